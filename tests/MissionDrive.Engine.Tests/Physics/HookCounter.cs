/*
 * Adds up enters, stays and exits in plain integers, where ContactLog would build a string for
 * each hook. Trigger and collision hooks share the same totals, so the two kinds cannot be told
 * apart, and the totals are never set back.
 */
using MissionDrive.Engine.Physics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tests.Physics;

/// <summary>Counts contact hooks without allocating, for the allocation test.</summary>
public sealed class HookCounter : Component
{
    public int Enters { get; private set; }

    public int Stays { get; private set; }

    public int Exits { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Enters++;

    protected internal override void OnTriggerStay(Collider other) => Stays++;

    protected internal override void OnTriggerExit(Collider other) => Exits++;

    protected internal override void OnCollisionEnter(Collision collision) => Enters++;

    protected internal override void OnCollisionStay(Collision collision) => Stays++;

    protected internal override void OnCollisionExit(Collision collision) => Exits++;
}
