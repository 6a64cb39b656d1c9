/*
 * Runs four timed engine workloads one after another on the calling thread and prints one line for
 * each. Three of them start from the same seeded field of boxes, while the path queries build a
 * walled floor of their own. Objects are constructed without being handed a runtime, so each
 * workload relies on having made its Runtime just before them. Fixed random seeds keep layouts and
 * inputs the same from run to run, which leaves the engine and the machine as the sources of a
 * changed figure.
 */
using System.Diagnostics;
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Bench;

/// <summary>
/// The engine's own figures on synthetic scenes: frame cost and allocations of a busy scene, ray casts, path
/// queries on a chapter-sized floor, and character-controller moves. Figures only, no pass or fail.
/// </summary>
public static class EngineBench
{
    private const float FrameTime = 1f / 30f;

    public static void Run()
    {
        Log.ToConsole = false;
        Console.WriteLine("Engine figures");
        FrameCost();
        RayCasts();
        PathQueries();
        ControllerMoves();
    }

    /// <summary>Turns and bobs its object a little every frame, as the game's components touch theirs.</summary>
    private sealed class Spinner : Behaviour
    {
        /// <summary>
        /// The turn scales with the frame's time, so a step of 1/30 s turns the object by 1 about
        /// Y; its position stays put.
        /// </summary>
        protected internal override void Update() => Transform.Rotate(new Vector3(0, 30 * Time.DeltaTime, 0));
    }

    private static Runtime Scene(int colliders, int extraObjects, int behaviours)
    {
        var rt = new Runtime(1);
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Transform.LocalScale = new Vector3(80, 1, 80);
        floor.AddComponent(new BoxCollider { NavWalkable = true });
        // The draws below share one sequence, so adding or reordering a NextSingle call changes
        // every later box and makes new figures incomparable with old ones. Centres fall within 35
        // of the middle, inside the floor's half-width of 40.
        var rng = new Random(7);
        for (int i = 0; i < colliders; i++)
        {
            var o = new SceneObject("Box" + i);
            o.Transform.Position = new Vector3(rng.NextSingle() * 70 - 35, rng.NextSingle() * 2, rng.NextSingle() * 70 - 35);
            o.Transform.EulerAngles = new Vector3(0, rng.NextSingle() * 360, 0);
            o.Transform.LocalScale = new Vector3(0.3f + rng.NextSingle(), 0.3f + rng.NextSingle() * 2, 0.3f + rng.NextSingle());
            o.AddComponent<BoxCollider>();
        }
        // Integer division lays these collider-free objects out in rows of 50: number 120 lands at
        // x 20, z 2.
        for (int i = 0; i < extraObjects; i++) new SceneObject("Part" + i).Transform.Position = new Vector3(i % 50, 0, i / 50);
        for (int i = 0; i < behaviours; i++) new SceneObject("Mover" + i).AddComponent<Spinner>();
        return rt;
    }

    private static void FrameCost()
    {
        var rt = Scene(colliders: 500, extraObjects: 1300, behaviours: 200);
        // Two simulated seconds run unmeasured, keeping first-run costs out of both the times and
        // the byte count.
        for (int i = 0; i < 60; i++) rt.Step(FrameTime);
        const int frames = 600;
        var times = new double[frames];
        var watch = new Stopwatch();
        // Read after the array and stopwatch exist, so they are not counted; the counter covers
        // this thread's allocations only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            watch.Restart();
            rt.Step(FrameTime);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The percentile needs ascending order: index 594 of 600 leaves five slower frames above
        // it.
        Array.Sort(times);
        Console.WriteLine($"  frame, {rt.Objects.Count} objects / 500 colliders / 200 behaviours: {times.Average():F3} ms mean, {times[(int)(frames * 0.99)]:F3} ms p99, {allocated / frames} bytes allocated per frame");
    }

