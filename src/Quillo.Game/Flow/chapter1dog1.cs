/*
 * Sets a start speed of 1 and leaves the rest to BadEndDog.
 */
namespace Quillo.Game.Flow;

public sealed class chapter1dog1 : BadEndDog
{
    protected override float StartSpeed => 1f;
}
