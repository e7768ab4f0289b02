using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Rendering;

/// <summary>
/// Turns pictures into named sprites the interface draws by name. The host decides the pixel size; a drawing
/// sizes itself from its surface. A name given again replaces the earlier sprite.
/// </summary>
public interface ISpriteBaker
{
    /// <summary>A square sprite drawn flat on a fresh, fully transparent surface.</summary>
    void Draw(string name, Action<IDrawingSurface> draw);

    /// <summary>A square sprite of <paramref name="scene"/>'s shapes seen from <paramref name="view"/>, on a transparent background.</summary>
    void Render(string name, World scene, SceneView view);
}