    private static void RayCasts()
    {
        var rt = Scene(colliders: 500, extraObjects: 0, behaviours: 0);
        rt.Step(FrameTime);
        var rng = new Random(3);
        const int rays = 20000;
        // Rays are prepared ahead so that random draws and normalising stay outside the timed
        // loop.
        var origins = new Vector3[rays];
        var dirs = new Vector3[rays];
        for (int i = 0; i < rays; i++)
        {
            origins[i] = new Vector3(rng.NextSingle() * 70 - 35, 1.6f, rng.NextSingle() * 70 - 35);
            dirs[i] = Vector3.Normalize(new Vector3(rng.NextSingle() - 0.5f, rng.NextSingle() * 0.2f - 0.1f, rng.NextSingle() - 0.5f));
        }
        int hits = 0;
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < rays; i++)
            if (rt.Physics.Raycast(origins[i], dirs[i], 50f, out _)) hits++;
        double ms = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine($"  ray casts against 500 colliders: {rays / ms:F0} per ms ({hits * 100 / rays}% hit)");
    }

    private static void PathQueries()
    {
        // A chapter-sized floor (60 × 60) with rooms: walls on a grid with doorways.
        var rt = new Runtime(1);
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Transform.LocalScale = new Vector3(60, 1, 60);
        floor.AddComponent(new BoxCollider { NavWalkable = true });
        // Five lines each way with five segments each make 50 walls. A segment reaches from a - 1
        // to a + 8 and the next starts at a + 11, leaving a doorway 3 wide: for a = -30, the gap
        // runs from -22 to -19.
        for (int k = -2; k <= 2; k++)
        for (int seg = 0; seg < 5; seg++)
        {
            float a = -30 + seg * 12;
            Wall(new Vector3(a + 3.5f, 1.5f, k * 12), new Vector3(9, 3, 0.2f));
            Wall(new Vector3(k * 12, 1.5f, a + 3.5f), new Vector3(0.2f, 3, 9));
        }
        // All walls must stand before the grid is built from them; the build gets its own time,
        // apart from the queries.
        var watch = Stopwatch.StartNew();
        rt.Physics.Navigation.Build();
        double buildMs = watch.Elapsed.TotalMilliseconds;
        var rng = new Random(5);
        const int queries = 300;
        int partial = 0;
        watch.Restart();
        for (int i = 0; i < queries; i++)
        {
            var from = new Vector3(rng.NextSingle() * 56 - 28, 0, rng.NextSingle() * 56 - 28);
            var to = new Vector3(rng.NextSingle() * 56 - 28, 0, rng.NextSingle() * 56 - 28);
            // A null result does not match the pattern, so the partial count leaves out queries
            // that returned no path at all.
            if (rt.Physics.Navigation.FindPath(from, to) is { Partial: true }) partial++;
        }
        double s = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"  path queries on a 60 × 60 floor with 50 walls: {queries / s:F0} per s ({partial} partial); grid of {rt.Physics.Navigation.WalkableCount} cells built in {buildMs:F0} ms");
    }

    private static void Wall(Vector3 at, Vector3 size)
    {
        var w = new SceneObject("Wall");
        w.Transform.Position = at;
        w.Transform.LocalScale = size;
        w.AddComponent<BoxCollider>();
    }

    private static void ControllerMoves()
    {
        var rt = Scene(colliders: 500, extraObjects: 0, behaviours: 0);
        var player = new SceneObject("FPSController");
        var cc = player.AddComponent<CharacterController>();
        rt.Step(FrameTime);
        const int moves = 20000;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < moves; i++)
        {
            // The heading turns 0.01 radians per move, so 0.12 steps trace a circle of radius 12
            // in about 628 moves unless boxes deflect it. The small downward part keeps pressing
            // the controller towards the floor.
            float a = i * 0.01f;
            cc.Move(new Vector3(MathF.Cos(a) * 0.12f, -0.04f, MathF.Sin(a) * 0.12f));
        }
        double ms = watch.Elapsed.TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"  controller moves among 500 colliders: {moves / ms:F1} per ms, {allocated / moves} bytes allocated per move (ended at {player.Transform.Position.X:F1}, {player.Transform.Position.Y:F2}, {player.Transform.Position.Z:F1})");
    }
}
