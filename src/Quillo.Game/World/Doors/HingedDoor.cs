using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// What the hinged doors share: open or shut, the angle they turn through from the angle they were placed at
/// (their yaw, or their pitch for those that tip), and the tap that swings them. The release of that tap must
/// come in time, within reach and, where a door asks it, with its condition still met.
/// </summary>
public abstract class HingedDoor : Behaviour
{
    public bool Open;
    public float Angle;
    public float BaseAngle;

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    /// <summary>Tipping doors turn about their x axis, the others about their y axis.</summary>
    protected virtual bool Tips => false;

    /// <summary>Asked again at the release of a tap; a door that needs nothing in hand leaves it true.</summary>
    protected virtual bool ReleaseAllowed => true;

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Tips ? Transform.EulerAngles.X : Transform.EulerAngles.Y;
    }

    protected override void OnPointerUp()
    {
        if (Click.Release(ReleaseAllowed)) ToggleOpen();
    }

    public abstract void ToggleOpen();

    /// <summary>Flips <see cref="Open"/> and turns the door to the matching pose; returns whether it was open.</summary>
    protected bool Swing()
    {
        bool wasOpen = Open;
        Open = !Open;
        Turn(wasOpen ? BaseAngle : BaseAngle + Angle);
        return wasOpen;
    }

    protected void Turn(float angle)
    {
        if (Tips) DoorPose.SetPitch(Transform, angle);
        else DoorPose.SetYaw(Transform, angle);
    }
}
