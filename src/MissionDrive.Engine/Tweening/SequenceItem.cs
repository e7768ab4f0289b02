namespace MissionDrive.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a tween or a callback at a start time.</summary>
internal sealed class SequenceItem
{
    internal SequenceItem(float start, Tween? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
    }

    internal float Start { get; }

    internal Tween? Tween { get; }

    internal Action? Callback { get; }

    internal float End => Tween == null ? Start : Start + Tween.FullDuration;
}
