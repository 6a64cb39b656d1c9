/*
 * Feeds pointer events into a ClickRule through one chosen pair of press and release forms and
 * counts what comes of them. OnPointerDown hands the press to the rule, OnPointerUp asks the rule
 * whether the tap counts, and Actions rises only on a true answer. Tests can change Precondition
 * and Locked between the two events to steer the outcome.
 */
using Quillo.Engine;
using Quillo.Game.World;

namespace Quillo.Game.Tests.World.Click;

public enum PressForm { Plain, Conditional, Silent, LockFirst }

public enum ReleaseForm { Timed, Untimed, Retested, Guarded, KeyTravel }

/// <summary>A clickable object of the tests' own that uses one press form and one release form of the rule.</summary>
public sealed class TapProbe(float reach, PressForm press, ReleaseForm release) : Behaviour
{
    public ClickRule Click { get; } = new(reach);
    public bool Precondition { get; set; } = true;
    public bool Locked { get; set; }
    public int Actions { get; private set; }
    public int Hints { get; private set; }
    public int LockedFeedback { get; private set; }
    public int Rests { get; private set; }

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown()
    {
        switch (press)
        {
            case PressForm.Plain: Click.Press(); break;
            case PressForm.Conditional: Click.Press(Precondition, () => Hints++); break;
            case PressForm.Silent: Click.PressSilently(Precondition); break;
            case PressForm.LockFirst:
                // The callback does two jobs: it returns the lock state to the rule and counts a
                // locked answer as feedback.
                Click.PressLockFirst(() =>
                {
                    if (Locked) LockedFeedback++;
                    return Locked;
                });
                break;
        }
    }

    protected override void OnPointerUp()
    {
        bool run = release switch
        {
            ReleaseForm.Timed => Click.Release(),
            ReleaseForm.Untimed => Click.ReleaseUntimed(),
            ReleaseForm.Retested => Click.Release(Precondition),
            ReleaseForm.Guarded => Click.ReleaseGuarded(),
            _ => KeyBackToRest(),
        };
        if (run) Actions++;
    }

    private bool KeyBackToRest()
    {
        // Counted before the rule is asked, so Rests rises even when Release returns false and no
        // action follows.
        Rests++;
        return Click.Release();
    }
}
