namespace MissionDrive.Engine.Scenes;

/// <summary>World state that a world made from another world starts with a copy of.</summary>
internal interface IInheritedState
{
    /// <summary>This state as the new world starts with it.</summary>
    object Inherit();
}
