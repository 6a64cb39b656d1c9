/*
 * Maps sprite names to small drawing routines. Draw looks a name up, packs the name, rectangle and
 * colour into a Pen and runs the routine, which places its shapes through the Pen in shares of a
 * centred square, so icons scale with their rectangle. Icons and the logo use the caller's colour,
 * while chapter and character pictures bring their own. Shapes are painted in call order, so
 * backdrops come first and details last. Triangle is shared with Portraits.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop.UiDrawing;

/// <summary>The UI's named sprites, drawn as simple vector icons in their rectangle and colour.</summary>
internal static class Sprites
{
    /// <summary>Every sprite we can draw, by name.</summary>
    private static readonly Dictionary<string, Action<Pen>> Drawings = new(StringComparer.Ordinal)
    {
        ["icon/drop"] = d =>
        {
            // The shaft runs to 0.1, past the top of the arrowhead at 0.05, so no seam shows
            // between them.
            Raylib.DrawLineEx(d.P(0, -0.35f), d.P(0, 0.1f), d.Line, d.C);
            Triangle(d.P(-0.2f, 0.05f), d.P(0, 0.28f), d.P(0.2f, 0.05f), d.C);
            Raylib.DrawLineEx(d.P(-0.32f, 0.38f), d.P(0.32f, 0.38f), d.Line, d.C);
        },
        ["icon/crouch"] = d =>
        {
            Raylib.DrawCircleV(d.P(0.05f, -0.18f), d.S * 0.09f, d.C);
            // Back, thigh and shin form one chain: each line starts where the last one ended, so a
            // joint must be moved in both.
            Raylib.DrawLineEx(d.P(0, -0.08f), d.P(-0.12f, 0.12f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(-0.12f, 0.12f), d.P(0.1f, 0.2f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0.1f, 0.2f), d.P(0.02f, 0.38f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(-0.04f, 0f), d.P(0.2f, 0.06f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(-0.35f, 0.4f), d.P(0.35f, 0.4f), d.Line * 0.6f, d.C);
        },
        ["icon/stand"] = d =>
        {
            // The head's lower edge is at -0.23 and the body starts at -0.22, so the two all but
            // touch.
            Raylib.DrawCircleV(d.P(0, -0.32f), d.S * 0.09f, d.C);
            Raylib.DrawLineEx(d.P(0, -0.22f), d.P(0, 0.12f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0, -0.12f), d.P(-0.18f, 0.04f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0, -0.12f), d.P(0.18f, 0.04f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0, 0.12f), d.P(-0.13f, 0.4f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0, 0.12f), d.P(0.13f, 0.4f), d.Line, d.C);
        },
        ["icon/drink"] = d =>
        {
            Raylib.DrawRectangleRounded(new Rectangle(d.P(-0.16f, -0.2f), d.S * 0.32f, d.S * 0.58f), 0.3f, 6, d.C);
            // The neck ends at -0.18, slightly inside the body that starts at -0.2.
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.07f, -0.38f), d.S * 0.14f, d.S * 0.2f), d.C);
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.16f, 0f), d.S * 0.32f, d.S * 0.12f), Fade(d.C, 0.45f));
        },
        ["icon/shoot"] = d =>
        {
            // The outer radius is the inner plus the line width, so the ring is as thick as the
            // strokes even when the width is at its minimum.
            Raylib.DrawRing(d.Centre, d.S * 0.26f, d.S * 0.26f + d.Line, 0, 360, 32, d.C);
            Raylib.DrawCircleV(d.Centre, d.Line * 0.9f, d.C);
            // The four hairs cross the ring but stop at 0.14, leaving a gap around the dot in the
            // middle.
            Raylib.DrawLineEx(d.P(0, -0.42f), d.P(0, -0.14f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0, 0.14f), d.P(0, 0.42f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(-0.42f, 0), d.P(-0.14f, 0), d.Line, d.C);
            Raylib.DrawLineEx(d.P(0.14f, 0), d.P(0.42f, 0), d.Line, d.C);
        },
        ["icon/camera"] = d =>
        {
            Raylib.DrawRectangleRounded(new Rectangle(d.P(-0.38f, -0.2f), d.S * 0.76f, d.S * 0.5f), 0.25f, 6, d.C);
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.14f, -0.3f), d.S * 0.28f, d.S * 0.12f), d.C);
            // A dark disc with a smaller one in the icon's colour on top leaves a dark ring 0.06
            // wide as the lens.
            Raylib.DrawCircleV(d.P(0, 0.05f), d.S * 0.17f, Fade(Color.Black, 0.6f));
            Raylib.DrawCircleV(d.P(0, 0.05f), d.S * 0.11f, d.C);
        },
        ["icon/gift"] = d =>
        {
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.32f, -0.08f), d.S * 0.64f, d.S * 0.44f), d.C);
            // The lid is wider than the box and overlaps its top by 0.02. The ribbon comes after
            // both, so it runs unbroken from the lid to the foot.
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.38f, -0.2f), d.S * 0.76f, d.S * 0.14f), d.C);
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.05f, -0.2f), d.S * 0.1f, d.S * 0.56f), Fade(Color.Black, 0.35f));
            Raylib.DrawCircleV(d.P(-0.12f, -0.28f), d.S * 0.09f, d.C);
            Raylib.DrawCircleV(d.P(0.12f, -0.28f), d.S * 0.09f, d.C);
        },
        ["icon/close"] = d =>
        {
            Raylib.DrawLineEx(d.P(-0.3f, -0.3f), d.P(0.3f, 0.3f), d.Line * 1.4f, d.C);
            Raylib.DrawLineEx(d.P(-0.3f, 0.3f), d.P(0.3f, -0.3f), d.Line * 1.4f, d.C);
        },
        ["icon/settings"] = d =>
        {
            // Eight teeth, 45 degrees apart. They start at 0.2, inside the band of the ring drawn
            // over them (0.12 to 0.3), so their inner ends are hidden and the hub stays open.
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                var ray = new Vector2(MathF.Cos(a), MathF.Sin(a));
                Raylib.DrawLineEx(d.Centre + ray * d.S * 0.2f, d.Centre + ray * d.S * 0.4f, d.S * 0.13f, d.C);
            }
            Raylib.DrawRing(d.Centre, d.S * 0.12f, d.S * 0.3f, 0, 360, 32, d.C);
        },
        ["logo"] = d => DrawLogo(d.R, d.C),
        ["icon/star"] = d =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Angle a is the tip of a point, starting straight up because y grows downwards,
                // and b is the notch 36 degrees on. Each turn fills the centre, tip and notch,
                // then the centre, notch and next tip. For i = 0 those lie at -90, -54 and -18
                // degrees, so five turns close the star with ten triangles.
                float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
                float b = a + MathF.PI / 5;
                Triangle(d.Centre, d.P(MathF.Cos(a) * 0.42f, MathF.Sin(a) * 0.42f), d.P(MathF.Cos(b) * 0.17f, MathF.Sin(b) * 0.17f), d.C);
                Triangle(d.Centre, d.P(MathF.Cos(b) * 0.17f, MathF.Sin(b) * 0.17f), d.P(MathF.Cos(b + MathF.PI / 5) * 0.42f, MathF.Sin(b + MathF.PI / 5) * 0.42f), d.C);
            }
        },
        ["icon/info"] = d =>
        {
            Raylib.DrawRing(d.Centre, d.S * 0.36f, d.S * 0.36f + d.Line, 0, 360, 32, d.C);
            Raylib.DrawCircleV(d.P(0, -0.18f), d.Line * 0.9f, d.C);
            Raylib.DrawLineEx(d.P(0, -0.05f), d.P(0, 0.22f), d.Line * 1.2f, d.C);
        },
        ["icon/heart"] = d =>
        {
            // The circles overlap in the middle, and the triangle's top corners lie close to their
            // outer edges, so the outline runs on smoothly to the point.
            Raylib.DrawCircleV(d.P(-0.13f, -0.08f), d.S * 0.16f, d.C);
            Raylib.DrawCircleV(d.P(0.13f, -0.08f), d.S * 0.16f, d.C);
            Triangle(d.P(-0.285f, -0.02f), d.P(0.285f, -0.02f), d.P(0, 0.34f), d.C);
        },
        ["icon/chat"] = d =>
        {
            Raylib.DrawRectangleRounded(new Rectangle(d.P(-0.38f, -0.3f), d.S * 0.76f, d.S * 0.48f), 0.35f, 6, d.C);
            // The tail starts at 0.15, inside the bubble that ends at 0.18, so they join without a
            // gap.
            Triangle(d.P(-0.2f, 0.15f), d.P(0.02f, 0.15f), d.P(-0.22f, 0.36f), d.C);
            for (int i = -1; i <= 1; i++) Raylib.DrawCircleV(d.P(i * 0.17f, -0.06f), d.Line * 0.8f, Fade(Color.Black, 0.6f));
        },
        ["icon/shield"] = d =>
        {
            // The rectangle ends at 0 and the triangle starts at -0.01; the small overlap hides
            // the seam.
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.3f, -0.36f), d.S * 0.6f, d.S * 0.36f), d.C);
            Triangle(d.P(-0.3f, -0.01f), d.P(0.3f, -0.01f), d.P(0, 0.4f), d.C);
            Raylib.DrawLineEx(d.P(-0.12f, -0.02f), d.P(-0.02f, 0.1f), d.Line, Fade(Color.Black, 0.6f));
            Raylib.DrawLineEx(d.P(-0.02f, 0.1f), d.P(0.16f, -0.14f), d.Line, Fade(Color.Black, 0.6f));
        },
        ["icon/exit"] = d =>
        {
            Raylib.DrawRectangleLinesEx(new Rectangle(d.P(-0.36f, -0.36f), d.S * 0.4f, d.S * 0.72f), d.Line, d.C);
            // The arrow starts inside the door, whose right side is at 0.04, and crosses it on the
            // way out.
            Raylib.DrawLineEx(d.P(-0.1f, 0), d.P(0.36f, 0), d.Line, d.C);
            Triangle(d.P(0.2f, -0.14f), d.P(0.2f, 0.14f), d.P(0.42f, 0), d.C);
        },
        ["icon/check"] = d =>
        {
            // Same rectangle and line width as "icon/uncheck", so the box doesn't shift when the
            // tick comes and goes; change the two together.
            Raylib.DrawRectangleLinesEx(new Rectangle(d.P(-0.4f, -0.4f), d.S * 0.8f, d.S * 0.8f), d.Line, d.C);
            Raylib.DrawLineEx(d.P(-0.24f, 0.0f), d.P(-0.06f, 0.2f), d.Line * 1.5f, d.C);
            Raylib.DrawLineEx(d.P(-0.06f, 0.2f), d.P(0.26f, -0.22f), d.Line * 1.5f, d.C);
        },
        ["icon/replay"] = d =>
        {
            // Sweeping from 40 to 340 degrees leaves a 60-degree gap on the right, where angle 0
            // lies; the arrowhead sits at the top of the ring and points right.
            Raylib.DrawRing(d.Centre, d.S * 0.26f, d.S * 0.26f + d.Line, 40, 340, 32, d.C);
            Triangle(d.P(0.05f, -0.42f), d.P(0.05f, -0.1f), d.P(0.3f, -0.26f), d.C);
        },
        ["icon/uncheck"] = d => Raylib.DrawRectangleLinesEx(new Rectangle(d.P(-0.4f, -0.4f), d.S * 0.8f, d.S * 0.8f), d.Line, d.C),
        ["chapter/house"] = d =>
        {
            // The backdrop fills the whole rectangle, not just the square, and would cover
            // anything drawn before it.
            Picture(d.R, new Color(20, 22, 40, 255), new Color(30, 40, 28, 255));
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.3f, -0.05f), d.S * 0.6f, d.S * 0.4f), new Color(70, 55, 45, 255));
            Triangle(d.P(-0.36f, -0.05f), d.P(0.36f, -0.05f), d.P(0, -0.32f), new Color(50, 30, 25, 255));
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.2f, 0.05f), d.S * 0.1f, d.S * 0.1f), new Color(255, 190, 90, 255));
        },
        ["chapter/yard"] = d =>
        {
            Picture(d.R, new Color(18, 20, 36, 255), new Color(28, 38, 26, 255));
            // Nine posts 0.1 apart. Subtracting 0.015, half a post's width, centres each on its
            // mark, so the first spans -0.415 to -0.385.
            for (int i = -4; i <= 4; i++) Raylib.DrawRectangleRec(new Rectangle(d.P(i * 0.1f - 0.015f, 0.05f), d.S * 0.03f, d.S * 0.2f), new Color(80, 62, 45, 255));
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.45f, 0.1f), d.S * 0.9f, d.S * 0.03f), new Color(80, 62, 45, 255));
            Raylib.DrawCircleV(d.P(0.25f, -0.25f), d.S * 0.08f, new Color(220, 220, 200, 255));
        },
        ["chapter/river"] = d =>
        {
            // The ground colour is blue here, so the lower part reads as water under the bridge.
            Picture(d.R, new Color(22, 26, 44, 255), new Color(25, 45, 70, 255));
            Raylib.DrawRectangleRec(new Rectangle(d.P(-0.45f, -0.02f), d.S * 0.9f, d.S * 0.04f), new Color(90, 70, 50, 255));
            for (int i = -2; i <= 2; i++) Raylib.DrawRectangleRec(new Rectangle(d.P(i * 0.18f - 0.015f, 0.0f), d.S * 0.03f, d.S * 0.22f), new Color(70, 55, 40, 255));
        },
        ["character/oldma"] = d => Portraits.Draw(d.Name, d.R),
        ["character/oldpa"] = d => Portraits.Draw(d.Name, d.R),
        ["character/dog"] = d => Portraits.Draw(d.Name, d.R),
    };

    /// <summary>
    /// A live view of the table's keys, so a new entry shows up here by itself.
    /// </summary>
    public static IReadOnlyCollection<string> Names => Drawings.Keys;

    /// <summary>Draws a known sprite; false for a name we have no drawing for.</summary>
    public static bool Draw(string name, Rectangle r, Color c)
    {
        // Names match exactly, including case. For an unknown one nothing is drawn, and the result
        // lets the caller do something else.
        if (!Drawings.TryGetValue(name, out var draw)) return false;
        draw(new Pen(name, r, c));
        return true;
    }

    /// <summary>Where and how big a sprite is drawn: its rectangle and colour, the size of its square, its centre and its line width.</summary>
    private readonly record struct Pen(string Name, Rectangle R, Color C)
    {
        /// <summary>
        /// The side of the square that P measures in, so shares from -0.5 to 0.5 stay inside the
        /// rectangle. In a 96 by 64 rectangle at the origin S is 64, the centre (48, 32), P(-0.5,
        /// 0.5) is (16, 64) and Line is 5.12.
        /// </summary>
        public float S => MathF.Min(R.Width, R.Height);
        public Vector2 Centre => new(R.X + R.Width / 2, R.Y + R.Height / 2);
        /// <summary>
        /// The two-pixel minimum takes over when the square is smaller than 25 pixels.
        /// </summary>
        public float Line => MathF.Max(2, S * 0.08f);

        /// <summary>A point given in shares of the square, from its centre.</summary>
        public Vector2 P(float x, float y) => Centre + new Vector2(x, y) * S;
    }

    /// <summary>A night sky over ground: the backdrop of the chapter pictures.</summary>
    private static void Picture(Rectangle r, Color sky, Color ground)
    {
        Raylib.DrawRectangleRec(r, sky);
        // The horizon lies at 60% of the height, which is 0.1 below the centre in a square
        // rectangle.
        Raylib.DrawRectangleRec(new Rectangle(r.X, r.Y + r.Height * 0.6f, r.Width, r.Height * 0.4f), ground);
    }

    /// <summary>A quill over a ring: the game's mark.</summary>
    private static void DrawLogo(Rectangle r, Color c)
    {
        float s = MathF.Min(r.Width, r.Height);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Raylib.DrawRing(centre, s * 0.36f, s * 0.44f, 0, 360, 48, c);
        // The stroke starts inside the ring and runs out through it towards the lower right
        // corner.
        Raylib.DrawLineEx(centre + new Vector2(0.22f, 0.22f) * s, centre + new Vector2(0.48f, 0.48f) * s, s * 0.1f, c);
        var tip = centre + new Vector2(-0.2f, 0.24f) * s;
        var top = centre + new Vector2(0.2f, -0.3f) * s;
        // The two halves of the feather share the edge from tip to top; the second is fainter,
        // which sets it off as the shaded side.
        Triangle(tip, top, centre + new Vector2(0.02f, -0.18f) * s, c);
        Triangle(tip, centre + new Vector2(0.12f, -0.02f) * s, top, Fade(c, 0.7f));
    }

    /// <summary>Raylib draws a triangle only when its corners run counter-clockwise on screen; any order works here.</summary>
    internal static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // With y pointing down, a positive cross product means clockwise, and swapping two corners
        // reverses that. For (0,0), (1,0), (0,1) it is 1, so b and c are swapped. Zero means the
        // corners lie on one line and there is no area to fill.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, color);
    }

    /// <summary>
    /// Scales the colour's own alpha instead of replacing it, and the cast drops the fraction: 255
    /// at 0.6 gives 153, 128 gives 76. Keep the factor between 0 and 1 so that the result fits a
    /// byte.
    /// </summary>
    private static Color Fade(Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * alpha));
}
