using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// When a tap on a world object counts: the press and its release both within the object's reach of the
/// player, and the release at most 0.3 s after the last press that counted. Every clickable component keeps
/// one rule of its own, made with its reach, and calls one press form from <c>OnPointerDown</c> and one
/// release form from <c>OnPointerUp</c>; a release form returns true when the component runs its action.
/// <code>
/// private readonly ClickRule _click = new(3);
/// protected override void Start() => _click.Start(this);
/// protected override void OnPointerDown() => _click.Press();
/// protected override void OnPointerUp() { if (_click.Release()) DoAction(); }
/// </code>
/// Press forms, one per class (each returns true when the press counted, i.e. set <see cref="PressTime"/>):
/// <list type="bullet">
/// <item><c>Press()</c> plain: counts within reach.</item>
/// <item><c>Press(precondition, hint)</c> conditional: beyond reach nothing; within reach it counts when the
/// precondition holds, otherwise <c>hint</c> runs (as a rule <c>ShowInfoBox</c>) and the last press stays.</item>
/// <item><c>PressSilently(precondition)</c> silent conditional: counts within reach with the precondition, no hint.</item>
/// <item><c>PressLockFirst(refuse)</c> lock-first: <c>refuse</c> runs first at any distance, gives the locked
/// feedback itself and returns true to stop there; otherwise the press counts within reach.</item>
/// </list>
/// Release forms:
/// <list type="bullet">
/// <item><c>Release()</c> timed: the time since <see cref="PressTime"/> ≤ 0.3 s, then within reach.</item>
/// <item><c>ReleaseUntimed()</c>: within reach, whatever happened at the press.</item>
/// <item><c>Release(precondition)</c> re-tested: the time, then the precondition again, then the reach.</item>
/// <item><c>ReleaseGuarded()</c>: timed, but never while the release ends over the selected drop button.</item>
/// <item>key-travel: the component puts its key back to rest on every release, then calls <c>Release()</c>.</item>
/// </list>
/// Both tests are inclusive (exactly 0.3 s, exactly the reach). Distances run from the player object's position
/// to the clicked object's own position, not to its collider. Times are the game time at the start of the frame.
/// Preconditions are plain checks of state without side effects. A timed release needs some press to have
/// counted: otherwise, in the first 0.3 s of the game, the start value 0 would pass for a fresh press.
/// </summary>
public sealed class ClickRule
{
    public const float TapSeconds = 0.3f;
    public const string PlayerName = "FPSController";
    public const string DropButtonName = "IcoDropDown";

    private Behaviour? _owner;
    private bool _counted;

    public ClickRule(float reach) => Reach = reach;

    /// <summary>World units, used at the press and again at the release.</summary>
    public float Reach { get; }

    /// <summary>The player, found by name when the owner starts in its scene.</summary>
    public SceneObject? PlayerObject { get; set; }

    /// <summary>Game time of the last press that counted; 0 until the first.</summary>
    public float PressTime { get; set; }

    /// <summary>Whether the latest guarded release ended over the selected drop button.</summary>
    public bool OverDropButton { get; private set; }

    /// <summary>Call from the owner's Start: ties the rule to its object and finds the player.</summary>
    public void Start(Behaviour owner)
    {
        _owner = owner;
        PlayerObject = SceneObject.Find(PlayerName);
        if (PlayerObject == null) Log.Error($"\"{owner.Name}\" found no \"{PlayerName}\" in its scene; taps on it do nothing.");
    }

    /// <summary>The player stands within reach of the object (inclusive); false without a player.</summary>
    public bool InReach()
    {
        if (_owner == null || PlayerObject == null || PlayerObject.IsDestroyed) return false;
        return Vector3.Distance(PlayerObject.Transform.Position, _owner.Transform.Position) <= Reach;
    }

    public bool Press() => Count(InReach());

    public bool Press(bool precondition, Action hint)
    {
        if (!InReach()) return false;
        if (precondition) return Count(true);
        hint();
        return false;
    }

    public bool PressSilently(bool precondition) => Count(precondition && InReach());

    public bool PressLockFirst(Func<bool> refuse) => !refuse() && Count(InReach());

    public bool Release() => InTime() && InReach();

    public bool ReleaseUntimed() => InReach();

    public bool Release(bool precondition) => InTime() && precondition && InReach();

    public bool ReleaseGuarded()
    {
        OverDropButton = false;
        var selected = Input.SelectedElement;
        if (Input.PointerOverUI && selected != null && selected.Name == DropButtonName) OverDropButton = true;
        return Release() && !OverDropButton;
    }

    private bool InTime() => _counted && Time.Now - PressTime <= TapSeconds;

    private bool Count(bool counts)
    {
        if (!counts) return false;
        PressTime = Time.Now;
        _counted = true;
        return true;
    }
}
