using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.World;

/// <summary>
/// What the room doors share beyond the hinge: the sound they swing with (a "door" one sounds where it stands)
/// and enemies walking into a closed one pushing it open, whatever holds it for the player, but never closing one.
/// </summary>
public abstract class SwingDoor : HingedDoor
{
    public string typeGO = "";

    public override void ToggleOpen()
    {
        Swing();
        if (typeGO == "door") SharedRoutines.SpawnSound("Sound/SoundDoor2", SoundPlacement.AtEmitter, Transform.Position);
        else SharedRoutines.SpawnSound("Sound/doorOpen");
    }

    protected override void OnTriggerEnter(Collider other) => BotContact(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => BotContact(collision.SceneObject);

    private void BotContact(SceneObject other)
    {
        if (DoorPose.IsBot(other) && !Open) ToggleOpen();
    }
}
