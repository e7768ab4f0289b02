/*
 * Assembles a helicopter from primitive shapes on the VehicleParts it is handed, nose towards +Z
 * and ground at y = 0. Fixed shapes go on the shell, while the two rotors are parts of their own,
 * so each can turn about its local Y axis. The body box and the anchor points set last are
 * hand-matched to these shapes, so moving a shape means revisiting them.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>Bubble-cockpit helicopter on skids with a four-blade main rotor and a tail rotor.</summary>
internal static class HelicopterBody
{
    public static void Build(VehicleParts p)
    {
        var shell = p.Shell.transform;
        p.Add(ShapeKind.Sphere, new Vector3(2.1f, 1.9f, 3.4f), new Vector3(0, 1.55f, 0.2f), Palette.Tangerine);
        // Reaches z = 2.1 where the hull ends at 1.9, so the glass shows as a bulge at the nose.
        p.Add(ShapeKind.Sphere, new Vector3(1.8f, 1.4f, 1.8f), new Vector3(0, 1.7f, 1.2f), Palette.GlassTint);
        p.Box(new Vector3(1.7f, 0.35f, 2.4f), new Vector3(0, 0.85f, 0.1f), Palette.Snow);
        p.Box(new Vector3(1f, 0.5f, 1.5f), new Vector3(0, 2.5f, -0.3f), Palette.Graphite);
        // Spans z = -4.7 to -1.1, its front end buried in the hull, whose tail is at -1.5.
        ShapeKit.CylinderAlongZ(shell, "Boom", new Vector3(0, 1.9f, -2.9f), 0.42f, 3.6f, Palette.Tangerine);
        p.Box(new Vector3(0.1f, 1f, 0.6f), new Vector3(0, 2.35f, -4.5f), Palette.Snow);
        p.Box(new Vector3(1.3f, 0.08f, 0.4f), new Vector3(0, 1.95f, -4.2f), Palette.Snow);
        p.Glow(new Vector3(0.15f, 0.15f, 0.15f), new Vector3(0, 2.9f, -4.6f), Palette.SirenRed);
        ShapeKit.CylinderAlongZ(shell, "SkidL", new Vector3(-0.95f, 0.06f, 0.2f), 0.12f, 3.4f, Palette.Graphite);
        ShapeKit.CylinderAlongZ(shell, "SkidR", new Vector3(0.95f, 0.06f, 0.2f), 0.12f, 3.4f, Palette.Graphite);
        // Each strut runs from y = 0.075, within the skid's height, to 0.825, past the belly's
        // underside at 0.675, leaving no gap.
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(-0.85f, 0.45f, 1f), Palette.Graphite);
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(0.85f, 0.45f, 1f), Palette.Graphite);
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(-0.85f, 0.45f, -0.6f), Palette.Graphite);
        p.Box(new Vector3(0.08f, 0.75f, 0.08f), new Vector3(0.85f, 0.45f, -0.6f), Palette.Graphite);
        ShapeKit.Cylinder(p.Shell, 0.22f, 0.35f, new Vector3(0, 2.85f, -0.1f), Palette.Graphite);

        var rotor = p.Rotor("Rotor", new Vector3(0, 3.05f, -0.1f), Vector3.Zero);
        // Two bars crossed at their middles make the four blades.
        ShapeKit.Box(rotor, new Vector3(7.6f, 0.05f, 0.28f), Vector3.Zero, Palette.Trim);
        ShapeKit.Box(rotor, new Vector3(0.28f, 0.05f, 7.6f), Vector3.Zero, Palette.Trim);
        ShapeKit.Cylinder(rotor, 0.4f, 0.16f, Vector3.Zero, Palette.Graphite);

        // Tail rotor on the right of the fin; its spin axis (local Y) points sideways.
        var tail = p.Rotor("RotorTail", new Vector3(0.28f, 2.3f, -4.5f), new Vector3(0, 0, -90));
        ShapeKit.Box(tail, new Vector3(1.3f, 0.04f, 0.14f), Vector3.Zero, Palette.Trim);

        // With the centre below, spans y = 0 to 3.1 and z = -4.85 to 2.15: nose to fin, but not
        // the main blades, which reach 3.8 sideways.
        p.BodySize = new Vector3(2.2f, 3.1f, 7f);
        p.BodyCenter = new Vector3(0, 1.55f, -1.35f);
        p.Follow = new Vector3(0, 1.5f, 0);
        p.Inside = new Vector3(0.8f, 0, 0.4f);
        // Half a unit outside the body box, whose side is at x = 1.1.
        p.Door = new Vector3(1.6f, 0, 0.4f);
        p.Exhaust = new Vector3(0, 2.5f, -1.1f);
        p.Weapon = new Vector3(0, 0.7f, 1.6f);
        p.Cargo = new Vector3(0, 0.4f, 0);
    }
}
