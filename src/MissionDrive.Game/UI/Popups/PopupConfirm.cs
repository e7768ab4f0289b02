/*
 * Runs a shared yes/no dialog: Show fills the labels, turns both buttons on and stores the
 * callbacks, then returns the instance so that HideYes, HideNo and the EditText methods can be
 * chained onto it. Those changes must come after Show, because each Show brings back both buttons
 * and the default captions. A click on yes or no runs the stored callback and then closes through
 * Hide, which drops both callbacks.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>A ready-made yes/no dialog on the popup animator.</summary>
public sealed class PopupConfirm : SingletonGame<PopupConfirm>, IPopup
{
    public const string DefaultYes = "Yes";
    public const string DefaultNo = "No";

    public PopupBase? PopupBase;

    public Text? TxtMessage;

    public Text? TxtTitle;

    public Text? TxtNo;

    public Text? TxtYes;

    public GameObject? ButtonYes;

    public GameObject? ButtonNo;

    public Action? YesCallback;

    public Action? NoCallback;

    public bool IsShow => PopupBase != null && PopupBase.IsShow;

    GameObject? IPopup.Decline => ButtonNo;

    /// <summary>Opens the dialog; a callback left empty keeps the one stored before.</summary>
    public PopupConfirm Show(string title, string text, Action? yes, Action? no)
    {
        PopupBase?.Show();
        SetText(TxtMessage, text);
        SetText(TxtTitle, title);
        ButtonYes?.SetActive(true);
        ButtonNo?.SetActive(true);
        SetText(TxtNo, DefaultNo);
        SetText(TxtYes, DefaultYes);
        // Hide clears both fields, so a null here keeps an older callback only if one was set
        // since the last Hide, as when Show is called twice without a close between.
        if (yes != null)
        {
            YesCallback = yes;
        }

        if (no != null)
        {
            NoCallback = no;
        }

        return this;
    }

    public PopupConfirm HideYes()
    {
        ButtonYes?.SetActive(false);
        return this;
    }

    public PopupConfirm HideNo()
    {
        ButtonNo?.SetActive(false);
        return this;
    }

    public PopupConfirm EditTextYes(string text)
    {
        SetText(TxtYes, text);
        return this;
    }

    public PopupConfirm EditTextNo(string text)
    {
        SetText(TxtNo, text);
        return this;
    }

    public void Hide()
    {
        YesCallback = null;
        NoCallback = null;
        PopupBase?.Hide();
    }

    public void OnClickYes()
    {
        // Invoked before Hide, which sets the field to null and would leave nothing to run.
        YesCallback?.Invoke();
        Hide();
    }

    public void OnClickNo()
    {
        NoCallback?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closes without running either callback, so the caller gets no answer.
    /// </summary>
    public void OnClickExit() => Hide();

    private static void SetText(Text? label, string value)
    {
        if (label != null)
        {
            label.Value = value;
        }
    }
}
