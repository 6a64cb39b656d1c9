/*
 * Steps State from 0 to 2 as two delays run out, both counted from the start of the screen, so by
 * default the second panel follows the first by 10 seconds. The sounds fade only while State is 1,
 * between the two panels.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The end screen of the chapter-2 endings: two panels on a timer while the ending's sounds fade.</summary>
public sealed class Game2FinishPromo : Behaviour
{
    /// <summary>
    /// Neither panel is looked up here, so both must be assigned from outside; a null one is
    /// skipped while the timer runs on.
    /// </summary>
    public SceneObject? Panel1;
    public SceneObject? Panel2;
    public float Panel1Delay = 18f;
    public float Panel2Delay = 28f;
    public int State;

    protected override void Start()
    {
        UiLookup.SetText("TextRate", VariblesGlobalText.Text30);
        UiLookup.SetText("TextMain", VariblesGlobalText.Text31);
        UiLookup.SetText("FinishText", VariblesGlobalText.Text29);
        State = 0;
        Panel1?.SetActive(false);
        Panel2?.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Panel1Delay -= dt;
        if (Panel1Delay < 0f && State == 0)
        {
            State = 1;
            Panel1?.SetActive(true);
        }
        if (State == 1)
        {
            Fade("Finish1", dt);
            Fade("Finish2", dt);
        }
        Panel2Delay -= dt;
        if (Panel2Delay < 0f && State == 1)
        {
            State = 2;
            Panel2?.SetActive(true);
        }
    }

    public void ButtonMainMenu() => SharedRoutines.LoadSceneWithPanel("main");

    public void RateGame() => GameLinks.Open(GameSettings.GameStoreUrl);

    private static void Fade(string name, float dt)
    {
        var source = SceneObject.Find(name)?.GetComponent<AudioSource>();
        // Volume falls by 1 a second, so a source at full volume is silent after about one second;
        // the floor keeps it from going negative.
        if (source != null) source.Volume = MathF.Max(0f, source.Volume - dt);
    }
}
