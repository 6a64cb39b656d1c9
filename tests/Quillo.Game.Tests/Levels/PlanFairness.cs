using System.Numerics;
using Quillo.Content.Scenes;
using Quillo.Engine;
using Quillo.Game.Enemies;

namespace Quillo.Game.Tests.Levels;

/// <summary>A place where an enemy stands of its own accord: its start, where it comes back to after a catch, a point of its round.</summary>
/// <param name="Arrival">How near it comes to the place before it stops there: it may stand anywhere within it.</param>
public sealed record EnemyPlace(string Enemy, string What, Vector3 At, float NearSight, float TopSpeed, float Arrival = 0);

/// <summary>
/// Whether a chapter gives an idle player at the spawn a fair start: no place an enemy stands of its own accord
/// sees "SpawnPoint" (the enemies' sight ray from 1.7 above the feet to 0.8 above the player's, range 50, taken
/// in any facing, since an enemy turns as it walks and searches), none lies within the enemy's near-sight distance
/// of it (7 for the old people, 12 for the dog, where the view angle stops counting), and none is less than
/// <see cref="ReachSeconds"/> from it along the navigation grid at the enemy's fastest pace in any mode. Doors,
/// grates, screwed covers and cracked walls count as open, since the player or the enemies open them.
/// </summary>
public static class PlanFairness
{
    /// <summary>The least walk from any such place to the spawn, in seconds at the enemy's fastest pace.</summary>
    public const float ReachSeconds = 5f;

    private const float EyeHeight = 1.7f, AimHeight = 0.8f, SightRange = 50f;

    // The fastest each walks in any mode: the old people in Hard, the dog once it patrols or has seen the player.
    private const float OldWomanTop = 3.5f, OldManTop = 3.8f, DogTop = 9f;
    private const float OldPeopleNear = 7f, DogNear = 12f;

    /// <summary>
    /// The places of a chapter's enemies, read from the scene as built (before its first frame, while the markers
    /// the enemies remove at their start are still there).
    /// </summary>
    public static List<EnemyPlace> PlacesOf(Runtime runtime, string scene)
    {
        var places = new List<EnemyPlace>();
        Vector3? At(string name) => runtime.Find(name)?.Transform.Position;
        if (At("OldMa") is { } ma)
        {
            places.Add(new("the old woman", "start and respawn", ma, OldPeopleNear, OldWomanTop));
            var round = HumanMa.RoundOf(scene);
            foreach (var name in round)
                places.Add(new("the old woman", $"patrol point \"{name}\"", At(name) ?? throw new InvalidOperationException($"no \"{name}\""),
                    OldPeopleNear, OldWomanTop, 2f));
            if (round.Count == 0)
            {
                // Without a round she walks to the target she had, wherever a chapter before left it, and stays.
                foreach (var leftover in Leftovers(scene))
                    places.Add(new("the old woman", $"a target left at {leftover}", Settle(runtime, ma, leftover), OldPeopleNear, OldWomanTop, 2f));
            }
        }
        if (At("Tolvar") is { } pa)
        {
            places.Add(new("the old man", "start", pa, OldPeopleNear, OldManTop));
            if (At("PosTolvar") is { } post)
            {
                places.Add(new("the old man", "post and respawn", post, OldPeopleNear, OldManTop, 1f));
                if (At("DogTolvar") != null) places.Add(new("the dog", "the old man's post, which it follows", post, DogNear, DogTop, 2.5f));
            }
        }
        if (At("DogTolvar") is { } dog)
        {
            places.Add(new("the dog", "start and respawn", dog, DogNear, DogTop));
            for (int i = 0; i < 4; i++)
                if (At("DogPos" + i) is { } p) places.Add(new("the dog", $"patrol point DogPos{i}", p, DogNear, DogTop, 2.5f));
        }
        return places;
    }

