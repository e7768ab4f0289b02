/*
 * Gathers the pieces of one vehicle model and turns them into a VehicleRig. A body builder adds
 * fixed shapes to Shell, while wheels, rotors and sirens become separate children of Root and are
 * remembered in lists. The builder also fills in the body size and the anchor positions, which
 * stay plain vectors until Finish creates the anchor objects. One instance serves one root, and
 * Finish is called once, after everything has been added.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>Collects a vehicle's shell, wheels, rotors, sirens and anchor spots while a body builder runs.</summary>
internal sealed class VehicleParts
{
    private readonly List<Transform> _wheels = new();
    private readonly List<Transform> _rotors = new();
    private readonly List<GameObject> _sirens = new();

    public VehicleParts(GameObject root)
    {
        Root = root;
        // The shell sits at the root's origin, so shapes on it and parts placed directly under the
        // root share the same coordinates.
        Shell = ShapeKit.Part(root.transform, "Body", Vector3.Zero);
    }

    public GameObject Root { get; }

    /// <summary>The rigid part of the model; every shape that never moves on its own hangs here.</summary>
    public GameObject Shell { get; }

    /// <summary>
    /// Must be set before the shadow is made, since VehicleArt and TrafficArt read it for that
    /// ahead of Finish. Left alone it stays zero.
    /// </summary>
    public Vector3 BodySize { get; set; }

    public Vector3 BodyCenter { get; set; }

    /// <summary>
    /// Like the other anchor spots, a position relative to the root; one that is never set puts its
    /// anchor at the root's origin.
    /// </summary>
    public Vector3 Follow { get; set; }

    public Vector3 Inside { get; set; }

    public Vector3 Door { get; set; }

    public Vector3 Exhaust { get; set; }

    public Vector3 Weapon { get; set; }

    public Vector3 Cargo { get; set; }

    public void Box(Vector3 size, Vector3 center, Color color) => ShapeKit.Box(Shell, size, center, color);

    public void Glow(Vector3 size, Vector3 center, Color color) => ShapeKit.Glow(Shell, ShapeKind.Box, size, center, color);

    public void Add(ShapeKind kind, Vector3 size, Vector3 center, Color color) => ShapeKit.Add(Shell, kind, size, center, color);

    /// <summary>A wheel standing on y = 0: tyre plus a square hub cap, so rolling shows.</summary>
    public Transform Wheel(string suffix, float x, float z, float radius, float width, Color hub)
    {
        var wheel = ShapeKit.Part(Root.transform, "Wheel" + suffix, new Vector3(x, radius, z));
        // Only this inner part is turned, laying the upright cylinder along X. The outer wheel
        // keeps an unturned frame, so gameplay can roll it about its local X axis.
        var tyre = ShapeKit.Part(wheel.transform, "Tyre", Vector3.Zero, new Vector3(0, 0, 90));
        ShapeKit.Cylinder(tyre, radius * 2f, width, Vector3.Zero, Palette.Tire);
        // The extra 0.04 lets the cap stand out 0.02 on each side of the tyre. Its half diagonal
        // is about 0.67 of the radius, so the corners stay inside the rim.
        ShapeKit.Box(tyre, new Vector3(radius * 0.95f, width + 0.04f, radius * 0.95f), Vector3.Zero, hub);
        _wheels.Add(wheel.transform);
        return wheel.transform;
    }

    /// <summary>Left and right wheels of one axle.</summary>
    public void Axle(string suffix, float z, float trackHalf, float radius, float width, Color hub)
    {
        Wheel(suffix + "L", -trackHalf, z, radius, width, hub);
        Wheel(suffix + "R", trackHalf, z, radius, width, hub);
    }

    public GameObject Rotor(string name, Vector3 position, Vector3 eulerDegrees)
    {
        var rotor = ShapeKit.Part(Root.transform, name, position, eulerDegrees);
        _rotors.Add(rotor.transform);
        return rotor;
    }

    /// <summary>A light bar: a dark base with a red lamp on the left and a blue one on the right.</summary>
    public void LightBar(Vector3 center, float width)
    {
        Box(new Vector3(width, 0.1f, 0.32f), center, Palette.Trim);
        // With a width of 1, the lamp covers 0.04 to 0.48 left of the centre, leaving a gap of
        // 0.08 between the two. Left is added first because VehicleRig promises that order.
        Siren("SirenL", center + new Vector3(-width * 0.26f, 0.1f, 0), new Vector3(width * 0.44f, 0.14f, 0.28f), Palette.SirenRed);
        Siren("SirenR", center + new Vector3(width * 0.26f, 0.1f, 0), new Vector3(width * 0.44f, 0.14f, 0.28f), Palette.SirenBlue);
    }

    public void Siren(string name, Vector3 position, Vector3 size, Color color)
    {
        var lamp = ShapeKit.Part(Root.transform, name, position);
        ShapeKit.Glow(lamp, ShapeKind.Box, size, Vector3.Zero, color);
        _sirens.Add(lamp);
    }

    /// <summary>
    /// Each call adds a new set of anchors under the root. The six anchors share one type, so
    /// swapping two arguments would still compile.
    /// </summary>
    public VehicleRig Finish()
    {
        var t = Root.transform;
        return new VehicleRig(
            Root,
            Anchor(t, "FollowPoint", Follow),
            Anchor(t, "InsidePoint", Inside),
            Anchor(t, "Door", Door),
            Anchor(t, "ExhaustPoint", Exhaust),
            Anchor(t, "WeaponPoint", Weapon),
            Anchor(t, "CargoPoint", Cargo),
            _wheels.ToArray(),
            _rotors.ToArray(),
            _sirens.ToArray(),
            BodySize,
            BodyCenter);
    }

    private static Transform Anchor(Transform root, string name, Vector3 position) =>
        ShapeKit.Part(root, name, position).transform;
}
