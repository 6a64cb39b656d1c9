/*
 * Lays out one night yard and, in it, two separate endings, both built on every call. Each ending
 * has its own camera carrying a driver component, a marker ahead of that camera, and actors whose
 * components play the scene. The camera object is made first because the human actor's component
 * is given it as its Player. The yard, its lamps and a fallback camera are shared by both.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Content.Templates;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Content.Scenes;

/// <summary>
/// "badend": both bad endings of Hard mode stand ready; the one whose number was written plays, the other
/// removes itself. Her ending runs along the back yard (+x); his along the side of the house (−z), with his dogs.
/// </summary>
public static class BadEndScene
{
    public static void Build()
    {
        new SceneObject("Texts").AddComponent<VariblesGlobalText>();
        Resources.Instantiate(AdTemplates.BridgePath);
        Yard();
        OldWomansEnd();
        OldMansEnd();
        Ui.Canvas();
    }

    /// <summary>
    /// The ground's top is at y = 0, the height at which the actors are placed. The house wall lies
    /// beside her run at z = 4, and the side wall at x = -14 beside his.
    /// </summary>
    private static void Yard()
    {
        // Seen only if neither ending plays.
        var fallback = Shapes.Camera("Main Camera", new Vector3(0, 3, -8), new Vector3(10, 1, 0), depth: -1);
        // The same near-black as the endings' cameras use, so distant things fade into the
        // background instead of ending at an edge.
        fallback.Background = new Rgba(0.02f, 0.02f, 0.03f);
        fallback.FogStart = 8;
        fallback.FogEnd = 40;
        fallback.Ambient = new Rgba(0.1f, 0.09f, 0.1f);
        var ground = Shapes.Box(null, "Ground", new Vector3(0, -0.5f, 0), new Vector3(120, 1, 80), new Rgba(0.12f, 0.15f, 0.1f), texture: "grass");
        // No Site is used in this scene, so the mark is set on the collider directly. The box must
        // keep its collider, or this lookup finds nothing.
        ground.GetComponent<BoxCollider>()!.NavWalkable = true;
        Shapes.Box(null, "HouseWall", new Vector3(15, 2.5f, 4), new Vector3(50, 5, 0.4f), new Rgba(0.32f, 0.27f, 0.22f), texture: "wood");
        Shapes.Box(null, "SideWall", new Vector3(-14, 2.5f, 0), new Vector3(0.4f, 5, 30), new Rgba(0.32f, 0.27f, 0.22f), texture: "wood");
        for (int i = 0; i < 8; i++)
        {
            var lamp = new SceneObject("YardLamp" + i);
            // Lamps 0 to 4 line the house wall at x = 0, 9, 18, 27 and 36; lamps 5 to 7 follow the
            // side wall at z = 8, -1 and -10. The spacing equals the range of 9, so neighbouring
            // pools of light overlap.
            lamp.Transform.Position = i < 5 ? new Vector3(i * 9, 3.5f, 3) : new Vector3(-13, 3.5f, 8 - (i - 5) * 9);
            lamp.AddComponent(new Light { Color = new Rgba(1f, 0.65f, 0.35f), Range = 9, Intensity = 1.1f });
        }
    }

    private static void OldWomansEnd()
    {
        var pov = PointOfView("PointOfView1", new Vector3(0, 1.6f, 0));
        pov.AddComponent<chapter1mirrel1>();
        Shapes.Marker("LookCamera1", new Vector3(4, 1.5f, 0));
        var porch = new SceneObject("PorchLamp");
        porch.Transform.Position = new Vector3(38, 3.2f, 2.5f);
        porch.AddComponent(new Light { Color = new Rgba(1f, 0.6f, 0.3f), Range = 10, Intensity = 1.5f });
        // She waits 38 units from the camera, under the porch lamp at the same x. That is short of
        // the camera's fog end of 45; placed beyond it, she would be lost in the fog.
        var ma = ActorModels.Prop(EnemyRig.HumanMa(new Vector3(38, 0, 0), -90));
        ma.AddComponent<chapter1mirrel1mirrel>().Player = pov;
    }

    private static void OldMansEnd()
    {
        var pov = PointOfView("PointOfView2", new Vector3(-20, 1.6f, 10));
        pov.AddComponent<chapter1tolvar1>();
        Shapes.Marker("LookCamera2", new Vector3(-20, 1.5f, 6));
        // He starts only 5 units from the eyes, just behind the look marker, which is 4 units
        // ahead of the camera as in her ending.
        var pa = ActorModels.Prop(EnemyRig.HumanPa(new Vector3(-20, 0, 5), null, 0));
        pa.Name = "Tolvar1";
        pa.AddComponent<chapter1tolvar1tolvar>().Player = pov;
        Dog(new Vector3(-30, 0, -14)).AddComponent<chapter1dog1>();
        Dog(new Vector3(-21, 0, -18)).AddComponent<chapter1dog2>();
        Dog(new Vector3(-12, 0, -15)).AddComponent<chapter1dog3>();
    }

    /// <summary>The caught player's eyes: a camera that the ending's driver walks, turns and lets fall.</summary>
    private static SceneObject PointOfView(string name, Vector3 position)
    {
        // Both endings get a camera of depth 5 and a looping heartbeat that starts by itself, so
        // the ending that drops out has to take this object with it, or the views and sounds would
        // compete.
        var pov = new SceneObject(name);
        pov.Transform.Position = position;
        pov.AddComponent(new Camera { Depth = 5, FieldOfView = 70, Background = new Rgba(0.02f, 0.02f, 0.03f), FogStart = 8, FogEnd = 45 });
        pov.AddComponent(new AudioSource { Clip = SoundLibrary.Get(SoundLibrary.Clips.Heartbeat), Loop = true, PlayOnAwake = true, Spatial = false });
        pov.AddComponent(new SphereCollider { Radius = 0.2f });
        return pov;
    }

    private static SceneObject Dog(Vector3 position)
    {
        var dog = ActorModels.Prop(EnemyRig.DogTolvar(position, null, 180), keepAgent: true);
        // The three dogs share this name, so only the component added by the caller tells them
        // apart.
        dog.Name = "BadEndDog";
        return dog;
    }
}
