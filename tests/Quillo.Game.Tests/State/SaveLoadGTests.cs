/*
 * Checks how SaveLoadG turns the static VariblesGlobal record into the text of save.txt.json and
 * back, mostly by comparing the whole text. A test lays a file with WriteFile or sets the record,
 * then either calls SaveData or LoadData directly or loads the "saving" scene, whose component
 * does its loading in the first step. StartSavingScene resets the record first, so what Record
 * shows afterwards comes from the file or from the start values. Expected texts are mostly made
 * from FirstStart by replacing single values.
 */
using System.Globalization;
using System.Text;
using Quillo.Content;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class SaveLoadGTests : IDisposable
{
    /// <summary>
    /// The members stand in the order in which a new file is written. 0.4 occurs once, so replacing
    /// it touches the sensitivity alone.
    /// </summary>
    private const string FirstStart = """{"Sensitivity":0.4,"Level":0,"Achievement1":0,"Achievement2":0,"Achievement3":0,"Achievement4":0}""";

    private readonly SceneRunner _run = new("main");

    public SaveLoadGTests() => _run.Runtime.Scenes.Register("saving", () => new SceneObject("Saving").AddComponent<SaveLoadG>());

    public void Dispose() => _run.Dispose();

    private string SavePath => Path.Combine(_run.DataDir, "saves", "save.txt.json");
    private string BadPath => SavePath + ".bad";

    /// <summary>
    /// Decodes the raw bytes because File.ReadAllText would silently drop a byte order mark. Here a
    /// mark stays in the string and makes a comparison fail.
    /// </summary>
    private string FileText => Encoding.UTF8.GetString(File.ReadAllBytes(SavePath));

    private void WriteFile(byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, bytes);
    }

    private void WriteFile(string text) => WriteFile(Encoding.UTF8.GetBytes(text));

    /// <summary>A new process start: fresh record, then the scene with the saving component.</summary>
    private void StartSavingScene()
    {
        // The record is static and outlives scenes. Without the reset, values left by an earlier
        // save would make a load that read nothing look right.
        VariblesGlobal.ResetToStart();
        _run.Runtime.Scenes.LoadNow("saving");
        _run.Step();
    }

    /// <summary>
    /// A tuple lets one assert compare all six values, in the order of FirstStart.
    /// </summary>
    private static (float, int, int, int, int, int) Record() =>
        (VariblesGlobal.Sensitivity, VariblesGlobal.Level, VariblesGlobal.Achievement1, VariblesGlobal.Achievement2,
            VariblesGlobal.Achievement3, VariblesGlobal.Achievement4);

    [Fact]
    public void The_first_start_creates_the_file_with_the_start_values_in_order()
    {
        StartSavingScene();
        var bytes = File.ReadAllBytes(SavePath);
        Assert.Equal(FirstStart, Encoding.UTF8.GetString(bytes));
        Assert.NotEqual(0xEF, bytes[0]);
    }

    public static TheoryData<string> Scenes => new(GameContent.SceneNames);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Whichever_scene_a_launch_opens_first_the_file_is_made_at_once_and_loaded_only_once(string first)
    {
        // A runner of its own, because the scene under test has to be the first one this launch
        // opens.
        using var launch = new SceneRunner(first);
        string save = Path.Combine(launch.DataDir, "saves", "save.txt.json");
        launch.Step();
        Assert.Equal(FirstStart, File.ReadAllText(save));

        // Later scenes keep the launch's one saving component; the file is not read again behind the player's back.
        File.WriteAllText(save, FirstStart.Replace("\"Level\":0", "\"Level\":2"));
        // The file now says Level 2 while memory holds 0. A second component or a second read
        // would bring the 2 into memory. The scene opened here must differ from the first, hence
        // "chapters" when the launch began with "main".
        launch.Runtime.Scenes.LoadNow(first == "main" ? "chapters" : "main");
        launch.Step();
        Assert.Single(launch.Runtime.FindComponents<SaveLoadG>());
        Assert.Equal(0, VariblesGlobal.Level);
    }

    /// <summary>
    /// SaveData writes any of these without a range check; the load is what refuses. 1E-07 and the
    /// largest float are written in full, but reading them back leaves the start value 0.4 in
    /// memory.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "0.05", true)]
    [InlineData(0.1f, "0.1", true)]
    [InlineData(3f, "3", true)]
    [InlineData(2.5f, "2.5", true)]
    [InlineData(1E-07f, "1E-07", false)]
    [InlineData(3.4028235E+38f, "3.4028235E+38", false)]
    public void A_sensitivity_is_written_as_its_shortest_text_and_read_back_when_the_settings_could_set_it(float sensitivity, string text, bool settable)
    {
        VariblesGlobal.Sensitivity = sensitivity;
        VariblesGlobal.Level = 2;
        VariblesGlobal.Achievement4 = 1;
        SaveLoadG.SaveData();
        // With two dollar signs only doubled braces mark a value to fill in, so the single braces
        // of the JSON stay as text.
        string written = $$"""{"Sensitivity":{{text}},"Level":2,"Achievement1":0,"Achievement2":0,"Achievement3":0,"Achievement4":1}""";
        Assert.Equal(written, FileText);

        StartSavingScene();
        Assert.Equal((settable ? sensitivity : 0.4f, 2, 0, 0, 0, 1), Record());
        // Also holds for a refused value: the load keeps the file as it was, so 1E-07 stays on
        // disk while memory holds 0.4.
        Assert.Equal(written, FileText);
    }

    [Fact]
    public void A_culture_with_a_decimal_comma_changes_nothing()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German text for 2.5 is "2,5", and in JSON that comma would end the value. Writing
            // and reading both run under this culture, and the finally block puts the old one back
            // for later tests on the thread.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            VariblesGlobal.Sensitivity = 2.5f;
            SaveLoadG.SaveData();
            Assert.Equal(FirstStart.Replace("0.4", "2.5"), FileText);
            StartSavingScene();
            Assert.Equal(2.5f, VariblesGlobal.Sensitivity);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Foreign_members_keep_their_places_and_values()
    {
        WriteFile("""{"Before":{"x":[1,2]},"Sensitivity":0.4,"Between":"text","Level":0,"Achievement1":0,"Achievement2":0,"Achievement3":0,"Achievement4":0,"After":true}""");
        // The record is set directly, with no load in between, so SaveData itself must read the
        // file to find the foreign members and change its own six in place.
        VariblesGlobal.Level = 1;
        VariblesGlobal.Achievement1 = 1;
        SaveLoadG.SaveData();
        Assert.Equal("""{"Before":{"x":[1,2]},"Sensitivity":0.4,"Between":"text","Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":0,"After":true}""", FileText);
    }

    [Fact]
    public void A_successful_load_replaces_all_six_values_and_rewrites_the_file()
    {
        // Level stands before Sensitivity here, unlike in a new file, and must still do so
        // afterwards: the order found in the file wins.
        WriteFile("""{"Level":2,"Sensitivity":1.25,"Achievement1":1,"Achievement2":1,"Achievement3":1,"Achievement4":1}""");
        StartSavingScene();
        Assert.Equal((1.25f, 2, 1, 1, 1, 1), Record());
        Assert.Equal("""{"Level":2,"Sensitivity":1.25,"Achievement1":1,"Achievement2":1,"Achievement3":1,"Achievement4":1}""", FileText);
    }

    [Fact]
    public void A_file_without_Achievement3_loads_the_rest_is_kept_and_the_next_save_appends_it()
    {
        const string file = """{"Sensitivity":0.7,"Level":1,"Achievement1":1,"Achievement2":1,"Achievement4":1}""";
        WriteFile(file);
        StartSavingScene();
        Assert.Equal((0.7f, 1, 1, 1, 0, 1), Record());
        // A missing member is no damage: the load uses the start value 0 and leaves the file
        // alone. Only the next save adds the member, at the end and not between its neighbours.
        Assert.Equal(file, FileText);

        SaveLoadG.SaveData();
        Assert.Equal("""{"Sensitivity":0.7,"Level":1,"Achievement1":1,"Achievement2":1,"Achievement4":1,"Achievement3":0}""", FileText);
    }

    /// <summary>
    /// Each file has one value that is valid JSON but not of the needed type: 1e39 is beyond float,
    /// "0.5" is a string, 2.5 is no whole number, 99999999999 is above the int limit of 2147483647,
    /// and null is no number. That value alone falls back to its start value.
    /// </summary>
    [Theory]
    [InlineData("""{"Sensitivity":1e39,"Level":2,"Achievement1":1,"Achievement2":1,"Achievement3":1,"Achievement4":1}""", 0.4f, 2, 1, 1)]
    [InlineData("""{"Sensitivity":"0.5","Level":2,"Achievement1":1,"Achievement2":1,"Achievement3":1,"Achievement4":1}""", 0.4f, 2, 1, 1)]
    [InlineData("""{"Sensitivity":0.5,"Level":2.5,"Achievement1":1,"Achievement2":1,"Achievement3":1,"Achievement4":1}""", 0.5f, 0, 1, 1)]
    [InlineData("""{"Sensitivity":0.5,"Level":2,"Achievement1":1,"Achievement2":99999999999,"Achievement3":1,"Achievement4":1}""", 0.5f, 2, 1, 0)]
    [InlineData("""{"Sensitivity":0.5,"Level":2,"Achievement1":null,"Achievement2":1,"Achievement3":1,"Achievement4":1}""", 0.5f, 2, 0, 1)]
    public void A_value_that_does_not_convert_keeps_the_others_and_the_file(string file, float sensitivity, int level, int a1, int a2)
    {
        WriteFile(file);
        StartSavingScene();
        Assert.Equal((sensitivity, level, a1, a2, 1, 1), Record());
        Assert.Equal(file, FileText);
        // One bad value does not make the file damaged, so nothing is set aside.
        Assert.False(File.Exists(BadPath));
    }

    /// <summary>
    /// Faults that condemn the file as a whole. 0xFF and 0xFE occur in no valid UTF-8 text; the
    /// last entry is good JSON but, with 71680 characters of padding, over the size the loader
    /// accepts. The first text of each pair only labels the case.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles() => new()
    {
        { "not UTF-8", [0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D] },
        { "not JSON", Encoding.UTF8.GetBytes("""{"Sensitivity":0.4,"Level":""") },
        { "an array", Encoding.UTF8.GetBytes("[0.4,0,0,0,0,0]") },
        { "a number", Encoding.UTF8.GetBytes("42") },
        { "a string", Encoding.UTF8.GetBytes("\"save\"") },
        { "a name twice", Encoding.UTF8.GetBytes("""{"Level":1,"Level":2}""") },
        { "too large", Encoding.UTF8.GetBytes("{\"Pad\":\"" + new string('x', 70 * 1024) + "\"}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_replaced_by_the_values_in_memory(string _, byte[] bytes)
    {
        WriteFile(bytes);
        // Takes the first set-aside name, so the damaged bytes must go to ".bad.2" and the older
        // file must survive.
        File.WriteAllText(BadPath, "an older damaged file");
        VariblesGlobal.ResetToStart();
        // Differs from the start value 0.4, so the new file shows whether it was filled from
        // memory or from defaults.
        VariblesGlobal.Sensitivity = 0.9f;
        _run.Runtime.Scenes.LoadNow("saving");
        // Counted after the scene is loaded and before the step, so that only lines logged by the
        // component's own load are looked at.
        int before = _run.LogLines.Count;
        _run.Step();

        Assert.Equal("an older damaged file", File.ReadAllText(BadPath));
        Assert.Equal(bytes, File.ReadAllBytes(BadPath + ".2"));
        Assert.Equal(FirstStart.Replace("0.4", "0.9"), FileText);
        Assert.Single(_run.LogLines.Skip(before), l => l.Contains("save"));

        // The next start finds a good file again and saves as usual.
        StartSavingScene();
        Assert.Equal(0.9f, VariblesGlobal.Sensitivity);
        VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        Assert.Equal(FirstStart.Replace("0.4", "0.9").Replace("\"Level\":0", "\"Level\":2"), FileText);
    }

    // The load itself writes the fresh file: a game quit before its next save still finds its progress.
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_load_of_a_damaged_file_takes_nothing_from_it_and_writes_the_values_in_memory_at_once(string _, byte[] bytes)
    {
        WriteFile(bytes);
        VariblesGlobal.ResetToStart();
        VariblesGlobal.Sensitivity = 0.9f;
        VariblesGlobal.Level = 2;
        SaveLoadG.LoadData();

        Assert.Equal((0.9f, 2, 0, 0, 0, 0), Record());
        // No older file holds the first name here, so the bytes land there without a number.
        Assert.Equal(bytes, File.ReadAllBytes(BadPath));
        Assert.Equal(FirstStart.Replace("0.4", "0.9").Replace("\"Level\":0", "\"Level\":2"), FileText);
    }

    [Fact]
    public void A_save_over_a_damaged_file_also_keeps_the_progress()
    {
        WriteFile("not json at all");
        VariblesGlobal.Level = 1;
        // No load has seen the damage yet. SaveData has to read the old file before it writes, or
        // the unreadable text would be lost.
        SaveLoadG.SaveData();
        Assert.Equal(FirstStart.Replace("\"Level\":0", "\"Level\":1"), FileText);
        Assert.Equal("not json at all", File.ReadAllText(BadPath));
    }

    /// <summary>
    /// Blank text, with or without a byte order mark, counts as empty and not as damaged. The load
    /// leaves both the file and the record untouched.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("\uFEFF")]
    [InlineData("\uFEFF \r\n")]
    public void An_empty_file_loads_nothing_and_the_next_save_fills_it(string text)
    {
        WriteFile(text);
        VariblesGlobal.ResetToStart();
        // A value other than the start value, to show that an empty file does not reset the
        // record.
        VariblesGlobal.Level = 2;
        _run.Runtime.Scenes.LoadNow("saving");
        _run.Step();
        Assert.Equal(2, VariblesGlobal.Level);
        Assert.Equal(text, FileText);
        SaveLoadG.SaveData();
        Assert.Equal(FirstStart.Replace("\"Level\":0", "\"Level\":2"), FileText);
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_still_loads()
    {
        WriteFile([0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(FirstStart.Replace("\"Level\":0", "\"Level\":2"))]);
        StartSavingScene();
        Assert.Equal(2, VariblesGlobal.Level);
        // The expected text has no byte order mark and FileText would show one, so the load has
        // rewritten the file without it.
        Assert.Equal(FirstStart.Replace("\"Level\":0", "\"Level\":2"), FileText);
    }
}
