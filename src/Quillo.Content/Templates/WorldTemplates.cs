/*
 * Registers factories for the debris of a barrel, a box and a wall, each building a new heap when
 * it is called. A factory gets its root from Root, which sets the removal timer, then adds boxes
 * through Piece, which gives each one a body and a starting velocity. The factories differ only in
 * layout, colours and throw.
 */
using System.Numerics;
using Quillo.Content.Building;
using Quillo.Engine;
using Quillo.Game.World;

namespace Quillo.Content.Templates;

/// <summary>
/// What the breakable objects leave behind: a heap of pieces that fly apart as bodies, tumble to the floor
/// and are cleared away after a while.
/// </summary>
internal static class WorldTemplates
{
    public const float DebrisSeconds = 8;

    private static readonly Rgba BarrelWood = new(0.45f, 0.28f, 0.14f, 1);
    private static readonly Rgba BoxWood = new(0.62f, 0.47f, 0.27f, 1);
    private static readonly Rgba Plaster = new(0.66f, 0.64f, 0.6f, 1);
    private static readonly Rgba Brick = new(0.52f, 0.3f, 0.24f, 1);

    public static void Register(ResourceRegistry resources)
    {
        resources.Register("BochkaEmu", BarrelDebris);
        resources.Register("BoxEmu", BoxDebris);
        resources.Register("WallEmu", WallDebris);
    }

    private static SceneObject BarrelDebris()
    {
        var root = Root("BochkaEmu");
        for (int i = 0; i < 8; i++)
        {
            // Spaces the staves 45 degrees apart: i = 2 gives outward (0, 0, 1), so that stave
            // starts at (0, 0.5, 0.35) and leaves at (0, 1.5, 2.2).
            float a = i * MathF.Tau / 8;
            var outward = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            Piece(root, "Stave", outward * 0.35f + new Vector3(0, 0.5f, 0), new Vector3(0.12f, 0.9f, 0.04f), BarrelWood,
                outward * 2.2f + new Vector3(0, 1.5f, 0));
        }
        Piece(root, "Lid", new Vector3(0, 1, 0), new Vector3(0.6f, 0.05f, 0.6f), BarrelWood, new Vector3(0.3f, 3, -0.2f));
        // Zero velocity: the bottom gets no throw, unlike the staves and the lid.
        Piece(root, "Bottom", new Vector3(0, 0.05f, 0), new Vector3(0.6f, 0.05f, 0.6f), BarrelWood, Vector3.Zero);
        return root;
    }

    private static SceneObject BoxDebris()
    {
        var root = Root("BoxEmu");
        for (int i = 0; i < 6; i++)
        {
            // Planks sit 60 degrees apart, turned by 0.3 radians, while their height climbs from
            // 0.2 to 0.7.
            float a = i * MathF.Tau / 6 + 0.3f;
            var outward = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            Piece(root, "Plank", outward * 0.3f + new Vector3(0, 0.2f + i * 0.1f, 0), new Vector3(0.8f, 0.04f, 0.15f), BoxWood,
                outward * 1.8f + new Vector3(0, 2, 0));
        }
        return root;
    }

    private static SceneObject WallDebris()
    {
        var root = Root("WallEmu");
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                // Subtracting 1 centres the grid on the root, so offsets run from -0.5 to 0.5.
                var at = new Vector3(0, (row - 1) * 0.5f, (col - 1) * 0.5f);
                // Alternates like a chessboard: even row + col flies towards +x, odd towards -x,
                // and the outer columns also spread along z.
                var fly = new Vector3(((row + col) % 2 == 0 ? 1.5f : -1.2f), 0.8f, (col - 1) * 0.8f);
                Piece(root, "Chunk", at, new Vector3(0.25f, 0.4f, 0.45f), (row + col) % 3 == 0 ? Brick : Plaster, fly);
            }
        return root;
    }

    private static SceneObject Root(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<Destroy>().DestroyTimer = DebrisSeconds;
        return root;
    }

    private static void Piece(SceneObject root, string name, Vector3 at, Vector3 size, Rgba color, Vector3 velocity)
    {
        // Not static, because the body added next has to move the box.
        var piece = Shapes.Box(root, name, at, size, color, isStatic: false);
        piece.AddComponent(new RigidBody { Mass = 0.5f, Velocity = velocity });
    }
}
