using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What every thing lying in the world for the hand shares: a tap puts its name in the hand and, for most,
/// hides the world object until the hand drops it back. Each kind says which release counts as a tap.
/// </summary>
public abstract class HandPickup : Behaviour
{
    private readonly string _held;
    private readonly bool _hides;

    public ClickRule Click { get; }

    protected HandPickup(string held, float reach = 3, bool hides = true)
    {
        _held = held;
        _hides = hides;
        Click = new ClickRule(reach);
    }

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Released()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = _held;
        Taken();
        if (_hides) SceneObject.SetActive(false);
    }

    protected virtual bool Released() => Click.Release();

    /// <summary>What the kind does besides taking it into the hand, before the world object hides.</summary>
    protected virtual void Taken()
    {
    }
}
