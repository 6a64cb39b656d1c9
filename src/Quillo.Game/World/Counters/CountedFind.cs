using System.Globalization;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// What every counted find shares: a tap counts it and the find is gone for good; the hand stays as it was.
/// Each kind says what it counts and which message goes with it.
/// </summary>
public abstract class CountedFind : Behaviour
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
        Count();
        SceneObject.Destroy(SceneObject);
    }

    protected abstract void Count();

    /// <summary>Writes the new count into the HUD label of that name, where the HUD has one.</summary>
    protected static void ShowCount(string labelName, int count)
    {
        var label = SceneObject.Find(labelName)?.GetComponent<Text>();
        if (label != null) label.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
