namespace Quillo.Game.World;

/// <summary>The wrench lying in the world: a tap puts "wrench01" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class wrench01 : HandPickup
{
    public wrench01() : base("wrench01") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
