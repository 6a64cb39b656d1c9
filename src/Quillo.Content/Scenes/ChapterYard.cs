using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Audio;
using Quillo.Content.Building;
using Quillo.Content.Tools;
using Quillo.Engine;

namespace Quillo.Content.Scenes;

/// <summary>
/// Chapter 2, "game2": the farmyard, fenced in, with the old couple's house, the barn, the sheds and the
/// dog's kennel; through the dark-key gate in the east fence lie the riverside, the jetty with the canoe and
/// the bridge with a hole in it. The yard spans x −105..−45 and z −110..−50; the river runs north–south at
/// x −32..−22. The barn's one climbable ladder stands where the climb's camera starts. The player wakes in the
/// shed by the south fence, its door to the fence; the old man keeps watch behind the house by the north fence,
/// and the dog goes round there until the gate is open. The old woman walks the west half of the front yard; tall board
/// fences close off from her the strip the shed's door opens on, the paddock by the barn door, the strip along the west
/// fence with the cellar's way in, the kitchen garden with the workshop door and the house's back door, and the east
/// half, where the porch's side steps lead to the gate; a fence by the house's north-east corner keeps that way out of
/// sight from behind the house, and the way round from there to the gate runs in a lane along the east fence.
/// </summary>
public static class ChapterYard
{
    public const string Scene = "game2";

    /// <summary>Where the player wakes: the shed at the south of the yard, its door facing the fence.</summary>
    public static readonly Vector3 SpawnPoint = new(-67, 0.05f, -99.5f);

    /// <summary>The climbing camera starts here, in front of the ladder, and looks along +x.</summary>
    public static readonly Vector3 LadderCameraStart = new(-89.54f, 2.2f, -90.31f);

    public const float LoftTop = 3.4f, HouseFloor = 0.3f, RiverSurface = -0.5f, RiverBed = -3f;
    private const float HouseHeight = 2.8f;

    /// <summary>A moonlit night: dark, but the yard's shapes still read.</summary>
    private static readonly Rgba Ambient = new(0.11f, 0.12f, 0.15f), Fog = new(0.035f, 0.04f, 0.06f);

    private static readonly PlanArea[] Areas =
    [
        LevelPlan.Area("Shed", -70, 0, -102, -64, 3, -96),
        LevelPlan.Area("Loft", -88.6f, LoftTop - 0.1f, -96, -80, 8, -84),
        LevelPlan.Area("TackRoom", -96, 0, -96, -91.5f, 3, -91.6f),
        LevelPlan.Area("Barn", -96, 0, -96, -80, 8, -84),
        LevelPlan.Area("HouseHall", -69, HouseFloor - 0.1f, -75, -63, 3.2f, -63),
        LevelPlan.Area("LivingRoom", -75, HouseFloor - 0.1f, -75, -69, 3.2f, -69),
        LevelPlan.Area("Kitchen", -75, HouseFloor - 0.1f, -69, -69, 3.2f, -63),
        LevelPlan.Area("Bedroom", -63, HouseFloor - 0.1f, -69, -57, 3.2f, -63),
        LevelPlan.Area("Pantry", -63, HouseFloor - 0.1f, -75, -57, 3.2f, -69),
        LevelPlan.Area("Workshop", -86, 0, -66, -78, 3, -58),
        LevelPlan.Area("RootCellar", -100, 0, -72, -95, 2.6f, -66),
        LevelPlan.Area("Outhouse", -56.5f, 0, -102, -53.5f, 2.4f, -99),
        LevelPlan.Area("Smokehouse", -101, 0, -105, -96, 2.6f, -100),
        LevelPlan.Area("Yard", -105, -1, -110, -45, 10, -50),
        LevelPlan.Area("Riverside", -45, -1, -110, -26.4f, 10, -50),
        LevelPlan.Area("FarBank", -26.4f, -1, -115, 10, 10, -45),
    ];

    private static readonly PlanLink[] Links =
    [
        new("Shed", "Yard"), new("Yard", "HouseHall"), new("Yard", "Kitchen"), new("HouseHall", "LivingRoom"), new("HouseHall", "Kitchen"),
        new("HouseHall", "Bedroom", "doorBedroom"), new("HouseHall", "Pantry", "doorPantry"),
        new("Yard", "Workshop", "doorWorkshop"), new("Yard", "RootCellar", "grateCellar"), new("Yard", "Barn", "doorBarn"),
        new("Barn", "TackRoom", "wallTack"), new("Barn", "Loft", "ladderLong811u82", OneWay: true), new("Loft", "Barn", OneWay: true),
        new("Yard", "Outhouse", "Dver"), new("Yard", "Smokehouse", "Dver2"),
        new("Yard", "Riverside", "doorKeyDark"), new("Riverside", "FarBank", "BridgeGap"),
    ];

    /// <summary>Through the dark-key gate: the crowbar, the cable, the green key and the mended ladder lead to the dark key.</summary>
    private static readonly PlanStep[] ToTheRiver =
    [
        LevelPlan.Take("gm_crowbar"), LevelPlan.Use("grateCellar", "Crowbar"), LevelPlan.Take("Nails"),
        LevelPlan.Take("gm_kusachki"), LevelPlan.Use("RedCable", "Kusachki", opens: "doorWorkshop"), new("doorWorkshop", After: ["RedCable"]),
        LevelPlan.Take("gm_KeyGreen"), LevelPlan.Use("doorBarn", "KeyGreen"),
        LevelPlan.Take("gm_molotok"), new("ladderBroken", "Molotok", After: ["Nails"]),
        new("ladderLong811u82", After: ["ladderBroken"], ArriveAt: "Loft"),
        LevelPlan.Take("gm_KeyDark"), LevelPlan.Use("doorKeyDark", "KeyDark"),
    ];

    /// <summary>Away by boat: the red key, the safe's code note and the code door lead to the paddle.</summary>
    public static readonly LevelPlan Plan = new(Scene, "canoe", Areas, Links,
    [
        .. ToTheRiver,
        LevelPlan.Take("gm_KeyRed"), LevelPlan.Use("doorBedroom", "KeyRed"),
        LevelPlan.Take("gm_screwdriver"), LevelPlan.Use("doorSafe", "Screwdriver"),
        LevelPlan.Take("gm_tabcode"), new("CodeLock", After: ["gm_tabcode"]), new("doorPantry", After: ["CodeLock"]),
        LevelPlan.Take("gm_canoe_paddle"), LevelPlan.Use("canoe", "canoePaddle"),
    ]);

    /// <summary>Away over the bridge: the saw frees the board, the board mends the bridge.</summary>
    public static readonly LevelPlan BridgePlan = new(Scene, "BridgeFinish", Areas, Links,
    [
        .. ToTheRiver,
        LevelPlan.Take("gm_Saw"), LevelPlan.Use("NailedBoard", "Saw"), new("gm_wood", After: ["NailedBoard"]),
        LevelPlan.Use("BridgeGap", "Wood", usesUp: true), new("BridgeFinish"),
    ]);

