using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>
/// The old woman: she walks between pieces of furniture, comes to look where noise was made
/// (<see cref="PositionGo"/>), chases what she sees and catches the player.
/// </summary>
public sealed class HumanMa : Enemy
{
    private static readonly string[] PatrolGame = ["table45", "ChairMainRoom", "pumpkin371", "kitchenFridge", "sideTable_4"];
    private static readonly string[] PatrolGame2 = ["campfireStones", "treeStump1", "Stairs758", "treeStump2"];

    /// <summary>Where she walks to; the noise of breakables and hiding write the player's position here.</summary>
    public static Vector3 PositionGo;

    public static Vector3 PositionOld;

    public HumanMa() : base(sightAngle: 130f, attackTime: 1f) { }

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void ResetToStart()
    {
        PositionGo = Vector3.Zero;
        PositionOld = Vector3.Zero;
    }

    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 PreviousPosition { get => PositionOld; set => PositionOld = value; }
    protected override int SeeFlag { get => VariblesGlobal.MaSee; set => VariblesGlobal.MaSee = value; }
    protected override string KillCameraName => "CameraOldMa";
    protected override IReadOnlyList<string> AnimationFlags => ActorFlags.Human;
    protected override string IdleAnimation => "idle";
    protected override string SearchAnimation => "search";
    protected override float StunTime => 120f;

    protected override void SetUp()
    {
        string scene = Scenes.Current;
        // Elsewhere she keeps the target she had: the mill's level is laid out so that any such target is far from its spawn.
        if (scene == "game") PositionGo = PositionOf("table45") ?? PositionGo;
        else if (scene == "game2") PositionGo = PositionOf("Stairs758") ?? PositionGo;
        RespawnPosition = Transform.Position;
        SetAnimation("walk");
        SaveAndHideKillCamera();
        ApplyGameMode(easyAngle: 90f, easySpeed: 1.8f, hardAngle: 160f, hardSpeed: 3.5f);
    }

    protected override void StepGo()
    {
        SetAnimation("walk");
        GoToTarget();
    }

    protected override void GoToTarget()
    {
        if (DistanceTo(PositionGo) <= 2f)
        {
            State = EnemyState.Search;
            SearchTimer = 5f;
        }
        else WalkTo(PositionGo);
    }

    protected override void PickNextTarget()
    {
        SetAnimation("walk");
        var list = RoundOf(Scenes.Current);
        if (list.Count == 0) return;
        PositionGo = PositionOf(list[Rng.Range(0, list.Count)]) ?? PositionGo;
    }

    /// <summary>The places of her round in a chapter, by the names its level gives them; none where she has no round.</summary>
    public static IReadOnlyList<string> RoundOf(string scene) => scene switch
    {
        "game" => PatrolGame,
        "game2" => PatrolGame2,
        _ => [],
    };

    protected override void AfterKick()
    {
        SharedRoutines.SpawnSound("sound/kickSound");
        SharedRoutines.SpawnSound("sound/deadman");
        if (Rng.Range(0, 3) == 0) SharedRoutines.SpawnSound("soundHuman/SoundMirrelLaught2");
    }

    protected override void Respawn() => RespawnOrBadEnd(badEndNumber: 0);

    private static Vector3? PositionOf(string name)
    {
        var obj = SceneObject.Find(name);
        if (obj == null) Log.Error($"The old woman's patrol point \"{name}\" is missing; she keeps her target.");
        return obj?.Transform.Position;
    }
}
