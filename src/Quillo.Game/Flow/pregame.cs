/*
 * Lets the player pick a game mode and then moves on to the chapters scene. Each mode button goes
 * through Select, which updates the check marks, VariblesGlobal.GameMode and the description
 * together. StartGame only shows the loading panel and raises StartRequested; Update does the
 * load.
 */
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>The game-mode screen: Ghost, Classic, Hard or Easy, then on to the chapters.</summary>
public sealed class pregame : Behaviour
{
    /// <summary>
    /// Object names of the four check images. Their order is not that of the mode numbers, which
    /// the Select calls give: Ghost 0, Classic 1, Hard 2, Easy 3.
    /// </summary>
    private static readonly string[] Marks = ["Ghost", "Easy", "Classic", "Hard"];

    public string ImgCheck = "icon/check";
    public string ImgUnCheck = "icon/uncheck";
    public bool StartRequested;

    protected override void Start()
    {
        StartRequested = false;
        // Mode 1 is Classic, and Text41 below is its description, so the two must change together.
        VariblesGlobal.GameMode = 1;
        UiLookup.SetText("TextGhost", VariblesGlobalText.Text37);
        UiLookup.SetText("TextEasy", VariblesGlobalText.Text55);
        UiLookup.SetText("TextClassic", VariblesGlobalText.Text38);
        UiLookup.SetText("TextHard", VariblesGlobalText.Text39);
        UiLookup.SetText("TextStart", VariblesGlobalText.Text25);
        UiLookup.SetText("TextDesc", VariblesGlobalText.Text41);
        UiLookup.SetText("TextTitle", VariblesGlobalText.Text43);
    }

    protected override void Update()
    {
        if (!StartRequested) return;
        VariblesGlobal.ShowADinter = true;
        Scenes.Load("chapters");
    }

    public void SelectGhost() => Select("Ghost", 0, VariblesGlobalText.Text40);

    public void SelectClassic() => Select("Classic", 1, VariblesGlobalText.Text41);

    public void SelectHard() => Select("Hard", 2, VariblesGlobalText.Text42);

    public void SelectEasy() => Select("Easy", 3, VariblesGlobalText.Text56);

    public void StartGame()
    {
        VariblesGlobal.ShowADinter = true;
        SharedRoutines.ShowLoadingPanel();
        StartRequested = true;
    }

    public void MarkSelected(string name)
    {
        // Clearing all four first means the earlier choice need not be remembered, and one mark is
        // left checked.
        foreach (var mark in Marks) SetMark(mark, ImgUnCheck);
        SetMark(name, ImgCheck);
    }

    private void Select(string mark, int mode, string description)
    {
        MarkSelected(mark);
        VariblesGlobal.GameMode = mode;
        UiLookup.SetText("TextDesc", description);
    }

    private static void SetMark(string name, string sprite)
    {
        // A mark with no object or no Image is passed over without a log entry.
        var image = SceneObject.Find(name)?.GetComponent<Image>();
        if (image != null) image.Sprite = sprite;
    }
}
