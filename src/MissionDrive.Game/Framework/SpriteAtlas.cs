namespace MissionDrive.Game.Framework;

/// <summary>A named set of sprites looked up by name; the renderer draws a sprite from its name.</summary>
public sealed class SpriteAtlas
{
    private readonly HashSet<string> _sprites;

    public SpriteAtlas(string name, IEnumerable<string> spriteNames)
    {
        Name = name;
        _sprites = new HashSet<string>(spriteNames, StringComparer.Ordinal);
    }

    public string Name { get; }

    public int Count => _sprites.Count;

    public bool Contains(string spriteName) => _sprites.Contains(spriteName);

    /// <summary>The sprite's name when the atlas holds it, otherwise none.</summary>
    public string? GetSprite(string spriteName) => _sprites.Contains(spriteName) ? spriteName : null;
}
