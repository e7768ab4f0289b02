using System.Globalization;
using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.Ads;

/// <summary>
/// The reward of the latest request, served by a rewarded ad or by an interstitial standing in for one:
/// its id, whether an interstitial serves it, the one callback slot and the scene that asked.
/// </summary>
internal sealed class RewardRequest
{
    private int _callbackId;
    private int _askedInScene;
    private int _sceneLoads;

    /// <summary>The reward id of the request in progress; 0 for a plain interstitial.</summary>
    public int Id { get; private set; }

    /// <summary>An interstitial stands in for the rewarded ad and pays when it closes.</summary>
    public bool IsInterReward { get; set; }

    /// <summary>The reward sink of the latest request: each request with a callback replaces it, nothing clears it.</summary>
    public Action<int>? Callback { get; set; }

    public void Hook(World world) => world.SceneLoaded += OnSceneLoaded;

    public void Unhook(World world) => world.SceneLoaded -= OnSceneLoaded;

    public void Ask(int id, Action<int>? success)
    {
        Id = id;
        _askedInScene = _sceneLoads;
        if (success != null)
        {
            Callback = success;
            _callbackId = id;
        }
    }

    /// <summary>A plain interstitial asks for no reward.</summary>
    public void Clear()
    {
        Id = 0;
        IsInterReward = false;
    }

    // The slot may still hold the callback of an earlier request, or of a screen that is gone: each acts
    // only for its own reward, and only while the scene that asked is still the one running.
    public void Pay()
    {
        var callback = Callback;
        if (callback == null || _callbackId != Id)
        {
            return;
        }

        if (_askedInScene != _sceneLoads)
        {
            Log.Debug("NUV - reward " + Id.ToString(CultureInfo.InvariantCulture) + " arrived after the screen that asked for it was gone; nothing paid");
            return;
        }

        callback(Id);
    }

    private void OnSceneLoaded(string scene) => _sceneLoads++;
}
