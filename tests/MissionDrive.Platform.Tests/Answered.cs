namespace MissionDrive.Platform.Tests;

internal static class Answered
{
    /// <summary>The result of a task that must have ended already (the local services answer at once).</summary>
    public static T Now<T>(Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, "the task has not answered");
        return task.Result;
    }
}
