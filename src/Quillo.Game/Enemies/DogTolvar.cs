using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Enemies;

/// <summary>
/// The old man's guard dog in chapter two: it follows him until he reaches his waypoint, then patrols
/// ("DogPos0" to "DogPos3"), sees all around, runs once it has seen the player and is lured away by meat.
/// A catch restarts the chapter while the dark-key door is still locked.
/// </summary>
public sealed class DogTolvar : Enemy
{
    /// <summary>The markers of its four patrol points, which the level places and it removes once read.</summary>
    public static readonly IReadOnlyList<string> PatrolPointNames = ["DogPos0", "DogPos1", "DogPos2", "DogPos3"];

    private const float FollowSpeed = 3.6f;
    private const float RunSpeed = 9f;
    private const float EatSpeed = 3f;
    private const float MeatReach = 7f;
    private const float EatTime = 60f;
    private const float MessageReach = 10f;
    private const float EatAnimationReach = 2f;

    public static Vector3 PositionGo;

    public static Vector3 PositionOld;

    private SceneObject? _paObject;
    private SceneObject? _meat;
    private SceneObject? _darkKeyDoor;
    private readonly Vector3[] _patrolPoints = new Vector3[4];
    private float _eatTimer;

    public DogTolvar() : base(sightAngle: 210f, attackTime: 1.5f) { }

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void ResetToStart()
    {
        PositionGo = Vector3.Zero;
        PositionOld = Vector3.Zero;
    }

    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 PreviousPosition { get => PositionOld; set => PositionOld = value; }
    protected override int SeeFlag { get => VariblesGlobal.DogSee; set => VariblesGlobal.DogSee = value; }
    protected override string KillCameraName => "CameraDogPA";
    protected override IReadOnlyList<string> AnimationFlags => ActorFlags.Dog;
    protected override string IdleAnimation => "isIdle";
    protected override string SearchAnimation => "isIdle";
    protected override float StunTime => 5f;
    protected override float NearDistance => 12f;
    protected override float SeeHoldTime => 4f;

    /// <summary>The dark-key door is locked; a scene without it counts as unlocked.</summary>
    private bool DoorLocked => _darkKeyDoor?.GetComponent<Door>()?.Lock ?? false;

    protected override void SetUp()
    {
        _eatTimer = 0;
        var markers = new SceneObject?[4];
        for (int i = 0; i < 4; i++)
        {
            markers[i] = SceneObject.Find(PatrolPointNames[i]);
            if (markers[i] == null) Log.Error($"The dog's patrol point \"{PatrolPointNames[i]}\" is missing; it uses its own place.");
            _patrolPoints[i] = markers[i]?.Transform.Position ?? Transform.Position;
        }
        _darkKeyDoor = SceneObject.Find("doorKeyDark");
        if (_darkKeyDoor?.GetComponent<Door>() == null) Log.Error("The dog finds no door \"doorKeyDark\"; it takes it as unlocked.");
        _paObject = SceneObject.Find("Tolvar");
        Agent.Speed = FollowSpeed;
        PositionGo = _paObject?.Transform.Position ?? Transform.Position;
        RespawnPosition = Transform.Position;
        SaveAndHideKillCamera();
        foreach (var marker in markers) SceneObject.Destroy(marker);
        _meat = SceneObject.Find("gm_meat");
        ApplyGameMode(easyAngle: 140f, easySpeed: null, hardAngle: 240f, hardSpeed: null);
    }

    protected override bool IsWalkAnimation(string name) => name == "isWalking" || name == "isWalking2";

    protected override bool CanSee() => State != EnemyState.Stunned && State != EnemyState.Eat;

    protected override void OnSighting() => Agent.Speed = RunSpeed;

    protected override void OnAttackStarted() => SharedRoutines.SpawnSound("sound/soundDogAttack");

    protected override void StepGo()
    {
        SetAnimation("isWalking");
        GoToTarget();
    }

    protected override void GoToTarget()
    {
        if (DistanceTo(PositionGo) > 2.5f)
        {
            WalkTo(PositionGo);
            return;
        }
        State = EnemyState.Search;
        if (VariblesGlobal.game2_PosTolvar != 0)
        {
            SearchTimer = 5f;
            Agent.Speed = RunSpeed;
        }
        else SearchTimer = 0;
    }

    protected override void PickNextTarget()
    {
        SetAnimation("isWalking");
        if (VariblesGlobal.game2_PosTolvar == 0)
        {
            if (_paObject != null) PositionGo = _paObject.Transform.Position;
            return;
        }
        // While the dark-key door is locked it keeps to points 0 and 1; the paddle and the board draw it to theirs.
        PositionGo = _patrolPoints[Rng.Range(0, DoorLocked ? 2 : 4)];
        if (VariblesGlobal.SelectObject == "canoePaddle") PositionGo = _patrolPoints[2];
        if (VariblesGlobal.SelectObject == "Wood") PositionGo = _patrolPoints[3];
    }

    protected override void StepAttack()
    {
        VariblesGlobal.PlayerHide = 1;
        VariblesGlobal.tCanvasBlood = 1;
        VariblesGlobal.BankaEnergyTime = 0;
        StopAt(Transform.Position);
        KillCamera.SetActive(true);
        AttackTimer -= Time.DeltaTime;
        if (AttackTimer > 0) SetAnimation("isAttacking");
        else Kick(40f, 1.5f);
    }

    protected override void AfterKick()
    {
        SharedRoutines.SpawnSound("sound/deadman");
        SetAnimation("isIdle");
    }

    protected override void Respawn()
    {
        EndCatch(EnemyState.Search);
        if (DoorLocked)
        {
            SharedRoutines.LoadSceneWithPanel("game2");
            return;
        }
        PutPlayerAtSpawn();
        StopAt(RespawnPosition);
    }

    protected override void StepEat()
    {
        if (_meat == null) return;
        _eatTimer -= Time.DeltaTime;
        if (_eatTimer <= 0)
        {
            Agent.Speed = RunSpeed;
            _meat.Transform.Position = VariblesGlobal.game2_meatCoor;
            State = EnemyState.Go;
            return;
        }
        var meat = _meat.Transform.Position;
        WalkTo(meat);
        if (DistanceTo(meat) <= EatAnimationReach) SetAnimation("isEat");
    }

    /// <summary>Meat within reach draws the dog to it for a minute, unless it is catching the player.</summary>
    protected override void AfterIdleWatch()
    {
        if (_meat == null) return;
        if (DistanceTo(_meat.Transform.Position) > MeatReach)
        {
            _eatTimer = 0;
            return;
        }
        if (State == EnemyState.Attack || State == EnemyState.Kill || State == EnemyState.Eat) return;
        Agent.Speed = EatSpeed;
        _eatTimer = EatTime;
        State = EnemyState.Eat;
        if (DistanceTo(PlayerObject.Transform.Position) <= MessageReach) SharedRoutines.ShowInfoBox(VariblesGlobalText.Text51);
    }
}
