namespace Quillo.Game.World;

/// <summary>The dark key lying in the world: a tap puts "KeyDark" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class KeyDark : HandPickup
{
    public KeyDark() : base("KeyDark") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
