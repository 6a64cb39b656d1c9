/*
 * Turns a tap made with "Molotok" selected into a broken wall: a counted press, then a release
 * within 0.3 s and 5 units, runs DoAction, which puts debris in the wall's place.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>A weak wall that the hammer breaks; the noise always calls the old woman to where the player stands.</summary>
public sealed class WallBreak : Behaviour
{
    private static readonly Vector3 DebrisOffset = new(0.26f, 1.5f, 0);

    public ClickRule Click { get; } = new(5);

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Molotok", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text15));

    protected override void OnPointerUp()
    {
        // The selected item is tested at the press only, not again here.
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        SharedRoutines.SpawnSound("Sound/wallBreak");
        // Release already needs a player in reach, so this check matters when DoAction is called
        // directly.
        if (Click.PlayerObject != null) HumanMa.PositionGo = Click.PlayerObject.Transform.Position;
        var debris = Resources.Instantiate("WallEmu");
        if (debris != null) debris.Transform.Position = Transform.Position + DebrisOffset;
        SceneObject.Destroy(SceneObject);
    }
}
