using Quillo.Engine;

namespace Quillo.Game.Flow;

public sealed class ChInfoDog : ChInfoTurntable
{
    protected override string CameraName => "CameraDogPA";
    protected override string WalkFlag => "isWalking2";
    protected override string[] FlagList => ["isIdle", "isWalking", "isWalking2", "isAttacking", "isEat"];
    protected override bool Silent => false;

    protected override void Start()
    {
        Log.Info("111");
        base.Start();
    }
}
