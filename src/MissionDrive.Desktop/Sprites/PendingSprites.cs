using System.Diagnostics;
using System.Globalization;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;

namespace MissionDrive.Desktop.Sprites;

/// <summary>
/// The game's sprites still to bake, baked between frames: those the coming frame shows at once, then (after the
/// first frame) others while the frame's baking budget lasts. Once all are baked the baker goes.
/// </summary>
internal sealed class PendingSprites : IDisposable
{
    // Baking time a frame may give to sprites it does not show yet.
    private const double BudgetMs = 4;

    private readonly SpriteRecipes _recipes = new();
    private readonly SpriteTextures _textures;
    private SpriteBaker? _baker;
    private bool _firstFrameDone;
    private double _bakeMs;

    public PendingSprites(Action<ISpriteBaker> makeSprites, SpriteTextures textures, SceneRenderer scene, TextPainter text)
    {
        _textures = textures;
        makeSprites(_recipes);
        _baker = new SpriteBaker(textures, scene, text);
    }

    /// <summary>Bakes before the frame is drawn; nothing once every sprite is baked.</summary>
    public void BakeFor(World world)
    {
        if (_baker == null)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        var items = world.Ui.BuildDrawList();
        for (var i = 0; i < items.Length; i++)
        {
            var name = items[i].Graphic switch
            {
                Image image => image.Sprite,
                RawImage raw => raw.Texture,
                _ => null,
            };
            if (name != null)
            {
                _recipes.BakeIfPending(name, _baker);
            }
        }

        while (_firstFrameDone && Stopwatch.GetElapsedTime(started).TotalMilliseconds < BudgetMs && _recipes.BakeNext(_baker))
        {
        }

        _firstFrameDone = true;
        _bakeMs += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (_recipes.PendingCount == 0)
        {
            _baker.Dispose();
            _baker = null;
            Log.Debug("sprites: " + _textures.Count + " generated in " + _bakeMs.ToString("0", CultureInfo.InvariantCulture) + " ms, between frames");
        }
    }

    public void Dispose() => _baker?.Dispose();
}
