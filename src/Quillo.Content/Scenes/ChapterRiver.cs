using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Content.Tools;
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>
/// Chapter 3, "game3": the old watermill on the river, left to rot. The mill stands on the south bank (x 0..12,
/// z 0..10) with its machine room behind the code door, a store behind the machine room's cracked east wall and
/// a bedroom upstairs behind the green-key door; the sluice house by the water is shut by a grate; the boathouse
/// east of the mill, locked with the red key, holds the canoe: the way out is by boat. The river runs east–west
/// at z 14..24. These are the level's own coordinates; it is built at <see cref="Origin"/> in the world.
/// </summary>
public static class ChapterRiver
{
    public const string Scene = "game3";

    /// <summary>
    /// Where the level lies in the world: north-east of every place of the other chapters and of the point (0, 0, 0).
    /// The old woman has no round at the mill and keeps whatever target she had (the start value, or a place in the
    /// chapter played before), which the navigation grid here takes to its nearest point: always the yard's
    /// south-west corner inside the fence, the far end of the yard from the mill room where the player wakes.
    /// </summary>
    public static readonly Vector3 Origin = new(100, 0, 100);

    /// <summary>
    /// Where the player wakes: on the floor under the roof, above the mill room. The old woman keeps to the ground:
    /// on her way back from a catch she walks in at the mill's door and through the mill room, and from there no
    /// look reaches up here, so she never finds a player who has just woken and never comes to stay at the spawn.
    /// </summary>
    public static readonly Vector3 SpawnPoint = At(5.6f, Upper, 3.0f);

    public const float Upper = 3.2f, WallHeight = 3.0f, RiverSurface = -0.5f, RiverBed = -3f;

    // The yard's fence on the west and the south; the old woman waits in that corner.
    private const float YardSW = -24f;

    // The kitchen garden fills the yard's south-west and opens to the rest of it only at its east end: the old woman,
    // called from her corner in it by the breaking of the store wall, walks out east and back west to the mill,
    // about half a minute, time for a player to make the stun gun and stand back from the machine room's door.
    private const float GardenZ = -12f, GardenGateX = 24f;

    // The store's lean-to against the machine room's end of the mill, and the cracked stretch of the mill's east wall into it.
    private const float StoreX1 = 14.4f, StoreZ0 = 7.6f, CrackZ = 8.8f;

    /// <summary>
    /// The mill's rooms and the way out by boat: the green key opens the bedroom with the crowbar and the safe,
    /// the safe holds the code, the crowbar opens the sluice house with the paddle, the red key the boathouse.
    /// </summary>
    public static readonly LevelPlan Plan = new(Scene, "canoe",
    [
        Area("StoreRoom", 12, 0, StoreZ0, StoreX1, 2.6f, 10),
        Area("MillRoom", 0, 0, 0, 8, Upper - 0.1f, 10),
        Area("MachineRoom", 8, 0, 0, 12, Upper - 0.1f, 10),
        Area("UpperFloor", 0, Upper - 0.1f, 0, 8, 7, 10),
        Area("Bedroom", 8, Upper - 0.1f, 0, 12, 7, 10),
        Area("SluiceHouse", -6, 0, 9, -1, 2.6f, 13.5f),
        Area("Boathouse", 16, -1, 11, 22, 3.2f, 19.5f),
        Area("Woodshed", -10, 0, -6, -5, 2.5f, -2),
        Area("Yard", YardSW, -1, YardSW, 30, 10, 14),
    ],
    [
        new("Yard", "MillRoom"), new("MillRoom", "UpperFloor"), new("UpperFloor", "Bedroom", "doorBedroom"),
        new("MillRoom", "MachineRoom", "doorMachine"), new("MachineRoom", "StoreRoom", "wallStore"),
        new("Yard", "SluiceHouse", "grateSluice"), new("Yard", "Boathouse", "doorBoathouse"), new("Yard", "Woodshed"),
    ],
    [
        LevelPlan.Take("gm_KeyGreen"), LevelPlan.Use("doorBedroom", "KeyGreen"),
        LevelPlan.Take("gm_screwdriver"), LevelPlan.Use("doorSafe", "Screwdriver"),
        LevelPlan.Take("gm_tabcode"), new("CodeLock", After: ["gm_tabcode"]), new("doorMachine", After: ["CodeLock"]),
        LevelPlan.Take("gm_molotok"), LevelPlan.Use("wallStore", "Molotok"), LevelPlan.Take("PartPistol1"),
        LevelPlan.Take("gm_crowbar"), LevelPlan.Use("grateSluice", "Crowbar"), LevelPlan.Take("PartPistol2"),
        new("Workbench", After: ["PartPistol1", "PartPistol2"]),
        LevelPlan.Take("gm_KeyRed"), LevelPlan.Use("doorBoathouse", "KeyRed"),
        LevelPlan.Take("gm_canoe_paddle"), LevelPlan.Use("canoe", "canoePaddle"),
    ]);

