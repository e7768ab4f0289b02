namespace MissionDrive.Engine.Audio;

/// <summary>A one-shot still sounding on a source: seconds of clip left and the frame it began.</summary>
internal struct OneShotVoice
{
    internal float Remaining;
    internal long StartFrame;
}
