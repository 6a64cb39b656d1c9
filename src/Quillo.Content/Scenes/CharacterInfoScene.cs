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
        Shapes.Cylinder(null, "Stage", new Vector3(0, -0.05f, 0), 3, 0.1f, new Rgba(0.2f, 0.17f, 0.15f), collider: false);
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
        // Each character as a portrait, so the choice reads in every language; the last one empties the stage.
        (string Name, string Picture, Action Select)[] buttons =
        [
            ("ButtonMa", "character/oldma", info.SelectMa), ("ButtonPa", "character/oldpa", info.SelectPa),
            ("ButtonDog", "character/dog", info.SelectDog),
        ];
        for (int i = 0; i < buttons.Length; i++)
            MenuStyle.IconButton(canvas, buttons[i].Name, buttons[i].Picture, PortraitPlace(i), buttons[i].Select, Key.Digit1 + i, iconSize: 150);
        MenuStyle.Button(canvas, "ButtonSon", "?", PortraitPlace(3), info.SelectSon, Key.Digit4, quiet: true, fontSize: 90);
        MenuStyle.IconButton(canvas, "ButtonBack", "icon/close", Ui.At(0, 0, 110, 110, 80, 80), info.BackMenu, Key.Backspace);
    }

    private static Action<RectTransform> PortraitPlace(int i) => Ui.At(0.5f, 1, 190, 180, (i - 1.5f) * 220, -120);
}
