using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Audio;

/// <summary>Opens the sound output; a machine without one is reported in one line and plays silently.</summary>
internal static class AudioDevice
{
    public const string MissingDeviceLine = "audio: no output device, playing silently";

    public static bool TryOpen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        using (new QuietNativeOutput())
        {
            Raylib.InitAudioDevice();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
        {
            return true;
        }

        Log.Info(MissingDeviceLine);
        return false;
    }

    public static void Close()
    {
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
        }
    }
}
