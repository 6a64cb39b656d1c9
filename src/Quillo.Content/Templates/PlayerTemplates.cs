using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Player;

namespace Quillo.Content.Templates;

/// <summary>The player's templates: the stun-gun projectile, the drink and alarm icons, and the leave button of a hiding place.</summary>
internal static class PlayerTemplates
{
    public static void Register(ResourceRegistry resources)
    {
        resources.Register("bullet", Bullet);
        resources.Register("UI/IcoBankaEnergy", DrinkIcon);
        resources.Register("UI/IcoCamera", CameraIcon);
        resources.Register("UI/icoShowMe", LeaveButton);
    }

    private static SceneObject Bullet()
    {
        var obj = new SceneObject("bullet") { Tag = "bullet" };
        obj.Transform.LocalScale = new Vector3(0.1f);
        obj.AddComponent(new MeshRenderer { Mesh = Mesh.Sphere, Color = new Rgba(0.55f, 0.85f, 1f), Emissive = true });
        obj.AddComponent(new SphereCollider { Radius = 0.5f });
        // An electric charge flies straight; the push of the shot gives it its speed. It sweeps its path, so it
        // cannot fly through a thin wall or an enemy between two steps.
        obj.AddComponent(new RigidBody { Mass = 1f, UseGravity = false, Continuous = true, SweepRadius = 0.05f });
        obj.AddComponent<BulletFlight>();
        obj.AddComponent(new Light { Color = new Rgba(0.5f, 0.8f, 1f), Range = 3f, Intensity = 1.5f });
        return obj;
    }

    // The drink button; the energy-drink pick-up puts it under the UI root. Key E.
    private static SceneObject DrinkIcon()
    {
        var root = HudRoot("IcoBankaEnergy", PlayerRig.Corner(1, 1, 150, 150, -40, -500));
        root.AddComponent(new Image { Color = new Rgba(0.1f, 0.3f, 0.12f, 0.8f), Roundness = 0.2f });
        var drink = root.AddComponent<IcoBankaEnergy>();
        root.AddComponent(new Button { Hotkey = Key.E }).AddListener(drink.StartEnergy);
        PlayerRig.Icon(root, "icon/drink", new Rgba(0.75f, 1f, 0.65f));
        Ui.Label(root, "TextBankaEnergy", "0", 36, Ui.At(1, 1, 60, 50, -6, -4), TextAnchor.LowerRight, new Rgba(0.85f, 1f, 0.8f));
        return root;
    }

    // The pulsing camera icon of the watched zone: it only shows, it takes no clicks. It pulses about its middle,
    // between the ad banner along the top edge and the message box, so at its largest it touches neither.
    private static SceneObject CameraIcon()
    {
        var root = HudRoot("IcoCamera", rt => rt.At(new Vector2(0.5f, 0), new Vector2(140, 140), new Vector2(0, StateTemplates.InfoBoxTop - 105),
            new Vector2(0.5f, 0.5f)));
        root.AddComponent(new Image { Color = new Rgba(0.85f, 0.1f, 0.1f, 0.85f), Roundness = 0.5f, RaycastTarget = false });
        root.AddComponent<IcoCamera>();
        PlayerRig.Icon(root, "icon/camera");
        return root;
    }

    // The way out of a hiding place. Key Space.
    private static SceneObject LeaveButton()
    {
        var root = HudRoot("icoShowMe", PlayerRig.Corner(0.5f, 1, 160, 160, 0, -60));
        root.AddComponent(new Image { Color = PlayerRig.HudColor, Roundness = 0.2f });
        var showMe = root.AddComponent<ShowMe>();
        root.AddComponent(new Button { Hotkey = Key.Space }).AddListener(showMe.ShowMePls);
        PlayerRig.Icon(root, "icon/exit");
        return root;
    }

    private static SceneObject HudRoot(string name, Action<RectTransform> place)
    {
        var root = new SceneObject(name);
        place(root.AddComponent<RectTransform>());
        return root;
    }
}
