/*
 * Lays out a fixed list of sprite names as a labelled six-column grid over a plain background. The
 * list is built once, when the class is initialised, and Build reads it whenever the registered
 * callback runs. Register has to be called before the scene can be requested by its Name.
 */
using System.Numerics;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using Color = MissionDrive.Engine.Rendering.Color;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Every generated sprite on one screen, to look at them.</summary>
public static class SpriteSheetScene
{
    public const string Name = "SpriteSheet";

    public static readonly string[] Sprites = BuildNames();

    public static void Register() => SceneRegistry.Register(Name, _ => Build());

    private static string[] BuildNames()
    {
        // The four groups add up to 7 + 7 + 16 + 6 = 36 names, exactly six rows of six; one more
        // name starts a seventh row.
        var names = new List<string> { "coin", "star", "key", "chest", "settings", "shop", "replay" };
        for (var i = 0; i < 7; i++)
        {
            names.Add("m_" + i);
        }

        for (var i = 0; i < 16; i++)
        {
            names.Add("a_" + i);
        }

        names.AddRange(new[] { "doctor", "fire_truck", "police", "cargo", "c_0", "c_1" });
        return names.ToArray();
    }

    private static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var back = new GameObject("Back", canvas.transform);
        back.AddComponent<RectTransform>().FillParent();
        back.AddComponent<Image>().color = new Color(70, 90, 140);
        for (var i = 0; i < Sprites.Length; i++)
        {
            var go = new GameObject(Sprites[i], canvas.transform);
            var rt = go.AddComponent<RectTransform>();
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.Zero;
            rt.pivot = Vector2.Zero;
            // Column is i % 6 and row is i / 6: index 8 (m_1) lands at 30 + 2 * 175 = 380, 40 + 1
            // * 230 = 270. The 230 step leaves 70 beyond the 160-high sprite, room for its 50-high
            // label.
            rt.anchoredPosition = new Vector2(30 + ((i % 6) * 175), 40 + ((i / 6) * 230));
            rt.sizeDelta = new Vector2(160, 160);
            go.AddComponent<Image>().sprite = Sprites[i];
            var label = new GameObject("Label", go.transform);
            var lrt = label.AddComponent<RectTransform>();
            lrt.anchorMin = new Vector2(0, 1);
            lrt.anchorMax = new Vector2(1, 1);
            lrt.pivot = new Vector2(0.5f, 0);
            lrt.sizeDelta = new Vector2(20, 50);
            var text = label.AddComponent<Text>();
            text.text = Sprites[i];
            text.fontSize = 30;
        }
    }
}
