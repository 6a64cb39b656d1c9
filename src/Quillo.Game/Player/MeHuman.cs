/*
 * Compares the shared SelectObject with SelectObjectOld each frame to notice a change of held
 * item. A change takes two frames: the first handles the old item, dropping it or, if it was used
 * up, just clearing it; the second shows the new one. Handle does both jobs, with ActionDropDown
 * deciding whether the item stays in the hand or goes to the world. Start must run first, because
 * it collects the scene references that the later steps only switch on and off.
 */
using System.Globalization;
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>
/// The first-person hand: shows the held item with its pose, puts the item held before back into the
/// world at the drop point, counts the energy drink down and drives the blood and crouch overlays.
/// </summary>
public sealed class MeHuman : Behaviour
{
    private sealed record Item(string HeldName, string Model, string Pose, string WorldObject, Vector3 DropOffset);

    /// <summary>
    /// HeldName is matched exactly, case included, against SelectObject. Model has to appear in
    /// ModelNames too, or Handle finds no model to show, and Pose has to be one of Poses. Two rows
    /// may share a model, as wheel1 and wheel2 do, but each has its own world object.
    /// </summary>
    private static readonly Item[] Items =
    [
        new("Molotok", "FPS_molotok", "sawpos", "gm_molotok", Vector3.Zero),
        new("Crowbar", "FPS_crowbar", "sawpos", "gm_crowbar", new Vector3(0.6f, 0, 0.3f)),
        new("Saw", "FPS_saw", "sawpos", "gm_Saw", new Vector3(0, 0, -0.3f)),
        new("Axe", "FPS_axe", "sawpos", "gm_axe", new Vector3(0.6f, 0, 0)),
        new("Knife", "FPS_knife", "sawpos", "gm_knife", new Vector3(0.1f, 0, 0)),
        new("Kusachki", "FPS_kusachki", "sawpos", "gm_kusachki", new Vector3(0.3f, 0, 0)),
        new("wrench01", "FPS_wrench01", "sawpos", "gm_wrench01", new Vector3(0.1f, 0, 0)),
        new("Screwdriver", "FPS_screwdriver", "sawpos", "gm_screwdriver", new Vector3(0, 0, -0.1f)),
        new("canoePaddle", "FPS_canoe_paddle", "sawpos", "gm_canoe_paddle", Vector3.Zero),
        new("KeyDark", "FPS_keyDark", "keypos", "gm_KeyDark", Vector3.Zero),
        new("KeyGreen", "FPS_keyGreen", "keypos", "gm_KeyGreen", Vector3.Zero),
        new("KeyRed", "FPS_keyRed", "keypos", "gm_KeyRed", Vector3.Zero),
        new("keycar", "FPS_keycar", "keypos", "gm_keycar", Vector3.Zero),
        new("Code", "FPS_tabcode", "keypos", "gm_tabcode", Vector3.Zero),
        new("Pistol", "FPS_pistol", "pistol", "gm_Pistol", Vector3.Zero),
        new("map", "FPS_map", "wood", "gm_map", Vector3.Zero),
        new("wheel1", "FPS_wheel", "wood", "gm_wheel1", Vector3.Zero),
        new("wheel2", "FPS_wheel", "wood", "gm_wheel2", Vector3.Zero),
        new("jerrycan", "FPS_jerrycan", "wood", "gm_jerrycan", Vector3.Zero),
        new("Wood", "FPS_wood", "wood", "gm_wood", new Vector3(0.2f, 0.24f, -1.5f)),
        new("meat", "FPS_meat", "wood", "gm_meat", Vector3.Zero),
    ];

    private static readonly string[] ModelNames =
    [
        "FPS_keyDark", "FPS_keyGreen", "FPS_keyRed", "FPS_saw", "FPS_pistol", "FPS_crowbar", "FPS_axe", "FPS_screwdriver",
        "FPS_knife", "FPS_wrench01", "FPS_kusachki", "FPS_wood", "FPS_tabcode", "FPS_molotok", "FPS_wheel", "FPS_jerrycan",
        "FPS_keycar", "FPS_canoe_paddle", "FPS_map", "FPS_meat",
    ];

    /// <summary>
    /// SetAnimation clears exactly these flags, so a pose missing here would stay on after the next
    /// pose is set.
    /// </summary>
    private static readonly string[] Poses = ["pistol", "keypos", "sawpos", "wood"];

    private string AnimState = "";
    private string HeldName = "";
    private SceneObject? Hand;
    private Animator? HandAnimator;
    private SceneObject? DropPoint;
    private SceneObject? Eye;
    // Where each world item lay when it was last picked up: where it goes back should it leave the level.
    private readonly Dictionary<string, Vector3> PickUpPlaces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject?> Models = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SceneObject?> WorldObjects = new(StringComparer.Ordinal);
    private SceneObject? DropButton;
    private SceneObject? ShootButton;
    private SceneObject? AmmoIcon;
    private SceneObject? BloodOverlay;
    private SceneObject? CrouchIcon;

