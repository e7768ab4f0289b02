using MissionDrive.Engine.Rendering;
using MissionDrive.Engine.UI;

namespace MissionDrive.Game.UI.Popups;

/// <summary>
/// The graphics quality: Auto, Low or High, stored at once and drawn from the next frame. The chosen one is lit;
/// the line under them says what Auto picked here, or that the change of multisampling waits for the next start.
/// </summary>
public sealed class SettingQualitySlot : SettingBase
{
    public const string RestartNote = "Edge smoothing changes when the game starts again";
    public const string AutoLowNote = "Auto chose LOW: this computer draws in software, without a graphics card";
    public const string AutoHighNote = "Auto chose HIGH for this computer";
    public const string LowNote = "LOW: no edge smoothing, lighter drawing";
    public const string HighNote = "HIGH: smooth edges";

    public List<QualityChoice> Choices = new();

    public Text? TxtNote;

    public Color ChosenFace;

    public Color ChosenShade;

    public Color OtherFace;

    public Color OtherShade;

    private int _shownRevision = -1;

    /// <summary>What the line under the buttons says for these settings.</summary>
    public static string Note(DisplaySettings settings)
    {
        if (settings.RestartNeeded)
        {
            return RestartNote;
        }

        return settings.Quality switch
        {
            GraphicsQuality.Low => LowNote,
            GraphicsQuality.High => HighNote,
            _ => settings.Resolved == GraphicsQuality.Low ? AutoLowNote : AutoHighNote,
        };
    }

    public override void Show()
    {
        var settings = DisplaySettings.Current;
        _shownRevision = settings.Revision;
        var chosen = settings.Quality;
        for (var i = 0; i < Choices.Count; i++)
        {
            var choice = Choices[i];
            var on = choice.Quality == chosen;
            if (choice.Face != null)
            {
                choice.Face.Color = on ? ChosenFace : OtherFace;
            }

            if (choice.Lip != null)
            {
                choice.Lip.Color = on ? ChosenShade : OtherShade;
            }

            if (choice.Label != null)
            {
                choice.Label.OutlineColor = on ? ChosenShade : OtherShade;
            }
        }

        if (TxtNote != null)
        {
            TxtNote.Value = Note(settings);
        }
    }

    public void Choose(GraphicsQuality quality)
    {
        DisplaySettings.Current.Quality = quality;
        Show();
    }

    protected override void Update()
    {
        if (DisplaySettings.Current.Revision != _shownRevision)
        {
            Show();
        }
    }
}
