using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Testing;

/// <summary>
/// Plays a chapter the way a player does: walks with the stick from point to point, turns the view with
/// drags on the touch field until an object is in front, and taps it where it shows on the screen. The short
/// way (<see cref="TapFrom"/>) sets the player down beside a thing instead, for a test about that thing.
/// A move it cannot make fails with a <see cref="PlayerBotException"/>. With the enemies at work it waits for them
/// to pass as a player does, and a route that gets caught fails at once.
/// </summary>
public sealed class PlayerBot(SceneRunner runner)
{
    private const float Arrive = 0.35f;
    private const float AimDegrees = 2f;

    public SceneRunner Runner { get; } = runner;

    // Made before the scene's first frame, while the markers of the enemies' rounds are still there.
    private readonly Lookout _lookout = new(runner.Runtime);

    public SceneObject Player => Runner.Get("FPSController");

    public Vector3 Position => Player.Transform.Position;

    /// <summary>Walks through each point in turn, on the floor the player is on.</summary>
    public void Walk(params Vector3[] points)
    {
        foreach (var p in points) WalkTo(p);
    }

    public void WalkTo(Vector3 target, float seconds = 20)
    {
        float left = seconds;
        float best = float.MaxValue, sinceBest = 0;
        while (true)
        {
            // A finish walked into ends the scene, and the walk with it.
            if (Runner.Find("FPSController") == null) { Runner.Joystick = Vector2.Zero; return; }
            var d = Flat(target - Position);
            float len = d.Length();
            if (len < Arrive) break;
            if (len < best - 0.05f) { best = len; sinceBest = 0; }
            else if ((sinceBest += SceneRunner.FrameTime) > 2.5f)
                throw new PlayerBotException($"Stuck at {Position} on the way to {target} in \"{Runner.SceneName}\"; {Surroundings()}");
            var forward = Flat(Player.Transform.Forward);
            forward = Vector3.Normalize(forward);
            var right = new Vector3(forward.Z, 0, -forward.X);
            var dir = d / len;
            var stick = new Vector2(Vector3.Dot(dir, right), Vector3.Dot(dir, forward));
            if (len < 1) stick *= MathF.Max(len, 0.4f);
            Runner.Joystick = stick;
            Step();
            if ((left -= SceneRunner.FrameTime) < 0)
                throw new PlayerBotException($"Did not reach {target} from {Position} in {seconds} s in \"{Runner.SceneName}\".");
        }
        Runner.Joystick = Vector2.Zero;
        Step(3);
    }

    // Each time an enemy began to see the player, and where everyone was: what a caught route's failure tells.
    private readonly List<string> _sightings = new();
    private int _seen;

    /// <summary>Each time an enemy began to see the player while the bot stepped the scene, with where everyone was.</summary>
    public IReadOnlyList<string> Sightings => _sightings;

