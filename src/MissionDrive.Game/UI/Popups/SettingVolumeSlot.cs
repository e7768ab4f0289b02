/*
 * Ties one slider to the music or the sound-effect volume, as IsMusic selects: Show loads the
 * stored volume into the slider, and later moves go through OnChanged to SoundManager and the
 * percentage text.
 */
using MissionDrive.Engine.UI;
using MissionDrive.Game.Framework;

namespace MissionDrive.Game.UI.Popups;

/// <summary>A volume slider of the settings, music or sound effects: stored and heard as it moves, its share shown beside it.</summary>
public sealed class SettingVolumeSlot : SettingBase
{
    private static readonly string[] Percents = MakePercents();

    public Slider? Slider;

    public Text? TxtValue;

    /// <summary>The music volume when set, else the sound-effect volume.</summary>
    public bool IsMusic;

    private Action<float>? _onChanged;

    public float Stored => IsMusic ? SoundManager.MusicVolume : SoundManager.SoundVolume;

    public override void Show()
    {
        if (Slider == null)
        {
            return;
        }

        // Show can run many times; the kept delegate marks the slider as subscribed, so one move
        // does not set the volume twice.
        if (_onChanged == null)
        {
            _onChanged = OnChanged;
            Slider.OnValueChanged += _onChanged;
        }

        // Set without notifying, so showing the stored volume does not write it back through
        // OnChanged.
        Slider.SetValueWithoutNotify(Stored);
        ShowValue(Slider.Value);
    }

    private void OnChanged(float value)
    {
        var manager = SoundManager.Instance;
        if (manager != null)
        {
            if (IsMusic)
            {
                manager.SetMusicVolume(value);
            }
            else
            {
                manager.SetSoundVolume(value);
            }
        }

        ShowValue(value);
    }

    private void ShowValue(float value)
    {
        if (TxtValue != null)
        {
            // The clamp keeps the index within the 101 ready-made texts: 0.456 becomes 45.6,
            // rounds to 46 and shows "46%", while 1.3 shows "100%".
            TxtValue.Value = Percents[(int)MathF.Round(Math.Clamp(value, 0f, 1f) * 100f)];
        }
    }

    private static string[] MakePercents()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        return texts;
    }
}
