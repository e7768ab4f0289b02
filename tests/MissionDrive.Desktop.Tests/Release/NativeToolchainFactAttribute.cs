using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Release;

/// <summary>A test that publishes the native build; skipped with the reason where the native toolchain is missing.</summary>
public sealed class NativeToolchainFactAttribute : FactAttribute
{
    public NativeToolchainFactAttribute()
    {
        Skip = NativeBuild.SkipReason();
    }
}
