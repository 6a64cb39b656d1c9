using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Flow;

namespace Quillo.Content.Scenes;

/// <summary>"infocharacter": the three enemies on a lit stage, one at a time, walking on the spot.</summary>
public static class CharacterInfoScene
{
    public static void Build()
    {
        var cam = Shapes.Camera("Main Camera", new Vector3(0, 1.3f, -3.6f), new Vector3(0, 0.95f, 0));
        cam.Background = new Rgba(0.04f, 0.03f, 0.04f);
        cam.Ambient = new Rgba(0.25f, 0.22f, 0.22f);
        cam.FogStart = 20;
        cam.FogEnd = 60;
        Shapes.Cylinder("Stage", new Vector3(0, -0.05f, 0), 3, 0.1f, new Rgba(0.2f, 0.17f, 0.15f), collider: false);
        var spot = new SceneObject("StageLight");
        spot.Transform.Position = new Vector3(0, 4, -1.5f);
        spot.Transform.LookAt(new Vector3(0, 0.8f, 0));
        spot.AddComponent(new Light { Kind = LightKind.Spot, SpotAngle = 55, Range = 12, Intensity = 2.2f, Color = new Rgba(1, 0.9f, 0.8f) });

        ActorModels.Prop(EnemyRig.HumanMa(Vector3.Zero, 180), SoundLibrary.Clips.StepsOldWoman, keepCamera: true).AddComponent<ChInfoMa>();
        ActorModels.Prop(EnemyRig.HumanPa(Vector3.Zero, null, 180), SoundLibrary.Clips.StepsOldMan, keepCamera: true).AddComponent<ChInfoPa>();
        ActorModels.Prop(EnemyRig.DogTolvar(Vector3.Zero, null, 180), SoundLibrary.Clips.StepsDogRun, keepCamera: true).AddComponent<ChInfoDog>();

        var canvas = Ui.Canvas();
        var screen = new SceneObject("InfoScreen");
        var info = screen.AddComponent<ChInfoMain>();
        // The turning models make a fair test of the machine: the frame-rate overlay shows here.
        screen.AddComponent<FPS>();
        (string Name, string Caption, Action Select)[] buttons =
        [
            ("ButtonMa", "OldMa", info.SelectMa), ("ButtonPa", "Tolvar", info.SelectPa),
            ("ButtonDog", "DogTolvar", info.SelectDog), ("ButtonSon", "?", info.SelectSon),
        ];
        for (int i = 0; i < buttons.Length; i++)
            MenuStyle.Button(canvas, buttons[i].Name, buttons[i].Caption, Ui.At(0.5f, 1, 300, 100, (i - 1.5f) * 330, -60), buttons[i].Select,
                Key.Digit1 + i, quiet: true, fontSize: 36);
        MenuStyle.IconButton(canvas, "ButtonBack", "icon/close", Ui.At(0, 0, 110, 110, 80, 80), info.BackMenu, Key.Backspace);
    }
}
