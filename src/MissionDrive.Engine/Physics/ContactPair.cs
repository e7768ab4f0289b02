using System.Numerics;

namespace MissionDrive.Engine.Physics;

/// <summary>Two touching colliders and the collision each side is told about; pooled and reused.</summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    public PairKey Key { get; private set; }

    /// <summary>Fixed when the contact begins, so the exit goes to the same hooks as the enter.</summary>
    public bool IsTrigger { get; private set; }

    public bool Entered { get; set; }

    /// <summary>The last step the shapes were found touching.</summary>
    public int Stamp { get; set; }

    /// <summary>Position in the tracker's list of live pairs; -1 once the pair is closed.</summary>
    public int Index { get; set; } = -1;

    /// <summary>What <see cref="A"/> is told: the other side is <see cref="B"/>.</summary>
    public Collision ForA { get; } = new();

    public Collision ForB { get; } = new();

    public void Open(Collider a, Collider b, PairKey key)
    {
        A = a;
        B = b;
        Key = key;
        IsTrigger = a.IsTrigger || b.IsTrigger;
        Entered = false;
    }

    /// <summary>Records the latest contact; <paramref name="normal"/> pushes A out of B.</summary>
    public void Touch(Vector3 point, Vector3 normal, float depth)
    {
        ForA.Set(A, B, point, normal, depth);
        ForB.Set(B, A, point, -normal, depth);
    }

    public void Release()
    {
        A = null!;
        B = null!;
        Index = -1;
    }
}
