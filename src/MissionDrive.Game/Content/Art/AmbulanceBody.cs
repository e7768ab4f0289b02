/*
 * Assembles the ambulance from boxes and lights on a VehicleParts, then sets its axles, bounds and
 * anchor points. The front faces +Z, y = 0 is the ground, and x = 0 is the middle of the body.
 * Most positions are plain numbers fitted to the width and length constants, so a new size means
 * checking the neighbouring parts too.
 */
using System.Numerics;

namespace MissionDrive.Game.Content.Art;

/// <summary>White box ambulance: short cab with light bar, tall patient module with red stripe and crosses, rear doors.</summary>
internal static class AmbulanceBody
{
    public static void Build(VehicleParts p)
    {
        const float w = 2.2f;
        const float l = 5.8f;
        const float halfL = l / 2f;
        p.Box(new Vector3(w, 0.7f, l), new Vector3(0, 0.7f, 0), Palette.Snow);
        // The cab spans y 1.05 to 1.9, standing on the lower body, whose top is 0.7 + 0.35 = 1.05.
        p.Box(new Vector3(w - 0.1f, 0.85f, 1.7f), new Vector3(0, 1.475f, 1.55f), Palette.Snow);
        p.Box(new Vector3(w - 0.3f, 0.6f, 0.06f), new Vector3(0, 1.5f, 2.41f), Palette.Glass);
        // One box through the cab makes both side windows: 2.14 wide against 2.1, it shows 2 cm on
        // each side.
        p.Box(new Vector3(w - 0.06f, 0.5f, 0.9f), new Vector3(0, 1.55f, 1.7f), Palette.Glass);
        // Runs from z = -2.9, the rear end, to 0.7, where the cab begins.
        p.Box(new Vector3(w + 0.1f, 2.3f, 3.6f), new Vector3(0, 1.6f, -1.1f), Palette.Snow);
        p.Box(new Vector3(w + 0.14f, 0.22f, l - 0.3f), new Vector3(0, 1.2f, 0), Palette.FireRed);
        // This upright and the bar below cross the whole module, so one pair of boxes draws the
        // cross on both sides.
        p.Box(new Vector3(w + 0.14f, 0.8f, 0.26f), new Vector3(0, 2.05f, -1.1f), Palette.FireRed);
        p.Box(new Vector3(w + 0.14f, 0.26f, 0.8f), new Vector3(0, 2.05f, -1.1f), Palette.FireRed);
        p.Box(new Vector3(0.05f, 2f, 0.04f), new Vector3(0, 1.55f, -halfL - 0.02f), Palette.Trim);
        p.Box(new Vector3(1.4f, 0.45f, 0.05f), new Vector3(0, 2.2f, -halfL - 0.02f), Palette.Glass);

        p.LightBar(new Vector3(0, 1.95f, 1.6f), 1.5f);
        // The lamp bottoms at 2.72 sink 3 cm into the module roof at 2.75.
        p.Glow(new Vector3(0.26f, 0.16f, 0.16f), new Vector3(-(w / 2f), 2.8f, 0.6f), Palette.SirenRed);
        p.Glow(new Vector3(0.26f, 0.16f, 0.16f), new Vector3(w / 2f, 2.8f, 0.6f), Palette.SirenRed);

        p.Box(new Vector3(w + 0.04f, 0.22f, 0.16f), new Vector3(0, 0.42f, halfL + 0.02f), Palette.Trim);
        p.Box(new Vector3(w + 0.04f, 0.22f, 0.16f), new Vector3(0, 0.42f, -halfL - 0.02f), Palette.Trim);
        p.Glow(new Vector3(0.38f, 0.16f, 0.06f), new Vector3(-(w / 2f) + 0.35f, 0.85f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.38f, 0.16f, 0.06f), new Vector3((w / 2f) - 0.35f, 0.85f, halfL + 0.02f), Palette.HeadLight);
        p.Glow(new Vector3(0.26f, 0.3f, 0.06f), new Vector3(-(w / 2f) + 0.25f, 0.9f, -halfL - 0.02f), Palette.TailLight);
        p.Glow(new Vector3(0.26f, 0.3f, 0.06f), new Vector3((w / 2f) - 0.25f, 0.9f, -halfL - 0.02f), Palette.TailLight);

        const float track = (w / 2f) - 0.11f;
        p.Axle("F", 1.9f, track, 0.4f, 0.32f, Palette.Hub);
        p.Axle("R", -1.9f, track, 0.4f, 0.32f, Palette.Hub);

        // With its centre at half the height, the box reaches from the ground to 2.9, just over
        // the roof lamps at 2.88.
        p.BodySize = new Vector3(w + 0.1f, 2.9f, l);
        p.BodyCenter = new Vector3(0, 1.45f, 0);
        p.Follow = new Vector3(0, 1.2f, 0);

        // Patients are carried in through the rear doors.
        p.Inside = new Vector3(0, 0, -halfL + 0.3f);
        // The door point lies 0.8 behind the rear end, at z = -3.7, and the inside point 0.3
        // within it, at -2.6.
        p.Door = new Vector3(0, 0, -halfL - 0.8f);
        p.Exhaust = new Vector3(-0.7f, 0.4f, -halfL - 0.2f);
        p.Weapon = new Vector3(0, 2.85f, 0);
        p.Cargo = new Vector3(0, 1.05f, -1.4f);
    }
}