    /// <summary>What can be wrong with each place, or nothing when the chapter is fair.</summary>
    public static List<string> Faults(Runtime runtime, Vector3 spawn, IEnumerable<EnemyPlace> places)
    {
        var nav = runtime.Physics.Navigation;
        var faults = new List<string>();
        foreach (var place in places)
        {
            string who = $"{place.Enemy}'s {place.What} at {place.At}";
            foreach (var spot in StandingSpots(nav, place))
            {
                float d = Vector3.Distance(spot, spawn);
                if (d <= place.NearSight)
                {
                    faults.Add($"{who}: within the near-sight distance {place.NearSight} of the spawn ({d:F1} from {spot})");
                    break;
                }
                if (d <= SightRange && Sees(runtime, spot, spawn))
                {
                    faults.Add($"{who}: sees the spawn from {spot}, {d:F1} away");
                    break;
                }
            }
            if (Walk(nav, place.At, spawn) is { } length && length / place.TopSpeed < ReachSeconds)
                faults.Add($"{who}: {length:F1} walk from the spawn, {length / place.TopSpeed:F1} s at {place.TopSpeed}");
        }
        return faults;
    }

    /// <summary>The walk along the grid from one place to another, or null where the one cannot reach the other.</summary>
    public static float? Walk(NavMesh nav, Vector3 from, Vector3 to)
    {
        var path = nav.FindPath(from, to);
        if (path == null || path.Partial || Vector3.Distance(Flat(path.Corners[^1]), Flat(to)) > 1f) return null;
        float length = Vector3.Distance(Flat(from), Flat(path.Corners[0]));
        for (int i = 1; i < path.Corners.Count; i++) length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    /// <summary>Whether an enemy standing at a spot has a clear sight line to a player standing at the spawn.</summary>
    public static bool Sees(Runtime runtime, Vector3 spot, Vector3 spawn)
    {
        var origin = spot + new Vector3(0, EyeHeight, 0);
        var aim = spawn + new Vector3(0, AimHeight, 0);
        var player = runtime.Find("FPSController")?.Transform;
        return !Physics.Raycast(origin, aim - origin, c => Hides(c, player), out _, Vector3.Distance(origin, aim));
    }

    /// <summary>What stays in the way of a look: solid, still things; not zones, doors, covers, bodies or the player.</summary>
    private static bool Hides(Collider c, Transform? player)
    {
        if (c.IsTrigger || c.NavDynamic || c is CharacterController || c.AttachedRigidBody != null) return false;
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t == player) return false;
        return true;
    }

    /// <summary>The place itself, and where it stops on its way to a target: anywhere on the grid within its arrival distance.</summary>
    private static IEnumerable<Vector3> StandingSpots(NavMesh nav, EnemyPlace place)
    {
        var centre = nav.SamplePosition(place.At, out var on) ? on : place.At;
        yield return place.Arrival > 0 ? centre : place.At;
        if (place.Arrival <= 0) yield break;
        foreach (float r in new[] { place.Arrival / 2, place.Arrival })
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                var probe = centre + new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
                if (nav.SamplePosition(probe, out var spot) && MathF.Abs(spot.Y - centre.Y) < 0.5f
                    && Vector3.Distance(Flat(spot), Flat(place.At)) <= place.Arrival + 0.2f && nav.Walkable(centre, spot))
                    yield return spot;
            }
    }

    /// <summary>Where the old woman ends up when she walks from her start to a target: the path's end, nearest to it.</summary>
    private static Vector3 Settle(Runtime runtime, Vector3 start, Vector3 target)
    {
        var path = runtime.Physics.Navigation.FindPath(start, target);
        return path == null || path.Corners.Count == 0 ? start : path.Corners[^1];
    }

    /// <summary>
    /// The targets a chapter without a round can inherit: the start value, and every place the player or the
    /// enemies may have left her target in the other chapters (their areas' corners and centres).
    /// </summary>
    private static IEnumerable<Vector3> Leftovers(string scene)
    {
        yield return Vector3.Zero;
        foreach (var plan in Chapters.All.Where(c => c.Scene != scene).Select(c => c.Plans[0]))
            foreach (var area in plan.Areas)
            {
                yield return (area.Min + area.Max) / 2;
                yield return area.Min;
                yield return area.Max;
                yield return new Vector3(area.Min.X, area.Min.Y, area.Max.Z);
                yield return new Vector3(area.Max.X, area.Min.Y, area.Min.Z);
            }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
