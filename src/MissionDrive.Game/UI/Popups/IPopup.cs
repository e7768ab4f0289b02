using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.UI.Popups;

/// <summary>What every popup tells the back key, the bot and the tests: whether it is open, and its way out.</summary>
public interface IPopup
{
    /// <summary>False once its scene has been unloaded.</summary>
    bool IsAlive { get; }

    bool IsShow { get; }

    /// <summary>The button Escape presses (the decline); null where the popup answers Escape itself or has no way out.</summary>
    GameObject? Decline { get; }
}
