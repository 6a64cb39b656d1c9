using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// The two poses of a door: one world Euler angle is set, the other two are kept as the door stands now.
/// Pitch doors should open by less than 90 degrees either way: past that, the same rotation reads back with
/// its yaw and roll turned half round.
/// </summary>
internal static class DoorPose
{
    public const string BotTag = "Bot";

    public static void SetYaw(Transform t, float yaw)
    {
        var e = t.EulerAngles;
        t.EulerAngles = new Vector3(e.X, yaw, e.Z);
    }

    public static void SetPitch(Transform t, float pitch)
    {
        var e = t.EulerAngles;
        t.EulerAngles = new Vector3(pitch, e.Y, e.Z);
    }

    public static bool IsBot(SceneObject obj) => obj.CompareTag(BotTag);
}
