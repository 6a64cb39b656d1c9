/*
 * Runs the ending films of "final" and "final2" and checks what they have shown by given times.
 * The first test follows the car into the finish and on to the end buttons. The second sets
 * VariblesGlobal.game2_Final, loads "final2" and checks which camera and which hero that value
 * brings up.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class EndingFilmTests
{
    [Fact]
    public void The_car_drives_into_the_finish_the_win_panel_shows_and_the_end_buttons_five_seconds_later()
    {
        using var run = new SceneRunner("final");
        var crashes = new List<string>();
        // Subscribed before the first step, so a crash sound made in that frame would be counted
        // too. The list also keeps their order.
        run.Runtime.Resources.Instantiated += (path, _) => { if (path.Contains("BoxCrash")) crashes.Add(path); };
        run.Step();
        Assert.Null(run.Find("Panel"));
        var finish = run.Runtime.FindComponents<trigger>().Single();
        run.Seconds(10);
        Assert.Equal(1, finish.Finished);
        Assert.NotNull(run.Find("Panel"));
        Assert.Contains("WIN!", run.VisibleTexts());
        Assert.Equal(["Sound/SoundBoxCrash", "Sound/SoundBoxCrash2"], crashes);
        // The extra 0.1 s carries the run past the five-second mark, so rounding in the summed
        // frame times cannot leave it just short.
        run.Seconds(5.1f);
        Assert.NotNull(run.Find("Panel2"));
        Assert.Null(run.Find("ImageText"));
        Assert.Equal(0f, run.Get("BMWX54").GetComponent<AudioSource>()!.Volume);
        Assert.Equal(2, run.Runtime.FindComponents<CameraFinish>().Single().TurnStage);
    }

    [Theory]
    [InlineData(1, "CameraWalk", true, false)]
    [InlineData(0, "CameraCanoe", false, true)]
    [InlineData(5, "Main Camera", false, false)]
    public void The_river_ending_plays_the_film_of_the_escape(int final, string camera, bool walk, bool canoe)
    {
        using var run = new SceneRunner("main");
        // Must be set before "final2" loads, since the film is picked from it: 1 gives the walk, 0
        // the canoe, and 5 stands for a value that gives neither hero.
        VariblesGlobal.game2_Final = final;
        run.Runtime.Scenes.LoadNow("final2");
        run.Seconds(3);
        Assert.Equal(camera, Camera.Current!.Name);
        Assert.Equal(walk, run.Find("HeroWalk") != null);
        Assert.Equal(canoe, run.Find("HeroCanoe") != null);
        // The look target follows the car; the car may move after it in the same frame.
        if (walk) Assert.True(Vector3.Distance(run.Get("CopCar").Transform.Position, run.Get("CameraLookWalk").Transform.Position) < 0.25f);
        if (walk || canoe)
        {
            var hero = run.Get(walk ? "HeroWalk" : "HeroCanoe");
            var target = run.Get(walk ? "SphereWalk" : "SphereCanoe");
            // Compares two distances taken 2 s apart, so the test asks that the hero gets nearer
            // to its sphere without fixing its speed or path.
            float before = Vector3.Distance(hero.Transform.Position, target.Transform.Position);
            run.Seconds(2);
            Assert.True(Vector3.Distance(hero.Transform.Position, target.Transform.Position) < before);
        }
    }
}
