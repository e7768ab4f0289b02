using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>Long red engine: cab with light bar, equipment body with shutters, ladder, roof water cannon, rear hose reel.</summary>
internal static class FireTruckBody
{
    public static void Build(VehicleParts p)
    {
        const float w = 2.5f;
        const float l = 7.6f;
        const float halfL = l / 2f;
        p.Box(new Vector3(w - 0.3f, 0.35f, l), new Vector3(0, 0.625f, 0), Palette.Trim);
        p.Box(new Vector3(w, 1.75f, 2f), new Vector3(0, 1.625f, halfL - 1f), Palette.FireRed);
        p.Box(new Vector3(w - 0.2f, 0.8f, 0.06f), new Vector3(0, 2f, halfL + 0.02f), Palette.Glass);
        p.Box(new Vector3(w + 0.03f, 0.7f, 1.3f), new Vector3(0, 2f, halfL - 0.9f), Palette.Glass);
        p.Box(new Vector3(w, 1.5f, 5.55f), new Vector3(0, 1.55f, -1.025f), Palette.FireRed);
        p.Box(new Vector3(w + 0.03f, 0.14f, l - 0.2f), new Vector3(0, 1f, 0), Palette.Snow);
        p.Box(new Vector3(w + 0.02f, 0.8f, 3.6f), new Vector3(0, 1.65f, -1.4f), Palette.Silver);

        // Ladder resting on the body roof.
        p.Box(new Vector3(0.08f, 0.08f, 5.6f), new Vector3(-0.45f, 2.42f, -0.9f), Palette.Chrome);
        p.Box(new Vector3(0.08f, 0.08f, 5.6f), new Vector3(0.45f, 2.42f, -0.9f), Palette.Chrome);
        p.Box(new Vector3(0.9f, 0.05f, 0.08f), new Vector3(0, 2.42f, -2.8f), Palette.Chrome);
        p.Box(new Vector3(0.9f, 0.05f, 0.08f), new Vector3(0, 2.42f, -0.9f), Palette.Chrome);
        p.Box(new Vector3(0.9f, 0.05f, 0.08f), new Vector3(0, 2.42f, 1f), Palette.Chrome);

        // The turret of the water cannon; the cannon itself turns on it and is mounted by the truck's template.
        ShapeKit.Cylinder(p.Shell, 0.45f, 0.3f, new Vector3(0, 2.45f, 1.3f), Palette.Chrome);
        ShapeKit.CylinderAlongX(p.Shell.transform, "HoseReel", new Vector3(0, 1.5f, -halfL - 0.15f), 0.8f, 1.2f, Palette.Gold);

        p.LightBar(new Vector3(0, 2.55f, halfL - 1.1f), 1.6f);
        p.Box(new Vector3(w + 0.04f, 0.3f, 0.2f), new Vector3(0, 0.7f, halfL + 0.05f), Palette.Chrome);
        p.Glow(new Vector3(0.4f, 0.2f, 0.06f), new Vector3(-(w / 2f) + 0.35f, 1.05f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.4f, 0.2f, 0.06f), new Vector3((w / 2f) - 0.35f, 1.05f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.3f, 0.2f, 0.06f), new Vector3(-(w / 2f) + 0.3f, 1f, -halfL - 0.02f), Palette.TailLight);
        p.Glow(new Vector3(0.3f, 0.2f, 0.06f), new Vector3((w / 2f) - 0.3f, 1f, -halfL - 0.02f), Palette.TailLight);

        const float track = 1.1f;
        p.Axle("F", halfL - 1.1f, track, 0.5f, 0.4f, Palette.Chrome);
        p.Axle("R", -1.6f, track, 0.5f, 0.4f, Palette.Chrome);
        p.Axle("RR", -2.8f, track, 0.5f, 0.4f, Palette.Chrome);

        p.BodySize = new Vector3(w, 2.75f, l);
        p.BodyCenter = new Vector3(0, 1.375f, 0);
        p.Follow = new Vector3(0, 1.3f, 0);
        p.Inside = new Vector3((w / 2f) - 0.3f, 0, halfL - 1f);
        p.Door = new Vector3((w / 2f) + 0.6f, 0, halfL - 1f);
        p.Exhaust = new Vector3(-0.9f, 0.5f, -halfL - 0.2f);
        p.Weapon = new Vector3(0, 2.65f, 2.25f);
        p.Cargo = new Vector3(0, 2.5f, -1f);
    }
}
