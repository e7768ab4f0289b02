using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// The faces of the emoji bubbles: a bright ball with eyes and a mouth on its -Z side, which a
/// camera-facing bubble turns towards the viewer. Smile is yellow and grinning, Sad blue and glum,
/// Angry red with knitted brows.
/// </summary>
public static class EmojiArt
{
    public const float Diameter = 0.5f;

    private const float Front = -0.22f;

    public static void Face(GameObject face, EmojiType type)
    {
        var ball = type switch
        {
            EmojiType.Sad => Palette.Sky,
            EmojiType.Angry => Palette.Cherry,
            _ => Palette.TaxiYellow,
        };
        ShapeKit.Glow(face, ShapeKind.Sphere, new Vector3(Diameter), Vector3.Zero, ball);
        Feature(face, "EyeL", new Vector3(-0.09f, 0.05f, Front), new Vector3(0.07f, 0.09f, 0.04f), 0);
        Feature(face, "EyeR", new Vector3(0.09f, 0.05f, Front), new Vector3(0.07f, 0.09f, 0.04f), 0);

        // The mouth: a short bar with its corners raised (smile) or dropped (sad, angry).
        var corners = type == EmojiType.Smile ? 0.035f : -0.035f;
        var mouthY = -0.09f;
        Feature(face, "Mouth", new Vector3(0, mouthY - (corners * 0.5f), Front), new Vector3(0.12f, 0.03f, 0.04f), 0);
        Feature(face, "MouthL", new Vector3(-0.08f, mouthY + (corners * 0.3f), Front + 0.01f), new Vector3(0.06f, 0.03f, 0.04f), type == EmojiType.Smile ? -30 : 30);
        Feature(face, "MouthR", new Vector3(0.08f, mouthY + (corners * 0.3f), Front + 0.01f), new Vector3(0.06f, 0.03f, 0.04f), type == EmojiType.Smile ? 30 : -30);
        if (type == EmojiType.Angry)
        {
            Feature(face, "BrowL", new Vector3(-0.09f, 0.15f, Front + 0.01f), new Vector3(0.12f, 0.035f, 0.04f), -25);
            Feature(face, "BrowR", new Vector3(0.09f, 0.15f, Front + 0.01f), new Vector3(0.12f, 0.035f, 0.04f), 25);
        }
    }

    private static void Feature(GameObject face, string name, Vector3 at, Vector3 size, float tilt)
    {
        var part = ShapeKit.Part(face.transform, name, at, new Vector3(0, 0, tilt));
        ShapeKit.Glow(part, ShapeKind.Box, size, Vector3.Zero, Palette.Ink);
    }
}
