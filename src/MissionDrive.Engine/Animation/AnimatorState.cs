namespace MissionDrive.Engine.Animation;

/// <summary>One named state of an animator: how long one run of it lasts and whether it repeats.</summary>
internal sealed class AnimatorState
{
    internal AnimatorState(string name, float length, bool loop)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    internal string Name { get; }

    internal float Length { get; }

    internal bool Loop { get; }
}
