using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>A scene that is not built yet: its name on a dark screen, with a way back to the menu.</summary>
public static class PlaceholderScene
{
    public static Action For(string name) => () =>
    {
        Shapes.Camera("Main Camera", new Vector3(0, 1.6f, -4), Vector3.Zero);
        Shapes.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20), new Rgba(0.25f, 0.22f, 0.2f));
        new SceneObject("Lamp").AddComponent(new Light { Range = 20, Intensity = 1.2f }).Transform.Position = new Vector3(0, 4, -2);
        var canvas = Ui.Canvas();
        Ui.Label(canvas, "SceneName", name, 72);
    };
}
