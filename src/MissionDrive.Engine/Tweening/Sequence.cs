using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as a single tween. Tweens added here are
/// driven by the sequence alone. Callbacks, and the completions of the tweens inside, fire when the
/// playhead passes them going forward. The ease of a sequence shapes its whole timeline; it is Linear
/// unless set.
/// </summary>
public sealed class Sequence : Tween
{
    private const float Epsilon = 1e-5f;

    private readonly List<SequenceItem> _items = new();
    private float _head = -1f;
    private float _lastStart;

    public Sequence()
        : base(World.Current.Tweens, 0f)
    {
        SetEase(Ease.Linear);
    }

    /// <summary>Adds <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the start of the item added last, so both play together.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atSeconds"/> from the start.</summary>
    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (!CanEdit() || !CanAdopt(tween))
        {
            return this;
        }

        if (tween.Loops < 0)
        {
            Log.Warning("an endless tween put in a sequence plays one cycle there");
            tween.SetLoops(1, tween.LoopType);
        }

        tween.IsNested = true;
        Add(new SequenceItem(Math.Max(0f, atSeconds), tween, null));
        return this;
    }

    /// <summary>Leaves <paramref name="seconds"/> of nothing at the end of the timeline.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit() && seconds > 0f)
        {
            _lastStart = Duration;
            Duration += seconds;
        }

        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        if (CanEdit())
        {
            Add(new SequenceItem(Math.Max(0f, atSeconds), null, callback));
        }

        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float eased)
    {
        var time = eased * Duration;
        var previous = _head;
        _head = time;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            // Fixed steps add up to a hair under a round time; count a hair under as arrived.
            var end = item.End - Epsilon;
            var passed = previous < end && time >= end;
            var child = item.Tween;
            if (child == null)
            {
                if (passed)
                {
                    item.Callback!();
                }

                continue;
            }

            if (!child.IsActive)
            {
                continue;
            }

            if (child.HasDeadTarget())
            {
                child.Kill();
                continue;
            }

            var local = time - item.Start;
            if (local >= 0f || child.HasBegun)
            {
                child.Render(Math.Min(local, child.FullDuration));
            }

            if (passed)
            {
                child.FireComplete();
            }
        }
    }

    private protected override void LoopRestarted() => _head = -1f;

    internal override void Deactivate()
    {
        base.Deactivate();
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.Deactivate();
        }
    }

    private void Add(SequenceItem item)
    {
        _items.Add(item);
        _lastStart = item.Start;
        if (item.End > Duration)
        {
            Duration = item.End;
        }
    }

    private bool CanEdit()
    {
        if (HasBegun || !IsActive)
        {
            Log.Error("a sequence cannot be changed once it has started");
            return false;
        }

        return true;
    }

    private bool CanAdopt(Tween tween)
    {
        if (tween == this || tween.IsNested || tween.HasBegun || !tween.IsActive)
        {
            Log.Error("a tween can join a sequence only before it starts and only once");
            return false;
        }

        return true;
    }
}
