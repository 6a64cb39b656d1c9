using Quillo.Engine;
using Quillo.Game.World;

namespace Quillo.Content.Templates;

/// <summary>The climbing camera that the ladder creates.</summary>
internal static class WorldTemplates2
{
    // Above the player's own camera, so the climb is what the player sees while it lasts.
    public const float ClimbCameraDepth = 10;

    public static void Register(ResourceRegistry resources) => resources.Register(ladder.CameraTemplate, ClimbCamera);

    private static SceneObject ClimbCamera()
    {
        var cam = new SceneObject(ladder.CameraTemplate);
        cam.AddComponent(new Camera { Depth = ClimbCameraDepth });
        cam.AddComponent<CameraLadderDefaultPos>();
        return cam;
    }
}
