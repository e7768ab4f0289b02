using System.Numerics;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Physics;

/// <summary>
/// Remembers which collider pairs touch and turns each step's findings into enter, stay and exit hooks on
/// every component of both objects. Pairs and their collisions are pooled, so a steady scene allocates nothing.
/// </summary>
internal sealed class ContactTracker
{
    private const string TriggerEnter = "OnTriggerEnter";
    private const string TriggerStay = "OnTriggerStay";
    private const string TriggerExit = "OnTriggerExit";
    private const string CollisionEnter = "OnCollisionEnter";
    private const string CollisionStay = "OnCollisionStay";
    private const string CollisionExit = "OnCollisionExit";

    // Room for the contacts of a busy scene from the start, so the first touches and exits do not grow them.
    private const int Capacity = 64;

    private readonly Dictionary<PairKey, ContactPair> _byKey = new(Capacity);
    private readonly List<ContactPair> _live = new(Capacity);
    private readonly Stack<ContactPair> _pool = new(Capacity);
    private readonly List<ContactEvent> _events = new(Capacity);

    // Pairs whose collider left the world since the last dispatch; their exit goes out with the next step.
    private readonly List<ContactPair> _closing = new(Capacity);
    private int _stamp;

    public ContactTracker()
    {
        // Pairs made up front as well: otherwise the first moment with more touches than ever before builds one mid-play.
        for (var i = 0; i < Capacity; i++)
        {
            _pool.Push(new ContactPair());
        }
    }

    public int LiveCount => _live.Count;

    public void BeginStep() => _stamp++;

    /// <summary>Records that <paramref name="a"/> and <paramref name="b"/> touch this step; <paramref name="normal"/> pushes a out of b.</summary>
    public void Touch(Collider a, Collider b, Vector3 point, Vector3 normal, float depth)
    {
        var key = new PairKey(a.Id, b.Id);
        if (!_byKey.TryGetValue(key, out var pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
            pair.Open(a, b, key);
            pair.Index = _live.Count;
            _live.Add(pair);
            _byKey.Add(key, pair);
        }

        pair.Stamp = _stamp;
        pair.Touch(point, pair.A == a ? normal : -normal, depth);
    }

    /// <summary>Closes every pair of a collider that leaves the world (disabled, deactivated or destroyed).</summary>
    public void Drop(Collider collider)
    {
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var pair = _live[i];
            if (pair.A == collider || pair.B == collider)
            {
                RemoveLive(pair);
                _closing.Add(pair);
            }
        }
    }

    /// <summary>Raises the hooks of this step: exits of dropped pairs first, then every live pair's enter, stay or exit.</summary>
    public void Dispatch()
    {
        _events.Clear();
        for (var i = 0; i < _closing.Count; i++)
        {
            var pair = _closing[i];
            if (pair.Entered)
            {
                _events.Add(new ContactEvent(pair, ContactPhase.Exit));
            }
            else
            {
                Recycle(pair);
            }
        }

        _closing.Clear();
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var pair = _live[i];
            if (pair.Stamp != _stamp)
            {
                RemoveLive(pair);
                _events.Add(new ContactEvent(pair, ContactPhase.Exit));
            }
            else if (!pair.Entered)
            {
                pair.Entered = true;
                _events.Add(new ContactEvent(pair, ContactPhase.Enter));
            }
            else
            {
                _events.Add(new ContactEvent(pair, ContactPhase.Stay));
            }
        }

        // Hooks may disable colliders (which only appends to _closing) or make new ones; neither touches this list.
        for (var i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            var pair = e.Pair;
            Send(e.Phase, pair.IsTrigger, pair.A, pair.B, pair.ForA);
            Send(e.Phase, pair.IsTrigger, pair.B, pair.A, pair.ForB);
        }

        for (var i = 0; i < _events.Count; i++)
        {
            if (_events[i].Phase == ContactPhase.Exit)
            {
                Recycle(_events[i].Pair);
            }
        }

        _events.Clear();
    }

    private void RemoveLive(ContactPair pair)
    {
        var last = _live.Count - 1;
        var moved = _live[last];
        _live[pair.Index] = moved;
        moved.Index = pair.Index;
        _live.RemoveAt(last);
        _byKey.Remove(pair.Key);
        pair.Index = -1;
    }

    private void Recycle(ContactPair pair)
    {
        pair.Release();
        _pool.Push(pair);
    }

    /// <summary>Tells the collider's object, and the object of its body when that is another one.</summary>
    private static void Send(ContactPhase phase, bool trigger, Collider self, Collider other, Collision collision)
    {
        SendTo(self.gameObject, phase, trigger, other, collision);
        var body = self.AttachedRigidbody;
        if (body != null && body.gameObject != self.gameObject)
        {
            SendTo(body.gameObject, phase, trigger, other, collision);
        }
    }

    private static void SendTo(GameObject target, ContactPhase phase, bool trigger, Collider other, Collision collision)
    {
        if (!target.activeInHierarchy)
        {
            return;
        }

        // Every live component hears it, switched off or not, so a script can switch itself on from a contact.
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive)
            {
                continue;
            }

            try
            {
                Raise(c, phase, trigger, other, collision);
            }
            catch (Exception ex)
            {
                c.Report(ex, HookName(phase, trigger));
            }
        }
    }

    private static void Raise(Component c, ContactPhase phase, bool trigger, Collider other, Collision collision)
    {
        switch (phase)
        {
            case ContactPhase.Enter when trigger:
                c.OnTriggerEnter(other);
                break;
            case ContactPhase.Stay when trigger:
                c.OnTriggerStay(other);
                break;
            case ContactPhase.Exit when trigger:
                c.OnTriggerExit(other);
                break;
            case ContactPhase.Enter:
                c.OnCollisionEnter(collision);
                break;
            case ContactPhase.Stay:
                c.OnCollisionStay(collision);
                break;
            default:
                c.OnCollisionExit(collision);
                break;
        }
    }

    private static string HookName(ContactPhase phase, bool trigger) => phase switch
    {
        ContactPhase.Enter => trigger ? TriggerEnter : CollisionEnter,
        ContactPhase.Stay => trigger ? TriggerStay : CollisionStay,
        _ => trigger ? TriggerExit : CollisionExit,
    };
}
