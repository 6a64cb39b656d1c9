using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Content.Tools;
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>
/// Chapter 1, "game": the old couple's house. Two storeys over a basement, an attic under the roof and a
/// garage on the east side where the car waits on bricks. x runs east, z north; the ground floor is at y 0,
/// the upper floor at 3.2, the attic at 6.4 and the basement at −3.2. The hall runs north–south through the
/// middle (x 6..11) with the stairs; west are the living room and the kitchen, east the dining room and the
/// utility room with the garage door. The old woman keeps to the living room and the kitchen, the old man sits
/// in the dining room; the player wakes upstairs at the other corner of the house from both.
/// </summary>
public static class ChapterHouse
{
    public const string Scene = "game";

    public const float Ground = 0, Upper = 3.2f, Attic = 6.4f, Cellar = -3.2f, WallHeight = 3.0f;

    /// <summary>Where the player wakes: the bedroom upstairs in the north-east corner.</summary>
    public static readonly Vector3 SpawnPoint = new(15.6f, Upper, 8.3f);

    /// <summary>
    /// The house's rooms and one way out: the green key opens the attic with the crowbar, the crowbar the
    /// boiler room with the petrol and the hammer, the hammer the storage; the wrench opens the closet; the
    /// code opens the store with the second wheel; the screwdriver opens the safe with the car key; the red
    /// key opens the garage.
    /// </summary>
    public static readonly LevelPlan Plan = new(Scene, "NormalCar1",
    [
        LevelPlan.Area("AtticStairs", 6, Upper, 3.4f, 7.75f, Attic, 8.3f),
        LevelPlan.Area("Attic", -1, Attic - 0.1f, -1, 18, 12, 13),
        LevelPlan.Area("Study", 0, Upper, 6, 6, Attic - 0.1f, 12),
        LevelPlan.Area("Bathroom", 0, Upper, 0, 6, Attic - 0.1f, 3),
        LevelPlan.Area("Closet", 0, Upper, 3, 6, Attic - 0.1f, 6),
        LevelPlan.Area("Landing", 6, Upper, 0, 11, Attic - 0.1f, 12),
        LevelPlan.Area("Bedroom", 11, Upper, 6, 17, Attic - 0.1f, 12),
        LevelPlan.Area("OldRoom", 11, Upper, 0, 17, Attic - 0.1f, 6),
        LevelPlan.Area("LivingRoom", 0, Ground, 0, 6, Upper, 7),
        LevelPlan.Area("Kitchen", 0, Ground, 7, 6, Upper, 12),
        LevelPlan.Area("Hall", 6, Ground, 0, 11, Upper, 12),
        LevelPlan.Area("DiningRoom", 11, Ground, 0, 17, Upper, 6),
        LevelPlan.Area("UtilityRoom", 11, Ground, 6, 17, Upper, 12),
        LevelPlan.Area("Garage", 17, Ground, 4, 25, Upper, 12),
        LevelPlan.Area("BoilerRoom", 0, Cellar, 0, 6, Ground, 6),
        LevelPlan.Area("Storage", 0, Cellar, 6, 6, Ground, 12),
        LevelPlan.Area("CellarHall", 6, Cellar, 0, 11, Ground, 12),
        LevelPlan.Area("CodeStore", 11, Cellar, 0, 17, Ground, 6),
        LevelPlan.Area("Pantry", 11, Cellar, 6, 17, Ground, 12),
    ],
    [
        new("Bedroom", "Landing"), new("Bathroom", "Landing"), new("Closet", "Study", "Dver"), new("Bathroom", "Closet", "Krishka"),
        new("Landing", "AtticStairs", "doorAttic"), new("AtticStairs", "Attic"),
        new("Landing", "Study"), new("Landing", "OldRoom"), new("Landing", "Hall"),
        new("Hall", "Kitchen"), new("LivingRoom", "Kitchen"),
        new("Hall", "DiningRoom"), new("Hall", "UtilityRoom"), new("DiningRoom", "UtilityRoom"),
        new("UtilityRoom", "Garage", "doorGarage"), new("Hall", "CellarHall"),
        new("CellarHall", "BoilerRoom", "grateBoiler"), new("CellarHall", "Storage", "wallStorage"),
        new("CellarHall", "CodeStore", "doorCodeStore"), new("CellarHall", "Pantry", "Dver2"),
    ],
    [
        LevelPlan.Take("gm_KeyGreen"), LevelPlan.Use("doorAttic", "KeyGreen"),
        LevelPlan.Take("gm_crowbar"), LevelPlan.Use("grateBoiler", "Crowbar"),
        LevelPlan.Take("gm_molotok"), LevelPlan.Use("wallStorage", "Molotok"), LevelPlan.Take("PartPistol2"),
        LevelPlan.Take("gm_wrench01"),
        LevelPlan.Use("DverScrew1", "wrench01"), LevelPlan.Use("DverScrew2", "wrench01"),
        LevelPlan.Use("DverScrew3", "wrench01"), LevelPlan.Use("DverScrew4", "wrench01", opens: "Dver"),
        LevelPlan.Take("PartPistol1"),
        LevelPlan.Take("gm_tabcode"), new("CodeLock", After: ["gm_tabcode"]), new("doorCodeStore", After: ["CodeLock"]),
        LevelPlan.Take("gm_KeyRed"), LevelPlan.Use("doorGarage", "KeyRed"),
        new("Workbench", After: ["PartPistol1", "PartPistol2"]), LevelPlan.Take("gm_Pistol"),
        LevelPlan.Take("gm_kusachki"), LevelPlan.Use("RedCable", "Kusachki"),
        LevelPlan.Take("gm_wheel1"), LevelPlan.Use("NormalCar1", "wheel1", usesUp: true),
        LevelPlan.Take("gm_wheel2"), LevelPlan.Use("NormalCar1", "wheel2", usesUp: true),
        LevelPlan.Take("gm_jerrycan"), LevelPlan.Use("NormalCar1", "jerrycan", usesUp: true),
        LevelPlan.Take("gm_screwdriver"), LevelPlan.Use("doorSafe", "Screwdriver"), LevelPlan.Take("gm_keycar"),
        LevelPlan.Use("NormalCar1", "keycar"),
    ]);

