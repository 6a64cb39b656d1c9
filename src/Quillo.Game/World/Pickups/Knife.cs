namespace Quillo.Game.World;

/// <summary>The knife lying in the world: a tap puts "Knife" in the hand and hides the world object until the hand drops it back.</summary>
public sealed class Knife : HandPickup
{
    public Knife() : base("Knife") { }

    // A release over the drop button is the player dropping, not picking up.
    protected override bool Released() => Click.ReleaseGuarded();
}