    /// <summary>Steps the scene, failing the route the moment an enemy starts to catch the player.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runner.Step();
            _lookout.Watch();
            ThrowIfCaught();
        }
    }

    public void ThrowIfCaught()
    {
        var enemies = Runner.Runtime.FindComponents<Enemy>();
        int seen = VariblesGlobal.MaSee + 2 * VariblesGlobal.PaSee + 4 * VariblesGlobal.DogSee;
        if ((seen & ~_seen) != 0)
            _sightings.Add($"seen at {Position} {Runner.Runtime.Clock.Now:F1} s into the scene, with " +
                string.Join(", ", enemies.Select(e => $"{e.Name} at {e.Transform.Position} facing {e.Transform.Forward}")));
        _seen = seen;
        foreach (var enemy in enemies)
            if (enemy.State is EnemyState.Attack or EnemyState.Kill)
                throw new PlayerBotException($"{enemy.Name} at {enemy.Transform.Position} caught the player at {Position} in \"{Runner.SceneName}\"; " +
                    string.Join("; ", _sightings));
    }

    /// <summary>Stands still until the moment is right, as a player waits behind a door for an enemy to pass.</summary>
    public void WaitUntil(Func<bool> ready, float seconds, string what)
    {
        Runner.Joystick = Vector2.Zero;
        for (float t = 0; !ready(); t += SceneRunner.FrameTime)
        {
            if (t > seconds)
                throw new PlayerBotException($"Waited {seconds} s at {Position} in vain for {what}; " +
                    string.Join(", ", Runner.Runtime.FindComponents<Enemy>().Select(e => $"{e.Name} at {e.Transform.Position} in state {e.State}")));
            Step();
        }
    }

    /// <summary>Waits where the player stands until no enemy can look at the way (<see cref="Lookout"/>), then walks it.</summary>
    public void Sneak(float wait, params Vector3[] way) => SneakAndStay(wait, 0, way);

    /// <summary>
    /// Waits until no enemy can look at the way nor at its end for <paramref name="stay"/> seconds more, as a player
    /// does before a crossing that ends in work at a keypad or a lock, then walks it.
    /// </summary>
    public void SneakAndStay(float wait, float stay, params Vector3[] way)
    {
        WaitUntil(() => Watcher(stay, way) == null, wait, $"a way to {way[^1]} out of the enemies' sight");
        Walk(way);
    }

    /// <summary>The first enemy that could see the player on the way from here, and from where; null when none could.</summary>
    public string? Watcher(params Vector3[] way) => Watcher(0, way);

    private string? Watcher(float stay, Vector3[] way) => _lookout.Watcher(Position, way, 4f + VariblesGlobal.EnergySpeed, stay);

    /// <summary>Where an enemy is now, by its object's name.</summary>
    public Vector3 Where(string enemy) => Runner.Get(enemy).Transform.Position;

    /// <summary>Turns to the enemy and fires the stun gun at it.</summary>
    public void Shoot(string enemy)
    {
        Face(Runner.Get(enemy).Transform.Position + new Vector3(0, 1.0f, 0));
        Runner.Key(Key.F);
        ThrowIfCaught();
    }

    /// <summary>Turns the view with look drags until the point is straight ahead.</summary>
    public void Face(Vector3 point)
    {
        for (int i = 0; i < 120; i++)
        {
            var cam = Camera.Current?.Transform ?? throw new PlayerBotException("No camera renders.");
            var to = point - cam.Position;
            float yawErr = SignedYaw(cam.Forward, to);
            float pitchErr = Pitch(to) - Pitch(cam.Forward);
            if (MathF.Abs(yawErr) < AimDegrees && MathF.Abs(pitchErr) < AimDegrees) return;
            // 0.4 degrees per pixel at the default look speed; half the way per frame settles without overshoot.
            Runner.Look(new Vector2(Clamp(yawErr) / 0.4f * 0.5f, -Clamp(pitchErr) / 0.4f * 0.5f));
            ThrowIfCaught();
        }
        Step();
    }

    public void Face(SceneObject obj) => Face(AimPoint(obj));

    /// <summary>Faces the object and taps it where it shows on the screen.</summary>
    public void Tap(SceneObject obj, int holdFrames = 1)
    {
        var stand = Position;
        Face(obj);
        // Someone walking past may stand in the way for a moment, or push the player aside: a player waits
        // until the view is clear, stepping back to where they stood.
        for (int i = 0; i < 300 && !InSight(obj); i++)
        {
            Step();
            if (Flat(Position - stand).Length() > Arrive) WalkTo(stand);
            Face(obj);
        }
        if (!InSight(obj)) throw new PlayerBotException($"Cannot tap \"{obj.Name}\": {RayTo(obj)}.");
        Runner.Tap(Runner.ScreenPointOf(obj), holdFrames);
        ThrowIfCaught();
    }

    private static bool InSight(SceneObject obj)
    {
        var cam = Camera.Current!.Transform.Position;
        var target = AimPoint(obj);
        return Physics.Raycast(cam, target - cam, out var hit, Vector3.Distance(cam, target) + 1) && hit.Collider.SceneObject == obj;
    }

    public void Tap(string name) => Tap(Runner.Get(name));

    /// <summary>Walks up to the object, stopping <paramref name="distance"/> short of it, and taps it.</summary>
    public void GoAndTap(string name, float distance = 1.2f)
    {
        var obj = Runner.Get(name);
        var p = obj.Transform.Position;
        var d = Flat(p - Position);
        if (d.Length() > distance) WalkTo(p - Vector3.Normalize(d) * distance);
        Tap(obj);
    }

    /// <summary>What stands near the player, for a walk that got stuck.</summary>
    private string Surroundings()
    {
        var near = Runner.Runtime.FindComponents<Collider>()
            .Where(c => c.IsActiveAndEnabled && !c.IsTrigger && c.SceneObject != Player && Vector3.Distance(c.WorldCenter, Position) < 2f)
            .Select(c => $"{c.Name} at {c.WorldCenter}");
        return "near: " + string.Join("; ", near);
    }

    /// <summary>What the tap ray from the camera to the object meets first, for a tap that did nothing.</summary>
    public string RayTo(SceneObject obj)
    {
        var cam = Camera.Current!.Transform.Position;
        var target = AimPoint(obj);
        return Physics.Raycast(cam, target - cam, out var hit, 20)
            ? $"from {cam} to {obj.Name} at {target}: hits {hit.Collider.Name} at {hit.Point}"
            : $"from {cam} to {obj.Name} at {target}: hits nothing";
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / SceneRunner.FrameTime));

    // ----- the short way -----

    /// <summary>Sets the player down with the feet at <paramref name="feet"/> and lets the body settle.</summary>
    public void StandAt(Vector3 feet)
    {
        Player.Transform.Position = feet;
        Runner.Step(3);
    }

    /// <summary>Turns the view with one drag so the crosshair rests on the middle of the object's collider.</summary>
    public void AimAt(SceneObject target)
    {
        var eye = Runner.Get("FirstPersonCharacter").Transform;
        var collider = target.GetComponent<Collider>() ?? target.GetComponentInChildren<Collider>();
        var to = (collider?.WorldCenter ?? target.Transform.Position) - eye.Position;
        float yaw = MathF.Atan2(to.X, to.Z) * MathUtil.Rad2Deg;
        float pitch = MathF.Asin(to.Y / to.Length()) * MathUtil.Rad2Deg;
        var forward = eye.Forward;
        float yawNow = MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;
        float pitchNow = MathF.Asin(Math.Clamp(forward.Y, -1, 1)) * MathUtil.Rad2Deg;
        float turn = (yaw - yawNow + 540) % 360 - 180;
        Runner.Look(new Vector2(turn, -(pitch - pitchNow)) / VariblesGlobal.Sensitivity);
    }

    /// <summary>Stands at <paramref name="feet"/>, looks at the object and taps it at the crosshair.</summary>
    public SceneObject TapFrom(Vector3 feet, string name)
    {
        var target = Runner.Get(name);
        StandAt(feet);
        AimAt(target);
        Runner.Tap(Runner.Centre);
        return target;
    }

    private static Vector3 AimPoint(SceneObject obj) => obj.GetComponent<Collider>()?.WorldCenter ?? obj.Transform.Position;

    private static float Clamp(float degrees) => Math.Clamp(degrees, -60, 60);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private static float Pitch(Vector3 v) => MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * MathUtil.Rad2Deg;

    private static float SignedYaw(Vector3 from, Vector3 to)
    {
        float a = MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z);
        return MathUtil.Wrap180(a * MathUtil.Rad2Deg);
    }
}
