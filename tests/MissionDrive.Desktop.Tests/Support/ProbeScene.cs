/*
 * Builds a fixed scene in code: light, a road with houses and trees, a car, a person, a particle
 * burst and a canvas with texts and filled images. Register only stores a delegate under Name; the
 * objects come into being when that delegate is called. Shape and UiNode do the repeated work of
 * parenting a new object, placing it relative to its parent and handing it back for further
 * settings. BuildCar can also be called alone, to put a car on an object the caller supplies.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using Color = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>A small scene using every drawable the window knows, for looking at the renderer without the game.</summary>
public static class ProbeScene
{
    public const string Name = "ProbeScene";

    public static void Register() => SceneRegistry.Register(Name, _ => Build());

    private static void Build()
    {
        var sun = new GameObject("Sun").AddComponent<DirectionalLight>();
        sun.Intensity = 1f;
        new GameObject("Lighting").AddComponent<SceneLighting>();

        var scenery = new GameObject("Scenery");
        // Ground, road, houses and trees hang under this batch; the car, person and burst are
        // roots of their own, outside it.
        scenery.AddComponent<StaticBatch>();
        Shape(scenery.transform, "Ground", ShapeKind.Plane, new Vector3(0, 0, 20), new Vector3(80, 1, 120), new Color(120, 200, 90));
        // Positions are centres, so the road reaches from y 0 to 0.04, and the stripes, from 0.04
        // to 0.06, lie on top of it instead of inside it.
        Shape(scenery.transform, "Road", ShapeKind.Box, new Vector3(0, 0.02f, 20), new Vector3(7, 0.04f, 120), new Color(70, 76, 90));
        for (var i = 0; i < 12; i++)
        {
            // Rows stand 8 apart, from z -10 to 78; the last stripe ends at 79.5, just inside the
            // road's end at 80.
            var z = -10 + (i * 8f);
            Shape(scenery.transform, "Stripe", ShapeKind.Box, new Vector3(0, 0.05f, z), new Vector3(0.3f, 0.02f, 3f), Color.White);
            // Even rows go to negative x and odd rows to positive x, so houses and trees alternate
            // across the road.
            var side = i % 2 == 0 ? -1 : 1;
            Shape(scenery.transform, "House", ShapeKind.Box, new Vector3(side * 12, 3, z), new Vector3(6, 6, 6), i % 3 == 0 ? new Color(255, 200, 120) : new Color(250, 140, 130));
            // The house top is at y 6, and a roof 2 high centred at 7 starts right there; its 6.4
            // width overhangs the 6 wide walls by 0.2 on each side.
            Shape(scenery.transform, "Roof", ShapeKind.Wedge, new Vector3(side * 12, 7, z), new Vector3(6.4f, 2, 6.4f), new Color(190, 70, 60));
            Shape(scenery.transform, "Trunk", ShapeKind.Cylinder, new Vector3(side * 6, 0.8f, z + 4), new Vector3(0.4f, 1.6f, 0.4f), new Color(130, 90, 60));
            // The crown starts at y 1.3 and the trunk ends at 1.6, so they overlap and show no
            // gap.
            Shape(scenery.transform, "Crown", ShapeKind.Sphere, new Vector3(side * 6, 2.4f, z + 4), new Vector3(2.2f, 2.2f, 2.2f), new Color(70, 170, 80));
            Shape(scenery.transform, "Pine", ShapeKind.Cone, new Vector3(side * 8, 1.6f, z + 1), new Vector3(1.8f, 3.2f, 1.8f), new Color(40, 140, 90));
        }

        var car = new GameObject("Car");
        car.transform.position = new Vector3(0, 0, 4);
        BuildCar(0, car);

        var person = new GameObject("Person");
        person.transform.position = new Vector3(3.5f, 0, 6);
        person.AddComponent<BlobShadow>().Radius = 0.5f;
        Shape(person.transform, "Body", ShapeKind.Capsule, new Vector3(0, 1.0f, 0), new Vector3(0.5f, 1.0f, 0.35f), new Color(80, 120, 230));
        Shape(person.transform, "Head", ShapeKind.Sphere, new Vector3(0, 1.75f, 0), new Vector3(0.4f, 0.4f, 0.4f), new Color(255, 210, 170));

        var burst = new GameObject("Burst");
        burst.transform.position = new Vector3(-2, 1, 10);
        var particles = burst.AddComponent<ParticleBurst>();
        particles.Count = 24;
        particles.Lifetime = 30f;
        particles.Gravity = new Vector3(0, -0.5f, 0);
        particles.Speed = 0.8f;
        particles.ColorStart = new Color(255, 220, 60);
        particles.ColorEnd = new Color(255, 120, 40, 0);
        particles.Emissive = true;

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>();
        // Laid out for a width of 1080: the panel takes 40 + 1000 + 40, the bar 60 + 960 + 60, and
        // the hint all of it.
        var panel = UiNode(canvas.transform, "Panel", new Vector2(40, 60), new Vector2(1000, 180));
        var image = panel.AddComponent<Image>();
        image.color = new Color(255, 255, 255, 230);
        image.cornerRadius = 48;
        var title = UiNode(panel.transform, "Title", new Vector2(40, 0), new Vector2(920, 180)).AddComponent<Text>();
        title.text = "LEVEL 1";
        title.fontSize = 96;
        title.color = new Color(40, 60, 120);
        title.alignment = TextAlignment.MiddleLeft;
        var timer = UiNode(canvas.transform, "Timer", new Vector2(780, 300), new Vector2(240, 240)).AddComponent<Image>();
        // Keeps the default fill method, whereas the bar below sets Horizontal.
        timer.type = ImageType.Filled;
        timer.fillAmount = 0.7f;
        timer.color = new Color(255, 120, 60);
        var bar = UiNode(canvas.transform, "Bar", new Vector2(60, 1700), new Vector2(960, 60)).AddComponent<Image>();
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0.6f;
        bar.color = new Color(80, 220, 120);
        // Half the bar's height of 60, which makes its ends fully round.
        bar.cornerRadius = 30;
        var hint = UiNode(canvas.transform, "Hint", new Vector2(0, 1560), new Vector2(1080, 120)).AddComponent<Text>();
        hint.text = "HOLD TO DRIVE";
        hint.fontSize = 72;
        hint.outline = true;
        hint.outlineColor = new Color(20, 40, 90);
    }

    /// <summary>A small taxi-like car whose colour changes with <paramref name="variant"/>; also the icon test body.</summary>
    public static void BuildCar(int variant, GameObject car)
    {
        // Only odd or even matters: variants 0 and 2 are both yellow, 1 and 3 both blue.
        var paint = variant % 2 == 0 ? new Color(255, 205, 40) : new Color(70, 140, 255);
        car.AddComponent<BlobShadow>().Radius = 1.8f;
        Shape(car.transform, "Body", ShapeKind.Box, new Vector3(0, 0.7f, 0), new Vector3(1.8f, 0.8f, 3.6f), paint);
        Shape(car.transform, "Cabin", ShapeKind.Box, new Vector3(0, 1.35f, -0.2f), new Vector3(1.5f, 0.6f, 1.8f), new Color(120, 200, 255));
        Shape(car.transform, "Beacon", ShapeKind.Capsule, new Vector3(0, 1.75f, -0.2f), new Vector3(0.3f, 0.5f, 0.3f), new Color(255, 60, 60)).Emissive = true;
        for (var w = 0; w < 4; w++)
        {
            // The lowest bit of w picks the side and w < 2 the end, so w = 2 lands at x -0.95, z
            // -1.1. A centre at 0.35 with a diameter of 0.7 puts the wheel on the ground.
            var wheel = Shape(car.transform, "Wheel", ShapeKind.Cylinder, new Vector3(w % 2 == 0 ? -0.95f : 0.95f, 0.35f, w < 2 ? 1.1f : -1.1f), new Vector3(0.7f, 0.3f, 0.7f), new Color(30, 30, 36));
            // A cylinder stands upright, as the tree trunks do; the quarter turn about z lays its
            // axis across the car.
            wheel.transform.localEulerAngles = new Vector3(0, 0, 90);
        }
    }

    /// <summary>
    /// Places the shape by its centre, relative to the parent. The size goes to the renderer and
    /// not to the transform's scale, and the renderer is returned so that a caller can set more, as
    /// the beacon does with Emissive.
    /// </summary>
    private static ShapeRenderer Shape(Transform parent, string name, ShapeKind kind, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        var shape = go.AddComponent<ShapeRenderer>();
        shape.Kind = kind;
        shape.Size = size;
        shape.Color = color;
        return shape;
    }

    /// <summary>
    /// With anchors and pivot all zero, the position is the offset from the parent's corner to the
    /// same corner of this node. Offsets add up when nodes nest: the title at (40, 0) in the panel
    /// at (40, 60) starts at (80, 60) on the canvas.
    /// </summary>
    private static GameObject UiNode(Transform parent, string name, Vector2 topLeft, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.anchoredPosition = topLeft;
        rt.sizeDelta = size;
        return go;
    }
}
