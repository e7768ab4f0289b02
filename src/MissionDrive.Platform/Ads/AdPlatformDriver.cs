using MissionDrive.Engine.Scenes;

namespace MissionDrive.Platform.Ads;

/// <summary>Moves the world's <see cref="AdPlatform"/> on by each frame's real time; sits on the persistent ad holder.</summary>
public sealed class AdPlatformDriver : Component
{
    private AdPlatform _platform = null!;

    protected override void Awake()
    {
        _platform = AdPlatform.Current;
        _platform.Attach(gameObject.World.Dispatcher);
    }

    protected override void Update() => _platform.Advance(gameObject.World.Time.UnscaledDeltaTime);
}
