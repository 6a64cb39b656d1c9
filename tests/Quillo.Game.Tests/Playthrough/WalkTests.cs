/*
 * Runs one timed walk per theory case: a scene is loaded, the target's position is sampled onto
 * the navigation mesh, and a loop replans the path, turns the next corner into a stick direction
 * and steps the game. The loop ends on arrival or when the simulated time budget is spent, and
 * only the final assertion tells the two apart.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Tests.Levels;

namespace Quillo.Game.Tests.Playthrough;

/// <summary>
/// The player walks the levels on the stick, as a player would: along the navigation path, through doorways,
/// up and down the stairs, with the real character controller colliding with walls and furniture.
/// </summary>
public class WalkTests
{
    [Theory]
    [InlineData("game", "Washtub", 45)]
    [InlineData("game", "CodeLock", 45)]
    [InlineData("game", "DiningTable", 45)]
    [InlineData("game2", "doorBarn", 40)]
    [InlineData("game2", "FuseBox", 40)]
    [InlineData("game3", "Radio", 30)]
    [InlineData("game3", "doorBoathouse", 40)]
    public void ThePlayerWalksFromTheSpawnPointTo(string scene, string target, float seconds)
    {
        using var run = new SceneRunner(scene);
        Quillo.Game.State.VariblesGlobal.GameMode = 0;
        run.Seconds(scene == "game2" ? 18 : 0.5f);
        var goal = run.Get(target).Transform.Position;
        var player = run.Get("FPSController");
        var nav = NavMesh.Current;
        Assert.True(nav.SamplePosition(goal, out var stand));
        float left = seconds;
        // The height check keeps a player directly above or below the target from counting as
        // arrived.
        bool Arrived() => PlanWalk.Flat(player.Transform.Position - stand).Length() <= 0.8f && MathF.Abs(player.Transform.Position.Y - stand.Y) < 0.5f;
        while (left > 0 && !Arrived())
        {
            var path = nav.FindPath(player.Transform.Position, stand);
            Assert.NotNull(path);
            // Corners within 0.3 of the player are passed over, so the point underfoot cannot
            // stall the walk; with none left, it heads for the end point.
            var next = path!.Corners.FirstOrDefault(c => PlanWalk.Flat(c - player.Transform.Position).Length() > 0.3f, stand);
            var dir = PlanWalk.Flat(next - player.Transform.Position);
            if (dir.LengthSquared() > 1e-6f) dir = Vector3.Normalize(dir);
            // The body is not turned, so the world direction is projected onto its right and
            // forward axes.
            run.Joystick = new Vector2(Vector3.Dot(dir, player.Transform.Right), Vector3.Dot(dir, player.Transform.Forward));
            run.Step(3);
            left -= 3 * SceneRunner.FrameTime;
        }
        run.Joystick = Vector2.Zero;
        var at = player.Transform.Position;
        Assert.True(Arrived(), $"\"{scene}\": stuck at {at} on the way to \"{target}\" ({stand})");
    }
}
