using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay;

namespace MissionDrive.Game.Content.Levels;

/// <summary>The small level-only shapes: the stage's glowing pad, a key, a stretcher, and character animators.</summary>
internal static class LevelProps
{
    public static void StagePad(GameObject panel)
    {
        ShapeKit.Glow(panel, ShapeKind.Cylinder, new Vector3(7f, 0.05f, 7f), new Vector3(0, 0.03f, 0), Palette.TaxiYellow.WithAlpha(0.45f));
        ShapeKit.Glow(panel, ShapeKind.Cylinder, new Vector3(1.2f, 4f, 1.2f), new Vector3(4.2f, 2f, 0), Palette.TaxiYellow.WithAlpha(0.35f));
    }

    public static void Key(GameObject key)
    {
        ShapeKit.Glow(key, ShapeKind.Cylinder, new Vector3(0.7f, 0.12f, 0.7f), new Vector3(0, 0.35f, 0), Palette.Gold);
        ShapeKit.Glow(key, ShapeKind.Box, new Vector3(0.14f, 0.7f, 0.1f), new Vector3(0, -0.15f, 0), Palette.Gold);
        ShapeKit.Glow(key, ShapeKind.Box, new Vector3(0.25f, 0.1f, 0.1f), new Vector3(0.1f, -0.4f, 0), Palette.Gold);
    }

    public static void Stretcher(GameObject stretcher)
    {
        ShapeKit.Box(stretcher, new Vector3(0.7f, 0.08f, 2.0f), new Vector3(0, 0.65f, 0), Palette.Snow);
        ShapeKit.Box(stretcher, new Vector3(0.06f, 0.6f, 0.06f), new Vector3(-0.3f, 0.3f, 0.9f), Palette.Steel);
        ShapeKit.Box(stretcher, new Vector3(0.06f, 0.6f, 0.06f), new Vector3(0.3f, 0.3f, -0.9f), Palette.Steel);
    }

    /// <summary>An animator holding every character state, standing in "Idle".</summary>
    public static Animator CharacterAnimator(GameObject person)
    {
        var animator = person.AddComponent<Animator>();
        var names = Enum.GetNames<CharacterAnimation>();
        for (var i = 0; i < names.Length; i++)
        {
            animator.AddState(names[i], names[i] == nameof(CharacterAnimation.Die) ? 1.2f : 1f, names[i] != nameof(CharacterAnimation.Die));
        }

        return animator;
    }
}
