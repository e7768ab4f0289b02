namespace MissionDrive.Engine.Rendering;

/// <summary>How finely the 3D view is drawn; <see cref="Auto"/> lets <see cref="QualityRule"/> pick for the machine.</summary>
public enum GraphicsQuality
{
    /// <summary>Low on a software renderer, High on a graphics card.</summary>
    Auto,

    /// <summary>Without multisampling; on a graphics card the 3D view at three quarters of the window's resolution too.</summary>
    Low,

    /// <summary>The 3D view at the window's full resolution, four-times multisampled.</summary>
    High,
}
