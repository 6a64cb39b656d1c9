/*
 * Supplies the turntable base with the dog's camera, walk flag and flag list, and keeps its
 * footsteps audible by turning Silent off.
 */
using Quillo.Engine;
using Quillo.Game.Enemies;

namespace Quillo.Game.Flow;

public sealed class ChInfoDog : ChInfoTurntable
{
    protected override string CameraName => "CameraDogPA";
    protected override string WalkFlag => "isWalking2";
    protected override IReadOnlyList<string> FlagList => ActorFlags.Dog;
    protected override bool Silent => false;

    protected override void Start()
    {
        Log.Info("111");
        base.Start();
    }
}
