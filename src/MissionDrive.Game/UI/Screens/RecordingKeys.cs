using MissionDrive.Engine.Scenes;

namespace MissionDrive.Game.UI.Screens;

/// <summary>Whether the recording shortcuts of <see cref="UI_Marketing"/> act in this world: only when the game was started for recording.</summary>
public sealed class RecordingKeys
{
    public static RecordingKeys Current => World.Current.State<RecordingKeys>();

    public bool Enabled { get; set; }
}
