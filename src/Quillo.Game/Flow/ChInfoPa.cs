/*
 * Supplies the turntable base with its own camera name and the human walk animation.
 */
using Quillo.Game.Enemies;

namespace Quillo.Game.Flow;

public sealed class ChInfoPa : ChInfoTurntable
{
    protected override string CameraName => "CameraTolvar";
    protected override string WalkFlag => "walk";
    protected override IReadOnlyList<string> FlagList => ActorFlags.Human;
}
