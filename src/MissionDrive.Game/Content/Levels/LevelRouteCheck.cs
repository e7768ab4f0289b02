using System.Globalization;

namespace MissionDrive.Game.Content.Levels;

/// <summary>
/// Where the route lets its stages work: on the ground, where the stages' people walk and the traffic drives,
/// and with every marker clear of the vehicle waiting at the start (a marker it already touches goes off
/// before play begins, and that stage's report is lost). Checked once the route is known to lie in the world.
/// </summary>
internal static class LevelRouteCheck
{
    /// <summary>The nearest a marker may stand to the route's start, along it: past the front of the longest vehicle.</summary>
    public const float StartClearance = 10f;

    public static (string Field, string Message)? FindProblem(LevelFile level)
    {
        for (var i = 0; i < level.Route.Count; i++)
        {
            var height = level.Route[i][1];
            if (height != 0f)
            {
                return ("Route[" + i + "]", "must lie on the ground (y 0), where the stages' people walk and the traffic drives, was " + Number(height) + " up");
            }
        }

        var length = LevelStreet.Route(level).Length;
        for (var i = 0; i < level.Stages.Count; i++)
        {
            var along = level.Stages[i].At * length;
            if (along < StartClearance)
            {
                return ("Stages[" + i + "].At", "puts the marker " + Number((float)along) + " units from the route's start, where the waiting vehicle sets it off before play begins; it must be at least "
                    + Number(StartClearance) + " units along (At " + Number((float)(StartClearance / length)) + " or more)");
            }
        }

        return null;
    }

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
