using System.Numerics;
using MissionDrive.Engine.Input;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Gameplay.Level;
using MissionDrive.Game.UI.Popups;

namespace MissionDrive.Autoplay.Bot;

/// <summary>
/// How the bot answers the popups between and after levels. It answers only by tapping the places on the
/// screen where the buttons show, through the same pointer as a player, one press and release per tap:
/// <list type="bullet">
/// <item>It waits <see cref="ReactionSeconds"/> after a popup opens, and <see cref="BetweenTapsSeconds"/> after each tap, and taps only buttons that show.</item>
/// <item>Pause: it taps Resume.</item>
/// <item>Rate prompt: it never rates; it taps the decline once it shows.</item>
/// <item>Fail popup: it revives by ad on the first crash of an attempt and declines on any later crash of the same attempt (the level starts again).</item>
/// <item>Chest: it opens chests, one tap each, while keys are left.</item>
/// <item>Every other offer takes the ad: the first, third, fifth... offer of the run (gold ×5, trail progress ×5, trail collect, more chest keys, vehicle claim) taps the ad button, the others tap the decline.</item>
/// <item>An ad that does not come (none ready, no ad holder) or ends without paying: with the popup still open <see cref="AdPatienceSeconds"/> after the tap (or after the ad closed), it declines instead.</item>
/// <item>A button under the expanded collapsible banner: it taps the banner's collapse button first, as a player would.</item>
/// <item>While an ad, the consent form or the loading-ads screen covers the game it waits.</item>
/// </list>
/// </summary>
public sealed class PopupPolicy
{
    public const float ReactionSeconds = 0.8f;
    public const float BetweenTapsSeconds = 0.4f;
    public const float AdPatienceSeconds = 3f;

    /// <summary>The name of a banner's collapse button on the ad overlay.</summary>
    public const string CollapseButtonName = "Collapse";

    private readonly InputState _input;
    private IPopup? _popup;
    private bool _decided;
    private bool _takeAd;
    private double _readyAt;
    private double _adTappedAt = -1;
    private bool _tapHeld;
    private LevelManager? _revivedIn;

    public PopupPolicy(InputState input)
    {
        _input = input;
    }

    /// <summary>Offers met so far in the run.</summary>
    public int Offers { get; private set; }

    /// <summary>Ad buttons tapped so far (revives included).</summary>
    public int AdsTapped { get; private set; }

    /// <summary>While an ad covers the game: the wait for a reward starts again when it closes.</summary>
    public void WhileCovered()
    {
        if (_adTappedAt >= 0f)
        {
            _adTappedAt = Time.UnscaledTime;
        }
    }

    /// <summary>
    /// One frame of answering: releases a held tap, or taps the next button when it is time. False when no
    /// popup waits for an answer; while <paramref name="fingerDown"/> (the driving finger) it only waits.
    /// </summary>
    public bool Answer(bool fingerDown)
    {
        if (_tapHeld)
        {
            _tapHeld = false;
            _input.PointerUp(_input.PointerPosition);
            return true;
        }

        var open = OpenPopup();
        if (open == null)
        {
            _popup = null;
            return false;
        }

        var now = Time.UnscaledTime;
        if (!ReferenceEquals(open, _popup))
        {
            _popup = open;
            _decided = false;
            _adTappedAt = -1f;
            _readyAt = now + ReactionSeconds;
        }

        if (fingerDown || now < _readyAt || open is PopupLoadAds)
        {
            return true;
        }

        switch (open)
        {
            case PopupPause pause:
                Tap(pause.ButtonResume, now);
                break;
            case PopupRate rate:
                Tap(rate.ButtonNoThanks, now);
                break;
            case PopupFailed failed:
                AnswerFailed(failed, now);
                break;
            case PopupChest chest:
                AnswerChest(chest, now);
                break;
            case PopupTrailsUnlock unlock:
                AnswerOffer(unlock.ButtonClaim, unlock.ButtonNoThanks, now);
                break;
            case PopupTrailsPercent percent:
                AnswerOffer(percent.ButtonClaimX5, percent.ButtonNoThanks, now);
                break;
            case PopupGoldClaim gold:
                AnswerOffer(gold.ButtonClaim, gold.ButtonNoThanks, now);
                break;
            case PopupCarClaim car:
                AnswerOffer(car.ButtonClaim, car.ButtonNoThanks, now);
                break;
        }

        return true;
    }

