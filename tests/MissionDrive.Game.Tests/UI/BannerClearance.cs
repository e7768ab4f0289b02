using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using MissionDrive.Platform.Ads.Overlay;

namespace MissionDrive.Game.Tests.UI;

/// <summary>
/// Where the ad overlay draws its strips, and whether anything the player reads or presses under a node
/// meets them. Pressable: every part of a node that takes clicks (a button, a slot, a tab). Readable: a label
/// with words, a picture. Plain panels and backgrounds may lie under a banner. A list's mask clips what it holds.
/// </summary>
internal static class BannerClearance
{
    /// <summary>The rectangles of the strips the overlay shows now.</summary>
    public static List<Rect> Strips(World world)
    {
        var overlay = world.FindObjectOfType<AdOverlay>();
        Assert.NotNull(overlay);
        var nodes = new List<RectTransform>();
        overlay.gameObject.GetComponentsInChildren(nodes);
        return nodes.Where(n => n.gameObject.name == "Strip" && n.gameObject.activeInHierarchy).Select(n => n.GetWorldRect()).ToList();
    }

    /// <summary>Fails naming each element under <paramref name="root"/> that meets one of <paramref name="strips"/>.</summary>
    public static void AssertClear(GameObject root, IReadOnlyList<Rect> strips, string what)
    {
        Assert.NotEmpty(strips);
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics);
        var checkedCount = 0;
        var faults = new List<string>();
        foreach (var graphic in graphics)
        {
            if (!graphic.gameObject.activeInHierarchy || !IsNeeded(graphic, root.transform))
            {
                continue;
            }

            var rect = Clipped(graphic);
            if (rect.Width <= 0 || rect.Height <= 0)
            {
                continue;
            }

            checkedCount++;
            foreach (var strip in strips)
            {
                var overlap = rect.Intersect(strip);
                if (overlap.Width > 0 && overlap.Height > 0)
                {
                    faults.Add(PathOf(graphic.transform, root.transform) + " " + rect + " meets the strip " + strip);
                }
            }
        }

        Assert.True(checkedCount > 0, what + ": nothing to check");
        Assert.True(faults.Count == 0, what + ":\n" + string.Join("\n", faults));
    }

    private static bool IsNeeded(Graphic graphic, Transform root)
    {
        switch (graphic)
        {
            case Text text when !string.IsNullOrWhiteSpace(text.Value):
                return true;
            case Image { Sprite: not null }:
            case RawImage:
                return true;
        }

        for (var t = graphic.transform; t != null; t = t.Parent)
        {
            var node = t.gameObject;
            if (node.GetComponent<Button>() != null || node.GetComponent<IPointerClickHandler>() != null)
            {
                return true;
            }

            if (ReferenceEquals(t, root))
            {
                break;
            }
        }

        return false;
    }

    private static Rect Clipped(Graphic graphic)
    {
        var rect = graphic.RectTransform.GetWorldRect();
        for (var t = graphic.transform.Parent; t != null; t = t.Parent)
        {
            if (t.gameObject.GetComponent<Mask>() != null && t.gameObject.GetComponent<RectTransform>() is { } clip)
            {
                rect = rect.Intersect(clip.GetWorldRect());
            }
        }

        return rect;
    }

    private static string PathOf(Transform node, Transform root)
    {
        var names = new List<string>();
        for (var t = node; t != null && !ReferenceEquals(t, root); t = t.Parent)
        {
            names.Add(t.gameObject.name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
