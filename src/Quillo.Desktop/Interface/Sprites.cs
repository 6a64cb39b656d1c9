/*
 * Maps a sprite name to a few Raylib shape calls placed in a given rectangle. Draw derives a
 * centre, a unit size and a stroke width from that rectangle, and its switch places shapes in
 * those units, so one drawing serves different sizes. Chapter pictures start from a backdrop laid
 * by Picture, the logo has its own method, and characters go to Portraits. Triangle and Fade take
 * care of corner order and see-through tints. Later shapes cover earlier ones, so the order of
 * calls within a case matters.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop.Interface;

/// <summary>The UI's named sprites, drawn as simple vector icons in their rectangle and colour.</summary>
internal static class Sprites
{
    /// <summary>
    /// Draw does not read this list; its switch repeats the names. A new sprite needs an entry here
    /// and a case there, and a name with an entry alone makes Draw return false.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
        [
            "icon/drop", "icon/crouch", "icon/stand", "icon/drink", "icon/shoot", "icon/camera", "icon/gift", "icon/close", "icon/settings", "logo",
            "icon/star", "icon/info", "icon/heart", "icon/chat", "icon/shield", "icon/exit", "icon/check", "icon/uncheck", "icon/replay",
            "chapter/house", "chapter/yard", "chapter/river", "character/oldma", "character/oldpa", "character/dog",
        ];

    /// <summary>Draws a known sprite; false for a name we have no drawing for.</summary>
    public static bool Draw(string name, Rectangle r, Color c)
    {
        // The shorter side is the unit, so drawings keep their proportions in a wide or tall
        // rectangle: 64 by 32 gives s = 32, with the shapes around the middle.
        float s = MathF.Min(r.Width, r.Height);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // Strokes scale with the sprite but never drop under 2 pixels, a floor that takes over
        // below s = 25: s = 20 would give 1.6 and gets 2.
        float line = MathF.Max(2, s * 0.08f);
        // Turns an offset from the centre, in units of s with y downwards, into pixels; -0.5 to
        // 0.5 spans the unit square. With s = 32 and centre (32, 16), P(0, -0.35f) is (32, 4.8).
        Vector2 P(float x, float y) => centre + new Vector2(x, y) * s;
        switch (name)
        {
            case "icon/drop":
                Raylib.DrawLineEx(P(0, -0.35f), P(0, 0.1f), line, c);
                // The head starts at 0.05, above the shaft's end at 0.1, so the two overlap
                // without a gap.
                Triangle(P(-0.2f, 0.05f), P(0, 0.28f), P(0.2f, 0.05f), c);
                Raylib.DrawLineEx(P(-0.32f, 0.38f), P(0.32f, 0.38f), line, c);
                return true;
            case "icon/crouch":
                Raylib.DrawCircleV(P(0.05f, -0.18f), s * 0.09f, c);
                Raylib.DrawLineEx(P(0, -0.08f), P(-0.12f, 0.12f), line, c);
                Raylib.DrawLineEx(P(-0.12f, 0.12f), P(0.1f, 0.2f), line, c);
                Raylib.DrawLineEx(P(0.1f, 0.2f), P(0.02f, 0.38f), line, c);
                Raylib.DrawLineEx(P(-0.04f, 0f), P(0.2f, 0.06f), line, c);
                Raylib.DrawLineEx(P(-0.35f, 0.4f), P(0.35f, 0.4f), line * 0.6f, c);
                return true;
            case "icon/stand":
                Raylib.DrawCircleV(P(0, -0.32f), s * 0.09f, c);
                Raylib.DrawLineEx(P(0, -0.22f), P(0, 0.12f), line, c);
                Raylib.DrawLineEx(P(0, -0.12f), P(-0.18f, 0.04f), line, c);
                Raylib.DrawLineEx(P(0, -0.12f), P(0.18f, 0.04f), line, c);
                Raylib.DrawLineEx(P(0, 0.12f), P(-0.13f, 0.4f), line, c);
                Raylib.DrawLineEx(P(0, 0.12f), P(0.13f, 0.4f), line, c);
                return true;
            case "icon/drink":
                Raylib.DrawRectangleRounded(new Rectangle(P(-0.16f, -0.2f), s * 0.32f, s * 0.58f), 0.3f, 6, c);
                Raylib.DrawRectangleRec(new Rectangle(P(-0.07f, -0.38f), s * 0.14f, s * 0.2f), c);
                Raylib.DrawRectangleRec(new Rectangle(P(-0.16f, 0f), s * 0.32f, s * 0.12f), Fade(c, 0.45f));
                return true;
            case "icon/shoot":
                // The ring grows outwards from 0.26 s by one stroke. The four ticks run from 0.14
                // to 0.42 and so cross it, leaving the middle free for the dot.
                Raylib.DrawRing(centre, s * 0.26f, s * 0.26f + line, 0, 360, 32, c);
                Raylib.DrawCircleV(centre, line * 0.9f, c);
                Raylib.DrawLineEx(P(0, -0.42f), P(0, -0.14f), line, c);
                Raylib.DrawLineEx(P(0, 0.14f), P(0, 0.42f), line, c);
                Raylib.DrawLineEx(P(-0.42f, 0), P(-0.14f, 0), line, c);
                Raylib.DrawLineEx(P(0.14f, 0), P(0.42f, 0), line, c);
                return true;
            case "icon/camera":
                Raylib.DrawRectangleRounded(new Rectangle(P(-0.38f, -0.2f), s * 0.76f, s * 0.5f), 0.25f, 6, c);
                Raylib.DrawRectangleRec(new Rectangle(P(-0.14f, -0.3f), s * 0.28f, s * 0.12f), c);
                // Painted back to front: a dark disc over the body, then a smaller one in the
                // tint, which leaves a dark rim 0.06 s wide (0.17 - 0.11).
                Raylib.DrawCircleV(P(0, 0.05f), s * 0.17f, Fade(Color.Black, 0.6f));
                Raylib.DrawCircleV(P(0, 0.05f), s * 0.11f, c);
                return true;
            case "icon/gift":
                Raylib.DrawRectangleRec(new Rectangle(P(-0.32f, -0.08f), s * 0.64f, s * 0.44f), c);
                Raylib.DrawRectangleRec(new Rectangle(P(-0.38f, -0.2f), s * 0.76f, s * 0.14f), c);
                // The ribbon runs from the lid's top at -0.2 to the box's foot at 0.36 (-0.08 +
                // 0.44), and has to come after both to lie over them.
                Raylib.DrawRectangleRec(new Rectangle(P(-0.05f, -0.2f), s * 0.1f, s * 0.56f), Fade(Color.Black, 0.35f));
                Raylib.DrawCircleV(P(-0.12f, -0.28f), s * 0.09f, c);
                Raylib.DrawCircleV(P(0.12f, -0.28f), s * 0.09f, c);
                return true;
            case "icon/close":
                Raylib.DrawLineEx(P(-0.3f, -0.3f), P(0.3f, 0.3f), line * 1.4f, c);
                Raylib.DrawLineEx(P(-0.3f, 0.3f), P(0.3f, -0.3f), line * 1.4f, c);
                return true;
            case "icon/settings":
                // Eight teeth, 45 degrees apart. They start at 0.2 s, outside the ring's hole of
                // 0.12 s, so the hole stays open, and the ring's outer 0.3 s overlaps their inner
                // ends.
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    Raylib.DrawLineEx(centre + d * s * 0.2f, centre + d * s * 0.4f, s * 0.13f, c);
                }
                Raylib.DrawRing(centre, s * 0.12f, s * 0.3f, 0, 360, 32, c);
                return true;
            case "logo":
                DrawLogo(r, c);
                return true;
            case "icon/star":
                for (int i = 0; i < 5; i++)
                {
                    // The first point is at -90 degrees, which is up because y grows downwards;
                    // the others follow every 72 degrees. b lies 36 degrees further on, at the
                    // notch between two points.
                    float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
                    float b = a + MathF.PI / 5;
                    Triangle(centre, P(MathF.Cos(a) * 0.42f, MathF.Sin(a) * 0.42f), P(MathF.Cos(b) * 0.17f, MathF.Sin(b) * 0.17f), c);
                    // Goes from the notch to the next point: b plus 36 degrees is the next round's
                    // a, so the ten triangles close around the centre.
                    Triangle(centre, P(MathF.Cos(b) * 0.17f, MathF.Sin(b) * 0.17f), P(MathF.Cos(b + MathF.PI / 5) * 0.42f, MathF.Sin(b + MathF.PI / 5) * 0.42f), c);
                }
                return true;
            case "icon/info":
                Raylib.DrawRing(centre, s * 0.36f, s * 0.36f + line, 0, 360, 32, c);
                Raylib.DrawCircleV(P(0, -0.18f), line * 0.9f, c);
                Raylib.DrawLineEx(P(0, -0.05f), P(0, 0.22f), line * 1.2f, c);
                return true;
            case "icon/heart":
                Raylib.DrawCircleV(P(-0.13f, -0.08f), s * 0.16f, c);
                Raylib.DrawCircleV(P(0.13f, -0.08f), s * 0.16f, c);
                // The top corners at 0.285 sit just within the circles' outer reach of 0.29 (0.13
                // + 0.16), so the straight sides carry on from the round lobes.
                Triangle(P(-0.285f, -0.02f), P(0.285f, -0.02f), P(0, 0.34f), c);
                return true;
            case "icon/chat":
                Raylib.DrawRectangleRounded(new Rectangle(P(-0.38f, -0.3f), s * 0.76f, s * 0.48f), 0.35f, 6, c);
                // The bubble ends at 0.18 (-0.3 + 0.48); the tail begins at 0.15 so that it stays
                // attached.
                Triangle(P(-0.2f, 0.15f), P(0.02f, 0.15f), P(-0.22f, 0.36f), c);
                for (int i = -1; i <= 1; i++) Raylib.DrawCircleV(P(i * 0.17f, -0.06f), line * 0.8f, Fade(Color.Black, 0.6f));
                return true;
            case "icon/shield":
                Raylib.DrawRectangleRec(new Rectangle(P(-0.3f, -0.36f), s * 0.6f, s * 0.36f), c);
                Triangle(P(-0.3f, -0.01f), P(0.3f, -0.01f), P(0, 0.4f), c);
                Raylib.DrawLineEx(P(-0.12f, -0.02f), P(-0.02f, 0.1f), line, Fade(Color.Black, 0.6f));
                Raylib.DrawLineEx(P(-0.02f, 0.1f), P(0.16f, -0.14f), line, Fade(Color.Black, 0.6f));
                return true;
            case "icon/exit":
                Raylib.DrawRectangleLinesEx(new Rectangle(P(-0.36f, -0.36f), s * 0.4f, s * 0.72f), line, c);
                Raylib.DrawLineEx(P(-0.1f, 0), P(0.36f, 0), line, c);
                Triangle(P(0.2f, -0.14f), P(0.2f, 0.14f), P(0.42f, 0), c);
                return true;
            case "icon/check":
                // The same box as in icon/uncheck, so switching between the two changes only the
                // tick. Keep their sizes equal.
                Raylib.DrawRectangleLinesEx(new Rectangle(P(-0.4f, -0.4f), s * 0.8f, s * 0.8f), line, c);
                Raylib.DrawLineEx(P(-0.24f, 0.0f), P(-0.06f, 0.2f), line * 1.5f, c);
                Raylib.DrawLineEx(P(-0.06f, 0.2f), P(0.26f, -0.22f), line * 1.5f, c);
                return true;
            case "icon/replay":
                // Sweeping from 40 to 340 degrees leaves 60 degrees open around the right-hand
                // side, where Raylib's angle 0 lies.
                Raylib.DrawRing(centre, s * 0.26f, s * 0.26f + line, 40, 340, 32, c);
                Triangle(P(0.05f, -0.42f), P(0.05f, -0.1f), P(0.3f, -0.26f), c);
                return true;
            case "icon/uncheck":
                Raylib.DrawRectangleLinesEx(new Rectangle(P(-0.4f, -0.4f), s * 0.8f, s * 0.8f), line, c);
                return true;
            case "chapter/house":
                // Chapter pictures use fixed colours and ignore c. The backdrop covers the whole
                // rectangle, so it goes first; the details keep to units of s around the centre,
                // and a wide rectangle just shows more sky and ground beside them.
                Picture(r, new Color(20, 22, 40, 255), new Color(30, 40, 28, 255));
                Raylib.DrawRectangleRec(new Rectangle(P(-0.3f, -0.05f), s * 0.6f, s * 0.4f), new Color(70, 55, 45, 255));
                Triangle(P(-0.36f, -0.05f), P(0.36f, -0.05f), P(0, -0.32f), new Color(50, 30, 25, 255));
                Raylib.DrawRectangleRec(new Rectangle(P(-0.2f, 0.05f), s * 0.1f, s * 0.1f), new Color(255, 190, 90, 255));
                return true;
            case "chapter/yard":
                Picture(r, new Color(18, 20, 36, 255), new Color(28, 38, 26, 255));
                // Nine posts at steps of 0.1 s. Taking off 0.015, half a post's width, centres
                // each on its step, from -0.4 to 0.4 and so within the rail's 0.45.
                for (int i = -4; i <= 4; i++) Raylib.DrawRectangleRec(new Rectangle(P(i * 0.1f - 0.015f, 0.05f), s * 0.03f, s * 0.2f), new Color(80, 62, 45, 255));
                Raylib.DrawRectangleRec(new Rectangle(P(-0.45f, 0.1f), s * 0.9f, s * 0.03f), new Color(80, 62, 45, 255));
                Raylib.DrawCircleV(P(0.25f, -0.25f), s * 0.08f, new Color(220, 220, 200, 255));
                return true;
            case "chapter/river":
                Picture(r, new Color(22, 26, 44, 255), new Color(25, 45, 70, 255));
                Raylib.DrawRectangleRec(new Rectangle(P(-0.45f, -0.02f), s * 0.9f, s * 0.04f), new Color(90, 70, 50, 255));
                // The posts start at 0, inside the deck's band of -0.02 to 0.02, so they hang from
                // it without a gap.
                for (int i = -2; i <= 2; i++) Raylib.DrawRectangleRec(new Rectangle(P(i * 0.18f - 0.015f, 0.0f), s * 0.03f, s * 0.22f), new Color(70, 55, 40, 255));
                return true;
            case "character/oldma":
            case "character/oldpa":
            case "character/dog":
                // The tint is not passed on: c has no effect on these three.
                Portraits.Draw(name, r);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A night sky over ground: the backdrop of the chapter pictures.</summary>
    private static void Picture(Rectangle r, Color sky, Color ground)
    {
        Raylib.DrawRectangleRec(r, sky);
        // The ground takes the lower 40 percent, which puts the horizon a tenth of the height
        // below the centre: y = 0.1 in Draw's units when the rectangle is square.
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y + r.Height * 0.6f, r.Width, r.Height * 0.4f), ground);
    }

    /// <summary>A quill over a ring: the game's mark.</summary>
    private static void DrawLogo(Rectangle r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Raylib.DrawRing(centre, s * 0.36f, s * 0.44f, 0, 360, 48, c);
        // Runs along the diagonal from about 0.31 s to 0.68 s from the centre (0.22 and 0.48 times
        // the root of 2), so it crosses the ring's band of 0.36 to 0.44.
        Raylib.DrawLineEx(centre + new Vector2(0.22f, 0.22f) * s, centre + new Vector2(0.48f, 0.48f) * s, s * 0.1f, c);
        var tip = centre + new Vector2(-0.2f, 0.24f) * s;
        var top = centre + new Vector2(0.2f, -0.3f) * s;
        // Both triangles share the edge from tip to top; the second is drawn at 70 percent of the
        // alpha, so the halves show as two tones.
        Triangle(tip, top, centre + new Vector2(0.02f, -0.18f) * s, c);
        Triangle(tip, centre + new Vector2(0.12f, -0.02f) * s, top, Fade(c, 0.7f));
    }

    /// <summary>Raylib draws a triangle only when its corners run counter-clockwise on screen; any order works here.</summary>
    internal static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Twice the signed area. With y downwards a positive value means clockwise: (0, 0), (10,
        // 0), (0, 10) gives 100, and swapping two corners reverses it. Zero means corners in one
        // line, with no area to fill.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>
    /// Scales the colour's own alpha instead of replacing it, so a see-through tint stays
    /// see-through. The cast drops the fraction: 255 * 0.45 = 114.75 becomes 114. Keep alpha within
    /// 0 to 1 so the product fits a byte.
    /// </summary>
    private static Color Fade(Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * alpha));
}
