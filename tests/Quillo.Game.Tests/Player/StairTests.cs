using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;

namespace Quillo.Game.Tests.Player;

public sealed class StairTests
{
    // Treads as the chapter stairs have them: solid blocks 0.2 high and 0.3 deep, down to the floor, over a
    // floor that ends where the flight begins.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_player_walks_a_flight_of_stairs_up_and_down_with_the_stick(int direction)
    {
        const int steps = 10;
        var start = direction > 0 ? new Vector3(0, 0, -1) : new Vector3(0, steps * 0.2f, steps * 0.3f + 1);
        using var runner = new SceneRunner(() =>
        {
            Shapes.Box(null, "FloorBelow", new Vector3(0, -0.5f, -5), new Vector3(6, 1, 10), Rgba.Grey);
            Shapes.Box(null, "FloorAbove", new Vector3(0, steps * 0.2f - 0.5f, steps * 0.3f + 5), new Vector3(6, 1, 10), Rgba.Grey);
            for (int i = 0; i < steps; i++)
            {
                float top = 0.2f * (i + 1);
                Shapes.Box(null, $"Step{i}", new Vector3(0, top / 2, 0.3f * i + 0.15f), new Vector3(1.4f, top, 0.3f), Rgba.Grey);
            }
            PlayerRig.Create(start, direction > 0 ? 0 : 180);
            PlayerRig.CreateHud(Ui.Canvas());
        });
        runner.Step(5);

        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(3);

        var p = runner.Get("FPSController").Transform.Position;
        Assert.Equal(direction > 0 ? steps * 0.2f : 0, p.Y, 1);
    }

    // A doorway whose lintel is lower than the player's height plus the step: the lift for a step must not be
    // what stops the walk under it.
    [Fact]
    public void The_player_walks_out_under_a_low_lintel_onto_lower_ground()
    {
        using var runner = new SceneRunner(() =>
        {
            Shapes.Box(null, "Ground", new Vector3(0, -1.5f, 0), new Vector3(20, 3, 20), Rgba.Grey);
            Shapes.Box(null, "RoomFloor", new Vector3(0, 0.025f, -3), new Vector3(6, 0.05f, 6), Rgba.Grey);
            Shapes.Box(null, "WallLeft", new Vector3(-1.65f, 1.3f, 0), new Vector3(2, 2.6f, 0.3f), Rgba.Grey);
            Shapes.Box(null, "WallRight", new Vector3(1.65f, 1.3f, 0), new Vector3(2, 2.6f, 0.3f), Rgba.Grey);
            Shapes.Box(null, "Lintel", new Vector3(0, 2.3f, 0), new Vector3(1.3f, 0.6f, 0.3f), Rgba.Grey);
            PlayerRig.Create(new Vector3(0, 0.05f, -2));
            PlayerRig.CreateHud(Ui.Canvas());
        });
        runner.Step(5);

        runner.Joystick = new Vector2(0, 1);
        runner.Seconds(1.5f);

        Assert.True(runner.Get("FPSController").Transform.Position.Z > 1.5f, $"stopped at {runner.Get("FPSController").Transform.Position}");
    }
}
