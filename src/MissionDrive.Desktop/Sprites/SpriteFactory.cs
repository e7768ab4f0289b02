/*
 * Bakes the interface's drawn sprites in one pass and stores each in the atlas under the name the
 * interface looks it up by. One baker and one canvas serve them all, and each Bake call gets a
 * callback that draws a single picture on that canvas. Icons and callers bring their own names;
 * missions and passengers are numbered.
 */
using System.Globalization;
using MissionDrive.Desktop.Rendering;
using MissionDrive.Engine.Logging;
using Raylib_cs;

namespace MissionDrive.Desktop.Sprites;

/// <summary>Generates every procedural sprite of the interface into the atlas at start.</summary>
internal static class SpriteFactory
{
    public const int IconSize = 256;

    public static void BakeAll(SpriteAtlas atlas, TextPainter text)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        using var baker = new SpriteBaker(IconSize);
        var canvas = new IconCanvas(baker.DrawPixels, text);
        // Empty pixels carry the ink's colour at zero alpha, so averaging across an edge mixes in
        // ink and not black.
        var clear = new Color(IconCanvas.Ink.R, IconCanvas.Ink.G, IconCanvas.Ink.B, (byte)0);
        foreach (var (name, draw) in IconArt.All)
        {
            atlas.Add(name, baker.Bake(() => draw(canvas), clear));
        }

        foreach (var (name, draw) in GarageIconArt.All)
        {
            atlas.Add(name, baker.Bake(() => draw(canvas), clear));
        }

        for (var i = 0; i < MissionIconArt.Count; i++)
        {
            // A for loop's variable is shared by its lambdas, so each callback captures its own
            // copy.
            var type = i;
            // Names run from "m_0" to Count - 1, the same in every culture.
            atlas.Add("m_" + i.ToString(CultureInfo.InvariantCulture), baker.Bake(() => MissionIconArt.Draw(canvas, type), clear));
        }

        for (var i = 0; i < AvatarArt.PassengerCount; i++)
        {
            var id = i;
            atlas.Add("a_" + i.ToString(CultureInfo.InvariantCulture), baker.Bake(() => AvatarArt.Passenger(canvas, id), clear));
        }

        foreach (var caller in AvatarArt.Callers)
        {
            atlas.Add(caller, baker.Bake(() => AvatarArt.Caller(canvas, caller), clear));
        }

        var ms = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Info("sprites: " + atlas.Count + " generated in " + ms.ToString("0", CultureInfo.InvariantCulture) + " ms");
    }
}
