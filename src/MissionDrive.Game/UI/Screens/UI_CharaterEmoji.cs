/*
 * Shows one emoji object at a time by switching off the whole list and then switching on the entry
 * whose index equals the enum value, so the list order must follow EmojiType.
 */
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using MissionDrive.Game.Gameplay.Stages;

namespace MissionDrive.Game.UI.Screens;

/// <summary>The emoji bubble over a character: one object per <see cref="EmojiType"/>, shown for 1.5 s.</summary>
public sealed class UI_CharaterEmoji : MonoBase
{
    public const float ShowSeconds = 1.5f;

    public List<GameObject> EmojiList = new();

    protected override void OnEnable() => HideAll();

    public void ShowEmoji(EmojiType type)
    {
        HideAll();
        var index = (int)type;
        // A type without an entry leaves the bubble empty, since the previous emoji is already
        // hidden.
        if (index < 0 || index >= EmojiList.Count)
        {
            return;
        }

        var shown = EmojiList[index];
        shown.SetActive(true);
        // The callback holds this call's own object, so its timer leaves a different emoji shown
        // meanwhile alone.
        this.DelayCall(ShowSeconds, () => shown.SetActive(false));
    }

    public bool IsShowing(EmojiType type)
    {
        var index = (int)type;
        return index >= 0 && index < EmojiList.Count && EmojiList[index].ActiveSelf;
    }

    private void HideAll()
    {
        for (var i = 0; i < EmojiList.Count; i++)
        {
            EmojiList[i].SetActive(false);
        }
    }
}
