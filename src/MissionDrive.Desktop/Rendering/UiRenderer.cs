/*
 * Draw walks the world's UI draw list in order, sets the clip for each item, passes it to the
 * method for its kind of graphic, then closes any open clip and paints the focus ring last.
 * Rectangles arrive in canvas units and go through ToScreen, which applies the letterbox's scale
 * and offset, while colours go through Tint, which folds in the item's alpha. The scissor fields
 * carry the clip from item to item, so a run of items with the same clip opens it once. Labels are
 * broken into lines by the layout and painted by the text painter they share.
 */
using System.Numerics;
using MissionDrive.Desktop.Sprites;
using MissionDrive.Desktop.Window;
using MissionDrive.Engine.Scenes;
using MissionDrive.Engine.UI;
using Raylib_cs;
using EngineColor = MissionDrive.Engine.Rendering.Color;
using Rectangle = Raylib_cs.Rectangle;
using RlColor = Raylib_cs.Color;
using UiImage = MissionDrive.Engine.UI.Image;
using UiRect = MissionDrive.Engine.UI.Rect;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// Draws the canvases' draw list over the scene: images (sprites, rounded corners, fills), labels
/// (wrapped, aligned, outlined) and raw images, clipped by their masks, scaled into the letterbox.
/// </summary>
internal sealed class UiRenderer
{
    private const int CornerSegments = 10;
    private const int RadialSegments = 48;
    private const float LineSpacing = 1.12f;

    /// <summary>How long the focus ring takes to brighten and fade back, in seconds.</summary>
    private const float FocusBreathSeconds = 1.4f;

    private static readonly RlColor FocusHalo = new(16, 20, 44, 170);
    private static readonly RlColor FocusGold = new(255, 212, 60, 255);
    private static readonly RlColor FocusLight = new(255, 250, 226, 235);

    private readonly TextPainter _text;
    private readonly TextLayout _layout;
    private readonly SpriteTextures _sprites;
    /// <summary>
    /// True while a raylib scissor is open; _scissorRect has meaning only then, and holds the clip
    /// in canvas units rather than pixels.
    /// </summary>
    private bool _scissor;
    private UiRect _scissorRect;

    public UiRenderer(TextPainter text, SpriteTextures sprites)
    {
        _text = text;
        _layout = new TextLayout(text);
        _sprites = sprites;
    }

    public void Draw(World world, Letterbox box)
    {
        var items = world.Ui.BuildDrawList();
        // List order is paint order: a later item covers an earlier one.
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            ApplyClip(item, box);
            switch (item.Graphic)
            {
                case UiImage image:
                    DrawImage(image, item, box);
                    break;
                case Text label:
                    DrawText(label, item, box);
                    break;
                case RawImage raw:
                    DrawRaw(raw, item, box);
                    break;
            }
        }

        // Closed here so that the focus ring is not cut by the last item's mask and no scissor
        // outlives the call.
        if (_scissor)
        {
            Raylib.EndScissorMode();
            _scissor = false;
        }

