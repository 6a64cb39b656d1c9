namespace Quillo.Game.World;

/// <summary>The green key lying in the world: a tap puts "KeyGreen" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class KeyGreen : HandPickup
{
    public KeyGreen() : base("KeyGreen") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
