using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Player;

namespace Quillo.Content.Actors;

/// <summary>
/// The player as the chapter levels place it: "FPSController" with its controller, camera, head, hand with
/// the 20 held-item models, drop point and muzzle; and the HUD that goes with it under the scene's "Canvas".
/// </summary>
public static class PlayerRig
{
    public const float EyeHeight = 1.6f;

    public static SceneObject Create(Vector3 position, float yawDegrees = 0)
    {
        var player = new SceneObject("FPSController") { Tag = "Player" };
        player.Transform.Position = position;
        player.Transform.EulerAngles = new Vector3(0, yawDegrees, 0);
        player.AddComponent(new CharacterController { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        player.AddComponent(new AudioSource { Spatial = false, Volume = 0.6f });
        player.AddComponent<MoveScript>();

        var pivot = new SceneObject("FirstPersonCharacter", player);
        pivot.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        var cam = new SceneObject("CameraFPS", pivot);
        cam.AddComponent(new Camera { Depth = 0, FieldOfView = 60 });
        // The enemies aim their sight at the middle of the body, so the "head" volume reaches down to the feet;
        // it hangs from the body, not from the pitching camera, so it stays upright.
        var head = new SceneObject("PlayerHead", player) { Tag = "PlayerHead" };
        head.Transform.LocalPosition = new Vector3(0, EyeHeight, 0);
        head.AddComponent(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0, -0.7f, 0), IsTrigger = true });
        Shapes.Marker("BulletPos", new Vector3(0.12f, -0.12f, 0.6f), cam);
        Shapes.Marker("FPSimpulse", new Vector3(0, 1.1f, 0.8f), player);
        HandModels.Build(cam);

        player.AddComponent(new FirstPersonController
        {
            LookPivot = pivot.Transform,
            m_FootstepSounds = SoundLibrary.Clips.Footsteps.Select(SoundLibrary.Get).ToList(),
            m_LandSound = SoundLibrary.Get(SoundLibrary.Clips.Land),
            m_JumpSound = SoundLibrary.Get(SoundLibrary.Clips.Jump),
        });
        player.AddComponent<MeHuman>();
        return player;
    }

    /// <summary>
    /// The chapter HUD under the UI root: the look area, the stick, the blood overlay, and the drop, crouch,
    /// stand and fire buttons with their keys (G, C, F or the right mouse button) and the charge counter.
    /// </summary>
    public static void CreateHud(SceneObject canvas)
    {
        Ui.Element(canvas, "TouchField").AddComponent<TouchField>();
        Ui.Element(canvas, "Fixed Joystick", Corner(0, 1, 320, 320, 60, -60)).AddComponent<FixedJoystick>();

        var blood = Ui.Panel(canvas, "CanvasBlood", new Rgba(0.55f, 0.02f, 0.02f, 0.45f));
        blood.GetComponent<Image>()!.RaycastTarget = false;

        var drop = Ui.Button(canvas, "IcoDropDown", "", Corner(1, 1, 150, 150, -40, -270), key: Key.G, color: HudColor);
        drop.AddListener(drop.SceneObject.AddComponent<IcoDropDown>().ClickIco);
        Icon(drop.SceneObject, "icon/drop");

        var crouchGroup = Ui.Element(canvas, "icoDownUp", Corner(1, 1, 150, 150, -270, -40));
        var crouch = crouchGroup.AddComponent<IcoDown>();
        Icon(Ui.Button(crouchGroup, "IcoDown", "", rt => rt.Stretch(), crouch.HumanDown, Key.C, HudColor).SceneObject, "icon/crouch");
        Icon(Ui.Button(crouchGroup, "IcoUp", "", rt => rt.Stretch(), crouch.HumanUp, Key.C, HudColor).SceneObject, "icon/stand");

        var shoot = Ui.Button(canvas, "IcoShoot", "", Corner(1, 1, 200, 200, -40, -40), key: Key.F, color: new Rgba(0.15f, 0.2f, 0.35f, 0.85f));
        shoot.AddListener(shoot.SceneObject.AddComponent<IcoShoot>().Shoot);
        Icon(shoot.SceneObject, "icon/shoot", new Rgba(0.6f, 0.85f, 1f));

        // Down the right edge under the settings button and the gift icon, so it covers neither.
        var ammo = Ui.Panel(canvas, "IcoBullet", new Rgba(0.1f, 0.12f, 0.2f, 0.8f), Corner(1, 0, 170, 80, -40, 370));
        ammo.GetComponent<Image>()!.RaycastTarget = false;
        ammo.GetComponent<Image>()!.Roundness = 0.3f;
        var charge = Ui.Panel(ammo, "Charge", new Rgba(0.5f, 0.8f, 1f), Corner(0, 0.5f, 36, 36, 24, 0));
        charge.GetComponent<Image>()!.Roundness = 0.5f;
        charge.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Label(ammo, "IcoBulletText", "0", 44, Corner(1, 0.5f, 100, 70, -16, 0), color: new Rgba(0.55f, 0.8f, 1f));
    }

    /// <summary>A pictogram over a button, so the HUD reads the same in every language; it takes no clicks itself.</summary>
    internal static void Icon(SceneObject button, string sprite, Rgba? color = null)
    {
        var icon = Ui.Element(button, "Icon", rt =>
        {
            rt.AnchorMin = new Vector2(0.18f, 0.18f);
            rt.AnchorMax = new Vector2(0.82f, 0.82f);
            rt.SizeDelta = Vector2.Zero;
        });
        icon.AddComponent(new Image { Sprite = sprite, Color = color ?? new Rgba(0.92f, 0.92f, 0.9f), RaycastTarget = false });
    }

    internal static readonly Rgba HudColor = new(0.1f, 0.1f, 0.12f, 0.75f);

    internal static Action<RectTransform> Corner(float ax, float ay, float w, float h, float x, float y) =>
        rt => rt.At(new Vector2(ax, ay), new Vector2(w, h), new Vector2(x, y));
}
