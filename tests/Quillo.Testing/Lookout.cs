using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Testing;

/// <summary>
/// What a careful player reads from a corner before crossing open ground: whether any enemy could see some point of
/// the way while it is walked. Each enemy is followed ahead for the time the crossing takes: along its way to its
/// target, looking where it walks; searching where it stopped, facing the way it came; then, once the search is over,
/// turning any way and off to any of the places it may go next. A stunned or eating enemy sees nothing.
/// </summary>
public sealed class Lookout
{
    private const float EyeHeight = 1.7f, AimHeight = 0.8f, SightRange = 50f, SearchTime = 5f;
    private const float Margin = 1.5f, Spacing = 1f;

    private readonly Runtime _runtime;
    private readonly Dictionary<Enemy, (int State, float Since)> _states = new();
    private readonly Vector3[] _womanRound, _dogRound;
    private readonly Vector3? _post;

    /// <summary>Reads the places the enemies go to, while the markers they remove at their start are still there.</summary>
    public Lookout(Runtime runtime)
    {
        _runtime = runtime;
        _womanRound = PositionsOf(HumanMa.RoundOf(runtime.Scenes.Current));
        _dogRound = PositionsOf(DogTolvar.PatrolPointNames);
        _post = runtime.Find("PosTolvar")?.Transform.Position;
    }

    private Vector3[] PositionsOf(IEnumerable<string> names) =>
        names.Select(n => _runtime.Find(n)?.Transform.Position).OfType<Vector3>().ToArray();

    /// <summary>Notes when each enemy's state changed, so that it knows how long a search has to go: call every frame.</summary>
    public void Watch()
    {
        float now = _runtime.Clock.Now;
        foreach (var enemy in _runtime.FindComponents<Enemy>())
            if (!_states.TryGetValue(enemy, out var known) || known.State != enemy.State) _states[enemy] = (enemy.State, now);
    }

    /// <summary>
    /// The first enemy that could see some point of the way, while it is walked and for <paramref name="stay"/> seconds
    /// more spent at its end, and from where; null when there is none.
    /// </summary>
    public string? Watcher(Vector3 from, IReadOnlyList<Vector3> way, float playerSpeed, float stay = 0)
    {
        var line = new List<Vector3> { from };
        line.AddRange(way);
        var points = Along(line, float.PositiveInfinity);
        float seconds = Length(line) / playerSpeed + Margin + stay;
        var player = _runtime.Find("FPSController")?.Transform;
        foreach (var enemy in _runtime.FindComponents<Enemy>())
        {
            if (enemy.State is EnemyState.Stunned or EnemyState.Eat || !enemy.IsActiveAndEnabled) continue;
            var (angle, near) = ViewOf(enemy);
            foreach (var (spot, facing) in Ahead(enemy, seconds))
                foreach (var p in points)
                {
                    float d = Vector3.Distance(spot, p);
                    if (d > SightRange) continue;
                    var flat = p - spot;
                    flat.Y = 0;
                    if (facing.LengthSquared() > 1e-6f && d > near && MathUtil.Angle(facing, flat) >= angle) continue;
                    if (Sees(spot, p, player)) return $"{enemy.Name} from {spot} could see {p}";
                }
        }
        return null;
    }

    /// <summary>Where the enemy may stand in the next seconds, each with the way it faces there (zero: any way).</summary>
    private List<(Vector3 At, Vector3 Facing)> Ahead(Enemy enemy, float seconds)
    {
        float speed = enemy.SceneObject.GetComponent<NavAgent>()?.Speed ?? 0;
        var pos = enemy.Transform.Position;
        var spots = new List<(Vector3, Vector3)>();
        float left = seconds;
        var facing = Flat(enemy.Transform.Forward);
        if (enemy.State == EnemyState.Go)
        {
            var corners = WayTo(pos, TargetOf(enemy));
            spots.Add((pos, facing));
            float length = Length(corners);
            var along = Along(corners, speed * left);
            for (int i = 1; i < along.Count; i++) spots.Add((along[i], Flat(along[i] - along[i - 1])));
            if (speed <= 0 || length / speed >= left) return spots;
            left -= length / speed;
            pos = corners[^1];
            if (corners.Count > 1) facing = Flat(corners[^1] - corners[^2]);
            spots.Add((pos, facing));
            // The search at the end of its way; the old man at his post does not search.
            left -= SearchTime;
        }
        else if (enemy.State == EnemyState.Search)
        {
            spots.Add((pos, facing));
            left -= _states.TryGetValue(enemy, out var known) && known.State == EnemyState.Search
                ? SearchTime - (_runtime.Clock.Now - known.Since)
                : 0;
        }
        else return [(pos, Vector3.Zero)];
        if (left <= 0) return spots;
        foreach (var next in NextTargets(enemy))
        {
            var along = Along(WayTo(pos, next), speed * left);
            for (int i = 1; i < along.Count; i++) spots.Add((along[i], Flat(along[i] - along[i - 1])));
        }
        return spots;
    }