    /// <summary>Places to look at the mill from.</summary>
    public static readonly Viewpoint[] Views =
    [
        new("spawn", SpawnPoint + new Vector3(0, 1.6f, 0), 0),
        new("yard", At(4, 2.5f, -10), 20, 8),
        new("mill", At(7.4f, 1.8f, 0.6f), 320, 10),
        new("machine", At(8.6f, 1.8f, 0.8f), 20, 15),
        new("upper", At(7.4f, Upper + 1.7f, 1), 330, 10),
        new("boathouse", At(17, 2.0f, 11.6f), 30, 15),
        new("river", At(24, 3, 8), 300, 12),
        new("above", At(6, 35, -30), 0, 45),
    ];

    public static void Build() => Chapter.Build(site =>
    {
        Chapter.StateObjects(site);
        Chapter.Canvas();
        Chapter.Player(SpawnPoint, 0, new Rgba(0.10f, 0.11f, 0.13f), new Rgba(0.045f, 0.055f, 0.065f), 6, 34);
        Lamps.Moonlight(null, 0.4f);
        var root = Kit.Group("Watermill", Origin);
        Ground(site, root);
        MillShell(site, root);
        MillRoom(site, root);
        MachineRoom(site, root);
        Store(site, root);
        UpperFloor(site, root);
        Bedroom(site, root);
        SluiceHouse(site, root);
        Boathouse(site, root);
        Yard(site, root);
        Enemies();
    });

    /// <summary>Both banks, the river between them and the fences round the mill yard and its kitchen garden.</summary>
    private static void Ground(Site site, SceneObject root)
    {
        var ground = Kit.Group("Grounds", Vector3.Zero, root);
        site.Floor(ground, "SouthBankWest", -32, -32, 0, 14, 0, Mat.Grass, 3);
        site.Floor(ground, "SouthBankMill", 0, -32, 12, 0, 0, Mat.Grass, 3);
        site.Floor(ground, "SouthBankMillNorth", 0, 10, 12, 14, 0, Mat.Grass, 3);
        site.Floor(ground, "SouthBankEast", 12, -32, 45, 14, 0, Mat.Grass, 3);
        Kit.Box(ground, "MillFooting", new Vector3(6, -1.6f, 5), new Vector3(12, 2.8f, 10), Mat.Stone);
        site.Floor(ground, "NorthBank", -25, 24, 45, 45, 0, Mat.Grass, 3);
        Water.River(site, ground, "River", -25, 14, 45, 24, RiverSurface, RiverBed);
        Zones.Volume(site, ground, "RiverFall", "game2MostDeathTtrigger", new Vector3(10, RiverBed + 1, 19), new Vector3(70, 2, 10));
        Outdoors.Fence(ground, "FenceWest", new Vector3(YardSW, 0, YardSW), new Vector3(YardSW, 0, 13.8f));
        Outdoors.Fence(ground, "FenceEast", new Vector3(30, 0, YardSW), new Vector3(30, 0, 13.8f));
        Outdoors.Fence(ground, "FenceSouth", new Vector3(YardSW, 0, YardSW), new Vector3(30, 0, YardSW));
        Outdoors.Fence(ground, "FenceGarden", new Vector3(YardSW, 0, GardenZ), new Vector3(GardenGateX, 0, GardenZ));
        for (int i = 0; i < 12; i++)
        {
            Outdoors.Pine(ground, "Pine", new Vector3(-20 + i * 5.5f, 0, 30 + (i % 3) * 3), 9 + i % 4);
            Outdoors.Pine(ground, "Pine", new Vector3(-20 + i * 5.5f, 0, -28 - (i % 2) * 2), 8 + i % 3);
        }
        Outdoors.Tufts(ground, "Reeds", new Vector3(-8, 0, 12.8f), 5, 30, 7, Mat.Grass, OnBank);
        Outdoors.Tufts(ground, "Reeds", new Vector3(26, 0, 12.8f), 4, 20, 9, Mat.Grass, OnBank);
    }

