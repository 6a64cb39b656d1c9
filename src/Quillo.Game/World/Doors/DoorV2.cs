using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// A flap that tips about its x axis without a sound. A locked flap ignores the player; an enemy bumping into
/// it swings it the other way every time, open or shut, locked or not.
/// </summary>
public sealed class DoorV2 : Behaviour
{
    public bool Lock;
    public bool Open;
    public float Angle;
    public float BaseAngle;

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Transform.EulerAngles.X;
    }

    protected override void OnPointerDown()
    {
        Log.Info("Click");
        Click.PressSilently(!Lock);
    }

    protected override void OnPointerUp()
    {
        if (Click.Release(!Lock)) ToggleOpen();
    }

    public void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        DoorPose.SetPitch(Transform, wasOpen ? BaseAngle : BaseAngle + Angle);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (DoorPose.IsBot(collision.SceneObject)) ToggleOpen();
    }
}
