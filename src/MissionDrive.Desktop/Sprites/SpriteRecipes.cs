using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Desktop.Sprites;

/// <summary>
/// The game's sprite pictures taken down at start and baked later: each as soon as a frame is about to show
/// it, the rest a few at a time between frames, so the first frame waits only for the sprites it shows.
/// A name given again replaces the picture before it.
/// </summary>
internal sealed class SpriteRecipes : ISpriteBaker
{
    private readonly Dictionary<string, Action<ISpriteBaker>> _pending = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();
    private int _next;

    public int PendingCount => _pending.Count;

    public void Draw(string name, Action<IDrawingSurface> draw) => Add(name, baker => baker.Draw(name, draw));

    public void Render(string name, World scene, SceneView view) => Add(name, baker => baker.Render(name, scene, view));

    /// <summary>Bakes the sprite named <paramref name="name"/> now if it waits; whether it did.</summary>
    public bool BakeIfPending(string name, ISpriteBaker baker)
    {
        if (!_pending.Remove(name, out var bake))
        {
            return false;
        }

        bake(baker);
        return true;
    }

    /// <summary>Bakes the next waiting sprite in the order they were given; false when none waits.</summary>
    public bool BakeNext(ISpriteBaker baker)
    {
        while (_next < _order.Count)
        {
            if (BakeIfPending(_order[_next++], baker))
            {
                return true;
            }
        }

        return false;
    }

    private void Add(string name, Action<ISpriteBaker> bake)
    {
        if (_pending.TryAdd(name, bake))
        {
            _order.Add(name);
        }
        else
        {
            _pending[name] = bake;
        }
    }
}
