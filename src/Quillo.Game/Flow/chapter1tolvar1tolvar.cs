using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>The old man in his bad end: on his driver's cue he walks two seconds, searches two, then stands.</summary>
public sealed class chapter1tolvar1tolvar : BadEndActor
{
    public static int Action;

    public float WalkTime = 2f;
    public float SearchTime = 2f;
    public Vector3 OwnPos;

    protected override void Start()
    {
        if (!Begin(1)) return;
        Action = 0;
        OwnPos = Transform.Position;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        TurnTowardPlayer();
        if (Action == 1)
        {
            SetAnimation("walk");
            OwnPos.Z -= dt;
            WalkTime -= dt;
            if (WalkTime <= 0f) Action = 2;
            Transform.Position = OwnPos;
        }
        if (Action == 2)
        {
            SetAnimation("search");
            SearchTime -= dt;
            if (SearchTime <= 0f) Action = 3;
        }
        if (Action == 3) SetAnimation("idle");
    }
}
