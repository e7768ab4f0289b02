/*
 * Queues a pair with its phase, so hooks run after the live-pair walk.
 */
namespace MissionDrive.Engine.Physics;

internal readonly struct ContactEvent
{
    public ContactEvent(ContactPair pair, ContactPhase phase)
    {
        Pair = pair;
        Phase = phase;
    }

    public ContactPair Pair { get; }

    public ContactPhase Phase { get; }
}
