using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The call panel: a caller's picture and a random line announcing the next job, shown for a while.</summary>
public class UI_MessageCall : SingletonGame<UI_MessageCall>
{
    public const string AvatarPrefix = "a_";
    public const string DoctorPicture = "doctor";
    public const string FireTruckPicture = "fire_truck";
    public const string PolicePicture = "police";
    public const string CargoPicture = "cargo";

    /// <summary>How long the calls of the ambulance, fire, police and truck stages stay up.</summary>
    public const float CallSeconds = 3f;

    public GameObject? Panel;

    public Image? Avatar;

    public Text? TxtMessage;

    public SpriteAtlas? AvatarAtlas;

    public List<string> CarMessageList = new();

    public List<string> CarMessageEndList = new();

    public List<string> AmbulanceMessageList = new();

    public List<string> FireTruckMessageList = new();

    public List<string> PoliceMessageList = new();

    public List<string> TruckMessageList = new();

    private Action? _hide;

    public void ShowMessageCar(int avatarId, bool isFinish, float time) =>
        Show(isFinish ? CarMessageEndList : CarMessageList, AvatarPrefix + avatarId, time);

    public void ShowMessageAmbulance() => Show(AmbulanceMessageList, DoctorPicture, CallSeconds);

    public void ShowMessageFireTruck() => Show(FireTruckMessageList, FireTruckPicture, CallSeconds);

    public void ShowMessagePolice() => Show(PoliceMessageList, PolicePicture, CallSeconds);

    public void ShowMessageTruck() => Show(TruckMessageList, CargoPicture, CallSeconds);

    // Each call hides the panel at its own time; a later call does not cancel an earlier call's timer.
    // A call with nothing to say (its lines failed to load, which was reported then) shows nothing.
    private void Show(List<string> lines, string picture, float time)
    {
        Log.Debug("call " + picture);
        if (lines.Count == 0)
        {
            return;
        }

        Panel?.SetActive(true);
        if (TxtMessage != null)
        {
            TxtMessage.Value = lines[GameRandom.Range(0, lines.Count)];
        }

        if (Avatar != null)
        {
            var sprite = AvatarAtlas?.GetSprite(picture);
            if (sprite == null)
            {
                Log.Error("call picture '" + picture + "' is not in the avatar atlas");
            }

            Avatar.Sprite = sprite;
        }

        this.DelayCall(time, _hide ??= HidePanel);
    }

    private void HidePanel() => Panel?.SetActive(false);
}