    /// <summary>Places to look at the farmyard from.</summary>
    public static readonly Viewpoint[] Views =
    [
        new("spawn", SpawnPoint + new Vector3(0, 1.6f, 0), 180),
        new("yard", new Vector3(-70, 3, -92), -20, 10),
        new("house", new Vector3(-66, 1.9f, -80), 0, 5),
        new("kitchen", new Vector3(-69.6f, 2.0f, -68.6f), 300, 15),
        new("barn", new Vector3(-84, 2.0f, -86), 235, 10),
        new("loft", new Vector3(-81, LoftTop + 1.7f, -85), 225, 15),
        new("gate", new Vector3(-50, 1.8f, -80), 90, 5),
        new("jetty", new Vector3(-36, 2.2f, -60), 150, 12),
        new("bridge", new Vector3(-36, 1.9f, -95), 90, 8),
        new("above", new Vector3(-75, 40, -125), 0, 45),
    ];

    public static void Build() => Chapter.Build(site =>
    {
        Chapter.StateObjects(site);
        Chapter.Canvas();
        Chapter.Player(SpawnPoint, 180, Ambient, Fog, 8, 40);
        Lamps.Moonlight(null, 0.45f);
        Ground(site);
        Shed(site);
        Yard(site);
        House(site);
        Workshop(site);
        RootCellar(site);
        Barn(site);
        Loft(site);
        Outbuildings(site);
        Riverside(site);
        Bridge(site);
        Intro(site);
        Enemies();
    });

    /// <summary>The ground on both banks, the river between them and the fences round the yard.</summary>
    private static void Ground(Site site)
    {
        var ground = Kit.Group("Grounds", Vector3.Zero);
        site.Floor(ground, "YardGround", -115, -120, -32, -40, 0, Mat.Grass, 3);
        site.Floor(ground, "FarBank", -22, -120, 10, -40, 0, Mat.Grass, 3);
        Water.River(site, ground, "River", -32, -120, -22, -40, RiverSurface, RiverBed);
        Zones.Volume(site, ground, "RiverFall", "game2MostDeathTtrigger", new Vector3(-27, RiverBed + 1, -80), new Vector3(10, 2, 80));
        Outdoors.Fence(ground, "FenceNorth", new Vector3(-105, 0, -50), new Vector3(-32.5f, 0, -50));
        Outdoors.Fence(ground, "FenceSouth", new Vector3(-105, 0, -110), new Vector3(-32.5f, 0, -110));
        Outdoors.Fence(ground, "FenceWest", new Vector3(-105, 0, -110), new Vector3(-105, 0, -50));
        // Board fences taller than the old people's eyes close the west of the yard off from the open middle: the paddock
        // by the barn door and the strip along the west fence, the cellar, and the kitchen garden between the cellar, the
        // workshop and the house. Whoever sneaks there is out of sight of the yard, and out of sight of the old man's post.
        Outdoors.Fence(ground, "PaddockFence", new Vector3(-89.4f, 0, -84.1f), new Vector3(-95.1f, 0, -72.2f), 2.1f);
        Outdoors.Fence(ground, "GardenFence", new Vector3(-95.0f, 0, -72.25f), new Vector3(-75.1f, 0, -74.9f), 2.1f);
        Outdoors.Fence(ground, "GardenFenceNorth", new Vector3(-77.9f, 0, -58.1f), new Vector3(-75.1f, 0, -63.1f), 2.1f);
        // Between the barn and the shed, and from the shed to the south fence: the strip the shed's door opens on leads
        // round the barn to the west unseen.
        Outdoors.Fence(ground, "ShedFence", new Vector3(-79.9f, 0, -96.1f), new Vector3(-70.1f, 0, -96.1f), 2.1f);
        Outdoors.Fence(ground, "ShedFenceEast", new Vector3(-63.9f, 0, -102.1f), new Vector3(-63.9f, 0, -109.9f), 2.1f);
        // The front yard is split from the porch south: the old woman's round keeps to its west half, and the way from the
        // porch's side steps to the dark-key gate runs behind the fence. Its south end leaves a way round by the shed.
        Outdoors.Fence(ground, "YardFence", new Vector3(-63.0f, 0, -77.55f), new Vector3(-63.0f, 0, -92f), 2.1f);
        // Beside the house's north-east corner: from behind the house, where the old man keeps watch and the dog goes
        // round, the east side down to the gate cannot be seen; the way round stays open by the east fence.
        Outdoors.Fence(ground, "SideFence", new Vector3(-56.9f, 0, -63.1f), new Vector3(-49f, 0, -63.1f), 2.1f);
        // The way round runs on in a lane by the east fence down to the gate: once the gate is open and the dog runs out
        // that way, it comes into view of the east side only by the gate, near enough to the meat laid there to stop at it,
        // instead of seeing the player who opened the gate on the way back to the house and running after them.
        Outdoors.Fence(ground, "LaneFence", new Vector3(-49f, 0, -63.1f), new Vector3(-49f, 0, -77f), 2.1f);
        Outdoors.Fence(ground, "FenceEastSouth", new Vector3(-45, 0, -110), new Vector3(-45, 0, -80.8f), 1.9f);
        Outdoors.Fence(ground, "FenceEastNorth", new Vector3(-45, 0, -79.2f), new Vector3(-45, 0, -50), 1.9f);
        Kit.Box(ground, "GatePostS", new Vector3(-45, 1.1f, -80.9f), new Vector3(0.25f, 2.2f, 0.25f), Mat.DarkWood);
        Kit.Box(ground, "GatePostN", new Vector3(-45, 1.1f, -79.1f), new Vector3(0.25f, 2.2f, 0.25f), Mat.DarkWood);
        for (int i = 0; i < 12; i++)
        {
            Outdoors.Pine(ground, "Pine", new Vector3(-112 + (i % 2) * 3, 0, -115 + i * 6.5f), 9 + i % 3);
            Outdoors.Pine(ground, "Pine", new Vector3(-100 + i * 6, 0, -116 - (i % 2) * 2), 8 + i % 4);
            Outdoors.Pine(ground, "Pine", new Vector3(-100 + i * 6, 0, -44 + (i % 2) * 2), 8 + i % 3);
            Outdoors.Pine(ground, "Pine", new Vector3(-8 + (i % 3) * 4, 0, -115 + i * 6.5f), 9 + i % 4);
        }
    }

