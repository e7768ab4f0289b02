using MissionDrive.Engine.Scenes;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.Tests.Gameplay;

/// <summary>Drives the vehicle of a loaded level into a stage's marker through the pointer, as a player would.</summary>
internal static class StageApproach
{
    /// <summary>Puts the vehicle a few metres before <paramref name="stage"/>'s marker and holds the pointer until it parks there.</summary>
    public static void DriveInto(GameSceneScope scope, StageBase stage, float metresBefore = 6f)
    {
        var pointers = new List<MapPointer>();
        GameObject.FindObjectsOfType(pointers);
        var pointer = pointers.Single(p => ReferenceEquals(p.Stage, stage));
        var route = scope.Level.Spline!;
        var at = route.Project(pointer.transform.Position);
        scope.Vehicle.Follow!.SetPercent(Math.Max(0, at - (metresBefore / route.Length)));
        scope.Host.PointerDown();
        Assert.True(scope.Host.RunUntil(() => scope.Vehicle.IsParking, 5f), "the vehicle never reached the stage's marker");
    }

    /// <summary>The stages of the level's finish list of type <typeparamref name="T"/>, in list order.</summary>
    public static List<T> Stages<T>(GameSceneScope scope)
        where T : StageBase => scope.Level.StageFinishList.OfType<T>().ToList();
}
