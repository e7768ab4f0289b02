/*
 * Builds a person out of simple shapes under a given root and returns a rig of the moving parts.
 * StyleOf maps a look to colours and gear flags, and Build uses them to assemble legs, body, head
 * and arms, with BodyGear and HeadGear adding whatever the flags ask for. Legs hang from the root,
 * while head and arms hang from the body and follow it. Shapes go in first, then each limb is
 * merged, and the poser gets the finished rig last.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Content.Art;

/// <summary>
/// Low-poly people about 1.75 m tall, facing +Z, feet on y = 0, with limbs on their own transforms
/// ("Head", "Body", "ArmL", "ArmR", "LegL", "LegR") and a <see cref="CharacterPoser"/> that swings them
/// from the animator the character is given.
/// </summary>
public static class CharacterArt
{
    /// <summary>
    /// Passenger wraps any index into 0 to 5 and casts it, so the passenger looks must hold those
    /// six values. The second modulo handles negatives: -1 % 6 is -1, plus 6 is 5, so -1 gives look
    /// 5, and 7 gives look 1.
    /// </summary>
    public const int PassengerLookCount = 6;

    /// <summary>
    /// Height of the leg and body pivots. It equals the leg's length down to the sole, so changing
    /// it alone would lift the feet off the ground or sink them.
    /// </summary>
    private const float Hip = 0.8f;

    /// <summary>A passenger look for any index, so levels can vary their people by number.</summary>
    public static CharacterLook Passenger(int index) =>
        (CharacterLook)(((index % PassengerLookCount) + PassengerLookCount) % PassengerLookCount);

    /// <summary>
    /// Adds the limbs, shadow and poser to the root it is given; calling it twice on one root would
    /// add a second set.
    /// </summary>
    public static CharacterRig Build(GameObject root, CharacterLook look)
    {
        var s = StyleOf(look);
        var t = root.transform;

        var legL = Leg(t, "LegL", -0.1f, s);
        var legR = Leg(t, "LegR", 0.1f, s);

        // The pivot is at the hips, so turning the body swings the torso, head and arms together
        // while the legs stay put.
        var body = ShapeKit.Part(t, "Body", new Vector3(0, Hip, 0));
        ShapeKit.Box(body, new Vector3(0.38f, 0.16f, 0.22f), new Vector3(0, 0.05f, 0), s.Pants);
        ShapeKit.Box(body, new Vector3(0.42f, 0.44f, 0.25f), new Vector3(0, 0.32f, 0), s.Shirt);
        BodyGear(body, s);

        // A big friendly head reads at a distance; it is scaled about the neck so the pivot stays put.
        var head = ShapeKit.Part(body.transform, "Head", new Vector3(0, 0.54f, 0));
        // The scale also applies to hair, eyes and headgear, whose sizes are written before it.
        // The hair's top is 0.33 above the neck, so it ends at 0.8 + 0.54 + 0.33 × 1.25, about
        // 1.75.
        head.transform.LocalScale = new Vector3(1.25f);
        ShapeKit.Sphere(head, 0.3f, new Vector3(0, 0.15f, 0), s.Skin);
        var eye = s.Has(CharacterGear.Mask) ? Palette.Snow : Palette.Eye;
        // The mask's front face is at z 0.16, so the eyes move out to 0.17 to stand clear of it;
        // at 0.14 they would barely show.
        var eyeZ = s.Has(CharacterGear.Mask) ? 0.17f : 0.14f;
        ShapeKit.Add(head, ShapeKind.Sphere, new Vector3(0.055f), new Vector3(-0.06f, 0.17f, eyeZ), eye, castsShadow: false);
        ShapeKit.Add(head, ShapeKind.Sphere, new Vector3(0.055f), new Vector3(0.06f, 0.17f, eyeZ), eye, castsShadow: false);
        if (s.ShowsHair)
        {
            // Slightly wider than the head but raised and set back, which leaves the lower face
            // bare.
            ShapeKit.Add(head, ShapeKind.Sphere, new Vector3(0.32f, 0.22f, 0.33f), new Vector3(0, 0.22f, -0.02f), s.Hair);
        }

        HeadGear(head, s);

        var armL = Arm(body.transform, "ArmL", -0.27f, s);
        var armR = Arm(body.transform, "ArmR", 0.27f, s);
        if (s.Has(CharacterGear.Sack))
        {
            // The sack is part of the right arm, just below the hand, so it swings with it. It has
            // to be added before the limbs are merged.
            ShapeKit.Sphere(armR, 0.32f, new Vector3(0, -0.62f, 0.06f), s.Detail);
        }

        // The shadow belongs to the root and not to a limb, so it does not turn with any of them.
        ShapeKit.Shadow(root, new Vector3(0.6f, 0, 0.6f));
        var rig = new CharacterRig(root, head.transform, body.transform, armL.transform, armR.transform, legL.transform, legR.transform);

        // Each limb is drawn as one mesh that follows its pivot, however the poser turns it.
        foreach (var limb in new[] { legL, legR, body, head, armL, armR })
        {
            VehicleArt.MergeBody(limb);
        }

        // Attached last, once every limb the rig refers to exists.
        root.AddComponent<CharacterPoser>().Attach(rig);
        return rig;
    }

    /// <summary>
    /// Everything hangs below the pivot, so the leg swings from the hip. The shoe's sole is at
    /// -0.75 - 0.05 = -0.8, which is y 0 from the hip, and it overlaps the trouser leg by 0.04 to
    /// hide the joint.
    /// </summary>
    private static GameObject Leg(Transform parent, string name, float x, CharacterStyle s)
    {
        var leg = ShapeKit.Part(parent, name, new Vector3(x, Hip, 0));
        ShapeKit.Box(leg, new Vector3(0.16f, 0.74f, 0.18f), new Vector3(0, -0.37f, 0), s.Pants);
        ShapeKit.Box(leg, new Vector3(0.17f, 0.1f, 0.27f), new Vector3(0, -0.75f, 0.04f), s.Shoes);
        return leg;
    }

    /// <summary>
    /// The pivot is at the shoulder, near the top of the torso. At x 0.27 the 0.12 wide sleeve's
    /// inner side is at 0.21, flush with the torso.
    /// </summary>
    private static GameObject Arm(Transform body, string name, float x, CharacterStyle s)
    {
        var arm = ShapeKit.Part(body, name, new Vector3(x, 0.5f, 0));
        ShapeKit.Box(arm, new Vector3(0.12f, 0.46f, 0.13f), new Vector3(0, -0.23f, 0), s.Shirt);
        ShapeKit.Sphere(arm, 0.13f, new Vector3(0, -0.5f, 0), s.Skin);
        return arm;
    }

    /// <summary>
    /// Adds shapes around the torso, in the body's own space. All gear here except the coat tails
    /// takes the single Detail colour, so two such items on one look would match.
    /// </summary>
    private static void BodyGear(GameObject body, CharacterStyle s)
    {
        if (s.Has(CharacterGear.Tie))
        {
            ShapeKit.Box(body, new Vector3(0.07f, 0.28f, 0.02f), new Vector3(0, 0.39f, 0.13f), s.Detail);
        }

        if (s.Has(CharacterGear.Backpack))
        {
            ShapeKit.Box(body, new Vector3(0.32f, 0.36f, 0.14f), new Vector3(0, 0.34f, -0.19f), s.Detail);
        }

        if (s.Has(CharacterGear.Coat))
        {
            // Coat tails over the hips and an open front showing the shirt colour underneath.
            ShapeKit.Box(body, new Vector3(0.44f, 0.32f, 0.27f), new Vector3(0, -0.04f, 0), s.Shirt);
            ShapeKit.Box(body, new Vector3(0.13f, 0.26f, 0.02f), new Vector3(0, 0.41f, 0.13f), s.Detail);
        }

        if (s.Has(CharacterGear.Bands))
        {
            // Bands are 0.02 larger than the torso in width and depth, so each shows as a thin
            // ring around it instead of being buried.
            ShapeKit.Box(body, new Vector3(0.44f, 0.05f, 0.27f), new Vector3(0, 0.22f, 0), s.Detail);
            ShapeKit.Box(body, new Vector3(0.44f, 0.05f, 0.27f), new Vector3(0, 0.4f, 0), s.Detail);
        }

        if (s.Has(CharacterGear.Badge))
        {
            ShapeKit.Box(body, new Vector3(0.08f, 0.08f, 0.02f), new Vector3(-0.1f, 0.44f, 0.13f), s.Detail);
        }

        if (s.Has(CharacterGear.Camera))
        {
            ShapeKit.Box(body, new Vector3(0.15f, 0.1f, 0.08f), new Vector3(0, 0.36f, 0.16f), s.Detail);
        }
    }

    /// <summary>
    /// Adds headgear in the head's space, before its 1.25 scale. The checks are independent, so
    /// flags combine: the robber wears beanie and mask, both in the Headwear colour.
    /// </summary>
    private static void HeadGear(GameObject head, CharacterStyle s)
    {
        const ShapeKind kind = ShapeKind.Sphere;
        if (s.Has(CharacterGear.Cap))
        {
            ShapeKit.Cylinder(head, 0.33f, 0.1f, new Vector3(0, 0.27f, 0), s.Headwear);
            ShapeKit.Box(head, new Vector3(0.26f, 0.03f, 0.16f), new Vector3(0, 0.23f, 0.17f), s.Headwear);
        }

        if (s.Has(CharacterGear.Helmet))
        {
            ShapeKit.Add(head, kind, new Vector3(0.36f, 0.26f, 0.38f), new Vector3(0, 0.24f, -0.01f), s.Headwear);
            // The brim is set back, reaching z -0.29 behind but only 0.19 in front, so it covers
            // the neck and leaves the face open.
            ShapeKit.Box(head, new Vector3(0.36f, 0.03f, 0.48f), new Vector3(0, 0.19f, -0.05f), s.Headwear);
        }

        if (s.Has(CharacterGear.HardHat))
        {
            ShapeKit.Add(head, kind, new Vector3(0.34f, 0.22f, 0.34f), new Vector3(0, 0.26f, 0), s.Headwear);
            ShapeKit.Cylinder(head, 0.42f, 0.03f, new Vector3(0, 0.22f, 0.02f), s.Headwear);
        }

        if (s.Has(CharacterGear.Beanie))
        {
            ShapeKit.Add(head, kind, new Vector3(0.33f, 0.24f, 0.34f), new Vector3(0, 0.24f, -0.01f), s.Headwear);
        }

        if (s.Has(CharacterGear.Mask))
        {
            ShapeKit.Box(head, new Vector3(0.32f, 0.08f, 0.1f), new Vector3(0, 0.17f, 0.11f), s.Headwear);
        }

        if (s.Has(CharacterGear.Glasses))
        {
            // The front is at z 0.17, just ahead of the eyes at 0.1675, so the dark bar covers
            // them.
            ShapeKit.Box(head, new Vector3(0.24f, 0.05f, 0.03f), new Vector3(0, 0.18f, 0.155f), Palette.Ink);
        }

        if (s.Has(CharacterGear.Bandage))
        {
            ShapeKit.Cylinder(head, 0.32f, 0.07f, new Vector3(0, 0.25f, 0), Palette.Snow);
        }

        if (s.Has(CharacterGear.Ponytail))
        {
            ShapeKit.Add(head, kind, new Vector3(0.14f, 0.24f, 0.14f), new Vector3(0, 0.16f, -0.18f), s.Hair);
        }
    }

    /// <summary>
    /// Each arm passes seven colours by position and then the gear, so two swapped colours would
    /// still compile. The headwear and detail colours show only if a gear flag uses them. A look
    /// with no arm of its own gets the last style, without gear and without an error, so a new look
    /// needs an arm here.
    /// </summary>
    private static CharacterStyle StyleOf(CharacterLook look) => look switch
    {
        CharacterLook.PassengerBusiness => new(Palette.SkinTan, Palette.HairBlack, Palette.Navy, Palette.Navy, Palette.Ink, Palette.Ink, Palette.Cherry, CharacterGear.Tie),
        CharacterLook.PassengerStudent => new(Palette.SkinBrown, Palette.HairBlack, Palette.Lime, Palette.Khaki, Palette.Ocean, Palette.Ink, Palette.Ocean, CharacterGear.Backpack),
        CharacterLook.PassengerElder => new(Palette.SkinLight, Palette.HairGrey, Palette.Grape, Palette.Graphite, Palette.WoodDark, Palette.Ink, Palette.Ink, CharacterGear.Glasses),
        CharacterLook.PassengerTourist => new(Palette.SkinTan, Palette.HairBlonde, Palette.Sky, Palette.Khaki, Palette.Snow, Palette.TaxiYellow, Palette.Ink, CharacterGear.Cap | CharacterGear.Camera),
        CharacterLook.PassengerSporty => new(Palette.SkinDark, Palette.HairBlack, Palette.Tangerine, Palette.Graphite, Palette.Snow, Palette.Ink, Palette.Ink, CharacterGear.Ponytail),
        CharacterLook.Patient => new(Palette.SkinLight, Palette.HairBrown, Palette.Gown, Palette.Gown, Palette.Snow, Palette.Snow, Palette.Snow, CharacterGear.Bandage),
        CharacterLook.Doctor => new(Palette.SkinTan, Palette.HairBlack, Palette.Snow, Palette.Scrubs, Palette.Snow, Palette.Snow, Palette.Scrubs, CharacterGear.Coat),
        CharacterLook.Firefighter => new(Palette.SkinBrown, Palette.HairBlack, Palette.FireRed, Palette.Graphite, Palette.Ink, Palette.TaxiYellow, Palette.Reflective, CharacterGear.Helmet | CharacterGear.Bands),
        CharacterLook.Robber => new(Palette.SkinLight, Palette.HairBlack, Palette.Ink, Palette.Ink, Palette.Ink, Palette.Ink, Palette.Khaki, CharacterGear.Beanie | CharacterGear.Mask | CharacterGear.Sack),
        CharacterLook.PoliceOfficer => new(Palette.SkinDark, Palette.HairBlack, Palette.PoliceBlue, Palette.Navy, Palette.Ink, Palette.Navy, Palette.Gold, CharacterGear.Cap | CharacterGear.Badge),
        CharacterLook.Worker => new(Palette.SkinTan, Palette.HairBrown, Palette.SafetyOrange, Palette.Denim, Palette.WoodDark, Palette.TaxiYellow, Palette.Reflective, CharacterGear.HardHat | CharacterGear.Bands),
        _ => new(Palette.SkinLight, Palette.HairBrown, Palette.Cherry, Palette.Denim, Palette.Snow, Palette.Ink, Palette.Ink, CharacterGear.None),
    };
}
