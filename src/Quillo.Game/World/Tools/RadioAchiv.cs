using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// The radio: every tap switches its music on or off; the first tap ever unlocks the fourth achievement.
/// It answers any release within reach, however long the press and wherever it began.
/// </summary>
public sealed class RadioAchiv : Behaviour
{
    public AudioSource? RadioSource;

    public ClickRule Click { get; } = new(3);

    protected override void Start()
    {
        Click.Start(this);
        RadioSource = GetComponent<AudioSource>();
        if (RadioSource == null) Log.Error($"The radio \"{Name}\" has no audio source.");
        else RadioSource.Volume = 0;
    }

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.ReleaseUntimed()) DoAction();
    }

    public void DoAction()
    {
        if (VariblesGlobal.Achievement4 == 0)
        {
            VariblesGlobal.Achievement4 = 1;
            SaveLoadG.SaveData();
        }
        if (RadioSource != null) RadioSource.Volume = RadioSource.Volume == 0 ? 1 : 0;
    }
}
