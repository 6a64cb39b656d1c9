using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.Flow;

/// <summary>A bad-end model: it keeps turning, upright, toward the caught player's point of view.</summary>
public abstract class BadEndActor : Behaviour
{
    public SceneObject? Player;
    public string AnimState = "";

    /// <summary>Stays only in the bad end of its number.</summary>
    protected bool Begin(int number)
    {
        if (VariblesGlobal.BadEndNumber == number) return true;
        SceneObject.Destroy(SceneObject);
        Enabled = false;
        return false;
    }

    protected void TurnTowardPlayer()
    {
        if (Player == null) return;
        var d = Player.Transform.Position - Transform.Position;
        d.Y = 0;
        if (d.LengthSquared() < 1e-8f) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, MathUtil.LookRotation(d, Vector3.UnitY), 0.1f);
    }

    public void SetAnimation(string flag) =>
        AnimState = AnimationSwitch.Set(SceneObject.GetComponentInChildren<Animator>(), AnimState, flag, ActorFlags.Human);
}
