using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.Ads;

namespace Quillo.Content.Templates;

/// <summary>
/// The ad pieces a scene places: the bridge that serves the game's ad requests ("Ads/UI_admob", in every
/// scene that asks for ads) and the gift icon ("UI/IcoPresent", under the chapter's canvas).
/// </summary>
internal static class AdTemplates
{
    public const string BridgePath = "Ads/UI_admob";
    public const string GiftIconPath = "UI/IcoPresent";

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(BridgePath, () =>
        {
            var obj = new SceneObject("UI_admob");
            obj.AddComponent<UI_admob>();
            return obj;
        });
        resources.Register(GiftIconPath, GiftIcon);
    }

    // On the right, below the top corner, away from the stick and the action buttons.
    private static SceneObject GiftIcon()
    {
        var root = new SceneObject(IcoPresent.ObjectName);
        root.AddComponent<RectTransform>().At(new Vector2(1f, 0f), new Vector2(130, 130), new Vector2(-40, 220));
        root.AddComponent(new Image { Color = new Rgba(0.85f, 0.15f, 0.25f, 0.95f), Roundness = 0.25f });
        Ui.Panel(root, "Ribbon", new Rgba(1f, 0.85f, 0.2f), Ui.Centered(26, 130)).GetComponent<Image>()!.RaycastTarget = false;
        Ui.Panel(root, "Bow", new Rgba(1f, 0.85f, 0.2f), Ui.Centered(130, 26)).GetComponent<Image>()!.RaycastTarget = false;
        var icon = root.AddComponent<IcoPresent>();
        root.AddComponent(new Button { Hotkey = Key.V }).AddListener(icon.ShowRewad);
        return root;
    }
}