    /// <summary>The mill's floors and walls; its wheel turns on the east wall over a dry race.</summary>
    private static void MillShell(Site site, SceneObject root)
    {
        var mill = Kit.Group("Mill", Vector3.Zero, root);
        site.Floor(mill, "MillFloor", 0, 0, 12, 10, 0, Mat.Planks);
        Walls.AlongX(mill, "MillWallS", 0, 12, 0, 0, WallHeight, Mat.Stone, 0.3f, new Opening(4, 1.2f), Opening.Window(9));
        Walls.AlongX(mill, "MillWallN", 0, 12, 10, 0, WallHeight, Mat.Stone, 0.3f, Opening.Window(5));
        Walls.AlongZ(mill, "MillWallW", 0, 10, 0, 0, WallHeight, Mat.Stone, 0.3f, Opening.Window(5));
        Walls.AlongZ(mill, "MillWallE", 0, 10, 12, 0, WallHeight, Mat.Stone, 0.3f, new Opening(CrackZ, 1.3f, 2.3f));
        Walls.AlongZ(mill, "MachineWall", 0, 10, 8, 0, WallHeight, Mat.Planks, 0.16f, new Opening(1.5f, 1.0f));
        site.FloorAround(mill, "UpperFloor", 0, 0, 12, 10, Upper, Mat.Planks, 0.6f, 1.6f, 1.8f, 6.4f);
        Walls.AlongX(mill, "UpperWallS", 0, 12, 0, Upper, WallHeight, Mat.Planks, 0.2f, Opening.Window(3), Opening.Window(9));
        Walls.AlongX(mill, "UpperWallN", 0, 12, 10, Upper, WallHeight, Mat.Planks, 0.2f, Opening.Window(3), Opening.Window(10));
        Walls.AlongZ(mill, "UpperWallW", 0, 10, 0, Upper, WallHeight, Mat.Planks, 0.2f);
        Walls.AlongZ(mill, "UpperWallE", 0, 10, 12, Upper, WallHeight, Mat.Planks, 0.2f, Opening.Window(5));
        Walls.AlongZ(mill, "BedroomWall", 0, 10, 8, Upper, WallHeight, Mat.Wallpaper, 0.14f, new Opening(8.5f, 1.0f));
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Kit.Box(mill, side < 0 ? "RoofS" : "RoofN", new Vector3(6, Upper + WallHeight + 1.5f, 5 + side * 2.8f),
                new Vector3(12.8f, 0.2f, 6.6f), Mat.Roof);
            roof.Transform.LocalEulerAngles = new Vector3(side * 30, 0, 0);
        }
        site.Ceiling(mill, "UpperCeiling", 0, 0, 12, 10, Upper + WallHeight, Mat.Planks, 0.1f);
        Walls.Gable(mill, "GableWest", new Vector3(0, Upper + WallHeight, 5), 90, 10.4f, 3.0f, Mat.Planks, 0.2f);
        Walls.Gable(mill, "GableEast", new Vector3(12, Upper + WallHeight, 5), 90, 10.4f, 3.0f, Mat.Planks, 0.2f);
        var wheel = Kit.Group("MillWheel", new Vector3(12.9f, 1.6f, 5), mill);
        Kit.CylinderX(wheel, "Rim", Vector3.Zero, 4.2f, 0.5f, Mat.DarkWood);
        Kit.CylinderX(wheel, "Hub", Vector3.Zero, 0.6f, 0.8f, Mat.Rust);
        for (int i = 0; i < 6; i++)
        {
            var paddle = Kit.Box(wheel, "Blade", Vector3.Zero, new Vector3(0.55f, 4.6f, 0.15f), Mat.Planks, collider: false);
            paddle.Transform.LocalEulerAngles = new Vector3(i * 30, 0, 0);
        }
    }

    /// <summary>The mill room: millstones, sacks and the stairs.</summary>
    private static void MillRoom(Site site, SceneObject root)
    {
        var room = Kit.Group("MillRoom", Vector3.Zero, root);
        Stairs.Flight(site, room, "MillStairs", new Vector3(1.2f, 0, 1.6f), 0, 1.2f, Upper, Mat.DarkWood);
        var stones = Kit.Group("Millstones", new Vector3(4.5f, 0, 5), room);
        Kit.Solid(stones, new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2));
        Kit.Box(stones, "Tun", new Vector3(0, 0.36f, 0), new Vector3(2, 0.7f, 2), Mat.Planks, collider: false);
        Kit.Cylinder(stones, "Runner", new Vector3(0, 0.83f, 0), 1.8f, 0.24f, Mat.Stone);
        Kit.Box(stones, "Hopper", new Vector3(0, 1.3f, 0), new Vector3(0.7f, 0.7f, 0.7f), Mat.PaleWood, collider: false);
        Kit.Box(stones, "HopperPost", new Vector3(0.4f, 1.0f, 0), new Vector3(0.08f, 1.0f, 0.08f), Mat.DarkWood, collider: false);
        for (int i = 0; i < 5; i++)
            Sack(room, new Vector3(5.6f + (i % 3) * 0.75f, (i / 3) * 0.6f, 0.6f));
        for (int i = 0; i < 3; i++)
            Sack(room, new Vector3(0.6f + i * 0.75f, 0, 9.4f));
        Furniture.Table(room, "MillTable", new Vector3(6.5f, 0, 8), 90, 1.4f, 0.8f);
        Furniture.Chair(room, "MillChair", new Vector3(5.7f, 0, 8), 90);
        Cabinet.Hiding(site, room, "CabinetMill", new Vector3(5.5f, 0, 9.5f), 180);
        Zones.Volume(site, room, "HelpShkaffMill", "HelpShkaff", new Vector3(5.5f, 1, 8.3f), new Vector3(1.6f, 2, 1.2f));
        Chapter.Spawn(room, "GreenKey", new Vector3(6.5f, 0.78f, 8.3f));
        Chapter.Spawn(room, "RedKey", new Vector3(5.6f, 1.2f, 0.6f));
        Chapter.Spawn(room, "SpawnScrewdriver", new Vector3(6.5f, 0.78f, 7.6f));
        Lamps.Ceiling(room, "MillLamp", new Vector3(3.5f, 0, 3), WallHeight, 7, 0.8f, Lamps.Candle);
    }

    /// <summary>A sack of flour, slumped.</summary>
    private static void Sack(SceneObject parent, Vector3 foot)
    {
        var sack = Kit.Group("Sack", foot, parent);
        Kit.Solid(sack, new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 0.6f));
        Kit.Ball(sack, "Cloth", new Vector3(0, 0.3f, 0), new Vector3(0.62f, 0.6f, 0.55f), Mat.Linen);
    }

    /// <summary>
    /// The machine room behind the code door: the workbench and the hammer by the door, the gears, and at the far end
    /// the cracked wall of the store. The door is at the south end and the store at the north, so the old woman, whom
    /// the breaking of that wall calls to where the player stood, ends up deep in this dead end, out of sight of the
    /// mill room and of every way on, with her back to the workbench.
    /// </summary>
    private static void MachineRoom(Site site, SceneObject root)
    {
        var room = Kit.Group("MachineRoom", Vector3.Zero, root);
        Keypad.Build(site, room, "CodeLock", new Vector3(7.88f, 1.4f, 2.6f));
        DoorPiece.Hinged(site, room, new DoorSetup("doorMachine", DoorKind.DoorCode, Angle: -90), new Vector3(8, 0, 1.0f), -90, 1.0f, 2.1f,
            Mat.Metal);
        var gears = Kit.Group("Gears", new Vector3(11, 0, 5), room);
        Kit.Solid(gears, new Vector3(0, 1.2f, 0), new Vector3(1.4f, 2.4f, 3));
        Kit.CylinderX(gears, "Crown", new Vector3(0, 1.6f, 0), 2.4f, 0.3f, Mat.DarkWood);
        Kit.Cylinder(gears, "Shaft", new Vector3(0, 1.2f, 0), 0.3f, 2.4f, Mat.Rust);
        Fixtures.Workbench(site, room, "Workbench", new Vector3(10, 0, 0.6f), 0, out var gunSpot);
        Items.Place(site, room, "gm_Pistol", gunSpot);
        Items.Place(site, room, "gm_molotok", new Vector3(11.2f, 0, 2.6f), 20);
        Lamps.Ceiling(room, "MachineLamp", new Vector3(10, 0, 5), WallHeight, 6, 0.8f, Lamps.Cold);
    }

    /// <summary>
    /// The store, a brick lean-to against the mill's east wall behind the machine room's cracked stretch of it: a gun
    /// part and a charge on a crate at its far end, within reach from the gap over the rubble that the break throws in.
    /// </summary>
    private static void Store(Site site, SceneObject root)
    {
        var store = Kit.Group("Store", Vector3.Zero, root);
        site.Floor(store, "StoreFloor", 12, StoreZ0, StoreX1, 10, 0.05f, Mat.Planks, 0.05f);
        Walls.AlongX(store, "StoreWallS", 12, StoreX1, StoreZ0, 0, 2.6f, Mat.Brick, 0.24f);
        Walls.AlongX(store, "StoreWallN", 12, StoreX1, 10, 0, 2.6f, Mat.Brick, 0.24f);
        Walls.AlongZ(store, "StoreWallE", StoreZ0, 10, StoreX1, 0, 2.6f, Mat.Brick, 0.24f);
        site.Ceiling(store, "StoreRoof", 11.85f, StoreZ0 - 0.3f, StoreX1 + 0.3f, 10.3f, 2.6f, Mat.Roof);
        Breakables.Wall(site, store, "wallStore", new Vector3(12, 0, CrackZ), -90, 1.3f, 2.3f, 0.3f);
        Breakables.Crate(store, "StoreCrate", new Vector3(13.9f, 0.05f, CrackZ));
        Items.GunPart(site, store, "PartPistol1", new Vector3(13.8f, 0.85f, CrackZ - 0.15f), grip: true);
        Items.Battery(site, store, "BatteryStore", new Vector3(14.0f, 0.85f, CrackZ + 0.15f));
        Items.EnergyDrink(site, store, "EnergyStore", new Vector3(14.0f, 0.05f, 7.95f));
        Lamps.Ceiling(store, "StoreLamp", new Vector3(13.2f, 0, 8.8f), 2.6f, 4, 0.5f, Lamps.Candle);
    }

    /// <summary>The upper floor under the roof: the landing, old furniture, the radio.</summary>
    private static void UpperFloor(Site site, SceneObject root)
    {
        var up = Kit.Group("UpperFloor", Vector3.Zero, root);
        Kit.Box(up, "HoleRailE", new Vector3(1.85f, Upper + 0.5f, 4.0f), new Vector3(0.06f, 1, 4.8f), Mat.DarkWood);
        Kit.Box(up, "HoleRailS", new Vector3(1.2f, Upper + 0.5f, 1.55f), new Vector3(1.3f, 1, 0.06f), Mat.DarkWood);
        Furniture.Shelf(up, "UpperShelf", new Vector3(4, Upper, 9.8f), 180, 2.0f);
        Furniture.Armchair(up, "OldArmchair", new Vector3(2, Upper, 8.8f), 150);
        Furniture.SideTable(up, "RadioTable", new Vector3(3, Upper, 0.4f));
        Fixtures.Radio(site, up, "Radio", new Vector3(3, Upper + 0.6f, 0.4f), 180);
        var quote = Furniture.Sign(up, "QuoteFrame", new Vector3(4, Upper + 1.7f, 9.85f), 180, 1.2f, 0.6f, "");
        site.Role(quote.SceneObject, "Pictures", new SignSetup(2));
        Chapter.Spawn(up, "RedKey", new Vector3(4.3f, Upper + 0.67f, 9.75f));
        Chapter.Spawn(up, "Kusachki", new Vector3(4, Upper, 1));
        Chapter.Spawn(up, "GreenKey", new Vector3(2.8f, Upper, 5.5f));
        Lamps.Ceiling(up, "UpperLamp", new Vector3(4, 0, 5), Upper + WallHeight, 7, 0.6f, Lamps.Candle);
    }

    /// <summary>The miller's bedroom behind the green-key door: the crowbar, and the safe with the code note.</summary>
    private static void Bedroom(Site site, SceneObject root)
    {
        var room = Kit.Group("Bedroom", Vector3.Zero, root);
        DoorPiece.Hinged(site, room, new DoorSetup("doorBedroom", DoorKind.Door, Lock: true, LockNameKey: "KeyGreen", Angle: 90),
            new Vector3(8, Upper, 8), -90, 1.0f);
        Furniture.Bed(room, "Bed", new Vector3(10.9f, Upper, 2), 180, 1.4f);
        DoorPiece.Safe(site, room, new DoorSetup("doorSafe", DoorKind.DoorSafe, Angle: 90), new Vector3(9.3f, Upper, 9.55f), 180, out _);
        Items.Place(site, room, "gm_tabcode", new Vector3(9.3f, Upper + 0.53f, 9.6f));
        Items.Place(site, room, "gm_crowbar", new Vector3(10.5f, Upper, 5.5f), 60);
        Furniture.SideTable(room, "BedsideTable", new Vector3(11.5f, Upper, 3.6f), -90);
        Lamps.Table(room, "BedsideLamp", new Vector3(11.5f, Upper + 0.6f, 3.6f), 4, 0.7f);
    }

    /// <summary>The sluice house by the water, shut by a grate: the paddle, a gun part and the code scratched on the wall.</summary>
    private static void SluiceHouse(Site site, SceneObject root)
    {
        var hut = Kit.Group("SluiceHouse", Vector3.Zero, root);
        site.Floor(hut, "SluiceFloor", -6, 9, -1, 13.5f, 0.05f, Mat.Concrete, 0.05f);
        Walls.AlongX(hut, "SluiceWallS", -6, -1, 9, 0, 2.6f, Mat.Stone, 0.3f, new Opening(2.5f, 1.3f, 2.0f));
        Walls.AlongX(hut, "SluiceWallN", -6, -1, 13.5f, 0, 2.6f, Mat.Stone, 0.3f);
        Walls.AlongZ(hut, "SluiceWallW", 9, 13.5f, -6, 0, 2.6f, Mat.Stone, 0.3f);
        Walls.AlongZ(hut, "SluiceWallE", 9, 13.5f, -1, 0, 2.6f, Mat.Stone, 0.3f);
        site.Ceiling(hut, "SluiceRoof", -6.3f, 8.7f, -0.7f, 13.8f, 2.6f, Mat.Roof);
        DoorPiece.Grate(site, hut, new DoorSetup("grateSluice", DoorKind.DoorReshetka, Angle: -85), new Vector3(-3.5f, 0, 8.8f), 0, 1.3f, 2.0f);
        Kit.Box(hut, "SluiceGate", new Vector3(-3.5f, 1.0f, 13.2f), new Vector3(3, 2, 0.2f), Mat.Rust);
        Kit.CylinderZ(hut, "Windlass", new Vector3(-3.5f, 1.2f, 12.8f), 0.5f, 0.4f, Mat.Rust);
        Items.Place(site, hut, "gm_canoe_paddle", new Vector3(-5.3f, 0.05f, 11.2f), 0);
        Items.GunPart(site, hut, "PartPistol2", new Vector3(-1.8f, 0.05f, 12.6f), grip: false);
        // Large on the side wall, with a lamp of its own: the hut's lamp lights the sluice gate, and the scrawl has to
        // read from where the gun part lies.
        Chapter.CodeText(hut, new Vector3(-5.83f, 1.5f, 11.2f), 90, 0.3f);
        Lamps.Wall(hut, "CodeLamp", new Vector3(-5.85f, 2.2f, 11.2f), 90, 3, 1.0f, Lamps.Candle);
        Lamps.Ceiling(hut, "SluiceLamp", new Vector3(-3.5f, 0, 11), 2.6f, 4, 0.5f, Lamps.Candle);
    }

    /// <summary>The boathouse over the water, locked with the red key: the canoe on its mooring.</summary>
    private static void Boathouse(Site site, SceneObject root)
    {
        var boat = Kit.Group("Boathouse", Vector3.Zero, root);
        // One stair step above the yard: the walk steps up 0.2 reliably, not 0.25.
        site.Floor(boat, "BoathouseApron", 16, 11, 22, 14, 0.2f, Mat.Planks, 0.2f);
        site.Floor(boat, "BoathouseWalk", 16, 14, 17.6f, 19, 0.2f, Mat.Planks, 0.2f);
        Walls.AlongX(boat, "BoathouseWallS", 16, 22, 11, 0.25f, 3, Mat.Planks, 0.2f, new Opening(3, 1.1f));
        Walls.AlongZ(boat, "BoathouseWallW", 11, 19, 16, 0.25f, 3, Mat.Planks, 0.2f);
        Walls.AlongZ(boat, "BoathouseWallE", 11, 19, 22, 0.25f, 3, Mat.Planks, 0.2f);
        Kit.Box(boat, "BoathouseLintel", new Vector3(19, 2.6f, 19), new Vector3(6, 0.8f, 0.2f), Mat.Planks);
        site.Ceiling(boat, "BoathouseRoof", 15.8f, 10.8f, 22.2f, 19.2f, 3.25f, Mat.Roof);
        for (int i = 0; i < 3; i++)
            Kit.Cylinder(boat, "Pile", new Vector3(17.6f, -1.4f, 14.5f + i * 2), 0.25f, 3.2f, Mat.Bark);
        DoorPiece.Hinged(site, boat, new DoorSetup("doorBoathouse", DoorKind.Door, Lock: true, LockNameKey: "KeyRed", Angle: 90),
            new Vector3(18.45f, 0.25f, 11), 0, 1.1f);
        site.Role(Vehicle.Canoe(boat, "canoe", new Vector3(19.4f, RiverSurface - 0.05f, 16.5f), 0), "canoe");
        Zones.Volume(site, boat, "BoathouseAlarm", "Zone2", new Vector3(19, 1, 8.5f), new Vector3(5, 2, 2.5f));
        Lamps.Wall(boat, "BoathouseLamp", new Vector3(17.5f, 2.4f, 10.85f), 180, 6, 0.8f);
        Lamps.Ceiling(boat, "BoathouseBulb", new Vector3(19, 0, 15), 3.25f, 6, 0.5f, Lamps.Cold);
    }

    /// <summary>The mill yard: the woodshed with its screwed vent, the chopping block, barrels and boxes.</summary>
    private static void Yard(Site site, SceneObject root)
    {
        var yard = Kit.Group("Yard", Vector3.Zero, root);
        site.Floor(yard, "WoodshedFloor", -10, -6, -5, -2, 0.05f, Mat.Planks, 0.05f);
        Walls.AlongX(yard, "WoodshedWallS", -10, -5, -6, 0, 2.5f, Mat.Planks, 0.15f);
        Walls.AlongZ(yard, "WoodshedWallW", -6, -2, -10, 0, 2.5f, Mat.Planks, 0.15f, new Opening(2, 0.8f, 0.7f, 0.3f));
        Walls.AlongZ(yard, "WoodshedWallE", -6, -2, -5, 0, 2.5f, Mat.Planks, 0.15f);
        site.Ceiling(yard, "WoodshedRoof", -10.3f, -6.3f, -4.7f, -1.7f, 2.5f, Mat.Roof);
        Screws.Lid(site, yard, "screwObject", new Vector3(-9.9f, 0.65f, -4), 90);
        Kit.Box(yard, "VentNiche", new Vector3(-10.25f, 0.65f, -4), new Vector3(0.3f, 0.8f, 0.9f), Mat.Black);
        Items.EnergyDrink(site, yard, "EnergyVent", new Vector3(-10.0f, 0.32f, -4));
        Furniture.Table(yard, "WoodshedBench", new Vector3(-7.5f, 0.05f, -5.4f), 0, 1.6f, 0.7f, 0.85f, Mat.PaleWood);
        Items.Place(site, yard, "gm_wrench01", new Vector3(-7.8f, 0.9f, -5.4f), 70);
        for (int i = 0; i < 4; i++)
            Kit.CylinderZ(yard, "Logs", new Vector3(-5.8f, 0.25f + (i % 2) * 0.4f, -4.8f + i * 0.5f), 0.4f, 1.0f, Mat.Bark, collider: true);
        Outdoors.Stump(yard, "ChoppingBlock", new Vector3(-3, 0, -3), 0.8f);
        Items.Place(site, yard, "gm_axe", new Vector3(-3, 0.5f, -3), 45);
        Breakables.Barrel(site, yard, "YardBarrel1", new Vector3(13, 0, -2));
        Breakables.Barrel(site, yard, "YardBarrel2", new Vector3(13.9f, 0, -2.3f));
        Breakables.Box(site, yard, "YardBox1", new Vector3(13.4f, 0, -3.3f));
        // On the bench under the yard lamp, where the mill hides the player from the old man's post: loaded again here,
        // the player chooses the moment to step out of that shadow and face him as he comes, far off across the yard.
        Items.Battery(site, yard, "BatteryYard", new Vector3(4.5f, 0.54f, -3));
        Furniture.Bench(yard, "YardBench", new Vector3(4, 0, -3), 0);
        Outdoors.Tree(yard, "Willow", new Vector3(-10, 0, 9), 7, 5);
        Outdoors.Tree(yard, "AppleTree", new Vector3(22, 0, -8), 5, 6);
        Outdoors.Campfire(yard, "FirePit", new Vector3(8, 0, -8), burning: true);
        Chapter.Spawn(yard, "GreenKey", new Vector3(-7.2f, 0.9f, -5.5f));
        Chapter.Spawn(yard, "RedKey", new Vector3(4, 0.5f, -3));
        Chapter.Spawn(yard, "SpawnScrewdriver", new Vector3(-8.3f, 0.05f, -3));
        Chapter.Spawn(yard, "Kusachki", new Vector3(12.5f, 0, -4));
        Chapter.Spawn(yard, "Kusachki", new Vector3(-6.8f, 0.9f, -5.2f));
        Chapter.Spawn(yard, "SpawnWheel", new Vector3(10, 0, -6));
        Chapter.Spawn(yard, "SpawnWheel", new Vector3(-12, 0, -10));
        Chapter.Spawn(yard, "SpawnWheel", new Vector3(20, 0, 2));
        Lamps.Post(yard, "YardLamp", new Vector3(6, 0, -5), 4.2f, 14, 1.1f);
        Lamps.Post(yard, "JettyLamp", new Vector3(15, 0, 10), 3.6f, 10, 0.9f, Lamps.Cold);
    }

    /// <summary>The open bank by the water, not the river itself nor inside a building.</summary>
    private static bool OnBank(Vector3 p) => p.Z < 13.8f && Plan.AreaOf(Origin + p)?.Name == "Yard";

    /// <summary>
    /// The old man keeps watch at the boathouse; the old woman waits at the far corner of the kitchen garden, her back
    /// to the mill, until a noise or a sighting brings her.
    /// </summary>
    private static void Enemies()
    {
        EnemyRig.HumanPa(At(19, 0, 8.2f), At(19, 0, 8.2f), 180);
        EnemyRig.HumanMa(At(-20, 0, -19), 225);
    }

    /// <summary>A point of the level in the world.</summary>
    public static Vector3 At(float x, float y, float z) => Origin + new Vector3(x, y, z);

    private static PlanArea Area(string name, float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(name, At(x0, y0, z0), At(x1, y1, z1));
}
