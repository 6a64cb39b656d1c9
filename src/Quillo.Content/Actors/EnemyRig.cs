using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Engine;
using Quillo.Game.Enemies;

namespace Quillo.Content.Actors;

/// <summary>
/// The enemies as the chapter levels place them: bodies assembled from parts that the animator moves, a
/// navigation agent, a body collider that the doors and zones notice, and each enemy's kill camera.
/// The markers an enemy reads at its start ("PosTolvar", "DogPos0".."DogPos3") are the level's; when their
/// places are passed here they are placed as top-level objects instead. The enemies remove them once read.
/// </summary>
public static class EnemyRig
{
    // The body collider stays below the eyes (1.7 above the feet), where the sight ray starts.
    private const float BodyHeight = 1.6f;
    private const float KillCameraDepth = 10f;

    private static readonly Rgba Eye = new(1f, 0.85f, 0.4f);

    /// <summary>The old woman "OldMa". Her patrol goes by furniture the level names ("table45"…).</summary>
    public static SceneObject HumanMa(Vector3 position, float yawDegrees = 0)
    {
        var root = Actor("OldMa", "Bot", position, yawDegrees, agentSpeed: 2.6f, ActorFlags.Human, SoundLibrary.Clips.StepsOldWoman);
        root.AddComponent<HumanMa>();
        HumanColliders(root);
        HumanBody(root, skin: new Rgba(0.86f, 0.74f, 0.66f), cloth: new Rgba(0.55f, 0.22f, 0.28f),
            trousers: null, hair: new Rgba(0.82f, 0.82f, 0.8f), shoes: new Rgba(0.15f, 0.1f, 0.08f));
        KillCamera(root, "CameraOldMa", new Vector3(0, 1.5f, 0.7f), new Vector3(0, 1.52f, 0));
        return root;
    }

    /// <summary>The old man "Tolvar"; his post is the marker "PosTolvar", placed here when given.</summary>
    public static SceneObject HumanPa(Vector3 position, Vector3? post = null, float yawDegrees = 0)
    {
        if (post is { } p) new SceneObject("PosTolvar").Transform.Position = p;
        var root = Actor("Tolvar", "Bot", position, yawDegrees, agentSpeed: 2.8f, ActorFlags.Human, SoundLibrary.Clips.StepsOldMan);
        root.AddComponent<HumanPa>();
        HumanColliders(root);
        HumanBody(root, skin: new Rgba(0.8f, 0.66f, 0.56f), cloth: new Rgba(0.42f, 0.45f, 0.3f),
            trousers: new Rgba(0.22f, 0.24f, 0.36f), hair: new Rgba(0.6f, 0.6f, 0.58f), shoes: new Rgba(0.12f, 0.09f, 0.07f));
        KillCamera(root, "CameraTolvar", new Vector3(0, 1.6f, 0.7f), new Vector3(0, 1.62f, 0));
        return root;
    }

