using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Content.Building;
using Quillo.Engine;

namespace Quillo.Game.Tests.Enemies;

/// <summary>A flat yard for the enemies: a floor, the player, the spawn point and the HUD's death counter.</summary>
internal static class EnemyScene
{
    public static readonly Vector3 SpawnPoint = new(0, 0, -40);

    /// <summary>
    /// The yard with the player standing at a point. A player held in place (controller off) stays exactly
    /// there, for distances that must be exact; otherwise the controller rests on the floor with its skin gap.
    /// </summary>
    public static SceneObject Ground(Vector3 playerAt, bool holdPlayer = false)
    {
        // The enemies walk within 22 of the middle (a small grid builds fast); the player may stand farther
        // out on the field, beyond their sight.
        Shapes.Box("Floor", new Vector3(0, -0.5f, 0), new Vector3(44, 1, 44), new Rgba(0.3f, 0.3f, 0.3f)).GetComponent<BoxCollider>()!.NavWalkable = true;
        Shapes.Box("Field", new Vector3(0, -0.6f, 0), new Vector3(160, 1, 160), new Rgba(0.25f, 0.3f, 0.2f));
        Shapes.Marker("SpawnPoint", SpawnPoint);
        var canvas = Ui.Canvas();
        Ui.Label(canvas, "IcoSkullText", "0", 40, Ui.At(0, 0, 100, 60, 60, 40));
        var player = PlayerRig.Create(playerAt);
        if (holdPlayer) player.GetComponent<CharacterController>()!.Enabled = false;
        return player;
    }

    public static SceneObject Wall(Vector3 at, Vector3 size) => Shapes.Box("Wall", at + new Vector3(0, size.Y / 2, 0), size, new Rgba(0.5f, 0.4f, 0.3f));

    /// <summary>A point at the given distance and bearing (degrees clockwise from +z) from the origin.</summary>
    public static Vector3 Bearing(float degrees, float distance) =>
        new(MathF.Sin(degrees * MathUtil.Deg2Rad) * distance, 0, MathF.Cos(degrees * MathUtil.Deg2Rad) * distance);
}
