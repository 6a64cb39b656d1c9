using System.Numerics;
using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What barrels and boxes share: a tap with the axe in hand, from within 5 units, breaks the thing into its debris, beside
/// where it stood, with the crash. The crash is a noise that calls the old woman to where the player stands,
/// unless the thing is set quiet in the scene.
/// </summary>
public abstract class AxeBreakable : Behaviour
{
    private readonly string _debris;
    private readonly Vector3 _debrisOffset;

    public bool SoundKick = true;

    public ClickRule Click { get; } = new(5);

    protected AxeBreakable(string debris, Vector3 debrisOffset)
    {
        _debris = debris;
        _debrisOffset = debrisOffset;
    }

    protected override void Start() => Click.Start(this);

    protected override void OnPointerDown() =>
        Click.Press(VariblesGlobal.SelectObject == "Axe", () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text18));

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        if (SoundKick && Click.PlayerObject != null) HumanMa.PositionGo = Click.PlayerObject.Transform.Position;
        var debris = Resources.Instantiate(_debris);
        if (debris != null) debris.Transform.Position = Transform.Position + _debrisOffset;
        SharedRoutines.SpawnSound("Sound/breakwood", SoundPlacement.MovedToEmitter, Transform.Position);
        SceneObject.Destroy(SceneObject);
    }
}
