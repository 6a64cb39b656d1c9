using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

// The class keeps the lower-case name the levels and the rest of the game know it by.
#pragma warning disable CS8981
/// <summary>
/// The ladder up to the loft: a tap from the ground starts the climbing camera, which carries the view up and
/// then puts the player on top. From the loft (height 3 and above) a tap does nothing.
/// </summary>
public sealed class ladder : Behaviour
{
    public const string CameraTemplate = "CameraLaddern";
    public const float ClimbBelowHeight = 3f;

    public Vector3 CameraSpawnPosition;

    public ClickRule Click { get; } = new(5);

    protected override void Start()
    {
        Click.Start(this);
        CameraSpawnPosition = new Vector3(-89.54f, 2.2f, -90.31f);
    }

    protected override void OnPointerDown() => Click.Press();

    protected override void OnPointerUp()
    {
        if (Click.Release()) DoAction();
    }

    public void DoAction()
    {
        var player = Click.PlayerObject;
        if (player == null || !(player.Transform.Position.Y < ClimbBelowHeight)) return;
        var cam = Resources.Instantiate(CameraTemplate);
        if (cam == null) return;
        cam.Transform.Position = CameraSpawnPosition;
        cam.Transform.EulerAngles = new Vector3(0, 90, 0);
    }
}
