/*
 * Puts together a propeller plane from primitives and then records on the same VehicleParts where
 * its body, door, exhaust and other attachment points lie. The nose points along +Z and the wheels
 * stand at ground level.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;

namespace MissionDrive.Game.Content.Art;

/// <summary>Small low-wing propeller plane standing on its three wheels.</summary>
internal static class PlaneBody
{
    public static void Build(VehicleParts p)
    {
        // Height of the fuselage axis. The wing, struts and weapon point use fixed heights, so
        // changing this alone pulls the model apart.
        const float y = 1.55f;
        var shell = p.Shell.transform;
        ShapeKit.CylinderAlongZ(shell, "Fuselage", new Vector3(0, y, 0), 1.3f, 5.6f, Palette.Snow);
        p.Add(ShapeKind.Sphere, new Vector3(1.3f, 1.3f, 1.4f), new Vector3(0, y, 2.8f), Palette.Cherry);
        p.Add(ShapeKind.Sphere, new Vector3(0.9f, 0.9f, 2f), new Vector3(0, y + 0.15f, -2.8f), Palette.Snow);
        ShapeKit.CylinderAlongZ(shell, "Band", new Vector3(0, y, 1.5f), 1.34f, 0.4f, Palette.Cherry);
        p.Box(new Vector3(8f, 0.16f, 1.7f), new Vector3(0, 1.15f, 0.6f), Palette.Snow);
        // Slightly thicker and deeper than the wing, so the red tip covers the white instead of
        // sharing its surface.
        p.Box(new Vector3(0.8f, 0.18f, 1.72f), new Vector3(-3.7f, 1.15f, 0.6f), Palette.Cherry);
        p.Box(new Vector3(0.8f, 0.18f, 1.72f), new Vector3(3.7f, 1.15f, 0.6f), Palette.Cherry);
        p.Add(ShapeKind.Sphere, new Vector3(1f, 0.85f, 1.7f), new Vector3(0, y + 0.6f, 1f), Palette.GlassTint);
        p.Box(new Vector3(0.14f, 1.4f, 1.1f), new Vector3(0, y + 1f, -2.9f), Palette.Cherry);
        p.Box(new Vector3(3f, 0.1f, 0.85f), new Vector3(0, y + 0.25f, -3f), Palette.Snow);

        // The propeller's spin axis (its local Y) points forward.
        var prop = p.Rotor("Rotor", new Vector3(0, y, 3.55f), new Vector3(90, 0, 0));
        // The 2.4 m blade sweeps 1.2 m below the axis, which leaves 0.35 m above the ground.
        ShapeKit.Box(prop, new Vector3(2.4f, 0.05f, 0.2f), Vector3.Zero, Palette.Trim);
        ShapeKit.Sphere(prop, 0.35f, Vector3.Zero, Palette.Chrome);

        p.Wheel("N", 0, 2.3f, 0.25f, 0.16f, Palette.Hub);
        p.Wheel("L", -1.3f, 0.1f, 0.32f, 0.22f, Palette.Hub);
        p.Wheel("R", 1.3f, 0.1f, 0.32f, 0.22f, Palette.Hub);
        p.Box(new Vector3(0.1f, 0.85f, 0.1f), new Vector3(0, 0.7f, 2.3f), Palette.Chrome);
        p.Box(new Vector3(0.1f, 0.8f, 0.1f), new Vector3(-1.3f, 0.75f, 0.1f), Palette.Chrome);
        p.Box(new Vector3(0.1f, 0.8f, 0.1f), new Vector3(1.3f, 0.75f, 0.1f), Palette.Chrome);

        // The centre is half the height, so the box runs from the ground to 3.3 m, just over the
        // fin's top at 3.25 m.
        p.BodySize = new Vector3(8f, 3.3f, 7.6f);
        p.BodyCenter = new Vector3(0, 1.65f, 0);
        p.Follow = new Vector3(0, 1.5f, 0);
        p.Inside = new Vector3(0.6f, 0, 1f);
        p.Door = new Vector3(1.5f, 0, 1.6f);
        p.Exhaust = new Vector3(0, y + 0.1f, -3.9f);
        p.Weapon = new Vector3(0, 1f, 1.5f);
        p.Cargo = new Vector3(0, y + 0.7f, -0.6f);
    }
}
