using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.Tests.Support;

namespace Quillo.Game.Tests.World;

/// <summary>
/// Plays the house ("game") the short way: the player is set down beside a thing, turns the view onto it
/// with a drag and taps at the crosshair. The enemies are ghosts here, so nobody interrupts.
/// </summary>
internal sealed class HouseWalker : IDisposable
{
    public HouseWalker()
    {
        Runner = new SceneRunner("game");
        VariblesGlobal.GameMode = 0;
        Runner.Step();
    }

    public SceneRunner Runner { get; }

    public Transform Player => Runner.Get("FPSController").Transform;

    /// <summary>Sets the player down with the feet at <paramref name="feet"/> and lets the body settle.</summary>
    public void StandAt(Vector3 feet)
    {
        Player.Position = feet;
        Runner.Step(3);
    }

    /// <summary>Turns the view with one drag so the crosshair rests on the middle of the object's collider.</summary>
    public void AimAt(SceneObject target)
    {
        var collider = target.GetComponent<Collider>() ?? target.GetComponentInChildren<Collider>();
        Runner.AimAt(collider?.WorldCenter ?? target.Transform.Position);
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

    public void Dispose() => Runner.Dispose();
}
