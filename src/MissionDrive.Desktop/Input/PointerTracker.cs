using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Input;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Feeds one frame's pointer reading to the world's input by <see cref="PointerRules"/>, remembering what it fed
/// so a mouse press or drive tap that came and went between frames still counts (<see cref="TapRules"/>).
/// </summary>
internal sealed class PointerTracker
{
    private PointerSample _last;
    private bool _mouseFed;
    private bool _driveFed;

    public void Feed(InputState input, in PointerReading reading, Letterbox box)
    {
        _mouseFed = TapRules.Held(_mouseFed, reading.MouseHeld, reading.MousePressedInFrame);
        _driveFed = TapRules.Held(_driveFed, reading.DriveHeld, reading.DrivePressedInFrame);
        var sample = PointerRules.Resolve(_mouseFed, reading.MouseScreen, _driveFed, box);
        PointerRules.Apply(input, _last, sample);
        _last = sample;
        PointerRules.ApplyWheel(input, reading.Wheel);
    }
}
