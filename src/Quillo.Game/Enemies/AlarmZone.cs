using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>What the zones share: they are invisible in play, and the camera icon shows once.</summary>
internal static class AlarmZone
{
    public static void Hide(Behaviour zone)
    {
        var renderer = zone.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = false;
    }

    /// <summary>The pulsing camera icon of the HUD, unless one is showing already.</summary>
    public static void ShowCameraIcon()
    {
        if (SceneObject.Find("IcoCamera") == null) SharedRoutines.SpawnUnderCanvas("UI/IcoCamera", "IcoCamera");
    }
}
