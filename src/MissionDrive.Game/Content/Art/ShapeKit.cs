using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>The few calls every builder uses to make parts and hang shapes on them.</summary>
internal static class ShapeKit
{
    public static GameObject Part(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.transform.LocalPosition = localPosition;
        return go;
    }

    public static GameObject Part(Transform parent, string name, Vector3 localPosition, Vector3 eulerDegrees)
    {
        var go = Part(parent, name, localPosition);
        go.transform.LocalRotation = EulerMath.FromEuler(eulerDegrees);
        return go;
    }

    public static ShapeRenderer Add(GameObject go, ShapeKind kind, Vector3 size, Vector3 offset, Color color, bool emissive = false, bool castsShadow = true)
    {
        var shape = go.AddComponent<ShapeRenderer>();
        shape.Kind = kind;
        shape.Size = size;
        shape.Offset = offset;
        shape.Color = color;
        shape.Emissive = emissive;
        shape.CastsShadow = castsShadow;
        return shape;
    }

    public static ShapeRenderer Box(GameObject go, Vector3 size, Vector3 center, Color color) =>
        Add(go, ShapeKind.Box, size, center, color);

    public static ShapeRenderer Glow(GameObject go, ShapeKind kind, Vector3 size, Vector3 center, Color color) =>
        Add(go, kind, size, center, color, emissive: true, castsShadow: false);

    public static ShapeRenderer Flat(GameObject go, Vector3 size, Vector3 center, Color color) =>
        Add(go, ShapeKind.Box, size, center, color, castsShadow: false);

    public static ShapeRenderer Sphere(GameObject go, float diameter, Vector3 center, Color color) =>
        Add(go, ShapeKind.Sphere, new Vector3(diameter), center, color);

    /// <summary>An upright cylinder: <paramref name="diameter"/> across, <paramref name="height"/> tall.</summary>
    public static ShapeRenderer Cylinder(GameObject go, float diameter, float height, Vector3 center, Color color) =>
        Add(go, ShapeKind.Cylinder, new Vector3(diameter, height, diameter), center, color);

    /// <summary>A cylinder lying along local X (wheels, rollers); needs its own rotated part.</summary>
    public static GameObject CylinderAlongX(Transform parent, string name, Vector3 localPosition, float diameter, float length, Color color)
    {
        var go = Part(parent, name, localPosition, new Vector3(0, 0, 90));
        Cylinder(go, diameter, length, Vector3.Zero, color);
        return go;
    }

    /// <summary>A cylinder lying along local Z (fuselages, barrels, hose).</summary>
    public static GameObject CylinderAlongZ(Transform parent, string name, Vector3 localPosition, float diameter, float length, Color color)
    {
        var go = Part(parent, name, localPosition, new Vector3(90, 0, 0));
        Cylinder(go, diameter, length, Vector3.Zero, color);
        return go;
    }

    /// <summary>A soft blob under something that stands on the ground, sized to its footprint.</summary>
    public static BlobShadow Shadow(GameObject go, Vector3 footprint)
    {
        var shadow = go.AddComponent<BlobShadow>();
        // A round blob: between half the width and half the length, so it neither vanishes nor spills far.
        shadow.Radius = (footprint.X + footprint.Z) * 0.27f;
        shadow.Opacity = 0.35f;
        return shadow;
    }
}
