using MissionDrive.Engine.Logging;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.Timing;
using MissionDrive.Game.Framework;
using Res = MissionDrive.Engine.Resources.Resources;

namespace MissionDrive.Game.Services;

/// <summary>
/// The names of computer rivals, one per line of the text resource "names", loaded by the first instance
/// of a run, which then survives scene loads; later instances stay inert.
/// </summary>
public sealed class KivExecute : SingletonGame<KivExecute>
{
    public const string NamesResource = "names";

    public List<string> NameList = new();

    /// <summary>True once one instance of this run has loaded the list.</summary>
    public static bool IsInit
    {
        get => World.Current.State<RunState>().Loaded;
        private set => World.Current.State<RunState>().Loaded = value;
    }

    /// <summary>
    /// The lines of <paramref name="text"/> with every carriage return removed; empty lines stay, and a
    /// final line feed gives a last, empty entry.
    /// </summary>
    public static List<string> TextAssetToList(string text) =>
        new(text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n'));

    /// <summary>Up to <paramref name="numberRival"/> names of the list in a fresh random order; all of them when there are fewer.</summary>
    public List<string> GetRivalNames(int numberRival)
    {
        var shuffled = new List<string>(NameList);
        for (var i = shuffled.Count - 1; i > 0; i--)
        {
            var j = GameRandom.Range(0, i + 1);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }

        var count = Math.Clamp(numberRival, 0, shuffled.Count);
        shuffled.RemoveRange(count, shuffled.Count - count);
        return shuffled;
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsInit)
        {
            return;
        }

        IsInit = true;
        GameObject.DontDestroyOnLoad(gameObject);

        // A missing resource has been reported by the loader; the game goes on without rival names.
        var text = Res.LoadText(NamesResource);
        NameList = text == null ? new List<string>() : TextAssetToList(text);
    }

    private sealed class RunState
    {
        public bool Loaded { get; set; }
    }
}