        DrawFocus(world, box);
    }

    /// <summary>
    /// The keyboard focus, over everything: a soft dark halo, a gold ring that slowly breathes, and a thin light
    /// line on its inner edge, following the corners of the focused button's face.
    /// </summary>
    private static void DrawFocus(World world, Letterbox box)
    {
        var focus = world.Ui.Focus;
        if (!focus.IsVisible)
        {
            return;
        }

        var rect = focus.HighlightRect;
        var corner = focus.HighlightCorner;
        // Phase runs from 0 to 1 over each breath. At 0.35 s it is 0.25, the sine is 1 and gold's
        // alpha peaks at 255; at 1.05 s the sine is -1 and alpha bottoms out at 190.
        var phase = (float)(world.Time.UnscaledTime % FocusBreathSeconds / FocusBreathSeconds);
        var breath = 0.5f + (0.5f * MathF.Sin(phase * 2f * MathF.PI));
        var gold = FocusGold;
        gold.A = (byte)(190 + (65 * breath));
        // Painted back to front: the halo covers 8 to 38 units outside the rectangle, gold covers
        // 12 to 26 on top of it, and the light line fills 7 to 12, just inside the gold.
        DrawRing(rect, corner, 8f, 30f, FocusHalo, box);
        DrawRing(rect, corner, 12f, 14f, gold, box);
        DrawRing(rect, corner, 7f, 5f, FocusLight, box);
    }

    /// <summary>A rounded ring from <paramref name="gap"/> canvas units outside the rectangle, <paramref name="thickness"/> wide outward.</summary>
    private static void DrawRing(UiRect rect, float corner, float gap, float thickness, RlColor color, Letterbox box)
    {
        var inner = ToScreen(UiRect.MinMax(rect.XMin - gap, rect.YMin - gap, rect.XMax + gap, rect.YMax + gap), box);
        // The radius grows with the gap, so the ring's corners stay concentric with the button's
        // own.
        var radius = (corner + gap) * box.Scale;
        // Raylib takes roundness as a fraction of half the shorter side: a radius of 10 on a 200 x
        // 50 rectangle gives 20 / 50 = 0.4. The inner limit of 1 avoids dividing by zero, the
        // outer one caps it at fully round ends.
        var roundness = Math.Min(1f, 2f * radius / Math.Max(1f, Math.Min(inner.Width, inner.Height)));
        Raylib.DrawRectangleRoundedLinesEx(inner, roundness, CornerSegments * 2, MathF.Max(1f, thickness * box.Scale), color);
    }

    private void ApplyClip(in UiDrawItem item, Letterbox box)
    {
        if (!item.IsClipped)
        {
            if (_scissor)
            {
                Raylib.EndScissorMode();
                _scissor = false;
            }

            return;
        }

        // Comparing canvas rectangles is enough because the letterbox stays the same throughout
        // one Draw.
        if (_scissor && _scissorRect == item.ClipRect)
        {
            return;
        }

        if (_scissor)
        {
            Raylib.EndScissorMode();
        }

        var r = ToScreen(item.ClipRect, box);
        // Edges round outward so that partly covered pixels stay visible: X 10.4 with width 20.2
        // ends at 30.6, giving x 10 and width 31 - 10 = 21. A negative size becomes 0.
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x), Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y));
        _scissor = true;
        _scissorRect = item.ClipRect;
    }

    private void DrawImage(UiImage image, in UiDrawItem item, Letterbox box)
    {
        var tint = Tint(image.Color, item.Alpha);
        if (tint.A == 0)
        {
            return;
        }

        // False also when the image names a sprite but no texture is found for it; such an image
        // is drawn as a plain tinted shape.
        var hasSprite = image.Sprite != null && _sprites.TryGet(image.Sprite, out _);
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            image.GetRadialSector(out var start, out var sweep);
            if (MathF.Abs(sweep) > 0.01f)
            {
                DrawRadial(image, ToScreen(item.Rect, box), start, sweep, tint, hasSprite);
            }

            return;
        }

        // The part of the rectangle that the fill leaves; an empty one draws nothing.
        var drawn = image.GetFilledRect(item.Rect);
        if (drawn.Width <= 0 || drawn.Height <= 0)
        {
            return;
        }

        var dest = ToScreen(drawn, box);
        if (hasSprite && _sprites.TryGet(image.Sprite!, out var texture))
        {
            // The source shows the same part of the sprite that the fill leaves of the rectangle.
            var full = item.Rect;
            // For a rectangle 200 wide at X 100 whose drawn part starts at 150 and is 150 wide, u0
            // is 0.25 and the source takes the remaining 0.75 of the texture, so a partial fill
            // crops the sprite instead of squeezing it.
            var u0 = full.Width > 0 ? (drawn.X - full.X) / full.Width : 0;
            var v0 = full.Height > 0 ? (drawn.Y - full.Y) / full.Height : 0;
            var source = new Rectangle(u0 * texture.Width, v0 * texture.Height, drawn.Width / full.Width * texture.Width, drawn.Height / full.Height * texture.Height);
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
            return;
        }

        var radius = image.CornerRadius * box.Scale;
        // Below half a pixel, rounding would not show, so a plain rectangle does.
        if (radius > 0.5f)
        {
            var roundness = Math.Min(1f, 2f * radius / Math.Max(1f, Math.Min(dest.Width, dest.Height)));
            Raylib.DrawRectangleRounded(dest, roundness, CornerSegments, tint);
        }
        else
        {
            Raylib.DrawRectangleRec(dest, tint);
        }
    }

    private void DrawRadial(UiImage image, Rectangle dest, float start, float sweep, RlColor tint, bool hasSprite)
    {
        var centre = new Vector2(dest.X + (dest.Width / 2), dest.Y + (dest.Height / 2));
        if (!hasSprite || !_sprites.TryGet(image.Sprite!, out var texture))
        {
            // Without a texture the sector stays within the circle that fits the shorter side,
            // whereas the textured fan reaches the rectangle's edges.
            var radius = MathF.Min(dest.Width, dest.Height) / 2;
            Raylib.DrawCircleSector(centre, radius, start, start + sweep, RadialSegments, tint);
            return;
        }

        // A textured fan: each slice samples the sprite where it lies, so the sprite is revealed like a clock hand.
        var steps = Math.Max(2, (int)(MathF.Abs(sweep) / 360f * RadialSegments));
        var halfW = dest.Width / 2;
        var halfH = dest.Height / 2;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i < steps; i++)
        {
            // Slice edges in radians. A 90 degree sweep gives 12 steps of 7.5 degrees, and each
            // slice starts at the angle where the previous one ended, leaving no gaps.
            var a0 = (start + (sweep * i / steps)) * (MathF.PI / 180f);
            var a1 = (start + (sweep * (i + 1) / steps)) * (MathF.PI / 180f);
            var p0 = RadialPoint(a0, halfW, halfH);
            var p1 = RadialPoint(a1, halfW, halfH);
            // A negative sweep runs the other way round; swapping the points keeps the triangle's
            // winding the same, which back-face culling depends on.
            if (sweep < 0)
            {
                (p0, p1) = (p1, p0);
            }

            // The centre samples the middle of the sprite. Edge points lie within half the size on
            // either side, so their offsets of -0.5 to 0.5 map onto the full 0 to 1 range.
            Rlgl.TexCoord2f(0.5f, 0.5f);
            Rlgl.Vertex2f(centre.X, centre.Y);
            Rlgl.TexCoord2f(0.5f + (p1.X / dest.Width), 0.5f + (p1.Y / dest.Height));
            Rlgl.Vertex2f(centre.X + p1.X, centre.Y + p1.Y);
            Rlgl.TexCoord2f(0.5f + (p0.X / dest.Width), 0.5f + (p0.Y / dest.Height));
            Rlgl.Vertex2f(centre.X + p0.X, centre.Y + p0.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the rectangle (so corners are filled too).</summary>
    private static Vector2 RadialPoint(float angle, float halfW, float halfH)
    {
        var dx = MathF.Cos(angle);
        var dy = MathF.Sin(angle);
        // The nearer of the two edges wins. With half sizes 100 and 50, a 45 degree ray needs
        // 141.4 to reach the side but 70.7 to reach the horizontal edge, giving (50, 50). A ray
        // almost parallel to an edge ignores it, which avoids dividing by zero.
        var scale = MathF.Min(MathF.Abs(dx) > 1e-5f ? halfW / MathF.Abs(dx) : float.MaxValue, MathF.Abs(dy) > 1e-5f ? halfH / MathF.Abs(dy) : float.MaxValue);
        return new Vector2(dx * scale, dy * scale);
    }

    private void DrawText(Text label, in UiDrawItem item, Letterbox box)
    {
        var tint = Tint(label.Color, item.Alpha);
        if (tint.A == 0 || string.IsNullOrEmpty(label.Value))
        {
            return;
        }

        var rect = ToScreen(item.Rect, box);
        // Text grows with its item: font size 30 at box scale 0.5, drawn 120 high against a layout
        // height of 100, gives 18 pixels. If either height is not positive the factor is 1.
        var size = MathF.Max(1f, label.FontSize * box.Scale * (item.Rect.Height > 0 && label.RectTransform.GetLayoutRect().Height > 0 ? item.Rect.Height / label.RectTransform.GetLayoutRect().Height : 1f));
        // Size and width are both in screen pixels here, so a change of letterbox scale makes the
        // layout break the label again.
        var lines = _layout.Lines(label, size, rect.Width);
        var lineHeight = size * LineSpacing;
        var total = lineHeight * lines.Lines.Count;
        // Relies on the alignment values running row by row from the top left, three to a row: 5
        // gives column 2 and row 1, which is right-aligned in the middle.
        var column = (int)label.Alignment % 3;
        var row = (int)label.Alignment / 3;
        // Text taller than its rectangle is not cut here: it overflows downward, on both sides or
        // upward, depending on the row.
        var y = row switch
        {
            0 => rect.Y,
            1 => rect.Y + ((rect.Height - total) / 2),
            _ => rect.Y + rect.Height - total,
        };
        var outline = label.Outline ? Tint(label.OutlineColor, item.Alpha) : default;
        var thickness = MathF.Max(1f, size * 0.06f);
        for (var i = 0; i < lines.Lines.Count; i++)
        {
            var width = lines.Widths[i];
            var x = column switch
            {
                0 => rect.X,
                1 => rect.X + ((rect.Width - width) / 2),
                _ => rect.X + rect.Width - width,
            };
            // Half the extra line spacing goes above the glyphs: at size 50 a line is 56 high, so
            // the text starts 3 pixels down. Rounding puts each line on whole pixels.
            var at = new Vector2(MathF.Round(x), MathF.Round(y + ((lineHeight - size) / 2)));
            if (label.Outline && outline.A > 0)
            {
                // The outline is eight copies of the line, 45 degrees apart, drawn first so that
                // the text itself lies on top.
                for (var k = 0; k < 8; k++)
                {
                    var angle = k * MathF.PI / 4;
                    _text.Draw(lines.Lines[i], at + new Vector2(MathF.Cos(angle) * thickness, MathF.Sin(angle) * thickness), size, outline);
                }
            }

            _text.Draw(lines.Lines[i], at, size, tint);
            y += lineHeight;
        }
    }

    private void DrawRaw(RawImage raw, in UiDrawItem item, Letterbox box)
    {
        var tint = Tint(raw.Color, item.Alpha);
        if (tint.A == 0)
        {
            return;
        }

        var dest = ToScreen(item.Rect, box);
        // With no texture to show, the tint fills the whole rectangle.
        if (raw.Texture == null || !_sprites.TryGet(raw.Texture, out var texture))
        {
            Raylib.DrawRectangleRec(dest, tint);
            return;
        }

        // UvRect is in fractions of the texture: X 0.5 and width 0.5 on a texture 256 wide select
        // pixels 128 to 256.
        var uv = raw.UvRect;
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
    }

    private static Rectangle ToScreen(UiRect r, Letterbox box) =>
        new(box.OffsetX + (r.X * box.Scale), box.OffsetY + (r.Y * box.Scale), r.Width * box.Scale, r.Height * box.Scale);

    /// <summary>
    /// Alpha is limited to 0 to 1 before it scales the colour's own: 200 at 0.5 gives 100. Callers
    /// skip drawing when the result rounds to 0.
    /// </summary>
    private static RlColor Tint(EngineColor c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp(MathF.Round(c.A * Math.Clamp(alpha, 0f, 1f)), 0f, 255f));
}
