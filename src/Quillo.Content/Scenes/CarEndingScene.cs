/*
 * Lays out the ending in one call to Build, whose steps pass nothing to each other and agree only
 * through world coordinates. The road runs along x, the car starts at x -25 with its nose towards
 * +x, and the finish stands across its way at x 30, so moving one means checking the others. After
 * Build returns, the attached components carry the scene on: game2FinishTaxi on the car, trigger
 * on the finish, CameraFinish on the camera. The end screen's buttons call into FinishUi and
 * PanelLoad2.
 */
using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>"final": the car leaves the farm down a night road and crosses the finish, then the end screen.</summary>
public static class CarEndingScene
{
    public static void Build()
    {
        // Comes first because EndScreen reads VariblesGlobalText.Text54 while it builds.
        new SceneObject("Texts").AddComponent<VariblesGlobalText>();
        Road();
        Car();
        Finish();
        EndScreen();
    }

    private static void Road()
    {
        // Looks out over the field at first; after the crashes it swings round to watch the car go.
        var cam = Shapes.Camera("CameraFinish", new Vector3(-5, 1.9f, -6), new Vector3(-1, 1.6f, 2));
        cam.AddComponent<CameraFinish>();
        cam.Background = new Rgba(0.03f, 0.03f, 0.06f);
        // Fog is full at 70, while the ground ends at x -100 and 100, at least 95 from the camera,
        // so its ends stay hidden.
        cam.FogStart = 10;
        cam.FogEnd = 70;
        cam.Ambient = new Rgba(0.12f, 0.12f, 0.16f);
        Shapes.Box(null, "Field", new Vector3(0, -0.55f, 0), new Vector3(200, 1, 80), new Rgba(0.13f, 0.17f, 0.1f), texture: "grass");
        // The heights are stepped so that no two faces share a plane: field top -0.05, road top
        // 0.01, painted lines up to 0.03.
        Shapes.Box(null, "Road", new Vector3(0, -0.04f, 0), new Vector3(200, 0.1f, 6), new Rgba(0.2f, 0.2f, 0.21f), texture: "concrete");
        // 25 steps of 8 cover x -96 to 96; i + 12 keeps the names at 0 to 24.
        for (int i = -12; i <= 12; i++)
        {
            Shapes.Box(null, "Line" + (i + 12), new Vector3(i * 8, 0.02f, 0), new Vector3(3, 0.02f, 0.18f), new Rgba(0.85f, 0.85f, 0.75f), collider: false);
            // In C# the remainder keeps the sign of i, so z runs from 7 (i = -11) to 11 (i = 11),
            // clear of the road's edge at 3.
            Shapes.Cylinder(null, "Tree" + (i + 12), new Vector3(i * 8 + 3, 2, 9 + (i % 3)), 0.5f, 4, new Rgba(0.22f, 0.15f, 0.1f), collider: false);
            Shapes.Sphere(null, "Crown" + (i + 12), new Vector3(i * 8 + 3, 4.6f, 9 + (i % 3)), 3, new Rgba(0.08f, 0.16f, 0.08f), collider: false);
        }
        var moon = new SceneObject("Moon");
        moon.Transform.Position = new Vector3(20, 30, -20);
        moon.AddComponent(new Light { Kind = LightKind.Directional, Color = new Rgba(0.45f, 0.5f, 0.7f), Intensity = 0.5f });
        var sign = new SceneObject("TownSign");
        sign.Transform.Position = new Vector3(42, 2.2f, -3.5f);
        sign.Transform.EulerAngles = new Vector3(0, 180, 0);
        sign.AddComponent(new TextMesh { Text = "DUNWARREL", CharacterSize = 0.5f, Color = new Rgba(0.95f, 0.95f, 0.9f) });
        Shapes.Box(null, "SignBoard", new Vector3(42, 2.2f, -3.45f), new Vector3(4, 1, 0.08f), new Rgba(0.1f, 0.35f, 0.15f), collider: false);
    }

