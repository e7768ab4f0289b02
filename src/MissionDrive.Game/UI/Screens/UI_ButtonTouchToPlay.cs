using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Tweening;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Screens;

/// <summary>
/// The home screen's invitation to play. It lets touches through to the touch area below, where the
/// first press starts play and drives; the play key (Enter) starts play without driving, unless a key has put
/// the focus on a button (then Enter presses that button).
/// </summary>
public sealed class UI_ButtonTouchToPlay : MonoBase
{
    public const float PulseScale = 1.06f;
    public const float PulseSeconds = 0.55f;
    public const float DimAlpha = 0.75f;

    /// <summary>The backing behind the words; it breathes (the words only fade, so their layout stays put).</summary>
    public Transform? Pill;

    public Text? Label;

    /// <summary>The tapping hand; it dips in time with the words.</summary>
    public Transform? Hand;

    protected override void Start()
    {
        Pill?.ScaleTo(new Vector3(PulseScale, PulseScale, 1f), PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Label?.FadeTo(DimAlpha, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Hand?.LocalMoveTo(Hand.LocalPosition + new Vector3(0f, 24f, 0f), PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void Update()
    {
        if (GameKeys.GetKeyDown(KeyCode.Return) && !gameObject.World.Ui.Focus.IsVisible)
        {
            OnClick();
        }
    }

    public void OnClick() => UI_Manager.Instance.ShowGamePlay();
}
