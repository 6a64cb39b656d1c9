/*
 * Turns the runtime's UI into a flat list of draws in window pixels and paints that list with
 * Raylib. Record walks the canvas graphics in draw order, then the labels and the crosshair, and
 * stores plain values in _recorded; Replay paints them in list order, so later entries cover
 * earlier ones. Replay then swaps _recorded with _drawn, which gives the next Record something to
 * compare with. Call Record before each Replay: a second Replay on its own would paint the older
 * list.
 */
using System.Numerics;
using Quillo.Desktop.Text;
using Quillo.Engine;
using Raylib_cs;
using EngineImage = Quillo.Engine.Image;
using EngineText = Quillo.Engine.Text;
using EngineTransform = Quillo.Engine.Transform;
using static Quillo.Desktop.Rendering.Rgba8;

namespace Quillo.Desktop.UiDrawing;

/// <summary>
/// Draws the canvas over the 3D view, scaled from its 1080-high reference space to the window. A frame is first
/// recorded as a list of draws (<see cref="Record"/>) and drawn from it (<see cref="Replay"/>), so a frame whose
/// list equals the last one drawn need not be drawn again.
/// </summary>
internal sealed class UiRenderer
{
    private const float LineSpacing = 1.2f;

    private readonly Runtime _runtime;
    private readonly FontLibrary _fonts;
    /// <summary>
    /// Key boxes waiting until their button's children are recorded; empty again when Record ends,
    /// since its last flush takes them all.
    /// </summary>
    private readonly List<(EngineTransform Button, Rectangle Rect, Key Key)> _hints = new();
    private readonly List<Button> _shownList = new();
    private readonly HashSet<Button> _shown = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Names already warned about, so a sprite that is missing frame after frame is logged once.
    /// </summary>
    private readonly HashSet<string> _unknownSprites = new(StringComparer.Ordinal);
    /// <summary>
    /// The list being filled and, below, the one last painted. If Record finds no change and Replay
    /// is skipped, _drawn stays as it is and the next comparison is still against what was really
    /// painted.
    /// </summary>
    private List<UiDraw> _recorded = new();
    private List<UiDraw> _drawn = new();

    public UiRenderer(Runtime runtime, FontLibrary fonts)
    {
        _runtime = runtime;
        _fonts = fonts;
    }

    /// <summary>
    /// Lists what this frame draws, the crosshair last when <paramref name="crosshair"/>; true when that differs
    /// from what <see cref="Replay"/> last drew (before the first, from nothing).
    /// </summary>
    public bool Record(Vector2 screen, bool crosshair)
    {
        _recorded.Clear();
        float scale = _runtime.Ui.Scale;
        // Only the buttons a player can see answer their keys and show their key boxes: not under a panel,
        // the intro's bars or a full-screen ad.
        _runtime.Ui.CollectShownButtons(_shownList);
        _shown.Clear();
        foreach (var b in _shownList) _shown.Add(b);
        _shownList.Clear();
        foreach (var g in _runtime.Ui.DrawOrder())
        {
            // Runs before the graphic is listed and before the skip below, so boxes of buttons
            // that the walk has left land underneath this graphic.
            RecordHintsBefore(g.Transform, scale);
            var rt = g.Rect;
            if (rt == null) continue;
            var c = rt.CanvasRect;
            // Canvas units become window pixels here: at scale 0.5 a 200 by 100 box is recorded as
            // 100 by 50.
            var r = new Rectangle(c.X * scale, c.Y * scale, c.Width * scale, c.Height * scale);
            var button = g.GetComponent<Button>();
            bool shown = button != null && button.Interactable && _shown.Contains(button);
            if (g is EngineImage image)
            {
                var (at, color, rim) = shown ? Look(button!, image, r, scale) : (r, ToColor(image.Color), false);
                _recorded.Add(new UiDraw
                {
                    Kind = UiDraw.Kinds.Image, Rect = Corners(at), Rgba = Pack(color), Name = image.Sprite,
                    Amount = image.FillAmount, Roundness = image.Roundness, Fill = image.Fill, Rim = rim,
                });
            }
            else if (g is EngineText text)
                RecordText(text.Value, r, text.FontSize * scale, text.Alignment, ToColor(text.Color), text.Outline, text.Wrap);
            // An object may carry several graphics; only the first one queues the box, so a button
            // gets one box and not one for each graphic.
            if (shown && button!.ShowHotkey && button.Hotkey != Key.None && g == g.GetComponent<Graphic>())
                _hints.Add((button.Transform, r, button.Hotkey));
        }
        RecordHintsBefore(null, scale);
        // Labels have a position but no box: a zero-size rectangle with upper-left alignment makes
        // the text start exactly at that point.
        foreach (var label in _runtime.Ui.Labels)
        {
            var at = label.Position * scale;
            RecordText(label.Text, new Rectangle(at.X, at.Y, 0, 0), label.FontSize * scale, TextAnchor.UpperLeft,
                ToColor(label.Color), outline: true, wrap: false);
        }
        // The window's size is part of the entry, so resizing the window counts as a change while
        // the crosshair is on.
        if (crosshair)
            _recorded.Add(new UiDraw { Kind = UiDraw.Kinds.Crosshair, Rect = new Vector4(0, 0, screen.X, screen.Y), Amount = scale });
        // Compares entry by entry in order, so the same draws in another order count as changed
        // too.
        return !_recorded.SequenceEqual(_drawn);
    }

