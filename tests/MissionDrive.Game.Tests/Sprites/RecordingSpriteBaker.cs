using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Tests.Sprites;

/// <summary>Takes the sprites a game asks for without a window: flat drawings are recorded on a surface, 3D pictures kept with their view.</summary>
internal sealed class RecordingSpriteBaker : ISpriteBaker
{
    public const int Pixels = 512;

    public List<string> Names { get; } = new();

    public Dictionary<string, RecordingSurface> Drawings { get; } = new();

    public Dictionary<string, (World Scene, SceneView View)> Pictures { get; } = new();

    public void Draw(string name, Action<IDrawingSurface> draw)
    {
        var surface = new RecordingSurface(Pixels);
        draw(surface);
        Names.Add(name);
        Drawings[name] = surface;
    }

    public void Render(string name, World scene, SceneView view)
    {
        Names.Add(name);
        Pictures[name] = (scene, view);
    }
}
