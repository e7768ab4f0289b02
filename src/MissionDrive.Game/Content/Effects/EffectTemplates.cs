/*
 * Defines the game's general effects as prefabs whose build delegates fill an empty root with one
 * or more ParticleBurst children. AddBurst creates and configures each child, and
 * ProjectileTemplates uses it for its impact effects as well. The crash effect also carries an
 * EffectSound, which plays its clip whenever the pool spawns the effect. All gathers the three
 * prefabs declared here; the projectile effects are not in it.
 */
using System.Numerics;
using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Content.Sounds;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Feedback;

namespace MissionDrive.Game.Content.Effects;

/// <summary>The pooled effects: bursts of small shapes that replay every time the pool hands them out.</summary>
public static class EffectTemplates
{
    /// <summary>Gold stars and a white twinkle: the vehicle is on its way again.</summary>
    public static readonly Prefab StarExplosion = new(PoolConstants.StarExplosion, root =>
    {
        // The end colour has alpha 0, so the stars fade out while they shrink instead of vanishing
        // at full strength. The named arguments must stay in parameter order because unnamed
        // colours follow them.
        AddBurst(root, "Stars", ShapeKind.Box, count: 18, speed: 5f, spread: 180f, gravity: -6f, lifetime: 0.9f,
            sizeStart: 0.28f, sizeEnd: 0.06f, new Color(255, 215, 40), new Color(255, 245, 170, 0));
        AddBurst(root, "Twinkle", ShapeKind.Sphere, count: 10, speed: 8f, spread: 90f, gravity: 0f, lifetime: 0.4f,
            sizeStart: 0.14f, sizeEnd: 0.02f, Color.White, new Color(255, 255, 220, 0));
    });

    /// <summary>Fire, smoke and flying debris at a crash point, with a bang.</summary>
    public static readonly Prefab CollideExplosion = new(PoolConstants.CollideExplosion, root =>
    {
        AddBurst(root, "Fire", ShapeKind.Sphere, count: 36, speed: 8f, spread: 75f, gravity: -4f, lifetime: 0.8f,
            sizeStart: 1.3f, sizeEnd: 0.2f, new Color(255, 200, 40), new Color(210, 40, 10, 0));
        // Smoke grows from 0.9 to 2.6 and drifts up under positive gravity; at 1.8 it outlasts the
        // fire (0.8) and the debris (1.2).
        var smoke = AddBurst(root, "Smoke", ShapeKind.Sphere, count: 18, speed: 2.5f, spread: 60f, gravity: 1.5f, lifetime: 1.8f,
            sizeStart: 0.9f, sizeEnd: 2.6f, new Color(60, 60, 60, 220), new Color(130, 130, 130, 0));
        // AddBurst makes bursts glow by default, which would make dark smoke look lit from within.
        smoke.Emissive = false;
        var debris = AddBurst(root, "Debris", ShapeKind.Box, count: 14, speed: 9f, spread: 75f, gravity: -9.81f, lifetime: 1.2f,
            sizeStart: 0.25f, sizeEnd: 0.15f, new Color(50, 45, 40), new Color(50, 45, 40, 0));
        debris.Emissive = false;
        // Sits on the root because EffectSound plays at its own transform, which is where the
        // effect was spawned.
        root.AddComponent<EffectSound>().ClipName = SoundNames.Explosion;
    });

    /// <summary>A golden sparkle where a key was picked up.</summary>
    public static readonly Prefab KeyCollect = new(PoolConstants.KeyCollect, root =>
    {
        AddBurst(root, "Sparkle", ShapeKind.Sphere, count: 16, speed: 3f, spread: 180f, gravity: -2f, lifetime: 0.7f,
            sizeStart: 0.18f, sizeEnd: 0.03f, new Color(255, 200, 30), new Color(255, 255, 255, 0));
        AddBurst(root, "Glints", ShapeKind.Box, count: 8, speed: 5f, spread: 30f, gravity: -1f, lifetime: 0.5f,
            sizeStart: 0.1f, sizeEnd: 0.02f, Color.White, new Color(255, 230, 120, 0));
    });

    /// <summary>
    /// Static initializers run in textual order, so this must stay below the three prefabs; placed
    /// above them, it would capture nulls.
    /// </summary>
    public static IReadOnlyList<Prefab> All { get; } = new[] { StarExplosion, CollideExplosion, KeyCollect };

    /// <summary>A burst of small shapes under <paramref name="root"/>, glowing unless <paramref name="emissive"/> says not.</summary>
    internal static ParticleBurst AddBurst(GameObject root, string name, ShapeKind shape, int count, float speed, float spread, float gravity,
        float lifetime, float sizeStart, float sizeEnd, Color from, Color to, bool emissive = true)
    {
        var burst = new GameObject(name, root.transform).AddComponent<ParticleBurst>();
        burst.Shape = shape;
        burst.Count = count;
        burst.Speed = speed;
        burst.Spread = spread;
        // Callers give only the vertical pull: -9.81 falls like a real object, 0 flies straight
        // and a positive value rises.
        burst.Gravity = new Vector3(0f, gravity, 0f);
        burst.Lifetime = lifetime;
        burst.SizeStart = sizeStart;
        burst.SizeEnd = sizeEnd;
        burst.ColorStart = from;
        burst.ColorEnd = to;
        burst.Emissive = emissive;
        return burst;
    }
}