    /// <summary>
    /// The shed where the player wakes: the crowbar and the wrench, and a vent lid held by four screws. Its door opens
    /// on the strip by the south fence, out of sight of the yard; a window looks north over the yard.
    /// </summary>
    private static void Shed(Site site)
    {
        var shed = Kit.Group("Shed", Vector3.Zero);
        site.Floor(shed, "ShedFloor", -70, -102, -64, -96, 0.05f, Mat.Planks, 0.05f);
        Walls.AlongX(shed, "ShedWallN", -70, -64, -96, 0, 2.8f, Mat.Planks, 0.15f, Opening.Window(3, 0.8f));
        Walls.AlongX(shed, "ShedWallS", -70, -64, -102, 0, 2.8f, Mat.Planks, 0.15f, new Opening(1.5f, 0.8f, 0.7f, 0.3f), new Opening(4.5f, 1.2f));
        Walls.AlongZ(shed, "ShedWallW", -102, -96, -70, 0, 2.8f, Mat.Planks, 0.15f, Opening.Window(3, 0.8f));
        Walls.AlongZ(shed, "ShedWallE", -102, -96, -64, 0, 2.8f, Mat.Planks, 0.15f);
        site.Ceiling(shed, "ShedRoof", -70.3f, -102.3f, -63.7f, -95.7f, 2.8f, Mat.Roof);
        Screws.Lid(site, shed, "screwObject2", new Vector3(-68.5f, 0.65f, -101.9f), 0);
        Kit.Box(shed, "VentNiche", new Vector3(-68.5f, 0.65f, -102.35f), new Vector3(0.9f, 0.8f, 0.3f), Mat.Black);
        Items.EnergyDrink(site, shed, "EnergyShedVent", new Vector3(-68.5f, 0.32f, -102.1f));
        Furniture.Table(shed, "ShedBench", new Vector3(-65, 0.05f, -98.5f), 90, 1.6f, 0.7f, 0.85f, Mat.PaleWood);
        Furniture.Shelf(shed, "ShedShelf", new Vector3(-69.7f, 0.05f, -98.5f), 90, 1.6f);
        Items.Place(site, shed, "gm_crowbar", new Vector3(-65, 0.9f, -98.2f), 10);
        Items.Place(site, shed, "gm_wrench01", new Vector3(-65, 0.9f, -99.2f), 80);
        Furniture.Bed(shed, "Cot", new Vector3(-67.4f, 0.05f, -100.7f), 90, 0.9f);
        Chapter.Spawn(shed, "GreenKey", new Vector3(-69.7f, 0.9f, -98.2f));
        Chapter.Spawn(shed, "RedKey", new Vector3(-65, 0.9f, -97.9f));
        Chapter.Spawn(shed, "SpawnWheel", new Vector3(-64.8f, 0.05f, -101.2f));
        Lamps.Ceiling(shed, "ShedBulb", new Vector3(-67, 0, -99), 2.8f, 5, 0.6f, Lamps.Candle);
    }

    /// <summary>The open yard: the campfire and the stumps the old woman walks between, the kennel, woodpile and axe.</summary>
    private static void Yard(Site site)
    {
        var yard = Kit.Group("Yard", Vector3.Zero);
        Outdoors.Campfire(yard, "campfireStones", new Vector3(-78, 0, -78), burning: true);
        Outdoors.Stump(yard, "treeStump1", new Vector3(-88, 0, -79));
        Outdoors.Stump(yard, "treeStump2", new Vector3(-64.8f, 0, -90.5f));
        Outdoors.Stump(yard, "ChoppingBlock", new Vector3(-74, 0, -88), 0.8f);
        Items.Place(site, yard, "gm_axe", new Vector3(-74, 0.5f, -88), 45);
        Fixtures.Kennel(yard, "Kennel", new Vector3(-61, 0, -52.2f), 180);
        for (int i = 0; i < 4; i++)
            Kit.CylinderZ(yard, "Woodpile", new Vector3(-52, 0.2f + (i % 2) * 0.35f, -70 - i * 0.45f), 0.35f, 1.2f, Mat.Bark, collider: true);
        Breakables.Barrel(site, yard, "YardBarrel1", new Vector3(-86, 0, -80));
        Breakables.Barrel(site, yard, "YardBarrel2", new Vector3(-86.9f, 0, -80.4f));
        Breakables.Box(site, yard, "YardBox", new Vector3(-86.4f, 0, -81.4f));
        Items.Battery(site, yard, "BatteryYard", new Vector3(-87.3f, 0, -81.3f));
        Outdoors.Tree(yard, "OldOak", new Vector3(-84, 0, -104), 8, 3);
        Outdoors.Tree(yard, "AppleTree", new Vector3(-52, 0, -58), 5, 4);
        Outdoors.Rock(yard, "Boulder", new Vector3(-98, 0, -58), new Vector3(1.6f, 1.1f, 1.3f));
        Outdoors.Tufts(yard, "Grass", new Vector3(-70, 0, -85), 25, 60, 11, grows: OnOpenGround);
        var tractor = Kit.Group("OldTractor", new Vector3(-99, 0, -90), yard, 20);
        Kit.Solid(tractor, new Vector3(0, 1, 0), new Vector3(1.8f, 2, 3.4f));
        Kit.Box(tractor, "Body", new Vector3(0, 1.1f, 0.4f), new Vector3(1.0f, 0.9f, 2.2f), Mat.Rust);
        Kit.Box(tractor, "Cab", new Vector3(0, 1.9f, -0.8f), new Vector3(1.2f, 1.2f, 1.0f), Mat.Rust);
        Vehicle.Wheel(tractor, "BigWheelL", new Vector3(-0.85f, 0.7f, -0.9f), true).Transform.LocalScale = new Vector3(1, 2.1f, 2.1f);
        Vehicle.Wheel(tractor, "BigWheelR", new Vector3(0.85f, 0.7f, -0.9f), true).Transform.LocalScale = new Vector3(1, 2.1f, 2.1f);
        Chapter.Spawn(yard, "SpawnScrewdriver", new Vector3(-52, 0.75f, -71));
        Chapter.Spawn(yard, "Kusachki", new Vector3(-78.6f, 0, -79.8f));
        Chapter.Spawn(yard, "SpawnWheel", new Vector3(-97.2f, 0, -88.5f));
        // On the old man's way from the apple tree to his post: once he is past it the dog leaves him and goes its rounds.
        Zones.Volume(site, yard, "PaWaypoint", "game2PaTrigger", new Vector3(-57, 1, -56.5f), new Vector3(3, 2, 4));
        Lamps.Post(yard, "YardLamp", new Vector3(-72, 0, -82), 4.5f, 14, 1.1f);
        Lamps.Post(yard, "BarnLamp", new Vector3(-90, 0, -82), 4, 11, 0.9f, Lamps.Cold);
    }

