using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What the hint volumes share: they are invisible, only the player's body sets them off, and each speaks at
/// most once per scene, gone even when its hint was dropped because another message was showing.
/// </summary>
internal static class HintZone
{
    public const string PlayerTag = "Player";

    public static void Hide(Behaviour zone)
    {
        var renderer = zone.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = false;
    }

    public static bool IsPlayer(Collider other) => other.SceneObject.CompareTag(PlayerTag);

    public static void Speak(Behaviour zone, Collider other, string text)
    {
        if (!IsPlayer(other)) return;
        SharedRoutines.ShowInfoBox(text);
        SceneObject.Destroy(zone.SceneObject);
    }
}