    /// <summary>Draws what the last <see cref="Record"/> listed, into whatever is being drawn now.</summary>
    public void Replay()
    {
        foreach (var d in _recorded)
        {
            var r = new Rectangle(d.Rect.X, d.Rect.Y, d.Rect.Z, d.Rect.W);
            switch (d.Kind)
            {
                case UiDraw.Kinds.Image:
                    DrawImage(d, r);
                    break;
                case UiDraw.Kinds.Text:
                    // Name is not null here, since RecordText lists no empty text. For a text,
                    // Amount carries the font size and Rim the outline.
                    DrawText(d.Name!, r, d.Amount, d.Align, Unpack(d.Rgba), d.Rim, d.Wrap);
                    break;
                case UiDraw.Kinds.KeyBox:
                    DrawHint(r, d.Key, d.Amount);
                    break;
                case UiDraw.Kinds.Crosshair:
                    DrawCrosshair(new Vector2(r.Width, r.Height), d.Amount);
                    break;
            }
        }
        // What was drawn is kept to compare the next frame with; the next Record refills the other list.
        (_drawn, _recorded) = (_recorded, _drawn);
    }

    /// <summary>
    /// The dot is at least 2 pixels in radius, so it stays visible in a small window. At scale 1 it
    /// is a 4 pixel dot on a dark disc of 5.5.
    /// </summary>
    private static void DrawCrosshair(Vector2 screen, float scale)
    {
        var centre = screen / 2;
        float radius = MathF.Max(2f, 4f * scale);
        Raylib.DrawCircleV(centre, radius + MathF.Max(1, scale * 1.5f), new Color(0, 0, 0, 160));
        Raylib.DrawCircleV(centre, radius, new Color(255, 255, 255, 230));
    }

    private void RecordText(string text, Rectangle r, float size, TextAnchor align, Color color, bool outline, bool wrap)
    {
        // Text that would not show is left out of the list, so changing it causes no redraw.
        if (string.IsNullOrEmpty(text) || color.A == 0) return;
        _recorded.Add(new UiDraw
        {
            Kind = UiDraw.Kinds.Text, Rect = Corners(r), Rgba = Pack(color), Name = text, Amount = size, Align = align,
            Rim = outline, Wrap = wrap,
        });
    }

