namespace MissionDrive.Engine.Scenes;

/// <summary>The scene builders one world knows by name (reached through <see cref="SceneRegistry"/>).</summary>
internal sealed class SceneBuilders
{
    private readonly Dictionary<string, Action<World>> _builders = new(StringComparer.Ordinal);

    public void Register(string name, Action<World> build) => _builders[name] = build;

    public bool Contains(string name) => _builders.ContainsKey(name);

    public Action<World>? Get(string name) => _builders.TryGetValue(name, out var b) ? b : null;
}
