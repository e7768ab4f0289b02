namespace MissionDrive.Engine.Pooling;

/// <summary>Components of a pooled object that want to know when it is handed out and taken back.</summary>
public interface IPoolable
{
    /// <summary>Called after the object has been placed and switched on.</summary>
    void OnSpawned(SpawnPool pool);

    /// <summary>Called before the object is switched off and returned.</summary>
    void OnDespawned(SpawnPool pool);
}
