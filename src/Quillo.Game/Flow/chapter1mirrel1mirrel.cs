using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The old woman in her bad end: she attacks on her driver's cue.</summary>
public sealed class chapter1mirrel1mirrel : BadEndActor
{
    public static int Action;

    protected override void Start()
    {
        if (Begin(0)) Action = 0;
    }

    protected override void Update()
    {
        TurnTowardPlayer();
        if (Action == 1) SetAnimation("attack");
    }
}
