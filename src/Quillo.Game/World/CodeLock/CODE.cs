using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// One key of the code lock. A press pushes it in, the release lets it back out, and a quick tap types its
/// digit. The lock keeps the last four digits typed and opens the moment they match the code: the red lamp
/// goes out, the green one lights and the code doors turn. The key that completed the code only beeps after.
/// </summary>
public sealed class CODE : Behaviour
{
    public const string LampRedName = "CodeColorRed";
    public const string LampGreenName = "CodeColorGreen";
    public const float Travel = 0.015f;
    public const int CodeLength = 4;

    public string NameB = "";
    public float StartX;
    public bool Opened;
    public SceneObject? LampRed;
    public SceneObject? LampGreen;

    public ClickRule Click { get; } = new(3);

    public SceneObject? PlayerObject => Click.PlayerObject;

    protected override void Start()
    {
        Click.Start(this);
        StartX = Transform.Position.X;
        LampRed = SceneObject.Find(LampRedName);
        LampGreen = SceneObject.Find(LampGreenName);
        if (LampRed == null) Log.Error($"The code key \"{Name}\" found no \"{LampRedName}\".");
        if (LampGreen == null) Log.Error($"The code key \"{Name}\" found no \"{LampGreenName}\".");
        SetLamp(LampGreen, false);
    }

    protected override void OnPointerDown()
    {
        if (Click.Press()) MoveTo(StartX + Travel);
    }

    protected override void OnPointerUp()
    {
        MoveTo(StartX);
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        if (!Opened)
        {
            var typed = VariblesGlobal.CODEnumber + NameB;
            if (typed.Length > CodeLength) typed = typed[^CodeLength..];
            VariblesGlobal.CODEnumber = typed;
            if (typed == VariblesGlobal.CODEnumberGenerate)
            {
                Opened = true;
                SetLamp(LampRed, false);
                SetLamp(LampGreen, true);
                VariblesGlobal.CODEnumberGenerateOpen = DoorCode.OpenState;
                SharedRoutines.SpawnSound("Sound/openCode", SoundPlacement.MovedToEmitter, Transform.Position);
            }
        }
        SharedRoutines.SpawnSound("Sound/soundBeep", SoundPlacement.MovedToEmitter, Transform.Position);
    }

    private void MoveTo(float x)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    private static void SetLamp(SceneObject? lamp, bool lit)
    {
        var renderer = lamp?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = lit;
    }
}