    /// <summary>Places to look at the house from: the bedroom, the hall, the kitchen, the garage, the cellar, the attic, outside.</summary>
    public static readonly Viewpoint[] Views =
    [
        new("spawn", SpawnPoint + new Vector3(0, 1.6f, 0), 270),
        new("hall", new Vector3(8.5f, 1.7f, 0.8f), 0, 8),
        new("living", new Vector3(5.2f, 1.8f, 6.4f), 225, 15),
        new("kitchen", new Vector3(5.2f, 1.8f, 7.6f), 300, 12),
        new("garage", new Vector3(17.8f, 2.4f, 11.4f), 150, 20),
        new("cellar", new Vector3(8.5f, Cellar + 1.7f, 1.0f), 20, 10),
        new("attic", new Vector3(7, Attic + 1.7f, 9), 200, 10),
        new("landing", new Vector3(8.5f, Upper + 1.7f, 11.4f), 180, 10),
        new("outside", new Vector3(8.5f, 6, -9), 0, 12),
    ];

    public static void Build() => Chapter.Build(site =>
    {
        Chapter.StateObjects(site);
        Chapter.Canvas();
        Chapter.Player(SpawnPoint, 270, new Rgba(0.09f, 0.08f, 0.08f), new Rgba(0.02f, 0.02f, 0.03f), 8, 40);
        Lamps.Moonlight(null);
        Shell(site);
        LivingRoom(site);
        Kitchen(site);
        Hall(site);
        DiningRoom(site);
        UtilityRoom(site);
        Garage(site);
        Bedroom(site);
        Bathroom(site);
        Closet(site);
        Landing(site);
        Study(site);
        OldRoom(site);
        AtticRoom(site);
        BasementHall(site);
        BoilerRoom(site);
        Storage(site);
        CodeStore(site);
        Pantry(site);
        Outside(site);
        Intro(site);
        Enemies();
    });

    /// <summary>Floors, outer walls, the roof and the walls between rooms, storey by storey.</summary>
    private static void Shell(Site site)
    {
        var shell = Kit.Group("House", Vector3.Zero);
        // Basement: one slab and its walls; the stairs come down in the hall at x 6.2..7.6.
        site.Floor(shell, "CellarFloor", 0, 0, 17, 12, Cellar, Mat.Concrete);
        Walls.AlongX(shell, "CellarWallS", 0, 17, 0, Cellar, WallHeight, Mat.Concrete);
        Walls.AlongX(shell, "CellarWallN", 0, 17, 12, Cellar, WallHeight, Mat.Concrete);
        Walls.AlongZ(shell, "CellarWallW", 0, 12, 0, Cellar, WallHeight, Mat.Concrete);
        Walls.AlongZ(shell, "CellarWallE", 0, 12, 17, Cellar, WallHeight, Mat.Concrete);
        Walls.AlongZ(shell, "CellarWallWest", 0, 12, 6, Cellar, WallHeight, Mat.Brick, 0.24f, new Opening(3, 1.3f, 2.0f), new Opening(9, 1.2f, 2.2f));
        Walls.AlongX(shell, "CellarWallWestMid", 0, 6, 6, Cellar, WallHeight, Mat.Brick);
        Walls.AlongZ(shell, "CellarWallEast", 0, 12, 11, Cellar, WallHeight, Mat.Concrete, 0.2f, new Opening(3, 1.0f), new Opening(9, 0.9f));
        Walls.AlongX(shell, "CellarWallEastMid", 11, 17, 6, Cellar, WallHeight, Mat.Concrete);

        // Ground floor, with the hole of the cellar stairs.
        site.FloorAround(shell, "GroundFloor", 0, 0, 17, 12, Ground, Mat.Planks, 6.2f, 3.5f, 7.6f, 8.3f);
        Walls.AlongX(shell, "WallSouth", 0, 17, 0, Ground, WallHeight, Mat.Brick, 0.24f,
            Opening.Window(3), new Opening(8.5f, 1.1f, 2.2f, 0), Opening.Window(14));
        Walls.AlongX(shell, "WallNorth", 0, 17, 12, Ground, WallHeight, Mat.Brick, 0.24f, Opening.Window(3), Opening.Window(14));
        Walls.AlongZ(shell, "WallWest", 0, 12, 0, Ground, WallHeight, Mat.Brick, 0.24f, Opening.Window(3.5f), Opening.Window(9.5f));
        Walls.AlongZ(shell, "WallEast", 0, 4, 17, Ground, WallHeight, Mat.Brick, 0.24f, Opening.Window(2));
        Walls.AlongZ(shell, "WallGarage", 4, 12, 17, Ground, WallHeight, Mat.Plaster, 0.2f, new Opening(5, 1.0f));
        // The old woman's rooms open on the hall only through the kitchen's swing flap. The dining room's door is at
        // the front-door end of the hall: the old man sitting there sees along the hall's south wall, not the stairs.
        // The flap is north of the utility room's door across the hall, so that no look runs from one room to the other.
        // Beside the flap a window lets a player look into the kitchen before going in; the glass stops her look as a
        // wall does, and from the hall side of it she is seen in the kitchen and at the way into the living room.
        Walls.AlongZ(shell, "WallHallWest", 0, 12, 6, Ground, WallHeight, Mat.Wallpaper, 0.16f, Opening.Window(8.8f, 1.6f), new Opening(11.2f, 1.2f, 2.2f));
        Walls.AlongZ(shell, "WallHallEast", 0, 12, 11, Ground, WallHeight, Mat.Wallpaper, 0.16f, new Opening(1.0f, 1.2f), new Opening(9.5f, 1.2f));
        // The way between the living room and the kitchen is at the west end, by the fridge: from her places in the
        // living room she looks through it along the kitchen's west wall, never across to the flap's end.
        Walls.AlongX(shell, "WallKitchen", 0, 6, 7, Ground, WallHeight, Mat.Wallpaper, 0.16f, new Opening(1.2f, 1.2f));
        // The way between the dining room and the utility room, at the hall end, away from the old man's corner.
        Walls.AlongX(shell, "WallUtility", 11, 17, 6, Ground, WallHeight, Mat.Wallpaper, 0.16f, new Opening(1, 1.2f));

        // Upper floor, with the hole of the stairs from the hall.
        site.FloorAround(shell, "UpperFloor", 0, 0, 17, 12, Upper, Mat.Planks, 9.4f, 3.5f, 10.8f, 8.3f);
        Walls.AlongX(shell, "UpperWallSouth", 0, 17, 0, Upper, WallHeight, Mat.Brick, 0.24f, Opening.Window(3), Opening.Window(8.5f), Opening.Window(14));
        Walls.AlongX(shell, "UpperWallNorth", 0, 17, 12, Upper, WallHeight, Mat.Brick, 0.24f, Opening.Window(3), Opening.Window(14));
        Walls.AlongZ(shell, "UpperWallWest", 0, 12, 0, Upper, WallHeight, Mat.Brick, 0.24f, Opening.Window(9));
        Walls.AlongZ(shell, "UpperWallEast", 0, 12, 17, Upper, WallHeight, Mat.Brick, 0.24f, Opening.Window(3), Opening.Window(9));
        Walls.AlongZ(shell, "UpperHallWest", 0, 12, 6, Upper, WallHeight, Mat.GreenWallpaper, 0.16f,
            new Opening(1.5f, 1.0f), new Opening(9.5f, 1.1f));
        // The bedroom's door is at the far end of the landing from the stairs.
        Walls.AlongZ(shell, "UpperHallEast", 0, 12, 11, Upper, WallHeight, Mat.GreenWallpaper, 0.16f, new Opening(2, 1.1f), new Opening(11, 1.1f));
        Walls.AlongX(shell, "UpperWallBath", 0, 6, 3, Upper, WallHeight, Mat.Tiles, 0.16f, new Opening(2.2f, 0.9f, 1.0f));
        Walls.AlongX(shell, "UpperWallCloset", 0, 6, 6, Upper, WallHeight, Mat.GreenWallpaper, 0.16f, new Opening(4.5f, 0.95f));
        Walls.AlongX(shell, "UpperWallOldRoom", 11, 17, 6, Upper, WallHeight, Mat.GreenWallpaper, 0.16f);
        // The attic stairs are boxed in, with the locked door at their foot.
        Walls.AlongZ(shell, "AtticStairWall", 3.4f, 8.3f, 7.75f, Upper, WallHeight, Mat.Planks, 0.12f);
        Walls.AlongX(shell, "AtticStairFront", 6, 7.8f, 3.4f, Upper, WallHeight, Mat.Planks, 0.12f, new Opening(0.85f, 1.25f));

        // Attic floor and roof.
        site.FloorAround(shell, "AtticFloor", 0, 0, 17, 12, Attic, Mat.Planks, 6.2f, 3.5f, 7.6f, 8.3f);
        Walls.AlongX(shell, "AtticKneeSouth", 0, 17, 0.2f, Attic, 1.2f, Mat.Planks, 0.2f);
        Walls.AlongX(shell, "AtticKneeNorth", 0, 17, 11.8f, Attic, 1.2f, Mat.Planks, 0.2f);
        Walls.Gable(shell, "GableWest", new Vector3(0, Attic, 6), 90, 12.4f, 4.6f, Mat.Brick);
        Walls.Gable(shell, "GableEast", new Vector3(17, Attic, 6), 90, 12.4f, 4.6f, Mat.Brick);
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Kit.Box(shell, side < 0 ? "RoofSouth" : "RoofNorth", new Vector3(8.5f, Attic + 2.6f, 6 + side * 3.0f),
                new Vector3(17.6f, 0.2f, 7.4f), Mat.Roof);
            roof.Transform.LocalEulerAngles = new Vector3(side * 33, 0, 0);
        }