    /// <summary>The hand pose last set ("" = none remembered).</summary>
    public string CurrentPose => AnimState;

    protected override void Start()
    {
        DropPoint = SceneObject.Find("FPSimpulse");
        Eye = SceneObject.Find("FirstPersonCharacter");
        Hand = SceneObject.Find("FPSHand2");
        HandAnimator = Hand?.GetComponent<Animator>();
        // All models are looked up before anything is hidden, since a lookup can miss a hidden
        // object; the kept references let Handle show them again later.
        foreach (var name in ModelNames) Models[name] = SceneObject.Find(name);
        Hand?.SetActive(false);
        foreach (var name in ModelNames) Models[name]?.SetActive(false);
        foreach (var item in Items) WorldObjects[item.WorldObject] = SceneObject.Find(item.WorldObject);
        SetAnimation("pistol");
        ShootButton = FindAndHide("IcoShoot");
        DropButton = FindAndHide("IcoDropDown");
        AmmoIcon = FindAndHide("IcoBullet");
        BloodOverlay = FindAndHide("CanvasBlood");
        CrouchIcon = SceneObject.Find("icoDownUp");
    }

    private static SceneObject? FindAndHide(string name)
    {
        var obj = SceneObject.Find(name);
        obj?.SetActive(false);
        return obj;
    }

    public void SetAnimation(string pose)
    {
        // Handle calls this every frame for the held item, so the animator is touched only when
        // the pose changes. Setting AnimState to "" elsewhere makes the next item set its flags
        // again, even with the same pose.
        if (pose == AnimState) return;
        AnimState = pose;
        if (HandAnimator == null) return;
        foreach (var p in Poses) HandAnimator.SetBool(p, false);
        HandAnimator.SetBool(pose, true);
    }

    protected override void Update()
    {
        BloodOverlay?.SetActive(VariblesGlobal.tCanvasBlood == 1);
        CrouchIcon?.SetActive(VariblesGlobal.tCanvasUpDown == 0);

        if (VariblesGlobal.BankaEnergyTime > 0) VariblesGlobal.BankaEnergyTime -= Time.DeltaTime;
        // The boost ends while 2 are still left on the timer: a can that sets 60 gives EnergySpeed
        // 2 for about 58, then 0.
        VariblesGlobal.EnergySpeed = VariblesGlobal.BankaEnergyTime > 2 ? 2 : 0;

        // Going from Saw to Axe, this frame still handles Saw with ActionDropDown at 2, which
        // drops it, and the next frame shows Axe. From an empty hand the old name is "", so no
        // item matches and nothing is dropped.
        if (VariblesGlobal.SelectObject != VariblesGlobal.SelectObjectOld)
        {
            if (VariblesGlobal.SelectObjectOld != "") SharedRoutines.SpawnSound("Sound/SoundPut");
            VariblesGlobal.ActionDropDown = 2;
            HeldName = VariblesGlobal.SelectObjectOld;
            RememberPickUpPlace(VariblesGlobal.SelectObject);
        }
        else HeldName = VariblesGlobal.SelectObject;
        // Catching up here makes a change count for one frame only; otherwise the old item would
        // be handled again and again.
        VariblesGlobal.SelectObjectOld = VariblesGlobal.SelectObject;

        var item = ItemHeldAs(HeldName);
        if (item == null)
        {
            Hand?.SetActive(false);
            DropButton?.SetActive(false);
            VariblesGlobal.ActionDropDown = 0;
            // Forgets the pose, so that the next item shown sets it afresh.
            AnimState = "";
            return;
        }
        Handle(item);
    }

    // A loop, not Array.Find with a lambda over HeldName: that made a closure every frame.
    private static Item? ItemHeldAs(string heldName)
    {
        foreach (var item in Items)
            if (item.HeldName == heldName) return item;
        return null;
    }

    // The new item's world object still lies where the player found it (a pick-up only hides it).
    private void RememberPickUpPlace(string heldName)
    {
        var item = ItemHeldAs(heldName);
        var world = item == null ? null : WorldObjectOf(item);
        // An empty or unknown name records nothing. The place has to be taken now, because Handle
        // moves the meat's world object while it is held.
        if (world != null) PickUpPlaces[item!.WorldObject] = world.Transform.Position;
    }

    // The loose board can be hidden when the scene starts, so its reference is looked up again while missing.
    private SceneObject? WorldObjectOf(Item item)
    {
        var world = WorldObjects.GetValueOrDefault(item.WorldObject);
        // The result is stored even when it is null, so the search repeats on each call until the
        // board is found.
        if (world == null && item.HeldName == "Wood") WorldObjects[item.WorldObject] = world = SceneObject.Find(item.WorldObject);
        return world;
    }

