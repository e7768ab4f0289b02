namespace MissionDrive.Autoplay.Bot;

/// <summary>The policies by the names the command line gives them.</summary>
public static class BotPolicies
{
    /// <summary>Every policy's name, as <c>--policy</c> takes it.</summary>
    public static readonly IReadOnlyList<string> Names = ["default", "careful", "reckless"];

    public static string Name(BotPolicy policy) => Names[(int)policy];

    /// <summary>The policy called <paramref name="name"/>; false when there is none.</summary>
    public static bool TryParse(string name, out BotPolicy policy)
    {
        for (var i = 0; i < Names.Count; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.OrdinalIgnoreCase))
            {
                policy = (BotPolicy)i;
                return true;
            }
        }

        policy = BotPolicy.Default;
        return false;
    }
}
