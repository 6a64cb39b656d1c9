using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// The code lock: ten keys "0" to "9" and the red and green lamps, on a plate facing the root's +z, laid out as a
/// telephone's keys are: 1 2 3 along the top as the player sees them, 0 alone at the bottom. Keys press in along
/// world +x, so levels mount the keypad on a wall with its face towards world −x (yaw −90).
/// </summary>
public static class Keypad
{
    /// <summary>Between the middles of two neighbouring keys.</summary>
    public const float Pitch = 0.14f;

    /// <summary>Height of a key's digit: read from two metres off, where the player stands to type.</summary>
    public const float DigitSize = 0.08f;

    public static SceneObject Build(Site site, SceneObject? parent, string name, Vector3 at, float yaw = -90)
    {
        var pad = Kit.Group(name, at, parent, yaw);
        Kit.Box(pad, "Plate", new Vector3(0, -0.03f, -0.02f), new Vector3(0.52f, 0.8f, 0.04f), Mat.Metal, collider: false);
        string[] rows = ["123", "456", "789", " 0 "];
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < 3; c++)
            {
                char digit = rows[r][c];
                if (digit == ' ') continue;
                // Seen from in front, the plate's own +x runs to the left: the first column lies on that side.
                var middle = new Vector3((1 - c) * Pitch, 0.17f - r * Pitch, 0);
                var key = Kit.Box(pad, digit.ToString(), middle + new Vector3(0, 0, 0.015f), new Vector3(0.11f, 0.11f, 0.03f),
                    Mat.White, isStatic: false);
                var label = new SceneObject("Digit", pad);
                label.Transform.LocalPosition = middle + new Vector3(0, 0, 0.032f);
                label.AddComponent(new TextMesh { Text = digit.ToString(), Color = Rgba.Black, CharacterSize = DigitSize });
                site.Role(key, "CODE", new KeySetup(digit.ToString()));
            }
        Kit.Glow(pad, "CodeColorRed", new Vector3(0.1f, 0.31f, 0.01f), new Vector3(0.06f, 0.06f, 0.03f), new Rgba(1f, 0.1f, 0.08f),
            isStatic: false);
        Kit.Glow(pad, "CodeColorGreen", new Vector3(-0.1f, 0.31f, 0.01f), new Vector3(0.06f, 0.06f, 0.03f), new Rgba(0.1f, 1f, 0.2f),
            isStatic: false);
        var glow = new SceneObject("PadLight", pad);
        glow.Transform.LocalPosition = new Vector3(0, 0, 0.4f);
        glow.AddComponent(new Light { Color = new Rgba(0.8f, 0.9f, 1f), Range = 1.8f, Intensity = 0.6f });
        return pad;
    }
}

/// <summary>The digit a code-lock key types.</summary>
public sealed record KeySetup(string NameB);
