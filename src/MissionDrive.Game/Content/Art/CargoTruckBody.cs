/*
 * Builds a three-axle lorry from fixed measures, writing its shapes and anchor points into the
 * VehicleParts passed in. The chassis carries the cab in front and a walled bed behind, and the
 * cargo point is set on the bed floor, where BedArea gives the room around it. The heights are
 * typed to stack on each other, so changing one part means moving those above it.
 */
using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>Blue-cab lorry with an open wooden bed, so the goods it carries stay in view.</summary>
internal static class CargoTruckBody
{
    /// <summary>Inner floor of the bed: width and length, centred on the cargo point.</summary>
    public static readonly Vector2 BedArea = new(2.2f, 4.4f);

    public static void Build(VehicleParts p)
    {
        const float w = 2.4f;
        const float l = 7f;
        const float halfL = l / 2f;
        // The bed is 4.6 long around this z, from -3.45 to 1.15. The cargo point uses it too, so
        // BedArea's 4.4 stays between tailboard and headboard.
        const float bedZ = -1.15f;
        p.Box(new Vector3(w - 0.5f, 0.3f, l), new Vector3(0, 0.7f, 0), Palette.Trim);
        p.Box(new Vector3(w, 1.65f, 1.9f), new Vector3(0, 1.525f, 2.55f), Palette.Ocean);
        p.Box(new Vector3(w - 0.25f, 0.75f, 0.06f), new Vector3(0, 1.85f, halfL + 0.02f), Palette.Glass);
        p.Box(new Vector3(w + 0.03f, 0.65f, 1.1f), new Vector3(0, 1.9f, 2.65f), Palette.Glass);
        p.Box(new Vector3(w * 0.5f, 0.45f, 0.05f), new Vector3(0, 1.1f, halfL + 0.02f), Palette.Chrome);
        p.Box(new Vector3(w + 0.04f, 0.28f, 0.2f), new Vector3(0, 0.7f, halfL + 0.05f), Palette.Trim);
        p.Glow(new Vector3(0.3f, 0.18f, 0.3f), new Vector3(0, 2.44f, 2.55f), Palette.SafetyOrange);
        ShapeKit.Cylinder(p.Shell, 0.14f, 1.4f, new Vector3(-(w / 2f) + 0.12f, 2.2f, 1.5f), Palette.Chrome);

        p.Box(new Vector3(w, 0.16f, 4.6f), new Vector3(0, 0.93f, bedZ), Palette.WoodDark);
        p.Box(new Vector3(w, 1f, 0.1f), new Vector3(0, 1.5f, 1.2f), Palette.Steel);
        // Side boards start at 1.01, the top of the floor. Being 0.1 thick each, they leave 2.4 -
        // 0.2 = 2.2 between them, which is BedArea's width.
        p.Box(new Vector3(0.1f, 0.45f, 4.6f), new Vector3(-(w / 2f) + 0.05f, 1.235f, bedZ), Palette.Wood);
        p.Box(new Vector3(0.1f, 0.45f, 4.6f), new Vector3((w / 2f) - 0.05f, 1.235f, bedZ), Palette.Wood);
        p.Box(new Vector3(w, 0.45f, 0.1f), new Vector3(0, 1.235f, -halfL + 0.05f), Palette.Wood);

        p.Glow(new Vector3(0.4f, 0.2f, 0.06f), new Vector3(-(w / 2f) + 0.32f, 1.05f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.4f, 0.2f, 0.06f), new Vector3((w / 2f) - 0.32f, 1.05f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.3f, 0.16f, 0.06f), new Vector3(-(w / 2f) + 0.3f, 0.78f, -halfL - 0.02f), Palette.TailLight);
        p.Glow(new Vector3(0.3f, 0.16f, 0.06f), new Vector3((w / 2f) - 0.3f, 0.78f, -halfL - 0.02f), Palette.TailLight);

        const float track = (w / 2f) - 0.14f;
        p.Axle("F", 2.5f, track, 0.48f, 0.38f, Palette.Hub);
        // The rear axles are 1.1 apart and the wheels 0.96 across, so the tyres clear each other
        // by 0.14.
        p.Axle("R", -1.6f, track, 0.48f, 0.38f, Palette.Hub);
        p.Axle("RR", -2.7f, track, 0.48f, 0.38f, Palette.Hub);

        p.BodySize = new Vector3(w, 2.5f, l);
        p.BodyCenter = new Vector3(0, 1.25f, 0);
        p.Follow = new Vector3(0, 1.3f, 0);
        p.Inside = new Vector3((w / 2f) - 0.3f, 0, 2.55f);
        p.Door = new Vector3((w / 2f) + 0.6f, 0, 2.55f);
        p.Exhaust = new Vector3(-0.8f, 0.55f, -halfL - 0.2f);
        p.Weapon = new Vector3(0, 2.5f, 2.5f);
        // Floor centre 0.93 plus half its 0.16 thickness gives 1.01, so goods placed here rest on
        // the planks.
        p.Cargo = new Vector3(0, 1.01f, bedZ);
    }
}