    /// <summary>
    /// The guard dog "DogTolvar"; its four patrol points are the markers "DogPos0".."DogPos3", placed here when
    /// given, in that order. While the dark-key door is locked it keeps to points 0 and 1; the paddle draws it to
    /// point 2, the board to point 3.
    /// </summary>
    public static SceneObject DogTolvar(Vector3 position, IReadOnlyList<Vector3>? patrol = null, float yawDegrees = 0)
    {
        if (patrol != null && patrol.Count != 4) throw new ArgumentException("The dog patrols exactly four points.", nameof(patrol));
        for (int i = 0; patrol != null && i < 4; i++) new SceneObject("DogPos" + i).Transform.Position = patrol[i];
        var root = Actor("DogTolvar", "Untagged", position, yawDegrees, agentSpeed: 3.6f, ActorFlags.Dog, SoundLibrary.Clips.StepsDog);
        root.AddComponent<DogTolvar>();
        root.AddComponent(new BoxCollider { Size = new Vector3(0.4f, 0.7f, 1.0f), Center = new Vector3(0, 0.35f, 0) });
        root.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 0.9f, 1.2f), Center = new Vector3(0, 0.45f, 0), IsTrigger = true });
        DogBody(root, new Rgba(0.36f, 0.26f, 0.16f), new Rgba(0.2f, 0.14f, 0.09f));
        KillCamera(root, "CameraDogPA", new Vector3(0, 0.7f, 1.1f), new Vector3(0, 0.75f, 0.5f));
        return root;
    }

    private static readonly AnimationClip DogDown = new("down", 0.5f, false,
        new PartMotion("Model", p => new Vector3(0, 0, 80 * p), p => new Vector3(0, 0.15f * p, 0)));

    private static SceneObject Actor(string name, string tag, Vector3 position, float yawDegrees, float agentSpeed, IReadOnlyList<string> flags, string steps)
    {
        var root = new SceneObject(name) { Tag = tag };
        root.Transform.Position = position;
        root.Transform.EulerAngles = new Vector3(0, yawDegrees, 0);
        root.AddComponent(new NavAgent { Speed = agentSpeed, AngularSpeed = 360f, Acceleration = 8f, Radius = 0.35f });
        var animator = root.AddComponent(new Animator().WithFlags(flags).WithClips(ProceduralClips.ForFlag));
        // The dog has no flag for its stun: with every flag off it lies on its side.
        if (flags == ActorFlags.Dog) animator.WithState("down", DogDown);
        // The steps loop all the time; the enemy turns them up while it walks, and each walk starts them over.
        root.AddComponent(new AudioSource { Clip = SoundLibrary.Get(steps), Loop = true, PlayOnAwake = true, Volume = 0f, MaxDistance = 15f });
        root.AddComponent(new LoopInStep { States = flags == ActorFlags.Dog ? ["isWalking", "isWalking2"] : ["walk"] });
        // Moved by its agent, not by physics: kinematic, so it is neither a static obstacle nor pushed around.
        root.AddComponent(new RigidBody { IsKinematic = true, UseGravity = false, Mass = 60f });
        return root;
    }

    /// <summary>
    /// A solid body that blocks the player and the rays, and a slightly larger trigger round it: a stun-gun
    /// projectile stops on the body's surface, inside the trigger, and so is noticed.
    /// </summary>
    private static void HumanColliders(SceneObject root)
    {
        root.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0) });
        root.AddComponent(new CapsuleCollider { Radius = 0.4f, Height = BodyHeight, Center = new Vector3(0, BodyHeight / 2, 0), IsTrigger = true });
    }

    private static void HumanBody(SceneObject root, Rgba skin, Rgba cloth, Rgba? trousers, Rgba hair, Rgba shoes)
    {
        var model = new SceneObject("Model", root);
        var torso = Part("Torso", model, new Vector3(0, 0.95f, 0));
        Piece("Chest", torso, Mesh.Cube, new Vector3(0, 0.25f, 0), new Vector3(0.42f, 0.55f, 0.24f), cloth);
        // Her dress, or his belt line: the lower body reads differently on each.
        Piece("Hem", torso, trousers == null ? Mesh.Cylinder : Mesh.Cube, new Vector3(0, -0.12f, 0),
            trousers == null ? new Vector3(0.5f, 0.45f, 0.4f) : new Vector3(0.4f, 0.2f, 0.24f), trousers ?? cloth);

        var head = Part("Head", torso, new Vector3(0, 0.62f, 0));
        Piece("Skull", head, Mesh.Sphere, new Vector3(0, 0.1f, 0), new Vector3(0.24f, 0.27f, 0.25f), skin);
        Piece("Hair", head, Mesh.Sphere, new Vector3(0, 0.17f, -0.03f), new Vector3(0.26f, 0.2f, 0.25f), hair);
        Piece("Nose", head, Mesh.Cube, new Vector3(0, 0.08f, 0.13f), new Vector3(0.04f, 0.06f, 0.05f), skin);
        EyePair(head, new Vector3(0.055f, 0.12f, 0.115f), 0.035f);

        foreach (var (side, x) in new[] { ("L", -0.27f), ("R", 0.27f) })
        {
            var arm = Part("Arm" + side, torso, new Vector3(x, 0.48f, 0));
            Piece("Sleeve", arm, Mesh.Cube, new Vector3(0, -0.2f, 0), new Vector3(0.11f, 0.42f, 0.12f), cloth);
            Piece("Hand", arm, Mesh.Sphere, new Vector3(0, -0.47f, 0.01f), new Vector3(0.09f, 0.11f, 0.09f), skin);

            var leg = Part("Leg" + side, model, new Vector3(x * 0.4f, 0.85f, 0));
            Piece("Shin", leg, Mesh.Cube, new Vector3(0, -0.4f, 0), new Vector3(0.14f, 0.8f, 0.15f), trousers ?? skin);
            Piece("Shoe", leg, Mesh.Cube, new Vector3(0, -0.8f, 0.05f), new Vector3(0.14f, 0.09f, 0.26f), shoes);
        }
    }

    private static void DogBody(SceneObject root, Rgba fur, Rgba dark)
    {
        var model = new SceneObject("Model", root);
        var body = Part("Body", model, new Vector3(0, 0.52f, 0));
        Piece("Trunk", body, Mesh.Cube, Vector3.Zero, new Vector3(0.34f, 0.34f, 0.85f), fur);

        var head = Part("Head", body, new Vector3(0, 0.2f, 0.45f));
        Piece("Skull", head, Mesh.Cube, new Vector3(0, 0.04f, 0.06f), new Vector3(0.24f, 0.22f, 0.24f), fur);
        Piece("Snout", head, Mesh.Cube, new Vector3(0, -0.02f, 0.24f), new Vector3(0.14f, 0.12f, 0.18f), dark);
        Piece("EarL", head, Mesh.Cube, new Vector3(-0.09f, 0.18f, 0.02f), new Vector3(0.06f, 0.12f, 0.04f), dark);
        Piece("EarR", head, Mesh.Cube, new Vector3(0.09f, 0.18f, 0.02f), new Vector3(0.06f, 0.12f, 0.04f), dark);
        EyePair(head, new Vector3(0.065f, 0.08f, 0.18f), 0.035f);

        foreach (var (name, x, z) in new[] { ("LegFL", -0.12f, 0.32f), ("LegFR", 0.12f, 0.32f), ("LegBL", -0.12f, -0.32f), ("LegBR", 0.12f, -0.32f) })
        {
            var leg = Part(name, model, new Vector3(x, 0.42f, z));
            Piece("Bone", leg, Mesh.Cube, new Vector3(0, -0.21f, 0), new Vector3(0.09f, 0.42f, 0.1f), fur);
            Piece("Paw", leg, Mesh.Cube, new Vector3(0, -0.41f, 0.03f), new Vector3(0.1f, 0.05f, 0.14f), dark);
        }

        var tail = Part("Tail", body, new Vector3(0, 0.12f, -0.42f));
        tail.Transform.LocalEulerAngles = new Vector3(-35f, 0, 0);
        Piece("Brush", tail, Mesh.Cube, new Vector3(0, 0, -0.16f), new Vector3(0.06f, 0.06f, 0.32f), fur);
    }

    /// <summary>Eyes that glow faintly, so an enemy in a dark room still shows where it looks.</summary>
    private static void EyePair(SceneObject head, Vector3 right, float size)
    {
        Piece("EyeL", head, Mesh.Sphere, right with { X = -right.X }, new Vector3(size), Eye, emissive: true);
        Piece("EyeR", head, Mesh.Sphere, right, new Vector3(size), Eye, emissive: true);
    }

    /// <summary>
    /// The camera the player sees through while caught: in front of the enemy's face, looking at it. It is a
    /// body of its own, kinematic until the kick knocks it aside.
    /// </summary>
    private static void KillCamera(SceneObject root, string name, Vector3 localPosition, Vector3 lookAtLocal)
    {
        var cam = new SceneObject(name, root);
        cam.Transform.LocalPosition = localPosition;
        cam.Transform.LookAt(root.Transform.TransformPoint(lookAtLocal));
        cam.AddComponent(new Camera { Depth = KillCameraDepth, FieldOfView = 65f, Near = 0.02f });
        cam.AddComponent(new RigidBody { IsKinematic = true, Mass = 1f });
        cam.AddComponent(new SphereCollider { Radius = 0.12f });
    }

    /// <summary>A joint the animator turns: an empty object whose pieces hang from it.</summary>
    private static SceneObject Part(string name, SceneObject parent, Vector3 localPosition)
    {
        var part = new SceneObject(name, parent);
        part.Transform.LocalPosition = localPosition;
        return part;
    }

    private static void Piece(string name, SceneObject part, Mesh mesh, Vector3 localPosition, Vector3 size, Rgba color, bool emissive = false)
    {
        var piece = new SceneObject(name, part);
        piece.Transform.LocalPosition = localPosition;
        piece.Transform.LocalScale = size;
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Color = color, Emissive = emissive });
    }
}
