using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The player as the chapter levels place it: "FPSController" with its camera and head.</summary>
public static class PlayerRig
{
    public static SceneObject Create(Vector3 position, float yawDegrees = 0)
    {
        var player = new SceneObject("FPSController") { Tag = "Player" };
        player.Transform.Position = position;
        player.Transform.EulerAngles = new Vector3(0, yawDegrees, 0);
        player.AddComponent<CharacterController>();
        var cam = new SceneObject("CameraFPS", player);
        cam.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        cam.AddComponent(new Camera { Depth = 0 });
        // The enemies aim their sight at the middle of the body, so the "head" volume reaches down to the feet.
        new SceneObject("PlayerHead", cam) { Tag = "PlayerHead" }
            .AddComponent(new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new Vector3(0, -0.7f, 0), IsTrigger = true });
        return player;
    }
}
