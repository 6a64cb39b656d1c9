/*
 * Supplies the turntable base with one camera name and the human walk animation.
 */
using Quillo.Game.Enemies;

namespace Quillo.Game.Flow;

public sealed class ChInfoMa : ChInfoTurntable
{
    protected override string CameraName => "CameraOldMa";
    protected override string WalkFlag => "walk";
    protected override IReadOnlyList<string> FlagList => ActorFlags.Human;
}
