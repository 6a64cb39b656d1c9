namespace Quillo.Game.Enemies;

/// <summary>
/// The animator flags of the game's actors. The enemies, their stand-ins on the character screen and in the bad
/// ending, and the rigs that carry their animators all switch the same flags, so each list is written once here:
/// a flag missing from one copy would leave that actor frozen in its last pose.
/// </summary>
public static class ActorFlags
{
    /// <summary>The old woman's and the old man's flags.</summary>
    public static readonly IReadOnlyList<string> Human = ["die", "search", "idle", "attack", "walk"];

    /// <summary>The dog's flags.</summary>
    public static readonly IReadOnlyList<string> Dog = ["isIdle", "isWalking", "isWalking2", "isAttacking", "isEat"];
}
