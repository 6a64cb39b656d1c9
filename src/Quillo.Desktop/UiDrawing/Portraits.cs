/*
 * Paints each portrait from circles, lines and other basic shapes in fixed colours, with no tint
 * from the caller. Sprites calls Draw for its character entries. Positions and sizes are shares of
 * a square centred in the rectangle, so a portrait scales as a whole. Later shapes cover earlier
 * ones, so the order of the calls is part of the picture.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillo.Desktop.UiDrawing;

/// <summary>
/// The three characters of the character screen as head-and-shoulders pictures in their models' colours:
/// the old woman with her white bun and glasses, the old man with his bald head and grey beard, the dog.
/// </summary>
internal static class Portraits
{
    private static readonly Color Backdrop = new(28, 24, 26, 255);
    private static readonly Color Dark = new(30, 22, 20, 255);

    public static void Draw(string name, Rectangle r)
    {
        // The square's side is the shorter one. In a 200 by 100 rectangle at the origin s is 100,
        // the centre is (100, 50) and P(-0.5, -0.5) is (50, 0).
        float s = MathF.Min(r.Width, r.Height);
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Vector2 P(float x, float y) => centre + new Vector2(x, y) * s;
        Raylib.DrawRectangleRounded(new Rectangle(P(-0.5f, -0.5f), s, s), 0.15f, 6, Backdrop);
        switch (name)
        {
            case "character/oldma":
                Shoulders(P, s, new Color(140, 56, 71, 255), new Color(219, 189, 168, 255));
                var hair = new Color(209, 209, 204, 255);
                // The face drawn over this is smaller and set lower: hair shows 0.12 above it and
                // tapers to nothing at the chin, where both circles end at 0.18.
                Raylib.DrawCircleV(P(0, -0.06f), s * 0.24f, hair);
                Raylib.DrawCircleV(P(0, -0.33f), s * 0.1f, hair);
                Raylib.DrawCircleV(P(0, 0.0f), s * 0.18f, new Color(219, 189, 168, 255));
                // Angles are in degrees, clockwise on screen from the right, so 190 to 350 is the
                // upper arc: a fringe over the forehead that stops above the eyes.
                Raylib.DrawCircleSector(P(0, -0.04f), s * 0.19f, 190, 350, 24, hair);
                foreach (float x in new[] { -0.07f, 0.07f })
                {
                    Raylib.DrawCircleV(P(x, 0.01f), s * 0.022f, Dark);
                    // The inner radius is wider than the pupil, so the lens stays open around the
                    // eye.
                    Raylib.DrawRing(P(x, 0.01f), s * 0.042f, s * 0.054f, 0, 360, 20, Dark);
                }
                // Widths have a floor in pixels so that thin lines survive in small pictures; this
                // one reaches it when s is below about 84.
                Raylib.DrawLineEx(P(-0.03f, 0.01f), P(0.03f, 0.01f), MathF.Max(1, s * 0.012f), Dark);
                Raylib.DrawLineEx(P(-0.05f, 0.1f), P(0.05f, 0.1f), MathF.Max(1, s * 0.015f), new Color(150, 90, 85, 255));
                return;
            case "character/oldpa":
                var skin = new Color(204, 168, 143, 255);
                var grey = new Color(153, 153, 148, 255);
                Shoulders(P, s, new Color(107, 115, 77, 255), skin);
                Raylib.DrawCircleV(P(0, -0.04f), s * 0.19f, skin);
                Raylib.DrawCircleV(P(-0.18f, -0.03f), s * 0.055f, grey);
                Raylib.DrawCircleV(P(0.18f, -0.03f), s * 0.055f, grey);
                // From 0 to 180 degrees is the lower half, so the beard covers the jaw. Mouth and
                // nose must follow it, and the nose then overlaps the top of the mouth.
                Raylib.DrawCircleSector(P(0, 0.02f), s * 0.19f, 0, 180, 24, grey);
                Raylib.DrawCircleV(P(0, 0.06f), s * 0.05f, new Color(120, 80, 70, 255));
                Raylib.DrawCircleV(P(0, 0.0f), s * 0.035f, new Color(185, 145, 122, 255));
                foreach (float x in new[] { -0.075f, 0.075f })
                {
                    Raylib.DrawCircleV(P(x, -0.05f), s * 0.022f, Dark);
                    Raylib.DrawLineEx(P(x - 0.05f, -0.1f), P(x + 0.05f, -0.09f), MathF.Max(1.5f, s * 0.03f), grey);
                }
                return;
            // Takes the dog and any name not matched above.
            default:
                var fur = new Color(92, 66, 41, 255);
                var ears = new Color(51, 36, 23, 255);
                // Drawn before the head, which hides the ears' inner corners. The right ear is the
                // left with x negated; that reverses the corner order, which Triangle allows.
                Sprites.Triangle(P(-0.24f, -0.08f), P(-0.08f, -0.2f), P(-0.26f, -0.38f), ears);
                Sprites.Triangle(P(0.24f, -0.08f), P(0.08f, -0.2f), P(0.26f, -0.38f), ears);
                Raylib.DrawCircleV(P(0, -0.02f), s * 0.24f, fur);
                // DrawEllipse takes a whole-pixel centre, hence the casts.
                Raylib.DrawEllipse((int)P(0, 0.12f).X, (int)P(0, 0.12f).Y, s * 0.15f, s * 0.11f, new Color(140, 104, 70, 255));
                Raylib.DrawCircleV(P(0, 0.07f), s * 0.05f, Dark);
                Raylib.DrawLineEx(P(0, 0.1f), P(0, 0.17f), MathF.Max(1, s * 0.015f), Dark);
                Raylib.DrawLineEx(P(-0.06f, 0.19f), P(0.06f, 0.19f), MathF.Max(1, s * 0.015f), Dark);
                foreach (float x in new[] { -0.09f, 0.09f })
                {
                    Raylib.DrawCircleV(P(x, -0.07f), s * 0.032f, Dark);
                    // Both glints shift the same way, as from a single light, so they are not
                    // mirrored.
                    Raylib.DrawCircleV(P(x + 0.01f, -0.08f), s * 0.01f, Color.White);
                }
                return;
        }
    }

    /// <summary>Clothes over the shoulders and the neck above them, at the foot of the picture.</summary>
    private static void Shoulders(Func<float, float, Vector2> p, float s, Color cloth, Color skin)
    {
        // The neck reaches down to 0.26 and the clothes start at 0.22, so they overlap without a
        // gap. The clothes end at 0.5, the foot of the square.
        Raylib.DrawRectangleRec(new Rectangle(p(-0.06f, 0.12f), s * 0.12f, s * 0.14f), skin);
        Raylib.DrawRectangleRounded(new Rectangle(p(-0.36f, 0.22f), s * 0.72f, s * 0.28f), 0.45f, 8, cloth);
    }
}
