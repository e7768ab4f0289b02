using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.UI;

/// <summary>Calls <see cref="Tick"/> on every update.</summary>
public sealed class Counter : Component
{
    public Action? Tick { get; set; }

    protected internal override void Update() => Tick?.Invoke();
}
