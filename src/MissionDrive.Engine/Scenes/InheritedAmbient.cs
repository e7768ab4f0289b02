namespace MissionDrive.Engine.Scenes;

/// <summary>
/// World state holding what outlives one world (the player's store, the resources folder, the outside
/// services a host picked): a world made from another starts with the same value.
/// </summary>
public abstract class InheritedAmbient<T> : Ambient<T>, IInheritedState where T : class
{
    object IInheritedState.Inherit() => MemberwiseClone();
}
