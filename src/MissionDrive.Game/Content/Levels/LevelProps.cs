using System.Numerics;
using MissionDrive.Engine.Animation;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Levels;

/// <summary>The level's small props, built from the art builders, and the character animators.</summary>
internal static class LevelProps
{
    /// <summary>Where the vehicle should stop: a glowing ring on the road with a faint disc inside.</summary>
    public static void StagePad(GameObject panel)
    {
        PropArt.BuildStageMarker(panel.transform, Palette.MarkerGreen, 3.2f);
        ShapeKit.Glow(panel, ShapeKind.Cylinder, new Vector3(6.4f, 0.03f, 6.4f), new Vector3(0, 0.06f, 0), Palette.MarkerGreen.WithAlpha(0.22f));
    }

    /// <summary>The gold key, turning slowly above the road.</summary>
    public static void Key(GameObject key)
    {
        PropArt.BuildKey(key.transform);
        key.AddComponent<Spinner>().DegreesPerSecond = 120f;
    }

    public static void Stretcher(GameObject stretcher) => PropArt.BuildStretcher(stretcher.transform);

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
