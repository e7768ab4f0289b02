namespace MissionDrive.Engine.Scenes;

/// <summary>
/// A template: a named factory that builds an object hierarchy with its values set, the way an editor
/// would have saved it. Building it again is how an instance is copied.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> _build;

    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    internal void BuildInto(GameObject root) => _build(root);

    public override string ToString() => Name;
}
