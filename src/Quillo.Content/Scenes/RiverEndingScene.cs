/*
 * Builds the sets of both endings in one scene, whichever one was reached, and puts the end screen
 * over them. VariblesGlobal.game2_Final is read during the build and picks the camera in front: 1
 * for the bridge film, 0 for the boat film, and any other value leaves the main camera in view.
 * Each film has its own walker, markers and camera, while the ground, river, light and sounds are
 * shared.
 */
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
        // Comes first because EndScreen reads VariblesGlobalText.Text53 during this same build and
        // puts it straight into a label.
        new SceneObject("Texts").AddComponent<VariblesGlobalText>();
        Place();
        BridgeFilm();
        BoatFilm();
        EndScreen();
    }

    private static void Place()
    {
        // Seen only when neither film plays: it rises slowly after the drifting marker.
        var cam = Shapes.Camera("Main Camera", new Vector3(0, 3, -12), new Vector3(0, 1, 0));
        cam.AddComponent<CameraFilm>();
        Shapes.Marker("PromoSphere", new Vector3(0, 2, 0));
        cam.Background = new Rgba(0.05f, 0.06f, 0.1f);
        cam.FogStart = 15;
        cam.FogEnd = 80;
        cam.Ambient = new Rgba(0.14f, 0.14f, 0.18f);
        // Centred at y -0.55 and 1 high, the bank has its top at -0.05, just under the walkers'
        // ground level of 0. It is marked walkable because both walkers move by NavAgent.
        Shapes.Box(null, "Bank", new Vector3(0, -0.55f, 10), new Vector3(120, 1, 30), new Rgba(0.13f, 0.17f, 0.1f), texture: "grass")
            .GetComponent<BoxCollider>()!.NavWalkable = true;
        // The water's top is at -0.4, lower than the bank, so the bank hides the strip from z -5
        // to 0 where the two overlap.
        Shapes.Box(null, "River", new Vector3(0, -0.9f, -15), new Vector3(120, 1, 30), new Rgba(0.08f, 0.14f, 0.2f), texture: "water");
        var dawn = new SceneObject("Dawn");
        dawn.Transform.Position = new Vector3(-30, 20, 40);
        dawn.AddComponent(new Light { Kind = LightKind.Directional, Color = new Rgba(0.9f, 0.6f, 0.45f), Intensity = 0.6f });
        // The two ending sounds that fade while the end screen comes up.
        Sound("Finish1", SoundLibrary.Clips.MusicFilm);
        Sound("Finish2", SoundLibrary.Clips.AmbienceNight);
    }

    /// <summary>After the bridge: the hero walks up the road; the camera pans, then follows the police car.</summary>
    private static void BridgeFilm()
    {
        // The road's top is at 0.01, slightly above the bank's -0.05, so the two surfaces do not
        // coincide.
        Shapes.Box(null, "Road", new Vector3(0, -0.04f, 6), new Vector3(120, 0.1f, 5), new Rgba(0.2f, 0.2f, 0.21f), texture: "concrete")
            .GetComponent<BoxCollider>()!.NavWalkable = true;
        Walker("HeroWalk", new Vector3(-8, 0, 6)).AddComponent<game2WalkFinish>();
        // Lies on the hero's line, z 6, and 28 units along the road from the start at x -8.
        Shapes.Marker("SphereWalk", new Vector3(20, 0, 6));
        Shapes.Marker("CameraLookWalk", new Vector3(0, 1.2f, 6));
        // When the condition holds, the camera gets depth 2 and is in front of the main camera;
        // otherwise it gets -2 and stays behind it.
        FilmCamera("CameraWalk", new Vector3(-12, 1.8f, -2), VariblesGlobal.game2_Final == 1);
        // At z 7.5 and 1.9 wide the car spans 6.55 to 8.45, which keeps it on the road (edge at
        // 8.5) and beside the hero's line at z 6. It is not static because it has to move.
        var cop = Shapes.Box(null, "CopCar", new Vector3(60, 0.8f, 7.5f), new Vector3(4.2f, 1.4f, 1.9f), new Rgba(0.9f, 0.9f, 0.92f), collider: false, isStatic: false);
        cop.AddComponent(new game2FinishTaxi { Speed = -6f });
        var siren = new SceneObject("Siren", cop);
        // A local position on a child of the car, so the blue light travels with it.
        siren.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        siren.AddComponent(new Light { Color = new Rgba(0.2f, 0.35f, 1f), Range = 12, Intensity = 2f });
    }

    /// <summary>After the boat: the hero walks down to the water; the camera pans out over the river and back.</summary>
    private static void BoatFilm()
    {
        // The jetty runs from z 2 to -6, from on the bank to 1 unit past its edge at -5. Its top
        // at 0 carries the hero from the start at z 8 to the marker at z -4.
        Shapes.Box(null, "Jetty", new Vector3(-20, -0.05f, -2), new Vector3(3, 0.1f, 8), new Rgba(0.35f, 0.26f, 0.18f), texture: "wood")
            .GetComponent<BoxCollider>()!.NavWalkable = true;
        Walker("HeroCanoe", new Vector3(-20, 0, 8)).AddComponent<Game2Canoe>();
        Shapes.Marker("SphereCanoe", new Vector3(-20, 0, -4));
        Shapes.Marker("CameraLookCanoe", new Vector3(-20, 1, -4));
        FilmCamera("CameraCanoe", new Vector3(-10, 2.5f, 4), VariblesGlobal.game2_Final == 0);
    }

    /// <summary>The scene decides which film is seen: the camera of the film that plays is the one in front.</summary>
    private static void FilmCamera(string name, Vector3 position, bool plays) =>
        Shapes.Camera(name, position, position + new Vector3(0, 0, 1), depth: plays ? 2 : -2);

    /// <summary>
    /// The root stands at ground level and carries the agent; body and head are children placed
    /// above it, so they follow when it moves. They have no colliders and are not static, since the
    /// whole figure walks. The caller adds the film's own behaviour.
    /// </summary>
    private static SceneObject Walker(string name, Vector3 position)
    {
        var walker = new SceneObject(name);
        walker.Transform.Position = position;
        walker.AddComponent(new NavAgent { Speed = 1.4f });
        Shapes.Box(walker, "Body", new Vector3(0, 0.9f, 0), new Vector3(0.5f, 1.2f, 0.3f), new Rgba(0.25f, 0.3f, 0.4f), collider: false, isStatic: false);
        Shapes.Sphere(walker, "Head", new Vector3(0, 1.7f, 0), 0.28f, new Rgba(0.85f, 0.7f, 0.6f), collider: false, isStatic: false);
        return walker;
    }

    /// <summary>
    /// Not spatial, so the volume does not depend on which of the cameras is in front. The object's
    /// name is what tells the two looping sources apart.
    /// </summary>
    private static void Sound(string name, string clip)
    {
        var obj = new SceneObject(name);
        obj.AddComponent(new AudioSource { Clip = SoundLibrary.Get(clip), Loop = true, PlayOnAwake = true, Spatial = false, Volume = 0.8f });
    }

    private static void EndScreen()
    {
        var canvas = Ui.Canvas();
        var screen = new SceneObject("EndScreen");
        // Created before the panels because the buttons need its methods, although it receives its
        // panels only at the end.
        var promo = screen.AddComponent<Game2FinishPromo>();
        var panel1 = Ui.Panel(canvas, "Panel1", new Rgba(0, 0, 0, 0.45f));
        Ui.Label(panel1, "FinishText", "", 150, Ui.At(0.5f, 0, 1200, 220, 0, 260), color: new Rgba(0.95f, 0.8f, 0.25f));
        Ui.Label(panel1, "Story", VariblesGlobalText.Text53, 44, Ui.At(0.5f, 0, 1500, 160, 0, 480));
        var panel2 = Ui.Element(canvas, "Panel2");
        MenuStyle.Button(panel2, "ButtonRate", "", Ui.At(0.5f, 1, 460, 110, -260, -180), promo.RateGame, Key.R, "TextRate");
        MenuStyle.Button(panel2, "ButtonMain", "", Ui.At(0.5f, 1, 460, 110, 260, -180), promo.ButtonMainMenu, Key.Enter, "TextMain");
        // Both references stay unset until here, so the component can use the panels only once
        // this method is done.
        promo.Panel1 = panel1;
        promo.Panel2 = panel2;
    }
}
