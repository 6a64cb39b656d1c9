using System.Globalization;
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// The climbing camera: it rises for four seconds while drifting a little sideways, then sets the player down
/// on "tp_ladder" and goes away. The drift grows every frame, so how far it slides depends on the frame rate.
/// </summary>
public sealed class CameraLadderDefaultPos : Behaviour
{
    public const string TargetName = "tp_ladder";

    public SceneObject? PlayerObject;
    public SceneObject? TeleportTarget;
    public float RiseY;
    public float DriftX;
    public float ClimbTimer = 4f;

    protected override void Start()
    {
        TeleportTarget = SceneObject.Find(TargetName);
        PlayerObject = SceneObject.Find(ClickRule.PlayerName);
        if (TeleportTarget == null) Log.Error($"The climbing camera found no \"{TargetName}\"; the player stays where they are.");
        if (PlayerObject == null) Log.Error($"The climbing camera found no \"{ClickRule.PlayerName}\".");
        RiseY = Transform.Position.Y;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var p = Transform.Position;
        Log.Info(p.Y.ToString(CultureInfo.InvariantCulture));
        if (p.Y < 6) RiseY += dt * 0.9f;
        DriftX += dt * 0.003f;
        Transform.Position = new Vector3(p.X + DriftX, RiseY, p.Z);
        ClimbTimer -= dt;
        if (!(ClimbTimer < 0)) return;
        if (PlayerObject != null && TeleportTarget != null)
        {
            // The controller would otherwise push the player back out of wherever it was put.
            var controller = PlayerObject.GetComponent<CharacterController>();
            if (controller != null) controller.Enabled = false;
            PlayerObject.Transform.Position = TeleportTarget.Transform.Position;
            if (controller != null) controller.Enabled = true;
        }
        SceneObject.Destroy(SceneObject);
    }
}
