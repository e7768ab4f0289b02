/*
 * Owns the sprite textures by exact, case-sensitive name: Add takes a texture over, TryGet lends
 * it out, and Dispose unloads what is left.
 */
using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Sprites;

/// <summary>The GPU textures of every sprite the interface may name; a missing name is reported once and drawn as plain colour.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    /// <summary>
    /// Keeps a missing sprite, asked for again each frame, from filling the log.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public int Count => _textures.Count;

    public IEnumerable<string> Names => _textures.Keys;

    public void Add(string name, Texture2D texture)
    {
        // The replaced texture is unloaded at once, so callers must not keep a texture from TryGet
        // across an Add of the same name.
        if (_textures.Remove(name, out var old))
        {
            Raylib.UnloadTexture(old);
        }

        _textures.Add(name, texture);
    }

    public bool Contains(string name) => _textures.ContainsKey(name);

    public bool TryGet(string name, out Texture2D texture)
    {
        if (_textures.TryGetValue(name, out texture))
        {
            return true;
        }

        if (_reported.Add(name))
        {
            Log.Warning("sprite '" + name + "' does not exist; drawn as plain colour");
        }

        return false;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        // Emptied so that a second Dispose unloads nothing twice.
        _textures.Clear();
    }
}
