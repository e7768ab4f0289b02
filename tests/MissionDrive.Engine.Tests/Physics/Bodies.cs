/*
 * Creates named objects with a collider and, where asked, a Rigidbody, and measures how low a box
 * reaches. Box and Ball share AddBody, which turns a BodyKind into body settings, while Crate
 * makes a body whose gravity setting is left alone. The objects take no world argument, so callers
 * create their GameHost first.
 */
using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

/// <summary>Builds the small objects the physics tests push around.</summary>
public static class Bodies
{
    public static GameObject Box(string name, Vector3 position, BodyKind kind = BodyKind.None, Vector3? size = null, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        AddBody(go, kind);
        return go;
    }

    public static GameObject Ball(string name, Vector3 position, BodyKind kind = BodyKind.None, float radius = 0.5f, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        AddBody(go, kind);
        return go;
    }

    /// <summary>A dynamic body with one box, resting on the ground unless placed higher.</summary>
    public static Rigidbody Crate(Vector3 size, float mass, float height = 0f)
    {
        var go = new GameObject("crate");
        // The position is the box's centre, so half the height is added: size.Y = 2 and height = 1
        // put the centre at 2 and the bottom at 1.
        go.transform.Position = new Vector3(0, (size.Y / 2) + height, 0);
        go.AddComponent<BoxCollider>().Size = size;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>Lowest point of the box collider on the body's object.</summary>
    public static float Bottom(Rigidbody body)
    {
        var box = body.GetComponent<BoxCollider>()!;
        var low = float.MaxValue;
        for (var corner = 0; corner < 8; corner++)
        {
            // Each bit of the index picks the side on one axis, so 5 (binary 101) gives (+0.5,
            // -0.5, +0.5) before scaling by the size.
            var local = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f) * box.Size;
            low = MathF.Min(low, body.transform.TransformPoint(box.Center + local).Y);
        }

        return low;
    }

    private static void AddBody(GameObject go, BodyKind kind)
    {
        // Without a Rigidbody the object stays a bare collider.
        if (kind == BodyKind.None)
        {
            return;
        }

        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = kind == BodyKind.Kinematic;
        body.UseGravity = false;
    }
}