    /// <summary>Where it may head once its search is over: the places of its round, or the old man's post.</summary>
    private IEnumerable<Vector3> NextTargets(Enemy enemy)
    {
        switch (enemy)
        {
            case HumanMa:
                return _womanRound;
            case HumanPa:
                return _post is { } post ? [post] : [];
            case DogTolvar when VariblesGlobal.game2_PosTolvar == 0:
                return _runtime.Find("Tolvar") is { } man ? [man.Transform.Position] : [];
            case DogTolvar:
                bool locked = _runtime.Find("doorKeyDark")?.GetComponent<Door>()?.Lock ?? false;
                return locked ? _dogRound.Take(2) : _dogRound;
            default:
                return [];
        }
    }

    private List<Vector3> WayTo(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3> { from };
        if (_runtime.Physics.Navigation.FindPath(from, to) is { } path) corners.AddRange(path.Corners);
        return corners;
    }

    /// <summary>The half-angle of its view in the current mode and the distance within which the angle does not count.</summary>
    private static (float Angle, float Near) ViewOf(Enemy enemy) => (enemy, VariblesGlobal.GameMode) switch
    {
        (DogTolvar, 3) => (140, 12),
        (DogTolvar, _) => (180, 12),
        (HumanPa, 2) => (180, 7),
        (HumanPa, 3) => (100, 7),
        (HumanPa, _) => (150, 7),
        (_, 2) => (160, 7),
        (_, 3) => (90, 7),
        _ => (130, 7),
    };

    private static Vector3 TargetOf(Enemy enemy) => enemy switch
    {
        HumanMa => HumanMa.PositionGo,
        HumanPa => HumanPa.PositionGo,
        DogTolvar => DogTolvar.PositionGo,
        _ => enemy.Transform.Position,
    };

    private static bool Sees(Vector3 spot, Vector3 p, Transform? player)
    {
        var origin = spot + new Vector3(0, EyeHeight, 0);
        var aim = p + new Vector3(0, AimHeight, 0);
        return !Physics.Raycast(origin, aim - origin, c => Hides(c, player), out _, Vector3.Distance(origin, aim));
    }

    /// <summary>Solid things hide; zones, bodies and the actors themselves do not.</summary>
    private static bool Hides(Collider c, Transform? player)
    {
        if (c.IsTrigger || c is CharacterController || c.SceneObject.GetComponentInParent<Enemy>() != null) return false;
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t == player) return false;
        return true;
    }

    /// <summary>Points every metre along a polyline, up to a length.</summary>
    private static List<Vector3> Along(List<Vector3> line, float upTo)
    {
        var points = new List<Vector3> { line[0] };
        float walked = 0;
        for (int i = 1; i < line.Count && walked < upTo; i++)
        {
            var a = line[i - 1];
            var b = line[i];
            float len = Vector3.Distance(a, b);
            for (float t = Spacing; t < len && walked + t <= upTo; t += Spacing) points.Add(Vector3.Lerp(a, b, t / len));
            if (walked + len <= upTo) points.Add(b);
            walked += len;
        }
        return points;
    }

    private static float Length(List<Vector3> line)
    {
        float sum = 0;
        for (int i = 1; i < line.Count; i++) sum += Vector3.Distance(line[i - 1], line[i]);
        return sum;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
