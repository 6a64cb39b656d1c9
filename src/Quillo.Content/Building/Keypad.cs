using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// The code lock: ten keys "0" to "9" and the red and green lamps, on a plate facing the root's +z. Keys press
/// in along world +x, so levels mount the keypad on a wall with its face towards world −x (yaw −90).
/// </summary>
public static class Keypad
{
    public static SceneObject Build(Site site, SceneObject? parent, string name, Vector3 at, float yaw = -90)
    {
        var pad = Kit.Group(name, at, parent, yaw);
        Kit.Box(pad, "Plate", new Vector3(0, 0, -0.02f), new Vector3(0.38f, 0.55f, 0.04f), Mat.Metal, collider: false);
        string[] rows = ["123", "456", "789", " 0 "];
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < 3; c++)
            {
                char digit = rows[r][c];
                if (digit == ' ') continue;
                var key = Kit.Box(pad, digit.ToString(), new Vector3((c - 1) * 0.1f, 0.12f - r * 0.1f, 0.015f), new Vector3(0.08f, 0.08f, 0.03f),
                    Mat.Chrome, isStatic: false);
                var label = new SceneObject("Digit", pad);
                label.Transform.LocalPosition = new Vector3((c - 1) * 0.1f, 0.12f - r * 0.1f, 0.032f);
                label.AddComponent(new TextMesh { Text = digit.ToString(), Color = Rgba.Black, CharacterSize = 0.05f });
                site.Role(key, "CODE", new KeySetup(digit.ToString()));
            }
        Kit.Glow(pad, "CodeColorRed", new Vector3(-0.08f, 0.23f, 0.01f), new Vector3(0.05f, 0.05f, 0.03f), new Rgba(1f, 0.1f, 0.08f),
            isStatic: false);
        Kit.Glow(pad, "CodeColorGreen", new Vector3(0.08f, 0.23f, 0.01f), new Vector3(0.05f, 0.05f, 0.03f), new Rgba(0.1f, 1f, 0.2f),
            isStatic: false);
        var glow = new SceneObject("PadLight", pad);
        glow.Transform.LocalPosition = new Vector3(0, 0, 0.3f);
        glow.AddComponent(new Light { Color = new Rgba(0.8f, 0.9f, 1f), Range = 1.5f, Intensity = 0.5f });
        return pad;
    }
}

/// <summary>The digit a code-lock key types.</summary>
public sealed record KeySetup(string NameB);
