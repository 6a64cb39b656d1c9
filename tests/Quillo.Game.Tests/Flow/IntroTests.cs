/*
 * Checks the opening films of the "game2" and "game" chapters: when the enemies are let go, when
 * the title shows and when the film clears itself away. The first test counts exact frames of the
 * fly-in. The other two load "game" from "main" with GameMode 0 and watch the bars named
 * CanvasBlack, whose disappearance marks the end of the opening.
 */
using Quillo.Engine;
using Quillo.Game.Flow;
using Quillo.Game.State;

namespace Quillo.Game.Tests.Flow;

public sealed class IntroTests
{
    [Fact]
    public void The_fly_in_holds_the_enemies_until_its_last_second_then_shows_the_title()
    {
        using var run = new SceneRunner("game2");
        var promo = run.Runtime.FindComponents<PromoGame2>().Single();
        // Frames of 1/16 s sum exactly. The descent ends in frame 64, where the glide begins; the glide ends in
        // frame 159, where the rise begins; the rise is below 1 s in frame 255 and at 0 in frame 270.
        void Frames(int n) { for (int i = 0; i < n; i++) run.Runtime.Step(1f / 16); }
        Frames(1);
        Assert.True(VariblesGlobal.PauseGame);
        // Frame 254 is the last one held: the rise stands at exactly 1 s there, which is not below
        // it. Frame 255 brings it to 15/16 s and frees the enemies, and 15 frames later, in frame
        // 270, it reaches 0.
        Frames(253);
        Assert.True(VariblesGlobal.PauseGame);
        Assert.Equal(1, promo.RiseActive);
        Frames(1);
        Assert.False(VariblesGlobal.PauseGame);
        Frames(14);
        Assert.Null(run.Find("Chapter2"));
        Assert.NotNull(run.Find("PanelBlock"));
        Frames(1);
        Assert.NotNull(run.Find("Chapter2"));
        Assert.Null(run.Find("PanelBlock"));
        Assert.Empty(run.Runtime.FindComponents<PromoGame2>());
    }

    [Fact]
    public void The_opening_walk_bleeds_between_bars_until_the_walker_reaches_the_bench()
    {
        // Ghost mode, so no catch brings the blood overlay back.
        using var run = new SceneRunner("main");
        VariblesGlobal.GameMode = 0;
        run.Runtime.Scenes.LoadNow("game");
        run.Step(2);
        Assert.Equal(1, VariblesGlobal.tCanvasBlood);
        var bars = run.Runtime.FindComponents<CanvasBlack>().ToList();
        Assert.Equal(2, bars.Count);
        // Both operands are whole numbers, and 1080 / 30 gives exactly 36.
        Assert.All(bars, b => Assert.Equal(1080 / 30, b.MoveSpeed));
        run.Seconds(5);
        Assert.NotNull(run.Find("CanvasBlack/Chapter1"));
        Assert.All(bars, b => Assert.True(b.TitleShown));
        run.Seconds(10);
        Assert.Equal(0, VariblesGlobal.tCanvasBlood);
        Assert.Null(run.Find("CanvasBlack"));
        Assert.Empty(run.Runtime.FindComponents<PromoStart>());
    }

    [Fact]
    public void The_chapter_title_stays_up_long_enough_to_read_before_the_bars_lift()
    {
        using var run = new SceneRunner("main");
        VariblesGlobal.GameMode = 0;
        run.Runtime.Scenes.LoadNow("game");
        float shown = 0;
        // The first pass steps without looking for the bars, so a scene that has not put them up
        // yet does not end the loop at once. The cap of 600 frames stops a film that never ends,
        // and the check after the loop then fails.
        for (int frame = 0; frame < 20 * 30 && (frame == 0 || run.Find("CanvasBlack") != null); frame++)
        {
            run.Step();
            if (run.Find("CanvasBlack/Chapter1") != null) shown += SceneRunner.FrameTime;
        }
        Assert.Null(run.Find("CanvasBlack"));
        Assert.True(shown >= 3, $"The title showed for {shown:F1} s.");
    }
}
