using System.Globalization;
using System.Runtime.InteropServices;
using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Audio;

/// <summary>Opens the sound output; a machine without one is reported in one line and plays silently.</summary>
internal static partial class AudioDevice
{
    public const string MissingDeviceLine = "audio: no output device, playing silently";

    /// <summary>
    /// The buffer asked of a PulseAudio server, unless the player sets PULSE_LATENCY_MSEC. The sound library's own
    /// choice is so short that a busy machine leaves it without samples for a few milliseconds now and then.
    /// </summary>
    public const int PulseLatencyMs = 50;

    public static bool TryOpen()
    {
        if (OperatingSystem.IsLinux())
        {
            // Set in the native environment, where the sound library reads it; keeps a value already there.
            SetEnv("PULSE_LATENCY_MSEC", PulseLatencyMs.ToString(CultureInfo.InvariantCulture), 0);
        }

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

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
