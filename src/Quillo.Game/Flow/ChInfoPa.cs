namespace Quillo.Game.Flow;

public sealed class ChInfoPa : ChInfoTurntable
{
    protected override string CameraName => "CameraTolvar";
    protected override string WalkFlag => "walk";
    protected override string[] FlagList => ["die", "search", "idle", "attack", "walk"];
}
