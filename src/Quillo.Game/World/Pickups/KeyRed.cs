namespace Quillo.Game.World;

/// <summary>The red key lying in the world: a tap puts "KeyRed" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class KeyRed : HandPickup
{
    public KeyRed() : base("KeyRed") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
