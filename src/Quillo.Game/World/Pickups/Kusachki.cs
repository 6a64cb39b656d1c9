namespace Quillo.Game.World;

/// <summary>The wire cutters lying in the world: a tap puts "Kusachki" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Kusachki : HandPickup
{
    public Kusachki() : base("Kusachki") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
