using System.Numerics;
using Quillo.Content.Audio;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Testing;

namespace Quillo.Game.Tests.World.Tools;

/// <summary>The radio of each chapter, switched on and off by the player standing at it.</summary>
public class RadioTests
{
    [Theory]
    [MemberData(nameof(ChapterCases.Scenes), MemberType = typeof(ChapterCases))]
    public void A_tap_plays_the_radio_tune_and_the_next_tap_silences_it(string scene)
    {
        using var run = new SceneRunner(scene);
        VariblesGlobal.GameMode = 0;
        // Past the chapter-2 fly-in, whose camera shows the yard until it hands over to the player.
        run.Seconds(scene == "game2" ? 18 : 0.5f);
        var radio = run.Get("Radio");
        var tune = radio.GetComponent<AudioSource>()!;
        Assert.Same(SoundLibrary.Get(SoundLibrary.Clips.Radio), tune.Clip);
        Assert.Equal(0, tune.Volume);

        StandBefore(run, radio);
        run.Tap(run.Centre);
        Assert.True(tune.IsPlaying && tune.Loop);
        Assert.Equal(1, tune.Volume);
        run.Seconds(25);
        Assert.True(tune.IsPlaying, "the tune stopped after one time through");
        Assert.Equal(1, tune.Volume);

        run.Tap(run.Centre);
        Assert.Equal(0, tune.Volume);
    }

    /// <summary>Sets the player down on the floor in front of the radio's grille and turns the view onto it.</summary>
    static void StandBefore(SceneRunner run, SceneObject radio)
    {
        var front = radio.Transform.TransformPoint(new Vector3(0, 0, 1.3f));
        Assert.True(NavMesh.Current.SamplePosition(front, out var floor));
        var bot = new PlayerBot(run);
        bot.StandAt(floor);
        bot.AimAt(radio);
    }
}
