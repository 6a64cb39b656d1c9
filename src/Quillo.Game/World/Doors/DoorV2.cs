using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// A flap that tips about its x axis without a sound. A locked flap ignores the player; an enemy bumping into
/// it swings it the other way every time, open or shut, locked or not.
/// </summary>
public sealed class DoorV2 : HingedDoor
{
    public bool Lock;

    protected override bool Tips => true;

    protected override bool ReleaseAllowed => !Lock;

    protected override void OnPointerDown()
    {
        Log.Info("Click");
        Click.PressSilently(!Lock);
    }

    public override void ToggleOpen() => Swing();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (DoorPose.IsBot(collision.SceneObject)) ToggleOpen();
    }
}
