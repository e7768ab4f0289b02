/*
 * Builds a ring of eight pieces under the owner, lets a Spinner turn and bob it, and adds it to
 * the list of an Effect_Money placed on the owner. The ring is left inactive, so nothing shows
 * until it is activated.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Art;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Content.Levels;

/// <summary>The money effect of a big stage site: notes and coins in a turning ring above it, hidden until shown.</summary>
internal static class StageMoney
{
    private const int Notes = 8;

    public static Effect_Money Build(GameObject owner, Vector3 localCenter, float radius)
    {
        var money = owner.AddComponent<Effect_Money>();
        var ring = ShapeKit.Part(owner.transform, "Money", localCenter);
        var spin = ring.AddComponent<Spinner>();
        spin.DegreesPerSecond = 90f;
        spin.Bob = 0.3f;
        for (var i = 0; i < Notes; i++)
        {
            // Equal steps round a full turn, with heights cycling through 0, 0.35 and 0.7: piece 2
            // sits at a quarter turn, (0, 0.7, radius), yawed -90 degrees.
            var angle = i * MathF.Tau / Notes;
            var at = new Vector3(MathF.Cos(angle) * radius, 0.35f * (i % 3), MathF.Sin(angle) * radius);
            var piece = ShapeKit.Part(ring.transform, "Money_" + i, at, new Vector3(20f * (i % 2), -angle * 180f / MathF.PI, 0));
            // Even pieces are notes and odd ones coins, which matches the 20 degree tilt above
            // that only odd pieces get.
            var note = i % 2 == 0;
            var shape = piece.AddComponent<ShapeRenderer>();
            shape.Kind = note ? ShapeKind.Box : ShapeKind.Cylinder;
            shape.Size = note ? new Vector3(0.6f, 0.04f, 0.32f) : new Vector3(0.36f, 0.06f, 0.36f);
            shape.Color = note ? Palette.Lime : Palette.Gold;
            shape.Emissive = true;
            shape.CastsShadow = false;
        }

        ring.SetActive(false);
        money.EffectList.Add(ring);
        return money;
    }
}
