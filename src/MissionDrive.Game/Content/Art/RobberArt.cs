using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>Robber gangs with their loot and getaway cars; see <see cref="RobberGroupArt"/>.</summary>
public static class RobberArt
{
    public const int MaxRobbers = 5;
    public const int MaxCars = 2;

    private const float Spacing = 1.15f;
    private const float CarSpacing = 5.4f;
    private const float CarsBack = 1.4f;
    private const float BankBack = 6.5f;

    private static readonly CarStyle[] Getaways =
    {
        new() { Paint = Palette.Ink, Roof = Palette.Ink, Stripe = Palette.Graphite, Hub = Palette.Chrome, Extras = CarExtras.Spoiler | CarExtras.Grille },
        new()
        {
            Width = 2.05f, Length = 4.9f, BeltLine = 1.05f, CabinLength = 3.9f, CabinZ = -0.45f, CabinHeight = 1.15f, CabinInset = 0.03f,
            WheelRadius = 0.4f, AxleInset = 0.85f, WindscreenSlope = 0.25f, Paint = Palette.Graphite, Roof = Palette.Graphite, Stripe = Palette.Ink,
            Extras = CarExtras.DoorPanels,
        },
        new()
        {
            Length = 4.3f, Clearance = 0.25f, BeltLine = 0.78f, CabinLength = 1.7f, CabinZ = -0.35f, CabinHeight = 0.52f, CabinInset = 0.18f,
            Paint = Palette.Maroon, Roof = Palette.Ink, Stripe = Palette.Gold, Extras = CarExtras.BonnetStripes | CarExtras.HoodScoop,
        },
    };

    /// <summary>
    /// Where car <paramref name="index"/> of a gang parks, in the gang's space: at the kerb beside the robbers,
    /// towards <paramref name="side"/> (+1: along +X, -1: along -X).
    /// </summary>
    public static Vector3 CarSpot(int robbers, int index, float side) =>
        new(side * ((Math.Clamp(robbers, 1, MaxRobbers) * Spacing / 2f) + 3.2f + (index * CarSpacing)), 0, -CarsBack);

    /// <summary>Where the centre of the bank a gang has just robbed stands, past its cars towards <paramref name="side"/>; the bank's front faces +Z.</summary>
    public static Vector3 BankSpot(int robbers, int cars, float side) =>
        new(side * ((Math.Clamp(robbers, 1, MaxRobbers) * Spacing / 2f) + (Math.Clamp(cars, 0, MaxCars) * CarSpacing) + 8f), 0, -BankBack);

    /// <summary>
    /// A gang of <paramref name="robbers"/> with <paramref name="cars"/> cars parked towards <paramref name="side"/>;
    /// <paramref name="look"/> picks the cars and the loot.
    /// </summary>
    public static RobberGroupArt Build(Transform parent, int robbers, int cars, int look, float side)
    {
        var root = ShapeKit.Part(parent, "Robbers", Vector3.Zero);
        var count = Math.Clamp(robbers, 1, MaxRobbers);
        var people = new List<GameObject>(count);
        var effects = new List<GameObject>();
        var left = -(count - 1) * Spacing / 2f;
        for (var i = 0; i < count; i++)
        {
            // A loose row, not a parade: every other one a step back and turned a little.
            var at = new Vector3(left + (i * Spacing), 0, i % 2 == 0 ? 0f : -0.5f);
            var robber = ShapeKit.Part(root.transform, "Robber_" + i, at, new Vector3(0, (i % 3 - 1) * 14f, 0));
            Stripes(CharacterArt.Build(robber, CharacterLook.Robber).Body);
            people.Add(robber);
            effects.Add(DizzyStars(robber.transform));
            if ((i + look) % 2 == 0)
            {
                var bag = PropArt.BuildMoneyBag(root.transform);
                bag.transform.LocalPosition = at + new Vector3(0.5f, 0, 0.35f);
            }
        }

        var carList = new List<VehicleRig>();
        var carCount = Math.Clamp(cars, 0, MaxCars);
        for (var i = 0; i < carCount; i++)
        {
            // Nose along the kerb, the second one parked a little askew.
            var car = ShapeKit.Part(root.transform, "Getaway_" + i, CarSpot(count, i, side), new Vector3(0, (side >= 0 ? 90f : -90f) + (i * 9f), 0));
            var parts = new VehicleParts(car);
            CarBody.Build(parts, Getaways[(look + i) % Getaways.Length]);
            ShapeKit.Shadow(car, parts.BodySize);
            carList.Add(parts.Finish());
            effects.Add(Dust(root.transform, car.transform.LocalPosition));
        }

        var width = (count * Spacing) + 0.6f;
        return new RobberGroupArt(root, people, carList, effects, new Vector3(0, 1f, -0.25f), new Vector3(width, 2.1f, 1.8f));
    }

    /// <summary>The striped jumper every robber wears.</summary>
    private static void Stripes(Transform body)
    {
        for (var i = 0; i < 3; i++)
        {
            ShapeKit.Box(body.gameObject, new Vector3(0.43f, 0.06f, 0.26f), new Vector3(0, 0.18f + (i * 0.12f), 0), Palette.Snow);
        }
    }

    /// <summary>Three stars circling above a fallen robber's head (he lies on his back, so his head is behind his feet).</summary>
    private static GameObject DizzyStars(Transform robber)
    {
        var stars = ShapeKit.Part(robber, "DizzyStars", new Vector3(0, 0.7f, -1.3f));
        var ring = stars.AddComponent<Spinner>();
        ring.DegreesPerSecond = 240f;
        ring.Bob = 0.05f;
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.Tau / 3f;
            var star = ShapeKit.Part(stars.transform, "Star" + i, new Vector3(MathF.Cos(angle) * 0.35f, 0, MathF.Sin(angle) * 0.35f), new Vector3(0, 45, 45));
            ShapeKit.Glow(star, ShapeKind.Box, new Vector3(0.13f), Vector3.Zero, Palette.SignGlow);
        }

        stars.SetActive(false);
        return stars;
    }

    /// <summary>A puff of dust and smoke where a car is thrown off the ground.</summary>
    private static GameObject Dust(Transform parent, Vector3 at)
    {
        var dust = ShapeKit.Part(parent, "Dust", at + new Vector3(0, 0.3f, 0));
        var burst = dust.AddComponent<ParticleBurst>();
        burst.Shape = ShapeKind.Sphere;
        burst.Count = 16;
        burst.Speed = 4f;
        burst.Spread = 80f;
        burst.Gravity = new Vector3(0, 0.5f, 0);
        burst.Lifetime = 1.4f;
        burst.SizeStart = 0.8f;
        burst.SizeEnd = 2.4f;
        burst.ColorStart = new Color(120, 115, 110, 200);
        burst.ColorEnd = new Color(160, 155, 150, 0);
        var sparks = ShapeKit.Part(dust.transform, "Sparks", Vector3.Zero);
        var flash = sparks.AddComponent<ParticleBurst>();
        flash.Shape = ShapeKind.Box;
        flash.Count = 14;
        flash.Speed = 8f;
        flash.Spread = 70f;
        flash.Lifetime = 0.6f;
        flash.SizeStart = 0.25f;
        flash.SizeEnd = 0.05f;
        flash.ColorStart = new Color(255, 220, 90);
        flash.ColorEnd = new Color(255, 90, 20, 0);
        flash.Emissive = true;
        dust.SetActive(false);
        return dust;
    }
}
