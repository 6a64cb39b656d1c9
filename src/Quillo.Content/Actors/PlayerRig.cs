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
        new SceneObject("PlayerHead", cam) { Tag = "PlayerHead" }.AddComponent(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        return player;
    }
}