    // The top-most open popup of those it answers; the others (the settings, the garage, the dialog) it leaves be.
    private static IPopup? OpenPopup()
    {
        foreach (var popup in OpenPopups.Current)
        {
            if (popup is PopupLoadAds or PopupPause or PopupFailed or PopupRate or PopupChest or PopupTrailsUnlock or PopupTrailsPercent or PopupGoldClaim or PopupCarClaim)
            {
                return popup;
            }
        }

        return null;
    }

    private void AnswerFailed(PopupFailed failed, double now)
    {
        if (!_decided)
        {
            _decided = true;
            var level = LevelManager.HasInstance ? LevelManager.Instance : null;
            _takeAd = level != null && !ReferenceEquals(level, _revivedIn);
            if (_takeAd)
            {
                _revivedIn = level;
            }
        }

        AnswerChoice(failed.ButtonContinue, failed.ButtonNoThanks, now);
    }

    private void AnswerChest(PopupChest chest, double now)
    {
        if (!chest.IsEndKey)
        {
            // Fresh keys (a new chest after the add-more ad): the next offer is a new one.
            _decided = false;
            _adTappedAt = -1f;
            for (var i = 0; i < chest.Slots.Count; i++)
            {
                var slot = chest.Slots[i];
                if (!slot.IsOpened && slot.Gift != null)
                {
                    Tap(slot.gameObject, now);
                    return;
                }
            }

            return;
        }

        AnswerOffer(chest.ButtonAddMore, chest.ButtonNoThanks, now);
    }

    private void AnswerOffer(GameObject? adButton, GameObject? decline, double now)
    {
        if (!_decided)
        {
            _decided = true;
            _takeAd = Offers % 2 == 0;
            Offers++;
        }

        AnswerChoice(adButton, decline, now);
    }

    private void AnswerChoice(GameObject? adButton, GameObject? decline, double now)
    {
        if (_takeAd && _adTappedAt >= 0f && now - _adTappedAt >= AdPatienceSeconds)
        {
            _takeAd = false;
        }

        if (!_takeAd)
        {
            Tap(decline, now);
            return;
        }

        if (_adTappedAt < 0f && Tap(adButton, now))
        {
            _adTappedAt = now;
            AdsTapped++;
        }
    }

    private bool Tap(GameObject? button, double now)
    {
        var rect = button != null && button.activeInHierarchy ? button.GetComponent<RectTransform>() : null;
        if (rect == null)
        {
            return false;
        }

        var point = Centre(rect);
        var hit = World.Current.Ui.Raycast(point);
        if (hit != null && !IsWithin(hit.transform, rect.transform))
        {
            // Something lies over the button: only the expanded banner is ours to move out of the way.
            var collapse = CollapseButton(hit.transform);
            if (collapse == null)
            {
                return false;
            }

            Press(Centre(collapse), now);
            return false;
        }

        Press(point, now);
        return true;
    }

    private void Press(Vector2 point, double now)
    {
        _input.PointerDown(point);
        _tapHeld = true;
        _readyAt = now + BetweenTapsSeconds;
    }

    private static Vector2 Centre(RectTransform rect)
    {
        var area = rect.GetWorldRect();
        return new Vector2(area.X + (area.Width / 2f), area.Y + (area.Height / 2f));
    }

    private static bool IsWithin(Transform node, Transform root)
    {
        for (var t = node; t != null; t = t.Parent)
        {
            if (ReferenceEquals(t, root))
            {
                return true;
            }
        }

        return false;
    }

    private static RectTransform? CollapseButton(Transform covering)
    {
        for (var t = covering; t != null; t = t.Parent)
        {
            var collapse = t.Find(CollapseButtonName);
            if (collapse != null && collapse.gameObject.activeInHierarchy && collapse.gameObject.GetComponent<Button>() != null)
            {
                return collapse.gameObject.GetComponent<RectTransform>();
            }
        }

        return null;
    }
}