    /// <summary>
    /// Holds x, y, width and height rather than two corners; Replay reads Z as the width and W as
    /// the height.
    /// </summary>
    private static Vector4 Corners(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>
    /// Red sits in the top byte and alpha in the lowest: (255, 128, 0, 255) packs to 0xFF8000FF.
    /// Unpack must keep the same order.
    /// </summary>
    private static uint Pack(Color c) => (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);

    private static Color Unpack(uint v) => new((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);

    /// <summary>
    /// A button under the pointer shows it: lighter with a bright rim while the pointer is over it, darker and
    /// pushed in while it is held there, so a player sees what a click will hit.
    /// </summary>
    private (Rectangle Rect, Color Color, bool Rim) Look(Button button, EngineImage image, Rectangle r, float scale)
    {
        var color = ToColor(image.Color);
        if (!IsHovered(button.SceneObject)) return (r, color, false);
        // A quarter of the way to white: a channel of 100 becomes 138. Alpha stays the image's
        // own.
        if (!button.IsPressed) return (r, Blend(color, new Color(255, 255, 255, (int)color.A), 0.25f), true);
        // The push is 4 units, but at most 5% of the shorter side, so small buttons keep their
        // shape: at scale 1 a 200 by 60 button is inset by 3 and drawn 194 by 54.
        float inset = MathF.Min(4 * scale, MathF.Min(r.Width, r.Height) * 0.05f);
        var pushed = new Rectangle(r.X + inset, r.Y + inset, r.Width - 2 * inset, r.Height - 2 * inset);
        return (pushed, Blend(color, new Color(0, 0, 0, (int)color.A), 0.3f), true);
    }

    /// <summary>
    /// The pointer may be on something inside the button, such as its caption, so the hovered
    /// object's ancestors count. With nothing hovered the answer is false.
    /// </summary>
    private bool IsHovered(SceneObject obj) => _runtime.Ui.Hovered?.Transform.IsChildOf(obj.Transform) ?? false;

    /// <summary>
    /// A key box belongs to its button's picture: it is drawn once the button and what it holds are, before
    /// <paramref name="next"/> (null: the end), so whatever is drawn later over the button covers its box too.
    /// </summary>
    private void RecordHintsBefore(EngineTransform? next, float scale)
    {
        // Goes backwards because entries are removed on the way. A box stays queued while the next
        // graphic is still inside its button.
        for (int i = _hints.Count - 1; i >= 0; i--)
        {
            if (next != null && next.IsChildOf(_hints[i].Button)) continue;
            _recorded.Add(new UiDraw { Kind = UiDraw.Kinds.KeyBox, Rect = Corners(_hints[i].Rect), Key = _hints[i].Key, Amount = scale });
            _hints.RemoveAt(i);
        }
    }

    /// <summary>
    /// Fractions are cut off, and the alpha of the first colour is kept whatever the second one
    /// has.
    /// </summary>
    private static Color Blend(Color from, Color to, float amount) => new(
        (byte)(from.R + (to.R - from.R) * amount), (byte)(from.G + (to.G - from.G) * amount),
        (byte)(from.B + (to.B - from.B) * amount), from.A);

    private void DrawImage(UiDraw image, Rectangle r)
    {
        var color = Unpack(image.Rgba);
        if (color.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        // An amount that is NaN or infinite counts as full.
        float amount = Math.Clamp(float.IsFinite(image.Amount) ? image.Amount : 1f, 0f, 1f);
        if (image.Fill != FillMethod.None && amount <= 0) return;
        // The amount test applies to all three fill methods, so a full image needs no scissor.
        bool clipped = image.Fill is FillMethod.Horizontal or FillMethod.Vertical or FillMethod.Radial && amount < 1;
        if (clipped)
        {
            // The image is drawn at full size and cut, so a partial fill does not squeeze it.
            // Horizontal keeps the left part, vertical the bottom: at y 100, height 200 and amount
            // 0.25, the strip from 250 to 300 remains.
            var clip = image.Fill switch
            {
                FillMethod.Horizontal => r with { Width = r.Width * amount },
                FillMethod.Vertical => new Rectangle(r.X, r.Y + r.Height * (1 - amount), r.Width, r.Height * amount),
                _ => r,
            };
            Raylib.BeginScissorMode((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
        }
        if (image.Fill == FillMethod.Radial && amount < 1)
        {
            if (image.Name == null || !Sprites.Names.Contains(image.Name))
            {
                // The sector starts at the top and runs clockwise; amount 0.25 covers the upper
                // right quarter. Half the diagonal as radius reaches the corners (60 by 80 gives
                // 50), and the scissor trims what sticks out. A known sprite is not swept but
                // faded by the amount instead.
                var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
                float radius = MathF.Sqrt(r.Width * r.Width + r.Height * r.Height) / 2;
                Raylib.DrawCircleSector(centre, radius, -90, -90 + 360 * amount, 48, color);
            }
            else Sprites.Draw(image.Name, r, new Color(color.R, color.G, color.B, (byte)(color.A * amount)));
        }
        else if (image.Name == null || !Sprites.Draw(image.Name, r, color))
        {
            if (image.Name != null && _unknownSprites.Add(image.Name)) Log.Warning($"Unknown sprite \"{image.Name}\"; drawing a plain rectangle.");
            // Raylib takes the corner radius as half of roundness times the shorter side, hence
            // the doubling: 0.06 on a 600 high card gives a radius of 36.
            float roundness = Math.Clamp(image.Roundness * 2, 0f, 1f);
            if (roundness > 0) Raylib.DrawRectangleRounded(r, roundness, 8, color);
            else Raylib.DrawRectangleRec(r, color);
        }
        if (image.Rim)
            Raylib.DrawRectangleRoundedLinesEx(r, Math.Clamp(image.Roundness * 2, 0f, 1f), 8, MathF.Max(1.5f, MathF.Min(r.Width, r.Height) * 0.03f),
                new Color(255, 255, 255, 170));
        // The scissor is global drawing state; left on, it would cut everything drawn after this
        // image.
        if (clipped) Raylib.EndScissorMode();
    }

    /// <summary>A text wrapped to its rectangle (when it has a width) and aligned in it.</summary>
    private void DrawText(string text, Rectangle r, float size, TextAnchor align, Color color, bool outline, bool wrap)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0) return;
        int px = Math.Max(6, (int)MathF.Round(size));
        var font = _fonts.Get(text, px);
        float spacing = FontLibrary.Spacing(font, px);
        float Measure(string s) => Raylib.MeasureTextEx(font, s, px, spacing).X;
        var lines = TextLayout.Wrap(text, wrap && r.Width > 0 ? r.Width : 0, Measure);
        float lineHeight = px * LineSpacing;
        // The last line has no gap below it: three lines at 20 pixels are 24 apart and 68 high in
        // all, which keeps lower and middle alignment exact.
        float block = lines.Count * lineHeight - (lineHeight - px);
        float y = align switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.Y,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.Y + r.Height - block,
            _ => r.Y + (r.Height - block) / 2,
        };
        var shadow = new Color((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.85f));
        float o = MathF.Max(1f, px / 16f);
        foreach (var line in lines)
        {
            float w = Measure(line);
            float x = align switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.X,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.X + r.Width - w,
                _ => r.X + (r.Width - w) / 2,
            };
            // Whole pixels keep the glyphs sharp. Only the drawn position is rounded, while y
            // keeps its fraction, so errors do not add up over many lines.
            var at = new Vector2(MathF.Round(x), MathF.Round(y));
            // Eight dark copies around the line make the outline, drawn first so that the text
            // lies on top.
            if (outline)
                for (int dx = -1; dx <= 1; dx++)
                    for (int dy = -1; dy <= 1; dy++)
                        if (dx != 0 || dy != 0) Raylib.DrawTextEx(font, line, at + new Vector2(dx, dy) * o, px, spacing, shadow);
            Raylib.DrawTextEx(font, line, at, px, spacing, color);
            y += lineHeight;
        }
    }

    private void DrawHint(Rectangle button, Key key, float scale)
    {
        string caption = KeyCaption.For(key);
        int px = Math.Max(11, (int)MathF.Round(24 * scale));
        var font = _fonts.Get(caption, px);
        float w = Raylib.MeasureTextEx(font, caption, px, FontLibrary.Spacing(font, px)).X + px * 0.7f;
        float h = px * 1.3f;
        // The box hangs over the button's upper right corner and is at least as wide as high. At
        // 20 pixels with a caption 8 wide, w is 22 and h is 26, so it is 26 by 26, starting 16.5
        // left of the right edge and 9.1 above the top.
        var box = new Rectangle(button.X + button.Width - w * 0.75f, button.Y - h * 0.35f, MathF.Max(w, h), h);
        Raylib.DrawRectangleRounded(box, 0.4f, 6, new Color(20, 20, 24, 210));
        Raylib.DrawRectangleRoundedLinesEx(box, 0.4f, 6, MathF.Max(1, scale * 1.5f), new Color(255, 255, 255, 150));
        DrawText(caption, box, px, TextAnchor.MiddleCenter, Color.White, outline: false, wrap: false);
    }
}
