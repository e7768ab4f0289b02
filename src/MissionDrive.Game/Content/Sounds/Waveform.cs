namespace MissionDrive.Game.Content.Sounds;

/// <summary>The oscillator shapes the synthesiser knows.</summary>
internal enum Waveform
{
    Square,
    Triangle,
    Saw,
    Sine,
    Noise,
}