        // Ceilings where the floor above does not close the room.
        site.Ceiling(shell, "GarageCeiling", 17, 4, 25, 12, 3.2f, Mat.Concrete);
    }

    /// <summary>The living room: the old woman's table, chair and side table, a sofa, the fireplace, a hiding wardrobe.</summary>
    private static void LivingRoom(Site site)
    {
        var room = Kit.Group("LivingRoom", Vector3.Zero);
        Furniture.Rug(room, "Rug", new Vector3(3, Ground, 3.5f), 3.2f, 2.4f);
        Furniture.Table(room, "table45", new Vector3(3, Ground, 3.6f), 0, 1.4f, 0.9f);
        Furniture.Chair(room, "ChairMainRoom", new Vector3(3, Ground, 2.6f), 0);
        Furniture.Chair(room, "Chair2", new Vector3(3, Ground, 4.6f), 180);
        Furniture.Sofa(room, "Sofa", new Vector3(0.6f, Ground, 3.5f), 90);
        Furniture.SideTable(room, "LampTable", new Vector3(0.45f, Ground, 5.6f), 90);
        Lamps.Table(room, "TableLamp", new Vector3(0.45f, Ground + 0.6f, 5.6f));
        Fixtures.Radio(site, room, "Radio", new Vector3(0.45f, Ground + 0.6f, 1.3f), 90);
        // The radio's table is the far point of her round, in the corner away from the kitchen's doorway.
        Furniture.SideTable(room, "sideTable_4", new Vector3(0.45f, Ground, 1.3f), 90);
        // The fireplace on the hall wall, a cold hearth with a picture above.
        Kit.Box(room, "Fireplace", new Vector3(5.6f, Ground + 0.6f, 5.0f), new Vector3(0.6f, 1.2f, 1.6f), Mat.Brick);
        Kit.Box(room, "Hearth", new Vector3(5.25f, Ground + 0.35f, 5.0f), new Vector3(0.12f, 0.6f, 0.9f), Mat.Black, collider: false);
        var picture = Furniture.Sign(room, "PictureMomDad", new Vector3(5.85f, Ground + 1.9f, 5.0f), -90, 0.9f, 0.6f, "MY MOM\n AND DAD");
        site.Role(picture.SceneObject, "Pictures", new SignSetup(7));
        Items.Place(site, room, "gm_axe", new Vector3(4.8f, Ground, 0.6f), 30);
        Cabinet.Hiding(site, room, "CabinetLiving", new Vector3(2.9f, Ground, 6.5f), 180);
        Zones.Volume(site, room, "HelpShkaffLiving", "HelpShkaff", new Vector3(2.9f, Ground + 1, 5.4f), new Vector3(2, 2, 1.2f));
        Lamps.Ceiling(room, "LivingLamp", new Vector3(3, 0, 3.5f), WallHeight, 7, 0.9f);
        Chapter.Spawn(room, "RedKey", new Vector3(4.3f, Ground + 0.6f, 6.3f));
        Chapter.Spawn(room, "SpawnWheel", new Vector3(1.5f, Ground, 0.6f));
        Furniture.SideTable(room, "KeyTable", new Vector3(4.3f, Ground, 6.3f));
    }

    /// <summary>
    /// The kitchen: the fridge the old woman checks, the stove, the code note and the wrench. What the player comes
    /// for lies at the flap's end, on the north counter and the table's east end, which the way from the living room
    /// does not look on: a player who has seen through the hall window that she is not in the kitchen takes it from
    /// the flap in a few steps.
    /// </summary>
    private static void Kitchen(Site site)
    {
        var room = Kit.Group("Kitchen", Vector3.Zero);
        Furniture.Fridge(room, "kitchenFridge", new Vector3(0.5f, Ground, 11.4f), 90);
        Furniture.Stove(room, "Stove", new Vector3(1.5f, Ground, 11.5f), 180);
        Furniture.Counter(room, "CounterNorth", new Vector3(3.3f, Ground, 11.55f), 180, 2.6f, sink: true);
        Furniture.Counter(room, "CounterWest", new Vector3(0.45f, Ground, 9.2f), 90, 2.4f);
        Furniture.Table(room, "KitchenTable", new Vector3(3.2f, Ground, 9.2f), 0, 1.3f, 0.9f, 0.78f, Mat.PaleWood);
        Furniture.Chair(room, "KitchenChair", new Vector3(3.2f, Ground, 8.4f), 0, Mat.PaleWood);
        // Her point in the kitchen is against the living-room wall, away from the flap, where the hall window shows
        // her: the corner beside the window is out of its view, and there she would pass for gone.
        var pumpkin = Kit.Group("pumpkin371", new Vector3(3.4f, Ground, 7.55f), room);
        Kit.Solid(pumpkin, new Vector3(0, 0.2f, 0), new Vector3(0.66f, 0.4f, 0.66f));
        Kit.Lathe(pumpkin, "Flesh", Vector3.Zero, MeshKit.Pumpkin, Mat.Orange);
        Kit.Cylinder(pumpkin, "Stalk", new Vector3(0, 0.42f, 0), 0.05f, 0.08f, Mat.Bark);
        Items.Place(site, room, "gm_tabcode", new Vector3(3.0f, Ground + 0.78f, 9.1f), 20);
        Items.Place(site, room, "gm_wrench01", new Vector3(4.35f, Ground + 0.91f, 11.5f), 0);
        Items.EnergyDrink(site, room, "EnergyKitchen", new Vector3(3.6f, Ground + 0.91f, 11.5f));
        Chapter.Spawn(room, "GreenKey", new Vector3(3.95f, Ground + 0.91f, 11.5f));
        Chapter.Spawn(room, "SpawnScrewdriver", new Vector3(3.6f, Ground + 0.78f, 9.4f));
        Chapter.Spawn(room, "Kusachki", new Vector3(3.6f, Ground + 0.78f, 8.95f));
        Lamps.Ceiling(room, "KitchenLamp", new Vector3(3, 0, 9.5f), WallHeight, 7, 1.0f, Lamps.Cold);
        // The ceiling lamp hangs over the table: the counter's end by the flap, where the finds lie, has its own.
        Lamps.Wall(room, "CounterLamp", new Vector3(4.2f, Ground + 1.9f, 11.85f), 180, 3, 0.8f, Lamps.Cold);
        // A swing flap in the doorway to the hall: it swings for anyone, and the old couple barge it both ways.
        // Hung from the top of the doorway and swung nearly level, it clears the player's head when open.
        DoorPiece.Flap(site, room, new DoorSetup("kitchenFlap", DoorKind.DoorV2, Angle: 85), new Vector3(6, Ground + 2.2f, 11.2f), 90, 1.1f, 1.5f);
    }

    /// <summary>The hall: stairs up and down, the boarded front door, the camera over it and its fuse box.</summary>
    private static void Hall(Site site)
    {
        var hall = Kit.Group("Hall", Vector3.Zero);
        Stairs.Flight(site, hall, "StairsUp", new Vector3(10.1f, Ground, 3.5f), 0, 1.4f, Upper - Ground, Mat.DarkWood);
        Stairs.Flight(site, hall, "StairsCellar", new Vector3(6.9f, Cellar, 3.5f), 0, 1.4f, Ground - Cellar, Mat.Concrete);
        // Rails round the cellar stairwell.
        Kit.Box(hall, "CellarRailEast", new Vector3(7.65f, Ground + 0.5f, 5.9f), new Vector3(0.06f, 1.0f, 4.8f), Mat.DarkWood);
        Kit.Box(hall, "CellarRailSouth", new Vector3(6.9f, Ground + 0.5f, 3.45f), new Vector3(1.5f, 1.0f, 0.06f), Mat.DarkWood);
        // The front door is nailed shut from outside: a door with no way through.
        Kit.Box(hall, "FrontDoor", new Vector3(8.5f, Ground + 1.1f, 0.05f), new Vector3(1.1f, 2.2f, 0.1f), Mat.DarkWood);
        Kit.Box(hall, "FrontDoorBoard", new Vector3(8.5f, Ground + 1.3f, 0.14f), new Vector3(1.3f, 0.18f, 0.04f), Mat.PaleWood, collider: false);
        Furniture.Bench(hall, "HallBench", new Vector3(8.5f, Ground, 11.6f), 180);
        Furniture.Shelf(hall, "ShoeShelf", new Vector3(10.65f, Ground, 11.3f), -90, 1.0f, 1.0f);
        Kit.Box(hall, "Runner", new Vector3(8.5f, Ground + 0.005f, 1.6f), new Vector3(1.2f, 0.01f, 2.6f), Mat.Fabric, collider: false);
        Fixtures.SecurityCamera(hall, "HallCamera", new Vector3(10.7f, Ground + 2.7f, 0.4f), -30);
        Fixtures.FuseBox(site, hall, "FuseBox", new Vector3(6.1f, Ground + 1.6f, 1.2f), 90, 0.8f);
        // The camera watches the front door and the fuse box beside it, not the foot of the stairs.
        Zones.Volume(site, hall, "CameraZone", "Zone1", new Vector3(8.5f, Ground + 1, 1.0f), new Vector3(4.6f, 2, 1.8f));
        Chapter.Spawn(hall, "SpawnScrewdriver", new Vector3(8.5f, Ground + 0.5f, 11.6f));
        Lamps.Ceiling(hall, "HallLampSouth", new Vector3(8.5f, 0, 1.8f), WallHeight, 6, 0.8f);
        Lamps.Ceiling(hall, "HallLampNorth", new Vector3(8.5f, 0, 10.2f), WallHeight, 6, 0.7f);
    }

    /// <summary>The dining room, where the old man sits and waits: a long table, a dresser, a second hiding place.</summary>
    private static void DiningRoom(Site site)
    {
        var room = Kit.Group("DiningRoom", Vector3.Zero);
        Furniture.Table(room, "DiningTable", new Vector3(14, Ground, 3), 90, 2.2f, 1.0f);
        for (int i = 0; i < 3; i++)
        {
            Furniture.Chair(room, "DiningChairW", new Vector3(13.2f, Ground, 2.2f + i * 0.8f), 90);
            Furniture.Chair(room, "DiningChairE", new Vector3(14.8f, Ground, 2.2f + i * 0.8f), -90);
        }
        Furniture.Shelf(room, "Dresser", new Vector3(16.6f, Ground, 4.8f), -90, 1.4f, 1.6f, Mat.DarkWood);
        Cabinet.Hiding(site, room, "CabinetDining", new Vector3(12, Ground, 0.45f), 0);
        Items.Battery(site, room, "BatteryDining", new Vector3(13.8f, Ground + 0.78f, 2.6f));
        Lamps.Ceiling(room, "DiningLamp", new Vector3(14, 0, 3), WallHeight, 6, 0.8f, Lamps.Candle);
    }

    /// <summary>The utility room: a washing tub, shelves, the workbench and the locked door to the garage.</summary>
    private static void UtilityRoom(Site site)
    {
        var room = Kit.Group("UtilityRoom", Vector3.Zero);
        DoorPiece.Frame(room, "GarageDoorFrame", new Vector3(17, Ground, 8.5f), -90, 1.0f);
        DoorPiece.Hinged(site, room, new DoorSetup("doorGarage", DoorKind.Door, Lock: true, LockNameKey: "KeyRed", Angle: 90),
            new Vector3(17, Ground, 8.5f), -90, 1.0f);
        Furniture.Counter(room, "Washtub", new Vector3(12.5f, Ground, 11.6f), 180, 2.0f, sink: true);
        Furniture.Shelf(room, "UtilityShelf", new Vector3(16.6f, Ground, 11.0f), -90, 1.2f);
        Breakables.Crate(room, "UtilityCrate", new Vector3(16.45f, Ground, 6.6f), 0.7f);
        // Against the dining-room wall, out of the old man's sight through the way between the rooms.
        Fixtures.Workbench(site, room, "Workbench", new Vector3(14.6f, Ground, 6.5f), 0, out var gunSpot);
        Items.Place(site, room, "gm_Pistol", gunSpot, 0);
        Chapter.Spawn(room, "SpawnWheel", new Vector3(12.2f, Ground, 7.0f));
        Chapter.Spawn(room, "RedKey", new Vector3(16.6f, Ground + 0.86f, 10.7f));
        Lamps.Ceiling(room, "UtilityLamp", new Vector3(14, 0, 9), WallHeight, 6, 0.7f, Lamps.Cold);
    }

    /// <summary>The garage: the car on bricks, a second alarm, barrels and boxes to break.</summary>
    private static void Garage(Site site)
    {
        var garage = Kit.Group("Garage", Vector3.Zero);
        site.Floor(garage, "GarageFloor", 17, 4, 25, 12, Ground, Mat.Concrete);
        Walls.AlongX(garage, "GarageWallNorth", 17, 25, 12, Ground, 3.2f, Mat.Concrete, 0.24f);
        Walls.AlongZ(garage, "GarageWallEast", 4, 12, 25, Ground, 3.2f, Mat.Concrete, 0.24f, Opening.Window(6));
        Walls.AlongX(garage, "GarageWallSouth", 17, 25, 4, Ground, 3.2f, Mat.Concrete, 0.24f);
        Kit.Box(garage, "RollerDoor", new Vector3(21, Ground + 1.3f, 4.15f), new Vector3(5.6f, 2.6f, 0.06f), Mat.Metal, collider: false);
        var car = Vehicle.Car(garage, "NormalCar1", new Vector3(20.6f, Ground, 7.4f), 180, Mat.GreenPaint,
            "NormalCar1_FrontLeftWheel", "NormalCar1_FrontRightWheel", out _, out _);
        site.Role(car, "ActionCar");
        Zones.Volume(site, garage, "HelpCarZone", "HelpCar", new Vector3(20.6f, Ground + 1, 10.2f), new Vector3(5, 2, 1.5f));
        Zones.Volume(site, garage, "GarageAlarm", "Zone2", new Vector3(18.2f, Ground + 1, 9f), new Vector3(1.6f, 2, 2.4f));
        Fixtures.SecurityCamera(garage, "GarageCamera", new Vector3(17.4f, Ground + 2.8f, 11.6f), 150);
        Breakables.Barrel(site, garage, "GarageBarrel1", new Vector3(24.3f, Ground, 4.7f));
        Breakables.Barrel(site, garage, "GarageBarrel2", new Vector3(23.4f, Ground, 4.6f));
        Breakables.Box(site, garage, "GarageBox1", new Vector3(24.3f, Ground, 5.7f));
        Items.EnergyDrink(site, garage, "EnergyGarage", new Vector3(24.5f, Ground, 5.2f));
        Breakables.Box(site, garage, "GarageBox2", new Vector3(17.7f, Ground, 4.6f), 0.7f);
        Items.Battery(site, garage, "BatteryGarage", new Vector3(17.7f, Ground, 5.5f));
        Kit.Box(garage, "OilStain", new Vector3(20.4f, Ground + 0.004f, 8.0f), new Vector3(1.4f, 0.005f, 1.1f), Mat.Black, collider: false);
        Lamps.Ceiling(garage, "GarageLamp", new Vector3(21, 0, 8), 3.2f, 9, 0.9f, Lamps.Cold);
    }

    /// <summary>
    /// The bedroom where the player wakes, in the north-east corner upstairs; the bench at the foot of the bed is
    /// where the opening walk ends.
    /// </summary>
    private static void Bedroom(Site site)
    {
        var room = Kit.Group("Bedroom", Vector3.Zero);
        Furniture.Bed(room, "Bed", new Vector3(14.8f, Upper, 10.8f), 180, 1.6f);
        Furniture.Bench(room, "BedBench", new Vector3(14.8f, Upper, 9.35f), 0, 1.4f, "benchCushion782q1");
        Furniture.SideTable(room, "BedsideTable", new Vector3(16.5f, Upper, 11.5f), -90);
        Lamps.Table(room, "BedsideLamp", new Vector3(16.5f, Upper + 0.6f, 11.5f), 3.5f, 0.8f);
        Furniture.Wardrobe(room, "Wardrobe", new Vector3(11.5f, Upper, 6.7f), 90);
        Cabinet.Hiding(site, room, "CabinetBedroom", new Vector3(16.55f, Upper, 7.2f), -90);
        Furniture.Rug(room, "BedRug", new Vector3(14.8f, Upper, 8.4f), 2.2f, 1.4f, Mat.BlueFabric);
        Chapter.Spawn(room, "SpawnScrewdriver", new Vector3(16.5f, Upper + 0.6f, 11.3f));
        Chapter.Spawn(room, "RedKey", new Vector3(13.6f, Upper, 6.5f));
        Items.Battery(site, room, "BatteryBedroom", new Vector3(14.8f, Upper + 0.5f, 9.35f));
        Lamps.Ceiling(room, "BedroomLamp", new Vector3(14, 0, 9), Upper + WallHeight, 6, 0.6f, Lamps.Candle);
    }

    /// <summary>The bathroom: a tub, a toilet and a vent lid held by four screws with a drink behind it.</summary>
    private static void Bathroom(Site site)
    {
        var room = Kit.Group("Bathroom", Vector3.Zero);
        site.Floor(room, "BathTiles", 0, 0, 6, 3, Upper + 0.01f, Mat.Tiles, 0.01f);
        Furniture.Bathtub(room, "Bathtub", new Vector3(0.55f, Upper, 1.3f), 0);
        Furniture.Toilet(room, "Toilet", new Vector3(3.0f, Upper, 0.45f), 0);
        Furniture.Counter(room, "BathSink", new Vector3(4.8f, Upper, 0.45f), 0, 1.0f, sink: true);
        // The crawl vent through to the closet, its lid screwed on from the bathroom side; inside it no one stands up.
        Screws.Lid(site, room, "screwObject", new Vector3(2.2f, Upper + 0.5f, 2.89f), 180, 0.9f, 1.0f);
        Zones.Volume(site, room, "VentShaft", "Ventilyaciya", new Vector3(2.2f, Upper + 0.5f, 3), new Vector3(0.9f, 1.0f, 1.4f));
        Kit.Box(room, "VentDuctTop", new Vector3(2.2f, Upper + 1.05f, 3), new Vector3(1.1f, 0.1f, 0.5f), Mat.Metal);
        Kit.Box(room, "VentDuctL", new Vector3(1.7f, Upper + 0.5f, 3), new Vector3(0.1f, 1.0f, 0.5f), Mat.Metal, collider: false);
        Kit.Box(room, "VentDuctR", new Vector3(2.7f, Upper + 0.5f, 3), new Vector3(0.1f, 1.0f, 0.5f), Mat.Metal, collider: false);
        Chapter.Spawn(room, "Kusachki", new Vector3(4.8f, Upper + 0.91f, 0.5f));
        Lamps.Ceiling(room, "BathLamp", new Vector3(3, 0, 1.5f), Upper + WallHeight, 5, 0.7f, Lamps.Cold);
    }

    /// <summary>The closet off the study, behind a door screwed shut: the first stun-gun part.</summary>
    private static void Closet(Site site)
    {
        var room = Kit.Group("Closet", Vector3.Zero);
        Screws.Door(site, room, "screwObject3", new Vector3(4.5f, Upper, 6), 0, 0.95f);
        Furniture.Shelf(room, "ClosetShelf", new Vector3(0.3f, Upper, 4.5f), 90, 2.4f);
        Breakables.Crate(room, "ClosetCrate", new Vector3(3.5f, Upper, 5.4f), 0.6f);
        Items.GunPart(site, room, "PartPistol1", new Vector3(3.5f, Upper + 0.6f, 5.4f), grip: true);
        Items.EnergyDrink(site, room, "EnergyCloset", new Vector3(1.2f, Upper, 3.6f));
        Lamps.Ceiling(room, "ClosetLamp", new Vector3(3, 0, 4.5f), Upper + WallHeight, 4, 0.5f, Lamps.Candle);
    }

    /// <summary>The upper landing: the stairs arrive here; the attic door is locked with the green key.</summary>
    private static void Landing(Site site)
    {
        var landing = Kit.Group("Landing", Vector3.Zero);
        Kit.Box(landing, "StairRailWest", new Vector3(9.35f, Upper + 0.5f, 5.9f), new Vector3(0.06f, 1.0f, 4.8f), Mat.DarkWood);
        Kit.Box(landing, "StairRailSouth", new Vector3(10.1f, Upper + 0.5f, 3.45f), new Vector3(1.5f, 1.0f, 0.06f), Mat.DarkWood);
        Stairs.Flight(site, landing, "StairsAttic", new Vector3(6.9f, Upper, 3.5f), 0, 1.4f, Attic - Upper, Mat.PaleWood, rails: false);
        DoorPiece.Hinged(site, landing, new DoorSetup("doorAttic", DoorKind.Door, Lock: true, LockNameKey: "KeyGreen", Angle: 90),
            new Vector3(6.25f, Upper, 3.4f), 0, 1.2f);
        var sign = Furniture.Sign(landing, "SignWaiting", new Vector3(8.5f, Upper + 1.7f, 11.85f), 180, 1.4f, 0.5f, "We are not waiting for you!");
        site.Role(sign.SceneObject, "Pictures", new SignSetup(6));
        Furniture.SideTable(landing, "LandingTable", new Vector3(8.5f, Upper, 11.5f));
        Lamps.Ceiling(landing, "LandingLamp", new Vector3(8.5f, 0, 10), Upper + WallHeight, 6, 0.6f);
        Lamps.Ceiling(landing, "LandingLampSouth", new Vector3(8.5f, 0, 1.8f), Upper + WallHeight, 5, 0.5f);
    }

    /// <summary>The study in the north-west corner upstairs: the safe with the car key, books, a desk.</summary>
    private static void Study(Site site)
    {
        var room = Kit.Group("Study", Vector3.Zero);
        DoorPiece.Safe(site, room, new DoorSetup("doorSafe", DoorKind.DoorSafe, Angle: 90), new Vector3(4, Upper, 11.55f), 180,
            out _);
        Items.Place(site, room, "gm_keycar", new Vector3(4, Upper + 0.53f, 11.6f), 0);
        Furniture.Table(room, "Desk", new Vector3(1.5f, Upper, 9), -90, 1.4f, 0.8f);
        Furniture.Chair(room, "DeskChair", new Vector3(2.3f, Upper, 9), -90);
        Furniture.Shelf(room, "Bookcase", new Vector3(5.65f, Upper, 7.2f), -90, 1.4f, 2.0f, Mat.DarkWood);
        Lamps.Table(room, "DeskLamp", new Vector3(1.3f, Upper + 0.78f, 9.4f), 4, 0.9f);
        Chapter.Spawn(room, "SpawnWheel", new Vector3(0.8f, Upper, 6.6f));
        Chapter.Spawn(room, "GreenKey", new Vector3(1.5f, Upper + 0.78f, 8.6f));
        Items.Place(site, room, "gm_map", new Vector3(1.7f, Upper + 0.78f, 9.2f), 10);
        Lamps.Ceiling(room, "StudyLamp", new Vector3(3, 0, 9), Upper + WallHeight, 6, 0.5f, Lamps.Candle);
    }

    /// <summary>The old room over the dining room: boxes, a rocking chair and the second gun part.</summary>
    private static void OldRoom(Site site)
    {
        var room = Kit.Group("OldRoom", Vector3.Zero);
        Furniture.Armchair(room, "Armchair", new Vector3(15.5f, Upper, 1.2f), -30);
        Breakables.Box(site, room, "OldRoomBox1", new Vector3(12, Upper, 0.6f));
        Breakables.Box(site, room, "OldRoomBox2", new Vector3(12.9f, Upper, 0.6f), 0.7f);
        Breakables.Barrel(site, room, "OldRoomBarrel", new Vector3(16.4f, Upper, 5.4f), noise: false);
        Items.Battery(site, room, "BatteryOldRoom", new Vector3(12, Upper + 0.8f, 0.6f));
        Chapter.Spawn(room, "GreenKey", new Vector3(15.2f, Upper, 2.4f));
        Lamps.Ceiling(room, "OldRoomLamp", new Vector3(14, 0, 3), Upper + WallHeight, 5, 0.5f, Lamps.Candle);
    }

    /// <summary>The attic, a safe zone: the crowbar, the code scrawled on a beam, junk under the roof.</summary>
    private static void AtticRoom(Site site)
    {
        var attic = Kit.Group("AtticRoom", Vector3.Zero);
        Zones.Volume(site, attic, "SafeZoneHint", "HelpSafeZona", new Vector3(6.9f, Attic + 1, 9.2f), new Vector3(1.6f, 2, 1.4f));
        Zones.Volume(site, attic, "SafeZoneRate", "HelpSafeZona2", new Vector3(3, Attic + 1, 6), new Vector3(2, 2, 3));
        Items.Place(site, attic, "gm_crowbar", new Vector3(2.5f, Attic, 8.5f), 70);
        Chapter.CodeText(attic, new Vector3(10.5f, Attic + 1.6f, 6.2f), 0);
        Kit.Box(attic, "Beam", new Vector3(10.5f, Attic + 1.6f, 6.05f), new Vector3(0.3f, 3.2f, 0.25f), Mat.DarkWood);
        // The bulb hangs over the stairs, and the side of the beam with the code faces away from it: a lamp of its
        // own over the scrawl, so it reads in the dark under the roof.
        Lamps.Wall(attic, "BeamLamp", new Vector3(10.5f, Attic + 2.3f, 6.18f), 0, 3, 1.0f, Lamps.Candle);
        Breakables.Crate(attic, "AtticCrate1", new Vector3(13, Attic, 8), 0.9f);
        Breakables.Crate(attic, "AtticCrate2", new Vector3(14, Attic, 7.6f), 0.7f);
        Furniture.Armchair(attic, "DustyArmchair", new Vector3(4, Attic, 5), 40, Mat.BlueFabric);
        Furniture.Rug(attic, "AtticRug", new Vector3(3.5f, Attic, 6), 2, 3, Mat.Fabric);
        Lamps.Ceiling(attic, "AtticBulb", new Vector3(6.9f, 0, 6.5f), Attic + 2.4f, 7, 0.6f, Lamps.Candle);
    }

    /// <summary>The cellar hall at the foot of the stairs: the keypad of the code store and the screwed pantry door.</summary>
    private static void BasementHall(Site site)
    {
        var cellar = Kit.Group("BasementHall", Vector3.Zero);
        Keypad.Build(site, cellar, "CodeLock", new Vector3(10.88f, Cellar + 1.4f, 4.1f));
        DoorPiece.Hinged(site, cellar, new DoorSetup("doorCodeStore", DoorKind.DoorCode, Angle: -90), new Vector3(11, Cellar, 2.5f), -90, 1.0f,
            2.1f, Mat.Metal);
        Screws.Door(site, cellar, "screwObject4", new Vector3(11, Cellar, 9), -90, 0.9f);
        Breakables.Barrel(site, cellar, "CellarBarrel1", new Vector3(10.4f, Cellar, 11.4f));
        Breakables.Barrel(site, cellar, "CellarBarrel2", new Vector3(9.5f, Cellar, 11.4f));
        Furniture.Shelf(cellar, "JarShelf", new Vector3(8.5f, Cellar, 11.7f), 180, 1.4f);
        Chapter.Spawn(cellar, "Kusachki", new Vector3(8.5f, Cellar + 0.95f, 11.6f));
        Lamps.Ceiling(cellar, "CellarLamp", new Vector3(8.5f, 0, 2), -0.2f, 7, 0.7f, Lamps.Warm);
        Lamps.Ceiling(cellar, "CellarLampNorth", new Vector3(8.5f, 0, 10), -0.2f, 6, 0.5f, Lamps.Warm);
    }

    /// <summary>The boiler room behind the grate: the petrol can and the hammer.</summary>
    private static void BoilerRoom(Site site)
    {
        var room = Kit.Group("BoilerRoom", Vector3.Zero);
        DoorPiece.Grate(site, room, new DoorSetup("grateBoiler", DoorKind.DoorReshetka, Angle: -85), new Vector3(6, Cellar, 3), 90, 1.3f, 2.0f);
        Kit.Cylinder(room, "Boiler", new Vector3(1.2f, Cellar + 1.1f, 1.2f), 1.4f, 2.2f, Mat.Rust, collider: true);
        Kit.Box(room, "Pipe", new Vector3(1.2f, Cellar + 2.6f, 3.5f), new Vector3(0.15f, 0.15f, 4.8f), Mat.Rust, collider: false);
        Items.Place(site, room, "gm_jerrycan", new Vector3(3.5f, Cellar, 1.0f), 20);
        Items.Place(site, room, "gm_molotok", new Vector3(4.5f, Cellar, 4.8f), -40);
        Kit.Glow(room, "BoilerFlame", new Vector3(1.2f, Cellar + 0.4f, 1.92f), new Vector3(0.3f, 0.15f, 0.02f), new Rgba(1f, 0.4f, 0.1f));
        var glow = new SceneObject("BoilerLight", room);
        glow.Transform.Position = new Vector3(1.6f, Cellar + 0.8f, 2.4f);
        glow.AddComponent(new Light { Color = Lamps.Candle, Range = 6, Intensity = 0.9f });
    }

    /// <summary>The storage room behind a cracked wall: the second stun-gun part.</summary>
    private static void Storage(Site site)
    {
        var room = Kit.Group("Storage", Vector3.Zero);
        Breakables.Wall(site, room, "wallStorage", new Vector3(6, Cellar, 9), 90, 1.3f, 2.3f);
        Furniture.Shelf(room, "StorageShelf", new Vector3(0.3f, Cellar, 9), 90, 2.4f);
        Breakables.Crate(room, "StorageCrate", new Vector3(2.5f, Cellar, 11.4f));
        Items.GunPart(site, room, "PartPistol2", new Vector3(2.5f, Cellar + 0.8f, 11.4f), grip: false);
        Items.Battery(site, room, "BatteryStorage", new Vector3(0.3f, Cellar + 0.5f, 8.4f));
        var flicker = Lamps.Ceiling(room, "StorageLamp", new Vector3(3, 0, 9), -0.2f, 5, 0.6f, Lamps.Candle);
        site.Role(flicker.SceneObject, "LightChange");
    }

    /// <summary>The store behind the code door: the second wheel.</summary>
    private static void CodeStore(Site site)
    {
        var room = Kit.Group("CodeStore", Vector3.Zero);
        Items.Place(site, room, "gm_wheel2", new Vector3(14.5f, Cellar, 3), 0);
        Furniture.Shelf(room, "TyreShelf", new Vector3(16.6f, Cellar, 3), -90, 2.0f);
        Items.EnergyDrink(site, room, "EnergyStore", new Vector3(16.6f, Cellar + 0.95f, 2.6f));
        Lamps.Ceiling(room, "StoreLamp", new Vector3(14, 0, 3), -0.2f, 6, 0.6f, Lamps.Cold);
    }

    /// <summary>The pantry behind the screwed door: preserves and a battery.</summary>
    private static void Pantry(Site site)
    {
        var room = Kit.Group("Pantry", Vector3.Zero);
        Furniture.Shelf(room, "PantryShelf1", new Vector3(16.6f, Cellar, 9), -90, 2.4f);
        Furniture.Shelf(room, "PantryShelf2", new Vector3(14, Cellar, 11.7f), 180, 2.0f);
        Items.Battery(site, room, "BatteryPantry", new Vector3(16.6f, Cellar + 0.95f, 8.6f));
        Lamps.Ceiling(room, "PantryLamp", new Vector3(14, 0, 9), -0.2f, 4, 0.4f, Lamps.Candle);
    }

    /// <summary>What shows through the windows: the garden, the fence, the forest, a lamp post on the road.</summary>
    private static void Outside(Site site)
    {
        var yard = Kit.Group("Outside", Vector3.Zero);
        site.Floor(yard, "GardenSouth", -20, -20, 45, 0, Ground, Mat.Grass);
        site.Floor(yard, "GardenNorth", -20, 12, 45, 35, Ground, Mat.Grass);
        site.Floor(yard, "GardenWest", -20, 0, 0, 12, Ground, Mat.Grass);
        site.Floor(yard, "GardenEast", 25, 0, 45, 12, Ground, Mat.Grass);
        site.Floor(yard, "Driveway", 18, -20, 24, 4, Ground + 0.01f, Mat.Dirt, 0.01f);
        Outdoors.Fence(yard, "FenceSouth", new Vector3(-8, 0, -10), new Vector3(35, 0, -10));
        Outdoors.Fence(yard, "FenceNorth", new Vector3(-8, 0, 25), new Vector3(35, 0, 25));
        Outdoors.Fence(yard, "FenceWest", new Vector3(-8, 0, -10), new Vector3(-8, 0, 25));
        Outdoors.Fence(yard, "FenceEast", new Vector3(35, 0, -10), new Vector3(35, 0, 25));
        for (int i = 0; i < 10; i++)
        {
            Outdoors.Pine(yard, "Pine", new Vector3(-14 + i * 6, 0, 30 + (i % 3) * 2), 9 + i % 3);
            Outdoors.Pine(yard, "Pine", new Vector3(-14 + i * 6, 0, -16 - (i % 2) * 2), 8 + i % 4);
        }
        Outdoors.Tree(yard, "AppleTree", new Vector3(-4, 0, 4), 5, 1);
        Outdoors.Tree(yard, "OakTree", new Vector3(30, 0, 18), 7, 2);
        Lamps.Post(yard, "RoadLamp", new Vector3(21, 0, -8), 4.5f, 16, 1.2f);
        Lamps.Wall(yard, "PorchLamp", new Vector3(9.6f, Ground + 2.4f, -0.15f), 180, 6, 0.8f);
        var sign = Furniture.Sign(yard, "VillageSign", new Vector3(12, 1.5f, -9.8f), 180, 1.6f, 0.7f, "Village\n DUNWARREL");
        site.Role(sign.SceneObject, "Pictures", new SignSetup(5));
        var pumpkins = Kit.Group("PumpkinPatch", new Vector3(-3, 0, 14), yard);
        for (int i = 0; i < 5; i++)
            Kit.Lathe(pumpkins, "Pumpkin", new Vector3(i * 0.9f, 0, (i % 2) * 0.8f), MeshKit.Pumpkin, Mat.Orange);
    }

    /// <summary>
    /// The opening walk: an unseen walker comes along the landing into the bedroom, to the bench, while the bars are up.
    /// The bars take about four seconds to close and the chapter's title comes with them; the walk is slow enough to
    /// leave the title up for some five seconds more before the bars lift.
    /// </summary>
    private static void Intro(Site site)
    {
        var walker = Kit.Group("PromoStart", new Vector3(8.5f, Upper, 11.0f));
        walker.AddComponent(new NavAgent { Speed = 0.5f, AngularSpeed = 120 });
        site.Role(walker, "PromoStart");
    }

    /// <summary>
    /// The old woman goes round the living room and the kitchen; the old man waits in the far corner of the dining
    /// room, out of sight of the stairs, until a camera calls him.
    /// </summary>
    private static void Enemies()
    {
        EnemyRig.HumanMa(new Vector3(4.0f, Ground, 5.4f));
        EnemyRig.HumanPa(OldManPost, OldManPost, 300);
    }

    /// <summary>The old man's post: the south-east corner of the dining room.</summary>
    public static readonly Vector3 OldManPost = new(16.2f, Ground, 0.6f);
}
