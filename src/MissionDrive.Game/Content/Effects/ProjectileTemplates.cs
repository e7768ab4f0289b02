using System.Numerics;
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Pooling;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Vehicles;

namespace MissionDrive.Game.Content.Effects;

/// <summary>
/// The pooled projectiles of the fire truck and the police car and their impact effects. A stream of water
/// gobs makes the cannon's arc; a splash and mist burst where it lands. Bullets are short glowing tracers
/// that throw sparks and a puff of dust where they strike.
/// </summary>
public static class ProjectileTemplates
{
    public const string WaterShellName = "WaterShell";
    public const string BulletShellName = "BulletShell";
    public const string WaterImpactName = "WaterImpact";
    public const string BulletImpactName = "BulletImpact";

    /// <summary>In flight at once at most, so a firing period builds nothing.</summary>
    public const int WaterPreload = 24;

    /// <summary>Splashes live 1.5 s, so more of them are out at once than shells.</summary>
    public const int SplashPreload = 28;
    public const int BulletPreload = 6;

    private static readonly Color WaterDeep = new(120, 190, 250, 170);
    private static readonly Color WaterLight = new(175, 225, 255, 150);
    private static readonly Color Foam = new(240, 250, 255, 220);

    public static readonly Prefab WaterImpact = new(WaterImpactName, root =>
    {
        EffectTemplates.AddBurst(root, "Splash", ShapeKind.Sphere, count: 14, speed: 4.5f, spread: 75f, gravity: -9.81f, lifetime: 0.6f,
            sizeStart: 0.28f, sizeEnd: 0.08f, Foam, WaterLight.WithAlpha(0f), emissive: false);
        EffectTemplates.AddBurst(root, "Mist", ShapeKind.Sphere, count: 6, speed: 1.4f, spread: 90f, gravity: 0.6f, lifetime: 1.2f,
            sizeStart: 0.5f, sizeEnd: 1.5f, new Color(240, 248, 255, 150), new Color(240, 248, 255, 0), emissive: false);
    });

    public static readonly Prefab BulletImpact = new(BulletImpactName, root =>
    {
        EffectTemplates.AddBurst(root, "Sparks", ShapeKind.Box, count: 12, speed: 7f, spread: 70f, gravity: -9.81f, lifetime: 0.35f,
            sizeStart: 0.13f, sizeEnd: 0.03f, new Color(255, 245, 190), new Color(255, 120, 20, 0), emissive: true);
        EffectTemplates.AddBurst(root, "Dust", ShapeKind.Sphere, count: 5, speed: 1.5f, spread: 80f, gravity: 0.4f, lifetime: 0.8f,
            sizeStart: 0.3f, sizeEnd: 0.9f, new Color(150, 140, 130, 170), new Color(170, 160, 150, 0), emissive: false);
    });

    public static readonly Prefab WaterShell = new(WaterShellName, root =>
    {
        var streak = Shell<WaterShell>(root, radius: 0.3f, WaterImpact);
        // Long, overlapping capsules make an unbroken jet; a loose drop flies off beside it.
        var jet = new GameObject("Jet", streak.transform);
        jet.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        Shape(jet, ShapeKind.Capsule, new Vector3(0.38f, 1.8f, 0.38f), Vector3.Zero, WaterDeep, emissive: true);
        Shape(jet, ShapeKind.Capsule, new Vector3(0.16f, 1.4f, 0.16f), new Vector3(0.03f, 0.05f, -0.06f), Foam, emissive: true);
        Shape(streak, ShapeKind.Sphere, new Vector3(0.13f), new Vector3(0.26f, 0.05f, -0.3f), WaterLight, emissive: true);
    });

    public static readonly Prefab BulletShell = new(BulletShellName, root =>
    {
        var streak = Shell<BulletShell>(root, radius: 0.2f, BulletImpact);
        Shape(streak, ShapeKind.Box, new Vector3(0.07f, 0.07f, 1.1f), new Vector3(0, 0, -0.35f), new Color(255, 250, 210), emissive: true);
        Shape(streak, ShapeKind.Box, new Vector3(0.16f, 0.16f, 0.7f), new Vector3(0, 0, -0.25f), new Color(255, 170, 40, 140), emissive: true);
    });

    /// <summary>Adds both projectiles and both impacts to <paramref name="pool"/>, built ahead so firing allocates nothing.</summary>
    public static void AddTo(SpawnPool pool)
    {
        pool.AddTemplate(WaterShell, preload: WaterPreload);
        pool.AddTemplate(WaterImpact, preload: SplashPreload);
        pool.AddTemplate(BulletShell, preload: BulletPreload);
        pool.AddTemplate(BulletImpact, preload: BulletPreload);
    }

    private static GameObject Shell<T>(GameObject root, float radius, Prefab impact)
        where T : ShellBase, new()
    {
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 0.5f;
        var trigger = root.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = radius;
        var shell = root.AddComponent<T>();
        shell.Rigid = body;
        shell.Impact = impact;
        var streak = new GameObject("Streak", root.transform);
        var aim = root.AddComponent<ShellStreak>();
        aim.Body = body;
        aim.Streak = streak.transform;
        return streak;
    }

    private static void Shape(GameObject go, ShapeKind kind, Vector3 size, Vector3 offset, Color color, bool emissive)
    {
        var shape = go.AddComponent<ShapeRenderer>();
        shape.Kind = kind;
        shape.Size = size;
        shape.Offset = offset;
        shape.Color = color;
        shape.Emissive = emissive;
        shape.CastsShadow = false;
    }
}
