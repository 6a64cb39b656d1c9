using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// Starts a new run when a chapter scene starts: clears the run's counters and flags, asks for an
/// interstitial, draws and shows the door code, scatters five items over their spawn points and applies
/// the game mode. In the second chapter it also lets the dog bark twice in every 50-second cycle.
/// </summary>
public sealed class GameLoad : Behaviour
{
    public const string SecondChapter = "game2";
    public const string DogBarkSound = "sound/soundDogVoice";

    // Spawn-point tag and the item moved to one of those points, drawn in this order.
    private static readonly (string Tag, string Item)[] SpawnTable =
    [
        ("GreenKey", "gm_KeyGreen"),
        ("RedKey", "gm_KeyRed"),
        ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"),
        ("SpawnWheel", "gm_wheel1"),
    ];

    private readonly List<SceneObject> SpawnPoints = new();
    private int SpawnIndex;
    private string ActiveScene = "";
    private int BarkState;
    private float BarkTimer;
    private bool _dogMissingLogged;

    // The reset runs as the scene is built, before any component of the scene starts and reads the record.
    protected override void Awake() => VariblesGlobal.ResetForNewRun();

    protected override void Start()
    {
        BarkState = 0;
        BarkTimer = 0;
        ActiveScene = Scenes.Current;

        VariblesGlobal.ShowADinter = true;

        if (ActiveScene == SecondChapter)
        {
            var meat = Expect("gm_meat");
            if (meat != null) VariblesGlobal.game2_meatCoor = meat.Transform.Position;
        }
        else SceneObject.Destroy(Expect("PanelBlock"));

        var camera = Expect("CameraFPS")?.GetComponent<Camera>();
        if (camera != null)
        {
            camera.Enabled = false;
            camera.Enabled = true;
        }

        VariblesGlobal.CODEnumberGenerate = Rng.Range(1001, 9999).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var note = Expect("textcode")?.GetComponent<TextMesh>();
        if (note != null) note.Text = VariblesGlobal.CODEnumberGenerate;

        foreach (var (tag, item) in SpawnTable) PlaceItem(tag, item);

        ApplyGameMode();
    }

    protected override void Update()
    {
        BarkTimer += Time.DeltaTime;
        if (BarkTimer > 15 && BarkState == 0 && ActiveScene == SecondChapter)
        {
            BarkState = 1;
            Bark();
        }
        if (BarkTimer > 38 && BarkState == 1 && ActiveScene == SecondChapter)
        {
            BarkState = 2;
            Bark();
        }
        if (BarkTimer > 50)
        {
            BarkState = 0;
            BarkTimer = 0;
        }
    }

    private void PlaceItem(string tag, string itemName)
    {
        SpawnPoints.AddRange(SceneObject.FindAllWithTag(tag));
        if (SpawnPoints.Count == 0)
        {
            Log.Warning($"Level set-up: no spawn point tagged \"{tag}\" in \"{ActiveScene}\"; \"{itemName}\" stays where the scene put it.");
            return;
        }
        SpawnIndex = Rng.Range(0, SpawnPoints.Count);
        var item = Expect(itemName);
        if (item != null) item.Transform.Position = SpawnPoints[SpawnIndex].Transform.Position;
        foreach (var point in SpawnPoints) SceneObject.Destroy(point);
        SpawnPoints.Clear();
    }

    private static void ApplyGameMode()
    {
        if (VariblesGlobal.GameMode == 0) SharedRoutines.SpawnUnderCanvas("UI/icoGhost", "icoGhost");
        if (VariblesGlobal.GameMode == 2)
        {
            SharedRoutines.SpawnUnderCanvas("UI/icoDevil", "icoDevil");
            VariblesGlobal.SpeedKick = 750;
        }
        if (VariblesGlobal.GameMode == 3)
        {
            SharedRoutines.SpawnUnderCanvas("UI/IcoChick", "IcoChick");
            VariblesGlobal.SpeedKick = 250;
        }
    }

    private void Bark()
    {
        var dog = SceneObject.Find("DogTolvar");
        if (dog != null) SharedRoutines.SpawnSound(DogBarkSound, SoundPlacement.AtEmitter, dog.Transform.Position);
        else if (!_dogMissingLogged)
        {
            _dogMissingLogged = true;
            Log.Warning($"Level set-up: no \"DogTolvar\" in \"{ActiveScene}\" to bark.");
        }
    }

    private SceneObject? Expect(string name)
    {
        var obj = SceneObject.Find(name);
        if (obj == null) Log.Warning($"Level set-up: no \"{name}\" in \"{ActiveScene}\".");
        return obj;
    }
}
