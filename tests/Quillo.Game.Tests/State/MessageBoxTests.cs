/*
 * Tests the helpers in SharedRoutines that put things on screen or into the scene: the hint box,
 * the loading panel and one-shot sounds. The constructor swaps the main scene for a bare room with
 * a camera and a canvas, so nothing else adds boxes or sounds. Tests call a helper, step simulated
 * time and look at the resulting objects, which are expected to remove themselves or to go with
 * their scene.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Tests.State;

public sealed class MessageBoxTests : IDisposable
{
    private readonly SceneRunner _run = new("main");

    public MessageBoxTests()
    {
        _run.Runtime.Scenes.Register("room", () =>
        {
            Shapes.Camera("Main Camera", new Vector3(0, 1.6f, -4), Vector3.Zero);
            Ui.Canvas();
        });
        _run.Runtime.Scenes.LoadNow("room");
        // Runs one frame so that the room is started before a test calls a helper.
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Destroyed objects can still be listed, so they are left out of the count.
    /// </summary>
    private int Count(string name) => _run.Runtime.Objects.Count(o => o.Name == name && !o.IsDestroyed);

    [Fact]
    public void A_hint_shows_in_the_box_under_the_canvas()
    {
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text23);
        _run.Step();
        var box = _run.Get("infobox");
        Assert.Equal("Canvas", box.Transform.Parent!.Name);
        Assert.Contains("Video is not ready.", _run.VisibleTexts());
        Assert.Equal("Video is not ready.", VariblesGlobal.infoboxText);
    }

    [Fact]
    public void A_second_hint_in_the_same_frame_is_dropped()
    {
        // No frame runs between the two calls, so the first box must already block the second at
        // the moment it is requested.
        SharedRoutines.ShowInfoBox("first");
        SharedRoutines.ShowInfoBox("second");
        _run.Step();
        Assert.Equal(1, Count("infobox"));
        Assert.Contains("first", _run.VisibleTexts());
        Assert.DoesNotContain("second", _run.VisibleTexts());
    }

    [Fact]
    public void A_hint_while_the_box_shows_is_dropped_and_one_after_it_has_gone_shows()
    {
        SharedRoutines.ShowInfoBox("first");
        // The box lives five seconds: at 4.9 it still blocks a new hint, and the further 0.2 takes
        // it past its end. The dropped hint must not be queued or prolong the first one, or the
        // box would still be found.
        _run.Seconds(4.9f);
        SharedRoutines.ShowInfoBox("too early");
        _run.Step();
        Assert.Contains("first", _run.VisibleTexts());
        Assert.DoesNotContain("too early", _run.VisibleTexts());

        _run.Seconds(0.2f);
        Assert.Null(_run.Find("infobox"));
        SharedRoutines.ShowInfoBox("later");
        _run.Step();
        Assert.Contains("later", _run.VisibleTexts());
    }

    [Fact]
    public void The_box_stays_for_five_seconds()
    {
        SharedRoutines.ShowInfoBox("hint");
        // 4.8 and then 5.1 seconds bracket the lifetime without depending on the exact frame in
        // which the box goes.
        _run.Seconds(4.8f);
        Assert.NotNull(_run.Find("infobox"));
        _run.Seconds(0.3f);
        Assert.Null(_run.Find("infobox"));
    }

    [Fact]
    public void Changing_the_text_field_does_not_change_a_showing_box()
    {
        SharedRoutines.ShowInfoBox("hint");
        _run.Step();
        // The static field only records the last hint; the box must hold its own text. Ten frames
        // give a box that rereads the field time to show the change.
        VariblesGlobal.infoboxText = "changed";
        _run.Step(10);
        Assert.Contains("hint", _run.VisibleTexts());
        Assert.DoesNotContain("changed", _run.VisibleTexts());
    }

    [Fact]
    public void The_box_is_dark_with_outlined_light_text_and_lets_taps_through()
    {
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text33);
        _run.Step();
        var box = _run.Get("infobox");
        var back = box.GetComponent<Image>()!;
        var text = box.Transform.Find("infoboxText")!.SceneObject.GetComponent<Text>()!;
        Assert.InRange(back.Color.A, 0.6f, 0.95f);
        Assert.True(back.Color.R + back.Color.G + back.Color.B < 0.3f);
        Assert.True(text.Outline);
        Assert.True(text.Color.R > 0.9f && text.Color.G > 0.9f && text.Color.B > 0.9f);
        // The rectangle is in canvas units and the hit test takes screen units, hence the scale.
        // Null means that nothing at the centre of the box catches the tap.
        Assert.Null(_run.Runtime.Ui.HitTest(box.GetComponent<RectTransform>()!.CanvasRect.Center * _run.Runtime.Ui.Scale));
        // Three lines of 40 fit inside the box.
        Assert.True(text.Rect!.CanvasRect.Height >= 3 * text.FontSize * 1.2f);
    }

    [Fact]
    public void Two_loading_panels_cover_the_screen_and_go_with_the_scene()
    {
        SharedRoutines.ShowLoadingPanel();
        // Unlike the hint box, a second panel is not dropped; both are counted below.
        SharedRoutines.ShowLoadingPanel();
        _run.Step();
        Assert.Equal(2, Count("PanelLoad"));
        var rect = _run.Get("PanelLoad").GetComponent<RectTransform>()!.CanvasRect;
        Assert.Equal(new UiRect(0, 0, _run.Runtime.Ui.CanvasSize.X, _run.Runtime.Ui.CanvasSize.Y), rect);
        Assert.Equal("PanelLoad", _run.Runtime.Ui.HitTest(_run.Centre)?.Name);

        SharedRoutines.LoadSceneWithPanel("main");
        // The third panel appears at once, while the scene changes only in the next step and takes
        // all three with it.
        Assert.Equal(3, Count("PanelLoad"));
        _run.Step();
        Assert.Equal("main", _run.SceneName);
        Assert.Equal(0, Count("PanelLoad"));
    }

    [Theory]
    [InlineData(SoundPlacement.MovedToEmitter, "Sound/breakwood")]
    [InlineData(SoundPlacement.AtEmitter, "Sound/SoundBoxCrash")]
    public void A_sound_at_its_emitter_plays_on_when_the_emitter_goes(SoundPlacement placement, string path)
    {
        var emitter = new SceneObject("Barrel");
        emitter.Transform.Position = new Vector3(3, 0.5f, 7);
        emitter.Transform.EulerAngles = new Vector3(0, 40, 0);
        var sound = SharedRoutines.SpawnSound(path, placement, emitter.Transform.Position)!;
        // The emitter is destroyed before the sound has had a frame, so a sound attached to it
        // would go too. Both placements must leave the sound independent, at the emitter's
        // position.
        SceneObject.Destroy(emitter);
        _run.Step();

        Assert.True(emitter.IsDestroyed);
        Assert.False(sound.IsDestroyed);
        Assert.Equal(new Vector3(3, 0.5f, 7), sound.Transform.Position);
        Assert.True(sound.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(sound.GetComponent<AudioSource>()!.Spatial);
        // The clip's own length sets the wait, with a tenth of a second to spare for the object to
        // be removed.
        _run.Seconds(sound.GetComponent<AudioSource>()!.Clip!.Length + 0.1f);
        Assert.True(sound.IsDestroyed);
    }

    [Fact]
    public void A_sound_at_its_own_place_plays_once_and_removes_itself()
    {
        var sound = SharedRoutines.SpawnSound("Sound/SoundPut")!;
        _run.Step();
        var source = sound.GetComponent<AudioSource>()!;
        Assert.True(source.IsPlaying);
        // With no placement given, the sound is not positional and sits at the origin.
        Assert.False(source.Spatial);
        Assert.Equal(Vector3.Zero, sound.Transform.Position);
        _run.Seconds(source.Clip!.Length + 0.1f);
        Assert.True(sound.IsDestroyed);
    }

    [Fact]
    public void The_three_sound_folders_are_distinct()
    {
        // The expected error is announced before the lookup that causes it. Paths are
        // case-sensitive: the clip exists under "sound/" but not under "Sound/".
        _run.ExpectError("Unknown resource \"Sound/kickSound\"");
        Assert.NotNull(SharedRoutines.SpawnSound("sound/kickSound"));
        Assert.Null(SharedRoutines.SpawnSound("Sound/kickSound"));
    }

    [Fact]
    public void Every_sound_path_plays_its_own_clip_once()
    {
        string[] paths =
        [
            "Sound/SoundPut", "Sound/SoundDrink", "Sound/electricsound", "Sound/SoundCabinet", "Sound/breakwood", "Sound/wallBreak",
            "sound/SoundDoorCrash", "Sound/metalhit", "sound/SoundElectricalReset", "Sound/SoundComplete", "Sound/doorOpen",
            "Sound/doorClose", "Sound/SoundDoor2", "Sound/safeclick", "Sound/OpenMetal", "Sound/openCode", "Sound/soundBeep",
            "sound/kickSound", "sound/deadman", "soundHuman/SoundMirrelLaught2", "soundHuman/SoundMirrelLaught1",
            "soundHuman/SoundTolvarLaught1", "sound/soundDogAttack", "sound/soundDogVoice", "sound/SoundDropMe",
            "soundHuman/SoundSvist", "soundHuman/SoundDogs", "soundHuman/SoundDeathMe", "Sound/SoundBoxCrash", "Sound/SoundBoxCrash2",
        ];
        foreach (var path in paths)
        {
            // The null-forgiving access makes a path without a sound fail here. No frame is
            // stepped, so the flags are checked as the helper set them: start by itself, do not
            // loop, destroy the object at the end.
            var source = SharedRoutines.SpawnSound(path)!.GetComponent<AudioSource>()!;
            Assert.Equal(path, source.Clip!.Name);
            Assert.True(source.PlayOnAwake && source.DestroyObjectWhenDone && !source.Loop);
            Assert.InRange(source.Clip.Length, 0.05f, 10f);
        }
    }
}
