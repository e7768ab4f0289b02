using System.Text;

namespace MissionDrive.Game.Tests.Robustness;

/// <summary>Collects "name was -> now; " for each compared count that changed.</summary>
internal sealed class Differences
{
    private readonly StringBuilder _text = new();

    public Differences Compare(string name, int was, int now)
    {
        if (was != now)
        {
            _text.Append(name).Append(' ').Append(was).Append(" -> ").Append(now).Append("; ");
        }

        return this;
    }

    public override string ToString() => _text.ToString();
}
