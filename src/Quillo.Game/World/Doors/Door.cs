using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A swing door. A locked door rattles at any tap made without its key, from anywhere in the room; a press
/// with the key in hand and within reach unlocks it for good (the key stays in hand), and every counting tap
/// after that swings it open or shut. Enemies walking into a closed door push it open, locked or not, but
/// never close one.
/// </summary>
public sealed class Door : Behaviour
{
    public bool Lock;
    public string LockNameKey = "";
    public bool Open;
    public float Angle;
    public float BaseAngle;
    public string typeGO = "";

    public ClickRule Click { get; } = new(4);

    public SceneObject? PlayerObject => Click.PlayerObject;

    protected override void Start()
    {
        Click.Start(this);
        BaseAngle = Transform.EulerAngles.Y;
        if (Lock && LockNameKey.Length == 0)
            Log.Error($"The locked door \"{Name}\" names no key; it opens for no held item, not even an empty hand.");
    }

    // An empty key name would match the empty hand and let anyone through.
    private bool KeyInHand => LockNameKey.Length > 0 && LockNameKey == VariblesGlobal.SelectObject;

    protected override void OnPointerDown()
    {
        if (Click.PressLockFirst(RefuseLocked)) Lock = false;
    }

    private bool RefuseLocked()
    {
        if (!Lock || KeyInHand) return false;
        SharedRoutines.SpawnSound("Sound/doorClose");
        return true;
    }

    // The lock is not asked again: only a press that counted, so unlocked, can make a release succeed.
    protected override void OnPointerUp()
    {
        if (Click.Release()) ToggleOpen();
    }

    public void ToggleOpen()
    {
        bool wasOpen = Open;
        Open = !Open;
        DoorPose.SetYaw(Transform, wasOpen ? BaseAngle : BaseAngle + Angle);
        if (typeGO == "door") SharedRoutines.SpawnSound("Sound/SoundDoor2", SoundPlacement.AtEmitter, Transform.Position);
        else SharedRoutines.SpawnSound("Sound/doorOpen");
    }

    protected override void OnTriggerEnter(Collider other) => BotContact(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => BotContact(collision.SceneObject);

    private void BotContact(SceneObject other)
    {
        if (DoorPose.IsBot(other) && !Open) ToggleOpen();
    }
}
