using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"final2": the ending after the bridge or the boat, closing on the end screen.</summary>
public static class RiverEndingScene
{
    public static void Build()
    {
        new SceneObject("Texts").AddComponent<VariblesGlobalText>();
        Place();
        EndScreen();
    }

    private static void Place()
    {
        var cam = Shapes.Camera("Main Camera", new Vector3(0, 3, -12), new Vector3(0, 1, 0));
        cam.Background = new Rgba(0.05f, 0.06f, 0.1f);
        cam.FogStart = 15;
        cam.FogEnd = 80;
        cam.Ambient = new Rgba(0.14f, 0.14f, 0.18f);
        Shapes.Box("Bank", new Vector3(0, -0.55f, 10), new Vector3(120, 1, 30), new Rgba(0.13f, 0.17f, 0.1f), texture: "grass");
        Shapes.Box("River", new Vector3(0, -0.9f, -15), new Vector3(120, 1, 30), new Rgba(0.08f, 0.14f, 0.2f), texture: "water");
        var dawn = new SceneObject("Dawn");
        dawn.Transform.Position = new Vector3(-30, 20, 40);
        dawn.AddComponent(new Light { Kind = LightKind.Directional, Color = new Rgba(0.9f, 0.6f, 0.45f), Intensity = 0.6f });
        // The two ending sounds that fade while the end screen comes up.
        Sound("Finish1", SoundLibrary.Clips.MusicFilm);
        Sound("Finish2", SoundLibrary.Clips.AmbienceNight);
    }

    private static void Sound(string name, string clip)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new AudioSource { Clip = SoundLibrary.Get(clip), Loop = true, PlayOnAwake = true, Spatial = false, Volume = 0.8f });
    }

    private static void EndScreen()
    {
        var canvas = Ui.Canvas();
        var screen = new SceneObject("EndScreen");
        var promo = screen.AddComponent<Game2FinishPromo>();
        var panel1 = Ui.Panel(canvas, "Panel1", new Rgba(0, 0, 0, 0.45f));
        Ui.Label(panel1, "FinishText", "", 150, Ui.At(0.5f, 0, 1200, 220, 0, 260), color: new Rgba(0.95f, 0.8f, 0.25f));
        Ui.Label(panel1, "Story", VariblesGlobalText.Text53, 44, Ui.At(0.5f, 0, 1500, 160, 0, 480));
        var panel2 = Ui.Element(canvas, "Panel2");
        MenuStyle.Button(panel2, "ButtonRate", "", Ui.At(0.5f, 1, 460, 110, -260, -180), promo.RateGame, Key.R, "TextRate");
        MenuStyle.Button(panel2, "ButtonMain", "", Ui.At(0.5f, 1, 460, 110, 260, -180), promo.ButtonMainMenu, Key.Enter, "TextMain");
        promo.Panel1 = panel1;
        promo.Panel2 = panel2;
    }
}