    /// <summary>
    /// The old couple's house on a low foundation: hall with the keypad, living room, kitchen with the meat,
    /// the bedroom locked with the red key holding the safe, and the pantry behind the code door.
    /// </summary>
    private static void House(Site site)
    {
        var house = Kit.Group("House", Vector3.Zero);
        HouseShell(site, house);
        Porch(site, house);
        Hall(site, house);
        LivingRoom(site, house);
        Kitchen(site, house);
        Bedroom(site, house);
        Pantry(site, house);
        WestWall(site, house);
    }

    /// <summary>The outer walls with their doors and windows, the rooms' walls, the roof and its gables.</summary>
    private static void HouseShell(Site site, SceneObject house)
    {
        const float y = HouseFloor, h = HouseHeight;
        Kit.Box(house, "Foundation", new Vector3(-66, y / 2 - 0.05f, -69), new Vector3(18.2f, y - 0.1f, 12.2f), Mat.Stone, collider: false);
        site.Floor(house, "HouseFloor", -75, -75, -57, -63, y, Mat.Planks, y);
        Walls.AlongX(house, "HouseWallS", -75, -57, -75, y, h, Mat.Planks, 0.2f, Opening.Window(3), new Opening(9, 1.2f), Opening.Window(15));
        Walls.AlongX(house, "HouseWallN", -75, -57, -63, y, h, Mat.Planks, 0.2f, Opening.Window(3), Opening.Window(15));
        Walls.AlongZ(house, "HouseWallW", -75, -63, -75, y, h, Mat.Planks, 0.2f, Opening.Window(3), new Opening(8.8f, 1.0f));
        Walls.AlongZ(house, "HouseWallE", -75, -63, -57, y, h, Mat.Planks, 0.2f, Opening.Window(9));
        Walls.AlongZ(house, "HallWallW", -75, -63, -69, y, h, Mat.Wallpaper, 0.14f, new Opening(3, 1.1f), new Opening(9, 1.1f));
        Walls.AlongZ(house, "HallWallE", -75, -63, -63, y, h, Mat.Wallpaper, 0.14f, new Opening(3, 1.0f), new Opening(9, 1.0f));
        Walls.AlongX(house, "WallKitchen", -75, -69, -69, y, h, Mat.Wallpaper, 0.14f);
        Walls.AlongX(house, "WallPantry", -63, -57, -69, y, h, Mat.Wallpaper, 0.14f);
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Kit.Box(house, side < 0 ? "RoofS" : "RoofN", new Vector3(-66, y + h + 1.3f, -69 + side * 3.3f), new Vector3(19, 0.2f, 7.6f), Mat.Roof);
            roof.Transform.LocalEulerAngles = new Vector3(side * 22, 0, 0);
        }
        site.Ceiling(house, "HouseCeiling", -75, -75, -57, -63, y + h, Mat.Plaster, 0.1f);
        Walls.Gable(house, "GableWest", new Vector3(-75, y + h, -69), 90, 12.4f, 2.6f, Mat.Planks, 0.2f);
        Walls.Gable(house, "GableEast", new Vector3(-57, y + h, -69), 90, 12.4f, 2.6f, Mat.Planks, 0.2f);
    }

    /// <summary>The porch and its steps, where the old woman's rounds begin; its camera calls the old man from behind the house.</summary>
    private static void Porch(Site site, SceneObject house)
    {
        const float y = HouseFloor;
        site.Floor(house, "Porch", -69, -77.5f, -63, -75, y, Mat.DarkWood, y);
        Stairs.Flight(site, house, "Stairs758", new Vector3(-66, 0, -78.1f), 0, 2.4f, y, Mat.DarkWood, rails: false);
        // Board screens close the porch to the yard but for its front steps; its side steps go down at the east end, behind
        // the yard fence, out of sight of the old woman's round.
        Outdoors.Fence(house, "PorchScreenWest", new Vector3(-69.05f, 0, -77.55f), new Vector3(-69.05f, 0, -75.1f), 2.4f);
        Outdoors.Fence(house, "PorchScreenSW", new Vector3(-69.05f, 0, -77.55f), new Vector3(-67.3f, 0, -77.55f), 2.4f);
        Outdoors.Fence(house, "PorchScreenSE", new Vector3(-64.7f, 0, -77.55f), new Vector3(-63.0f, 0, -77.55f), 2.4f);
        Outdoors.Fence(house, "PorchScreenEast", new Vector3(-63.0f, 0, -77.55f), new Vector3(-63.0f, 0, -76.95f), 2.4f);
        // Along the side steps on the porch: without it the yard's west half looks in over the front steps, across the
        // porch and out past the side steps into the east half behind the yard fence.
        Outdoors.Fence(house, "PorchScreenInner", new Vector3(-65.9f, 0, -76.95f), new Vector3(-63.0f, 0, -76.95f), 2.4f);
        Stairs.Flight(site, house, "PorchSideSteps", new Vector3(-63 + Stairs.Run(y), 0, -76.25f), -90, 1.4f, y, Mat.DarkWood, rails: false);
        // The kitchen's back door onto the garden.
        Stairs.Flight(site, house, "BackSteps", new Vector3(-75.1f - Stairs.Run(y), 0, -66.2f), 90, 1.2f, y, Mat.DarkWood, rails: false);
        Lamps.Wall(house, "PorchLamp", new Vector3(-67.6f, y + 2.3f, -75.15f), 180, 7, 0.9f);
        Fixtures.SecurityCamera(house, "PorchCamera", new Vector3(-63.6f, y + 2.5f, -75.3f), 200);
        Zones.Volume(site, house, "PorchAlarm", "Zone2", new Vector3(-66, 1, -80.5f), new Vector3(6, 2, 3));
    }

    /// <summary>The hall: the code lock of the pantry, a shelf and two spawn points.</summary>
    private static void Hall(Site site, SceneObject house)
    {
        const float y = HouseFloor, h = HouseHeight;
        Keypad.Build(site, house, "CodeLock", new Vector3(-63.12f, y + 1.4f, -71.1f));
        DoorPiece.Hinged(site, house, new DoorSetup("doorPantry", DoorKind.DoorCode, Angle: -90), new Vector3(-63, y, -72.5f), -90, 1.0f,
            2.1f, Mat.Metal);
        Furniture.Shelf(house, "HallShelf", new Vector3(-68.6f, y, -67), 90, 1.2f, 1.2f);
        Chapter.Spawn(house, "SpawnScrewdriver", new Vector3(-68.6f, y + 1.2f, -67.2f));
        Chapter.Spawn(house, "SpawnWheel", new Vector3(-66, y, -64.5f));
        Lamps.Ceiling(house, "HallLamp", new Vector3(-66, 0, -70), y + h, 6, 0.7f);
    }

    /// <summary>The living room: the radio, the hiding cabinet and the sign with its quotation.</summary>
    private static void LivingRoom(Site site, SceneObject house)
    {
        const float y = HouseFloor;
        Furniture.Sofa(house, "Sofa", new Vector3(-74.4f, y, -72), 90);
        Furniture.SideTable(house, "LivingSideTable", new Vector3(-74.5f, y, -70), 90);
        Fixtures.Radio(site, house, "Radio", new Vector3(-74.5f, y + 0.6f, -70), 90);
        Cabinet.Hiding(site, house, "CabinetLiving", new Vector3(-70.2f, y, -74.45f), 0);
        Zones.Volume(site, house, "HelpShkaffZone", "HelpShkaff", new Vector3(-70.5f, y + 1, -73.2f), new Vector3(1.6f, 2, 1.2f));
        var quote = Furniture.Sign(house, "QuoteFrame", new Vector3(-72, y + 1.7f, -74.85f), 0, 1.2f, 0.6f, "");
        site.Role(quote.SceneObject, "Pictures", new SignSetup(1));
        Chapter.Spawn(house, "RedKey", new Vector3(-72.9f, y, -70.2f));
        Chapter.Spawn(house, "Kusachki", new Vector3(-72.5f, y, -71.8f));
        Lamps.Table(house, "LivingLamp", new Vector3(-74.5f, y + 0.6f, -70.3f), 4, 0.8f);
    }

    /// <summary>The kitchen: the big meat on its hook over the block; the cut piece keeps its home in the freezer chest.</summary>
    private static void Kitchen(Site site, SceneObject house)
    {
        const float y = HouseFloor, h = HouseHeight;
        Furniture.Counter(house, "KitchenCounter", new Vector3(-72, y, -63.45f), 180, 3f, sink: true);
        Furniture.Stove(house, "KitchenStove", new Vector3(-74.5f, y, -65), 90);
        Furniture.Table(house, "KitchenTable", new Vector3(-71.5f, y, -67), 0, 1.2f, 0.8f, 0.78f, Mat.PaleWood);
        Outdoors.Stump(house, "ButcherBlock", new Vector3(-69.9f, y, -65.6f), 0.6f);
        Fixtures.MeatHook(site, house, "MeatHook", new Vector3(-69.9f, y + 1.5f, -65.6f));
        var freezer = Kit.Group("FreezerChest", new Vector3(-74.3f, y, -67.9f), house);
        Kit.Solid(freezer, new Vector3(0, 0.45f, 0), new Vector3(0.8f, 0.9f, 1.4f));
        Kit.Box(freezer, "Body", new Vector3(0, 0.45f, 0), new Vector3(0.8f, 0.9f, 1.4f), Mat.White, collider: false);
        Items.Place(site, house, "gm_meat", new Vector3(-74.3f, y + 0.3f, -67.9f));
        Items.Place(site, house, "gm_knife", new Vector3(-71.3f, y + 0.78f, -67.1f), 60);
        Chapter.Spawn(house, "GreenKey", new Vector3(-71.9f, y + 0.78f, -66.8f));
        Chapter.Spawn(house, "Kusachki", new Vector3(-71, y + 0.9f, -63.5f));
        Lamps.Ceiling(house, "KitchenLamp", new Vector3(-72, 0, -66), y + h, 6, 0.8f, Lamps.Cold);
    }

    /// <summary>The bedroom behind the red-key door, with the safe.</summary>
    private static void Bedroom(Site site, SceneObject house)
    {
        const float y = HouseFloor;
        DoorPiece.Hinged(site, house, new DoorSetup("doorBedroom", DoorKind.Door, Lock: true, LockNameKey: "KeyRed", Angle: 90),
            new Vector3(-63, y, -66.5f), -90, 1.0f);
        Furniture.Bed(house, "OldBed", new Vector3(-58.2f, y, -66), 90, 1.6f);
        DoorPiece.Safe(site, house, new DoorSetup("doorSafe", DoorKind.DoorSafe, Angle: 90), new Vector3(-62, y, -63.55f), 180, out _);
        Items.Place(site, house, "gm_tabcode", new Vector3(-62, y + 0.53f, -63.6f));
        Furniture.Wardrobe(house, "BedroomWardrobe", new Vector3(-60, y, -68.6f), 0);
        Lamps.Table(house, "BedroomLamp", new Vector3(-57.5f, y + 0.6f, -64.4f), 3.5f, 0.7f);
        Furniture.SideTable(house, "BedroomSideTable", new Vector3(-57.5f, y, -64.4f), -90);
    }

    /// <summary>The pantry behind the code door: the paddle.</summary>
    private static void Pantry(Site site, SceneObject house)
    {
        const float y = HouseFloor, h = HouseHeight;
        Items.Place(site, house, "gm_canoe_paddle", new Vector3(-59.5f, y, -72), 90);
        Furniture.Shelf(house, "PantryShelf", new Vector3(-57.4f, y, -72), -90, 2.4f);
        Items.EnergyDrink(site, house, "EnergyPantry", new Vector3(-57.4f, y + 0.95f, -71.6f));
        Lamps.Ceiling(house, "PantryLamp", new Vector3(-60, 0, -72), y + h, 4, 0.5f, Lamps.Candle);
    }

    /// <summary>The loose board the saw frees, nailed across the west window, and the fuse box by the back door.</summary>
    private static void WestWall(Site site, SceneObject house)
    {
        const float y = HouseFloor;
        Fixtures.NailedBoard(site, house, "NailedBoard", new Vector3(-75.15f, y + 1.55f, -72), -90);
        Items.Place(site, house, "gm_wood", new Vector3(-76.2f, 0, -72), 0);
        Fixtures.FuseBox(site, house, "FuseBox", new Vector3(-75.12f, y + 1.5f, -64.2f), -90, 1.0f);
    }
    /// <summary>The workshop, whose door only opens once the red cable is cut: the hammer and the workbench.</summary>
    private static void Workshop(Site site)
    {
        var shop = Kit.Group("Workshop", Vector3.Zero);
        site.Floor(shop, "WorkshopFloor", -86, -66, -78, -58, 0.05f, Mat.Concrete, 0.05f);
        Walls.AlongX(shop, "WorkshopWallS", -86, -78, -66, 0, 3, Mat.Brick, 0.24f, new Opening(4, 1.1f));
        Walls.AlongX(shop, "WorkshopWallN", -86, -78, -58, 0, 3, Mat.Brick, 0.24f, Opening.Window(4));
        Walls.AlongZ(shop, "WorkshopWallW", -66, -58, -86, 0, 3, Mat.Brick, 0.24f);
        Walls.AlongZ(shop, "WorkshopWallE", -66, -58, -78, 0, 3, Mat.Brick, 0.24f);
        site.Ceiling(shop, "WorkshopRoof", -86.3f, -66.3f, -77.7f, -57.7f, 3, Mat.Roof);
        DoorPiece.Hinged(site, shop, new DoorSetup("doorWorkshop", DoorKind.DoorGame2, Angle: -90), new Vector3(-82.55f, 0, -66), 0, 1.1f,
            2.1f, Mat.Metal);
        Kit.Glow(shop, "CodeDoorRed", new Vector3(-81.2f, 2.4f, -66.14f), new Vector3(0.1f, 0.1f, 0.04f), new Rgba(1f, 0.1f, 0.08f));
        Kit.Glow(shop, "CodeDoorGreen", new Vector3(-81.0f, 2.4f, -66.14f), new Vector3(0.1f, 0.1f, 0.04f), new Rgba(0.1f, 1f, 0.2f),
            isStatic: false);
        Fixtures.Workbench(site, shop, "Workbench", new Vector3(-82, 0.05f, -58.6f), 180, out var gunSpot);
        Items.Place(site, shop, "gm_Pistol", gunSpot, 180);
        Items.Place(site, shop, "gm_molotok", new Vector3(-85.3f, 0.05f, -62), 30);
        Furniture.Shelf(shop, "ShopShelf", new Vector3(-85.6f, 0.05f, -63.5f), 90, 1.6f);
        Items.Battery(site, shop, "BatteryShop", new Vector3(-85.6f, 0.95f, -63.2f));
        Lamps.Ceiling(shop, "ShopLamp", new Vector3(-82, 0, -62), 3, 7, 0.9f, Lamps.Cold);
    }

    /// <summary>The stone root cellar behind its grate: the nails and the saw.</summary>
    private static void RootCellar(Site site)
    {
        var cellar = Kit.Group("RootCellar", Vector3.Zero);
        site.Floor(cellar, "CellarFloor", -100, -72, -95, -66, 0.05f, Mat.Concrete, 0.05f);
        Walls.AlongX(cellar, "CellarWallS", -100, -95, -72, 0, 2.6f, Mat.Stone, 0.3f);
        Walls.AlongX(cellar, "CellarWallN", -100, -95, -66, 0, 2.6f, Mat.Stone, 0.3f);
        Walls.AlongZ(cellar, "CellarWallW", -72, -66, -100, 0, 2.6f, Mat.Stone, 0.3f, new Opening(3, 1.3f, 2.0f));
        Walls.AlongZ(cellar, "CellarWallE", -72, -66, -95, 0, 2.6f, Mat.Stone, 0.3f);
        site.Ceiling(cellar, "CellarRoof", -100.3f, -72.3f, -94.7f, -65.7f, 2.6f, Mat.Grass, 0.5f);
        // Its way in faces the west fence, out of sight of the yard.
        DoorPiece.Grate(site, cellar, new DoorSetup("grateCellar", DoorKind.DoorReshetka, Angle: -85), new Vector3(-100.2f, 0, -69), -90, 1.3f, 2.0f);
        Furniture.Shelf(cellar, "CellarShelf", new Vector3(-95.4f, 0.05f, -69), -90, 2.4f);
        // The nails lie alone on a table by the north wall, apart from the shelf's boxes and jars.
        Furniture.Table(cellar, "CellarTable", new Vector3(-97.5f, 0.05f, -66.6f), 0, 0.9f, 0.5f, 0.75f, Mat.PaleWood);
        Items.Nails(site, cellar, "Nails", new Vector3(-97.5f, 0.8f, -66.6f));
        Items.Place(site, cellar, "gm_Saw", new Vector3(-97.5f, 0.05f, -70.8f), 100);
        Lamps.Ceiling(cellar, "CellarCandle", new Vector3(-97.5f, 0, -69), 2.6f, 4, 0.5f, Lamps.Candle);
    }

    /// <summary>The barn behind the green-key door: the broken ladder to the loft and the tack room behind a cracked wall.</summary>
    private static void Barn(Site site)
    {
        var barn = Kit.Group("Barn", Vector3.Zero);
        site.Floor(barn, "BarnFloor", -96, -96, -80, -84, 0.05f, Mat.Planks, 0.05f);
        Walls.AlongX(barn, "BarnWallN", -96, -80, -84, 0, 6.5f, Mat.Planks, 0.2f, new Opening(4, 1.6f, 2.4f));
        Walls.AlongX(barn, "BarnWallS", -96, -80, -96, 0, 6.5f, Mat.Planks, 0.2f, Opening.Window(12, 1.0f));
        Walls.AlongZ(barn, "BarnWallW", -96, -84, -96, 0, 6.5f, Mat.Planks, 0.2f);
        Walls.AlongZ(barn, "BarnWallE", -96, -84, -80, 0, 6.5f, Mat.Planks, 0.2f);
        foreach (float side in new[] { -1f, 1f })
        {
            var roof = Kit.Box(barn, side < 0 ? "BarnRoofS" : "BarnRoofN", new Vector3(-88, 7.7f, -90 + side * 3.3f), new Vector3(16.6f, 0.2f, 7.8f), Mat.Roof);
            roof.Transform.LocalEulerAngles = new Vector3(side * 35, 0, 0);
        }
        Walls.Gable(barn, "GableWest", new Vector3(-96, 6.5f, -90), 90, 12, 3.6f, Mat.Planks, 0.2f);
        Walls.Gable(barn, "GableEast", new Vector3(-80, 6.5f, -90), 90, 12, 3.6f, Mat.Planks, 0.2f);
        DoorPiece.Hinged(site, barn, new DoorSetup("doorBarn", DoorKind.Door, Lock: true, LockNameKey: "KeyGreen", Angle: -90),
            new Vector3(-92.8f, 0, -84), 0, 1.6f, 2.4f);
        Zones.Volume(site, barn, "BarnAlarm", "game2PaTrigger2", new Vector3(-92, 1, -82.3f), new Vector3(3, 2, 2));

        // The one climbable ladder: the broken one stands here until it is mended, the whole one then takes its place.
        var ladderFoot = new Vector3(LadderCameraStart.X + 0.24f, 0.05f, LadderCameraStart.Z);
        site.Role(Ladder.Leaning(barn, "ladderBroken", ladderFoot, 90, LoftTop - 0.05f, broken: true), "ladderBroken");
        site.Role(Ladder.Leaning(barn, "ladderLong811u82", ladderFoot, 90, LoftTop - 0.05f, broken: false), "ladder");
        // On the barn's open floor, not in the tack room, so it can be hidden in before the cracked wall is broken.
        Zones.Volume(site, barn, "HelpShkaffBarn", "HelpShkaff", new Vector3(-86.5f, 1, -94.8f), new Vector3(1.4f, 2, 1.2f));
        Cabinet.Hiding(site, barn, "CabinetBarn", new Vector3(-86.5f, 0.05f, -95.55f), 0);

        // Tack room in the south-west corner, behind a cracked wall.
        Walls.AlongZ(barn, "TackWallE", -96, -91.6f, -91.5f, 0.05f, 3, Mat.Brick, 0.24f, new Opening(2.2f, 1.3f, 2.3f));
        Walls.AlongX(barn, "TackWallN", -96, -91.5f, -91.6f, 0.05f, 3, Mat.Brick, 0.24f);
        Breakables.Wall(site, barn, "wallTack", new Vector3(-91.5f, 0.05f, -93.8f), 90, 1.3f, 2.3f);
        Items.GunPart(site, barn, "PartPistol2", new Vector3(-94.5f, 0.05f, -94.5f), grip: false);
        Breakables.Crate(barn, "TackCrate", new Vector3(-95.3f, 0.05f, -92.3f));

        for (int i = 0; i < 6; i++)
            Breakables.Crate(barn, "HayBale", new Vector3(-95.2f + (i % 3) * 1.1f, 0.05f + (i / 3) * 1.0f, -85.2f), 1.0f);
        Items.Battery(site, barn, "BatteryBarn", new Vector3(-90, 0.05f, -85));
        Lamps.Ceiling(barn, "BarnLantern", new Vector3(-90.5f, 0, -88), 5.5f, 9, 0.8f, Lamps.Candle);
    }

    /// <summary>The hay loft over the east half of the barn: the dark key, a gun part and the door code scratched on a beam.</summary>
    private static void Loft(Site site)
    {
        var loft = Kit.Group("Loft", Vector3.Zero);
        site.Floor(loft, "LoftFloor", -88.6f, -96, -80, -84, LoftTop, Mat.Planks);
        Kit.Box(loft, "LoftBeamS", new Vector3(-88.6f, LoftTop / 2, -95.8f), new Vector3(0.25f, LoftTop, 0.25f), Mat.DarkWood);
        Kit.Box(loft, "LoftBeamN", new Vector3(-88.6f, LoftTop / 2, -84.2f), new Vector3(0.25f, LoftTop, 0.25f), Mat.DarkWood);
        Shapes.Marker("tp_ladder", new Vector3(-87.6f, LoftTop, -90.31f), loft);
        // Beside the bales, not in them, so it can be seen and tapped.
        Items.Place(site, loft, "gm_KeyDark", new Vector3(-81.5f, LoftTop, -93.2f), 30);
        Items.GunPart(site, loft, "PartPistol1", new Vector3(-81.2f, LoftTop, -86.5f), grip: true);
        // Written large on the barn's boards, and with a lamp of its own: the lantern hangs over the bales, and dark red
        // on dark wood does not read from across the loft.
        Chapter.CodeText(loft, new Vector3(-80.12f, LoftTop + 1.5f, -90), -90, 0.3f);
        Lamps.Wall(loft, "CodeLamp", new Vector3(-80.1f, LoftTop + 2.0f, -90), -90, 3, 1.0f, Lamps.Candle);
        for (int i = 0; i < 4; i++)
            Breakables.Crate(loft, "LoftBale", new Vector3(-84 + (i % 2) * 1.1f, LoftTop, -95 + (i / 2) * 1.1f), 1.0f);
        var lantern = Lamps.Ceiling(loft, "LoftLantern", new Vector3(-84, 0, -90), LoftTop + 3.2f, 6, 0.7f, Lamps.Candle);
        site.Role(lantern.SceneObject, "LightChange");
    }

    /// <summary>The outhouse and the smokehouse, both doors screwed shut.</summary>
    private static void Outbuildings(Site site)
    {
        var outhouse = Kit.Group("Outhouse", Vector3.Zero);
        site.Floor(outhouse, "OuthouseFloor", -56.5f, -102, -53.5f, -99, 0.05f, Mat.Planks, 0.05f);
        Walls.AlongX(outhouse, "OuthouseWallN", -56.5f, -53.5f, -99, 0, 2.4f, Mat.Planks, 0.12f, new Opening(1.5f, 1.0f));
        Walls.AlongX(outhouse, "OuthouseWallS", -56.5f, -53.5f, -102, 0, 2.4f, Mat.Planks, 0.12f);
        Walls.AlongZ(outhouse, "OuthouseWallW", -102, -99, -56.5f, 0, 2.4f, Mat.Planks, 0.12f);
        Walls.AlongZ(outhouse, "OuthouseWallE", -102, -99, -53.5f, 0, 2.4f, Mat.Planks, 0.12f);
        site.Ceiling(outhouse, "OuthouseRoof", -56.7f, -102.2f, -53.3f, -98.8f, 2.4f, Mat.Roof);
        Screws.Door(site, outhouse, "screwObject3", new Vector3(-55, 0.05f, -99), 0, 0.95f, 2.1f);
        Furniture.Toilet(outhouse, "Privy", new Vector3(-55, 0.05f, -101.5f), 0);
        Items.Battery(site, outhouse, "BatteryOuthouse", new Vector3(-54, 0.05f, -101.5f));

        var smoke = Kit.Group("Smokehouse", Vector3.Zero);
        site.Floor(smoke, "SmokehouseFloor", -101, -105, -96, -100, 0.05f, Mat.Concrete, 0.05f);
        Walls.AlongX(smoke, "SmokeWallN", -101, -96, -100, 0, 2.6f, Mat.Brick, 0.24f, new Opening(2.5f, 1.0f));
        Walls.AlongX(smoke, "SmokeWallS", -101, -96, -105, 0, 2.6f, Mat.Brick, 0.24f);
        Walls.AlongZ(smoke, "SmokeWallW", -105, -100, -101, 0, 2.6f, Mat.Brick, 0.24f);
        Walls.AlongZ(smoke, "SmokeWallE", -105, -100, -96, 0, 2.6f, Mat.Brick, 0.24f);
        site.Ceiling(smoke, "SmokeRoof", -101.3f, -105.3f, -95.7f, -99.7f, 2.6f, Mat.Roof);
        Screws.Door(site, smoke, "screwObject4", new Vector3(-98.5f, 0.05f, -100), 0, 0.95f, 2.1f);
        Items.EnergyDrink(site, smoke, "EnergySmokehouse", new Vector3(-99.5f, 0.05f, -103.5f));
        Items.Battery(site, smoke, "BatterySmokehouse", new Vector3(-97.5f, 0.05f, -103.5f));
        Items.Place(site, smoke, "gm_map", new Vector3(-98.5f, 0.05f, -104.2f), 20);
    }

    /// <summary>Past the dark-key gate: the riverside meadow, the jetty and the canoe.</summary>
    private static void Riverside(Site site)
    {
        var side = Kit.Group("Riverside", Vector3.Zero);
        // Open, the gate folds right back against the fence, clear of the ways to the jetty and the bridge.
        DoorPiece.Hinged(site, side, new DoorSetup("doorKeyDark", DoorKind.Door, Lock: true, LockNameKey: "KeyDark", Angle: 180),
            new Vector3(-45, 0, -80.8f), -90, 1.6f, 1.9f, Mat.DarkWood);
        Zones.Volume(site, side, "GateAlarm", "game2PaTrigger2", new Vector3(-46.5f, 1, -80), new Vector3(2, 2, 3));
        // One stair step above the meadow: the walk steps up 0.2 reliably, not 0.25.
        site.Floor(side, "Jetty", -33, -63.2f, -26, -60.8f, 0.2f, Mat.Planks, 0.2f);
        for (int i = 0; i < 4; i++)
            Kit.Cylinder(side, "JettyPile", new Vector3(-32 + i * 2, -1.4f, -63.3f), 0.25f, 2.6f, Mat.Bark);
        site.Role(Vehicle.Canoe(side, "canoe", new Vector3(-28.5f, RiverSurface - 0.05f, -65.2f), 0), "canoe");
        var sign = Furniture.Sign(side, "FishingSign", new Vector3(-34, 1.2f, -60.5f), 180, 1.0f, 0.6f, "Went\n fishing");
        site.Role(sign.SceneObject, "Pictures", new SignSetup(4));
        Kit.Box(side, "FishingSignPost", new Vector3(-34, 0.6f, -60.45f), new Vector3(0.1f, 1.2f, 0.08f), Mat.DarkWood);
        Outdoors.Tufts(side, "Reeds", new Vector3(-33, 0, -78), 8, 40, 5, Mat.Grass, p => p.X < -32.2f);
        Lamps.Post(side, "JettyLamp", new Vector3(-34, 0, -63.8f), 3.5f, 10, 1.0f);
    }

    /// <summary>The footbridge over the river: a gap in its planks where the board belongs, and the road out on the far bank.</summary>
    private static void Bridge(Site site)
    {
        var bridge = Kit.Group("Bridge", Vector3.Zero);
        // One stair step above the banks: the walk steps up 0.2 reliably, not 0.3.
        const float deck = 0.2f, z = -95;
        site.Floor(bridge, "BridgeDeckWest", -34, z - 1, -28.6f, z + 1, deck, Mat.Planks, 0.15f);
        site.Floor(bridge, "BridgeDeckEast", -26.4f, z - 1, -20, z + 1, deck, Mat.Planks, 0.15f);
        Kit.Box(bridge, "RailSouth", new Vector3(-27, deck + 0.5f, z - 1), new Vector3(14, 0.08f, 0.08f), Mat.DarkWood);
        Kit.Box(bridge, "RailNorth", new Vector3(-27, deck + 0.5f, z + 1), new Vector3(14, 0.08f, 0.08f), Mat.DarkWood);
        for (int i = 0; i < 8; i++)
        {
            Kit.Box(bridge, "PostS", new Vector3(-34 + i * 2, deck + 0.25f, z - 1), new Vector3(0.1f, 0.5f, 0.1f), Mat.DarkWood, collider: false);
            Kit.Box(bridge, "PostN", new Vector3(-34 + i * 2, deck + 0.25f, z + 1), new Vector3(0.1f, 0.5f, 0.1f), Mat.DarkWood, collider: false);
        }
        Kit.Cylinder(bridge, "PierW", new Vector3(-30, -1.4f, z), 0.4f, 3.4f, Mat.Bark);
        Kit.Cylinder(bridge, "PierE", new Vector3(-24, -1.4f, z), 0.4f, 3.4f, Mat.Bark);
        Fixtures.BoardSpot(site, bridge, "BridgeGap", new Vector3(-27.5f, deck, z), 90, 1.8f, 2.2f);
        Zones.Volume(site, bridge, "HelpBridgeHole", "HelpDiraPol", new Vector3(-31, deck + 1, z), new Vector3(2, 2, 2));
        Zones.Volume(site, bridge, "BridgeFinish", "Game2FinishMost", new Vector3(-16, 1, z), new Vector3(2, 2, 6));
        Outdoors.Fence(bridge, "FarFenceNorth", new Vector3(-21, 0, -92), new Vector3(-21, 0, -45));
        Outdoors.Fence(bridge, "FarFenceSouth", new Vector3(-21, 0, -115), new Vector3(-21, 0, -98));
        site.Floor(bridge, "Road", -21, z - 2, 10, z + 2, 0.02f, Mat.Dirt, 0.02f);
        Lamps.Post(bridge, "RoadLamp", new Vector3(-14, 0, z + 3), 4, 12, 0.8f, Lamps.Cold);
    }

    /// <summary>The fly-in over the yard: the camera that draws it and the sphere it looks at.</summary>
    private static void Intro(Site site)
    {
        Shapes.Sphere(null, "PromoSphere", new Vector3(-72, 1.5f, -80), 0.01f, Rgba.Clear, collider: false, isStatic: false);
        var promo = Kit.Group("PromoCamera", new Vector3(-104, 5, -86));
        promo.Transform.LookAt(new Vector3(-72, 1.5f, -80));
        var camera = promo.AddComponent(new Camera { Depth = 10 });
        Site.Atmosphere(camera, Ambient, Fog, 8, 40);
        // The fly-in's dark drone, which the camera fades out as it hands over to the player.
        promo.AddComponent(new AudioSource { Clip = SoundLibrary.Get(SoundLibrary.Clips.MusicAmbience), Loop = true, PlayOnAwake = true, Spatial = false });
        site.Role(promo, "PromoGame2");
    }

    /// <summary>
    /// The dog's four points: two behind the house, kept to while the dark-key gate is locked, where the house
    /// hides the yard from it; the jetty, where the paddle draws it; the bridge head, where the board draws it.
    /// </summary>
    public static readonly Vector3[] DogPoints =
    [
        new(-68, 0, -55),
        new(-59, 0, -55),
        new(-36, 0, -64),
        new(-36, 0, -95),
    ];

    /// <summary>Where the old man keeps watch: behind the house, facing the north fence.</summary>
    public static readonly Vector3 OldManPost = new(-66, 0, -56.5f);

    /// <summary>Open ground: the yard and the riverside, not inside a building.</summary>
    private static bool OnOpenGround(Vector3 p) => Plan.AreaOf(p)?.Name is "Yard" or "Riverside";

    /// <summary>
    /// The old woman at the campfire; the old man under the apple tree by the north-east corner of the house, from where
    /// he walks to his post once the fly-in is over; the dog at its kennel behind the house.
    /// </summary>
    private static void Enemies()
    {
        EnemyRig.HumanMa(new Vector3(-76, 0, -76));
        EnemyRig.HumanPa(new Vector3(-54, 0, -54.5f), OldManPost, -90);
        EnemyRig.DogTolvar(new Vector3(-61, 0, -54.3f), DogPoints, 180);
    }
}
