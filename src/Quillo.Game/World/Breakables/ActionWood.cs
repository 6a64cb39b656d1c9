using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The gap in the floor where the loose board belongs: a tap with the board in hand lays it there
/// ("set_wood") and empties the hand. The spot then turns invisible but stays tappable.
/// </summary>
public sealed class ActionWood : Behaviour
{
    public SceneObject? SetWood;

    public ClickRule Click { get; } = new(3);

    protected override void Start()
    {
        Click.Start(this);
        SetWood = SceneObject.Find("set_wood");
        if (SetWood == null) Log.Error("The board spot found no \"set_wood\" to lay.");
        SetWood?.SetActive(false);
    }

    protected override void OnPointerDown()
    {
        Log.Info("CLICK");
        Click.PressSilently(VariblesGlobal.SelectObject == "Wood");
    }

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.SelectObject = "";
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = false;
        SetWood?.SetActive(true);
    }
}
