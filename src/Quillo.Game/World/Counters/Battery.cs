using System.Globalization;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A stun-gun battery: a tap adds one shot and the battery is gone for good; the hand stays as it was.</summary>
public sealed class Battery : Behaviour
{
    public ClickRule Click { get; } = new(3);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        VariblesGlobal.Ammo++;
        var label = SceneObject.Find("IcoBulletText")?.GetComponent<Text>();
        if (label != null) label.Value = VariblesGlobal.Ammo.ToString(CultureInfo.InvariantCulture);
        SharedRoutines.ShowInfoBox(VariblesGlobalText.Text2);
        SceneObject.Destroy(SceneObject);
    }
}
