using System.Numerics;
using MissionDrive.Engine.Hosting;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

public class OverlapTests
{
    private const float Ridge = 1.41421356f;

    /// <summary>
    /// A is a unit box (or a ball of radius 0.5) at the origin, turned by (pitchA, yawA); B is placed, turned,
    /// scaled, and stretched along y by a parent. In the ridge rows two boxes stand edge on edge, crossed, and the
    /// pair is turned: only the cross product of the two edges separates them.
    /// </summary>
    [Theory]
    [InlineData("faces apart", "box", 0, 0, "box", 1.01f, 0, 0, 0, 0, 0, 1, 1, 0, false)]
    [InlineData("faces just overlapping", "box", 0, 0, "box", 0.99f, 0, 0, 0, 0, 0, 1, 1, 0, true)]
    [InlineData("corner poking into a face", "box", 0, 0, "box", 1.2f, 0, 0, 0, 45, 0, 1, 1, 0, true)]
    [InlineData("bounds overlap, turned face apart", "box", 0, 0, "box", 1.1f, 0, 1.1f, 0, 45, 0, 1, 1, 0, false)]
    [InlineData("ridges crossing", "box", 45, 0, "box", 0, Ridge - 0.05f, 0, 0, 0, 45, 1, 1, 20, true)]
    [InlineData("ridges just apart", "box", 45, 0, "box", 0, Ridge + 0.05f, 0, 0, 0, 45, 1, 1, 20, false)]
    [InlineData("too far at scale 1", "box", 0, 0, "box", 1.4f, 0, 0, 0, 0, 0, 1, 1, 0, false)]
    [InlineData("reaching at scale 2", "box", 0, 0, "box", 1.4f, 0, 0, 0, 0, 0, 2, 1, 0, true)]
    [InlineData("stretched tall by its parent", "box", 0, 0, "box", 0, 1.9f, 0, 0, 0, 0, 1, 3, 0, true)]
    [InlineData("too short without the stretch", "box", 0, 0, "box", 0, 1.9f, 0, 0, 0, 0, 1, 1, 0, false)]
    [InlineData("ball off the corner", "box", 0, 0, "ball", 0.9f, 0.9f, 0, 0, 0, 0, 1, 1, 0, false)]
    [InlineData("ball on the corner", "box", 0, 0, "ball", 0.8f, 0.8f, 0, 0, 0, 0, 1, 1, 0, true)]
    [InlineData("ball against a turned box", "box", 0, 45, "ball", 1.15f, 0, 0, 0, 0, 0, 1, 1, 0, true)]
    [InlineData("ball beside a turned box", "box", 0, 45, "ball", 1.25f, 0, 0, 0, 0, 0, 1, 1, 0, false)]
    [InlineData("ball grown by scale", "ball", 0, 0, "ball", 1.4f, 0, 0, 0, 0, 0, 2, 1, 0, true)]
    [InlineData("ball grown by its parent", "ball", 0, 0, "ball", 0, 1.9f, 0, 0, 0, 0, 1, 3, 0, true)]
    [InlineData("balls apart", "ball", 0, 0, "ball", 1.01f, 0, 0, 0, 0, 0, 1, 1, 0, false)]
    public void Shapes_touch_exactly_when_their_volumes_meet(
        string name, string shapeA, float pitchA, float yawA,
        string shapeB, float x, float y, float z, float pitchB, float yawB, float rollB, float scaleB, float parentStretchY,
        float pairTurn, bool touching)
    {
        using var host = new GameHost(0.02f);
        var a = Make("a", shapeA);
        a.transform.EulerAngles = new Vector3(pitchA, yawA, 0);
        var parent = new GameObject("parent");
        parent.transform.LocalScale = new Vector3(1, parentStretchY, 1);
        var b = Make("b", shapeB);
        b.transform.SetParent(parent.transform, false);
        b.transform.Position = new Vector3(x, y, z);
        b.transform.EulerAngles = new Vector3(pitchB, yawB, rollB);
        b.transform.LocalScale = new Vector3(scaleB);

        // Turning the whole pair keeps the ridge gap off the world axes, so the world bounds still overlap.
        var pair = new GameObject("pair");
        a.transform.SetParent(pair.transform);
        parent.transform.SetParent(pair.transform);
        pair.transform.EulerAngles = new Vector3(pairTurn, pairTurn * 1.5f, 0);
        host.Frame();
        Assert.True(touching == (host.World.Physics.ContactCount == 1), name);
    }

    private static GameObject Make(string name, string shape)
    {
        var go = new GameObject(name);
        if (shape == "ball")
        {
            go.AddComponent<SphereCollider>();
        }
        else
        {
            go.AddComponent<BoxCollider>();
        }

        return go;
    }
}
