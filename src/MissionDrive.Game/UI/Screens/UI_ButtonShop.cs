using MissionDrive.Engine.Logging;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The home screen's garage button. The garage is not built yet, so it only says so.</summary>
public sealed class UI_ButtonShop : MonoBase
{
    public const string NotOpenLine = "garage: not open yet";

    public void OnClick() => Log.Info(NotOpenLine);
}
