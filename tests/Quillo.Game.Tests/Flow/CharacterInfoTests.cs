/*
 * Drives the "infocharacter" screen, where one character model at a time is shown turning on the
 * spot. The tests switch models through ChInfoMain, look at which objects can be found and read
 * the turning angle from ChInfoMa. A model that is switched off keeps its angle, so the tests hold
 * on to its component while it is hidden.
 */
using Quillo.Engine;
using Quillo.Game.Flow;

namespace Quillo.Game.Tests.Flow;

public sealed class CharacterInfoTests
{
    [Fact]
    public void The_screen_opens_on_the_old_woman_walking_silently_with_her_camera_hidden()
    {
        using var run = new SceneRunner("infocharacter");
        run.Step(2);
        var ma = run.Get("OldMa");
        Assert.Null(run.Find("Tolvar"));
        Assert.Null(run.Find("DogTolvar"));
        Assert.Null(run.Find("CameraOldMa"));
        Assert.True(ma.GetComponent<Animator>()!.GetBool("walk"));
        Assert.Equal(0f, ma.GetComponent<AudioSource>()!.Volume);
        // No model on this screen is moved by navigation, so walking here is animation alone.
        Assert.Empty(run.Runtime.FindComponents<NavAgent>());
    }

    [Fact]
    public void A_hidden_model_turns_on_from_where_it_stopped_at_forty_degrees_a_second()
    {
        using var run = new SceneRunner("infocharacter");
        var info = run.Runtime.FindComponents<ChInfoMain>().Single();
        run.Step();
        // Fetched while she is shown and kept, because she is looked at again after another model
        // has replaced her.
        var ma = run.Runtime.FindComponents<ChInfoMa>().Single();
        for (int i = 0; i < 16; i++) run.Runtime.Step(1f / 16);
        float yaw = ma.Yaw;
        // Sixteen frames of 1/16 s make one second, or 40 degrees, and the earlier default frame
        // of 1/30 s adds 1.333, so 41.333 in all.
        Assert.Equal(40f + 40f / 30, yaw, 3);
        info.SelectDog();
        // Ten frames would add about 13 degrees if she went on turning while hidden.
        run.Step(10);
        Assert.Equal(yaw, ma.Yaw);
        Assert.True(run.Get("DogTolvar").GetComponent<Animator>()!.GetBool("isWalking2"));
        info.SelectMa();
        run.Step();
        // One frame on from the kept angle, 41.333 + 1.333 = 42.667, so showing her again neither
        // resets the angle nor catches up on the hidden time.
        Assert.Equal(yaw + 40f / 30, ma.Yaw, 3);
        info.SelectSon();
        run.Step();
        Assert.Null(run.Find("OldMa"));
        Assert.Null(run.Find("DogTolvar"));
        // The choice also writes this line to the log, which shows that the call did more than
        // hide the other two.
        Assert.Contains("111", run.LogLines);
    }

    [Fact]
    public void Back_returns_to_the_menu()
    {
        using var run = new SceneRunner("infocharacter");
        run.Step();
        run.TapUi(run.Get("ButtonBack"));
        Assert.Equal("main", run.SceneName);
    }
}
