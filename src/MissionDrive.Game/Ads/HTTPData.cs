using System.Text;

namespace MissionDrive.Game.Ads;

/// <summary>Text maps for requests and the query text made of them.</summary>
public static class HTTPData
{
    /// <summary>
    /// Each key with the value at its position, in list order; an empty map when the lists differ in length.
    /// </summary>
    /// <exception cref="ArgumentException">A key is repeated.</exception>
    public static OrderedDictionary<string, string> CreateData(IReadOnlyList<string> keys, IReadOnlyList<string> values)
    {
        var data = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        if (keys.Count != values.Count)
        {
            return data;
        }

        for (var i = 0; i < keys.Count; i++)
        {
            data.Add(keys[i], values[i]);
        }

        return data;
    }

    /// <summary>"?" and the pairs as key=value joined by "&amp;", in the map's order, unescaped; "?" for an empty map.</summary>
    public static string GenerateURL(IEnumerable<KeyValuePair<string, string>> data)
    {
        var text = new StringBuilder("?");
        var first = true;
        foreach (var pair in data)
        {
            if (!first)
            {
                text.Append('&');
            }

            first = false;
            text.Append(pair.Key).Append('=').Append(pair.Value);
        }

        return text.ToString();
    }
}
