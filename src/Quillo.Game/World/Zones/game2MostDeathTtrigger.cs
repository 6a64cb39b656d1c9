using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>
/// The river under the chapter-2 bridge: a player who falls in is put back at the spawn point, facing as
/// before, with the hand and the death count untouched. It catches every fall, not just the first.
/// </summary>
public sealed class game2MostDeathTtrigger : Behaviour
{
    public const string SpawnPointName = "SpawnPoint";

    public SceneObject? PlayerObject;

    protected override void Start()
    {
        PlayerObject = SceneObject.Find(ClickRule.PlayerName);
        if (PlayerObject == null) Log.Error($"The fall trigger \"{Name}\" found no \"{ClickRule.PlayerName}\".");
        HintZone.Hide(this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HintZone.IsPlayer(other) || PlayerObject == null) return;
        var spawn = SceneObject.Find(SpawnPointName);
        if (spawn == null)
        {
            Log.Error($"The fall trigger found no \"{SpawnPointName}\"; the player is left where they fell.");
            return;
        }
        // The controller would otherwise push the player back out of wherever it was put.
        var controller = PlayerObject.GetComponent<CharacterController>();
        if (controller != null) controller.Enabled = false;
        PlayerObject.Transform.Position = spawn.Transform.Position;
        if (controller != null) controller.Enabled = true;
    }
}
