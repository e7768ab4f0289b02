namespace MissionDrive.Game.Gameplay.Stages;

/// <summary>The animator state of each <see cref="CharacterAnimation"/>, so playing one makes no string.</summary>
internal static class AnimationNames
{
    private static readonly string[] Names = Enum.GetNames<CharacterAnimation>();

    public static string Of(CharacterAnimation animation)
    {
        var i = (int)animation;
        return i >= 0 && i < Names.Length ? Names[i] : Names[0];
    }
}
