using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Engine.UI;
using MissionDrive.Game.Data;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Garage;

/// <summary>
/// The gold button's look follows the balance: <see cref="DeActiveSprite"/> while the gold is below the
/// watched price, <see cref="ActiveSprite"/> otherwise, checked at once and then every 0.2 s while shown.
/// </summary>
public sealed class UI_ButtonMoneyCheck : MonoBase
{
    public const float CheckSeconds = 0.2f;

    public Image? MainImage;

    public string? ActiveSprite;

    public string? DeActiveSprite;

    /// <summary>A shade over the whole button, shown with <see cref="DeActiveSprite"/>; may be empty.</summary>
    public GameObject? DeActiveShade;

    private int _value;
    private Coroutine? _watch;

    public int Value => _value;

    public bool IsAffordable => GameModels.GetData.Money >= _value;

    public void SetValue(int value)
    {
        _value = value;
        Refresh();
        if (_watch == null && gameObject.activeInHierarchy)
        {
            _watch = this.Repeat(CheckSeconds, -1, Refresh);
        }
    }

    // Switching the object off ends its routines; the next SetValue starts watching again.
    protected override void OnDisable() => _watch = null;

    private void Refresh()
    {
        var affordable = IsAffordable;
        if (MainImage != null)
        {
            MainImage.Sprite = affordable ? ActiveSprite : DeActiveSprite;
        }

        DeActiveShade?.SetActive(!affordable);
    }
}
