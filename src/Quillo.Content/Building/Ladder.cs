using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Ladders leaning on a wall or a loft edge: a whole one and one with broken rungs.</summary>
public static class Ladder
{
    /// <summary>A ladder whose feet stand at <paramref name="foot"/>, leaning towards the root's +z up to <paramref name="top"/> height.</summary>
    public static SceneObject Leaning(SceneObject? parent, string name, Vector3 foot, float yaw, float top, bool broken)
    {
        var ladder = Kit.Group(name, foot, parent, yaw);
        float lean = 12;
        float length = top / MathF.Cos(lean * MathF.PI / 180);
        var frame = Kit.Group("Frame", Vector3.Zero, ladder);
        frame.Transform.LocalEulerAngles = new Vector3(lean, 0, 0);
        Kit.Box(frame, "RailL", new Vector3(-0.25f, length / 2, 0), new Vector3(0.06f, length, 0.08f), Mat.PaleWood, collider: false, isStatic: false);
        Kit.Box(frame, "RailR", new Vector3(0.25f, length / 2, 0), new Vector3(0.06f, length, 0.08f), Mat.PaleWood, collider: false, isStatic: false);
        int rungs = (int)(length / 0.3f);
        for (int i = 1; i < rungs; i++)
        {
            if (broken && i % 3 != 1 && i > 2 && i < rungs - 2) continue;
            var rung = Kit.Box(frame, "Rung", new Vector3(0, i * 0.3f, 0), new Vector3(0.5f, 0.04f, 0.05f), Mat.PaleWood, collider: false,
                isStatic: false);
            if (broken && i % 3 == 1 && i > 2) rung.Transform.LocalEulerAngles = new Vector3(0, 0, 18);
        }
        float reach = length * MathF.Sin(lean * MathF.PI / 180);
        Kit.Solid(ladder, new Vector3(0, top / 2, reach / 2), new Vector3(0.6f, top, 0.3f + reach));
        return ladder;
    }
}