    /// <summary>The escape car, driven along the road into the finish by the film.</summary>
    private static void Car()
    {
        var car = new SceneObject("BMWX54") { Tag = "Player" };
        car.Transform.Position = new Vector3(-25, 0, -1.5f);
        var paint = new Rgba(0.1f, 0.12f, 0.16f);
        // The car's pieces carry no colliders, as one box on the root stands for them all, and are
        // not static because they move with it.
        Shapes.Box(car, "Body", new Vector3(0, 0.75f, 0), new Vector3(4.2f, 0.8f, 1.9f), paint, collider: false, isStatic: false);
        Shapes.Box(car, "Cabin", new Vector3(-0.3f, 1.45f, 0), new Vector3(2.2f, 0.65f, 1.7f), new Rgba(0.25f, 0.3f, 0.35f), collider: false, isStatic: false);
        foreach (var (x, z) in new[] { (1.35f, 0.95f), (1.35f, -0.95f), (-1.35f, 0.95f), (-1.35f, -0.95f) })
        {
            var wheel = Shapes.Cylinder(car, "Wheel", new Vector3(x, 0.38f, z), 0.76f, 0.3f, new Rgba(0.05f, 0.05f, 0.05f), collider: false, isStatic: false);
            // Tips the cylinder's axis from y to z, the axle's direction on a car that points
            // along x.
            wheel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        }
        foreach (float z in new[] { 0.7f, -0.7f })
        {
            var lamp = Shapes.Box(car, "Headlamp", new Vector3(2.12f, 0.85f, z), new Vector3(0.05f, 0.2f, 0.35f), new Rgba(1, 0.95f, 0.8f), collider: false, isStatic: false);
            lamp.GetComponent<MeshRenderer>()!.Emissive = true;
        }
        var beam = new SceneObject("Headlights", car);
        beam.Transform.LocalPosition = new Vector3(2.3f, 0.9f, 0);
        // LookAt gets a world point, so the car must already be in place: local (12, 0, 0) becomes
        // (-13, 0, -1.5), on the ground ahead, which tilts the beam down.
        beam.Transform.LookAt(car.Transform.TransformPoint(new Vector3(12, 0, 0)));
        beam.AddComponent(new Light { Kind = LightKind.Spot, Range = 30, SpotAngle = 50, Intensity = 2f, Color = new Rgba(1, 0.95f, 0.8f) });
        car.AddComponent(new BoxCollider { Size = new Vector3(4.2f, 1.6f, 1.9f), Center = new Vector3(0, 0.8f, 0) });
        // Kinematic, so forces and gravity leave the car's path alone.
        car.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false, Mass = 1200 });
        car.AddComponent(new game2FinishTaxi { Speed = 8f });
        car.AddComponent(new AudioSource { Clip = SoundLibrary.Get(SoundLibrary.Clips.CarDrive), Loop = true, PlayOnAwake = true, Volume = 1f, Spatial = false });
    }

    private static void Finish()
    {
        var finish = Shapes.Box(null, "Finish", new Vector3(30, 1.5f, 0), new Vector3(1, 3, 8), new Rgba(1, 1, 1, 0.3f), collider: false, isStatic: false);
        // A trigger instead of a solid collider lets the car drive through.
        finish.AddComponent(new BoxCollider { IsTrigger = true });
        finish.AddComponent<trigger>();
    }

    private static void EndScreen()
    {
        var canvas = Ui.Canvas();
        var panel = Ui.Panel(canvas, "Panel", new Rgba(0, 0, 0, 0.45f));
        Ui.Label(panel, "FinishText", "", 150, Ui.At(0.5f, 0, 1200, 220, 0, 260), color: new Rgba(0.95f, 0.8f, 0.25f));
        // The text is read once, here; a later change to Text54 does not reach this label.
        Ui.Label(panel, "ImageText", VariblesGlobalText.Text54, 44, Ui.At(0.5f, 0, 1500, 160, 0, 480));

        var panel2 = Ui.Element(panel, "Panel2");
        var buttons = panel2.AddComponent<FinishUi>();
        // The two wide buttons leave room between them for the round replay button, so none hides another.
        MenuStyle.Button(panel2, "ButtonRate", "", Ui.At(0.5f, 1, 420, 110, -290, -180), buttons.RateGame, Key.R, "TextRate");
        // Centred 290 to each side and 420 wide, the pair ends 80 from the middle; the round
        // button reaches 55, leaving 25 free.
        MenuStyle.Button(panel2, "ButtonMain", "", Ui.At(0.5f, 1, 420, 110, 290, -180), buttons.ButtonMainMenu, Key.Enter, "TextMain");
        // Straight back into the house, for another go.
        var again = panel2.AddComponent<PanelLoad2>();
        MenuStyle.IconButton(panel2, "ButtonContinue", "icon/replay", Ui.At(0.5f, 1, 110, 110, 0, -180), again.btnContinue, Key.Space);
    }
}
