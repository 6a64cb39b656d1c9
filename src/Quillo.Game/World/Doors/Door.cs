using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// A swing door. A locked door rattles at any tap made without its key, from anywhere in the room; a press
/// with the key in hand and within reach unlocks it for good (the key stays in hand), and every counting tap
/// after that swings it open or shut. Enemies walking into a closed door push it open, locked or not, but
/// never close one.
/// </summary>
public sealed class Door : SwingDoor
{
    public bool Lock;
    public string LockNameKey = "";

    protected override void Start()
    {
        base.Start();
        if (Lock && LockNameKey.Length == 0)
            Log.Error($"The locked door \"{Name}\" names no key; it opens for no held item, not even an empty hand.");
    }

    // An empty key name would match the empty hand and let anyone through.
    private bool KeyInHand => LockNameKey.Length > 0 && LockNameKey == VariblesGlobal.SelectObject;

    // The lock is not asked again at the release: only a press that counted, so unlocked, can make it succeed.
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
}
