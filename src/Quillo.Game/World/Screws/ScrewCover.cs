using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What the fourth screw of a class does to its cover: the cover becomes a body and falls, a door is also
/// pushed away from the player and crashes, and two seconds later the cover is gone. A cover falls once:
/// screws past the fourth are counted and removed but leave the falling (or vanished) cover alone.
/// </summary>
public static class ScrewCover
{
    public const int ScrewsPerCover = 4;
    public const float SecondsToVanish = 2;
    public const float DoorPush = 100;

    /// <summary>Drops a lid found by name, without a push or a sound.</summary>
    public static void Fall(string coverName) => Drop(coverName);

    /// <summary>Drops a door found by name, pushed along the player's facing, with the crash.</summary>
    public static void FallPushed(string coverName, SceneObject? player)
    {
        var body = Drop(coverName);
        if (body == null) return;
        if (player != null) body.AddForce(player.Transform.Forward * DoorPush, ForceMode.Force);
        SharedRoutines.SpawnSound("sound/SoundDoorCrash");
    }

    private static RigidBody? Drop(string coverName)
    {
        var cover = SceneObject.Find(coverName);
        if (cover == null || cover.GetComponent<Destroy>() != null) return null;
        var body = cover.AddComponent<RigidBody>();
        cover.AddComponent<Destroy>().DestroyTimer = SecondsToVanish;
        return body;
    }
}