    private void Handle(Item item)
    {
        var model = Models.GetValueOrDefault(item.Model);
        var world = WorldObjectOf(item);

        // The item is first shown as held even in the frame that drops it; the steps after the
        // switch then hide it again. Wood and meat also hide their world object on every frame in
        // the hand.
        switch (item.HeldName)
        {
            case "Wood":
                DropButton?.SetActive(true);
                world?.SetActive(false);
                Hand?.SetActive(true);
                model?.SetActive(true);
                SetAnimation(item.Pose);
                break;
            case "meat":
                world?.SetActive(false);
                DropButton?.SetActive(true);
                Hand?.SetActive(true);
                model?.SetActive(true);
                SetAnimation(item.Pose);
                if (world != null) world.Transform.Position = VariblesGlobal.game2_meatCoor;
                break;
            default:
                DropButton?.SetActive(true);
                Hand?.SetActive(true);
                model?.SetActive(true);
                if (item.HeldName == "Code") ShowCode();
                SetAnimation(item.Pose);
                if (item.HeldName == "Pistol") ShowPistolHud();
                break;
        }

        // Tested before the drop, so a mounted wheel or an emptied jerrycan is not put back into
        // the world as a loose item.
        if (IsUsedUp(item.HeldName))
        {
            Cancel(model);
            return;
        }
        // Zero means the item simply stays in the hand; 1 from the drop button or 2 from a change
        // of item goes on to the drop.
        if (VariblesGlobal.ActionDropDown < 1) return;

        // The ammo icon and fire button belong to the pistol alone, and IsUsedUp is never true for
        // it, so this is the one place that has to hide them again.
        if (item.HeldName == "Pistol")
        {
            AmmoIcon?.SetActive(false);
            DropButton?.SetActive(false);
            ShootButton?.SetActive(false);
        }
        DropButton?.SetActive(false);
        VariblesGlobal.ActionDropDown = 0;
        Hand?.SetActive(false);
        model?.SetActive(false);
        if (world != null) Drop(world, item);
        AnimState = "";
    }

    // The item goes back into the world from the hand: on the player's side of any wall, and down onto the floor.
    private void Drop(SceneObject world, Item item)
    {
        world.SetActive(true);
        var target = (DropPoint?.Transform.Position ?? Transform.Position) + item.DropOffset;
        // The component is added on the first drop and reused on later ones, so an item does not
        // collect several.
        var dropped = world.GetComponent<DroppedItem>() ?? world.AddComponent<DroppedItem>();
        // Without an eye object the start equals the target, and without a recorded pick-up place
        // the world object's current position is passed instead.
        dropped.LetGo(Eye?.Transform.Position ?? target, target, PickUpPlaces.GetValueOrDefault(item.WorldObject, world.Transform.Position));
    }

    /// <summary>
    /// Judged from the scene or shared state rather than from an event: a wheel counts as used once
    /// the car's matching wheel object can be found, and wood once set_wood can.
    /// </summary>
    private static bool IsUsedUp(string heldName) => heldName switch
    {
        "wheel1" => SceneObject.Find("NormalCar1_FrontLeftWheel") != null,
        "wheel2" => SceneObject.Find("NormalCar1_FrontRightWheel") != null,
        "jerrycan" => VariblesGlobal.carBenzin != 0,
        "Wood" => SceneObject.Find("set_wood") != null,
        _ => false,
    };

    // The item went into the world (mounted, poured, laid): it leaves the hand and does not come back.
    private void Cancel(SceneObject? model)
    {
        DropButton?.SetActive(false);
        VariblesGlobal.ActionDropDown = 0;
        Hand?.SetActive(false);
        model?.SetActive(false);
        // Next frame sees this as a change and handles the old item once more, but IsUsedUp still
        // holds, so it is cancelled again instead of dropped.
        VariblesGlobal.SelectObject = "";
        AnimState = "";
    }

    private static void ShowCode()
    {
        var note = SceneObject.Find("FPS_textcode")?.GetComponent<TextMesh>();
        if (note != null) note.Text = VariblesGlobal.CODEnumberGenerate;
    }

    private void ShowPistolHud()
    {
        ShootButton?.SetActive(true);
        AmmoIcon?.SetActive(true);
        // Runs every frame while the pistol is held, so the label follows changes to Ammo made
        // elsewhere.
        var label = SceneObject.Find("IcoBulletText")?.GetComponent<Text>();
        if (label != null) label.Value = VariblesGlobal.Ammo.ToString(CultureInfo.InvariantCulture);
    }
}
