using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>
/// The old man: he guards his post ("PosTolvar"), leaves it to chase what he sees or to answer the alarm
/// zones (<see cref="State2"/>), searches where he lost the player and walks back.
/// </summary>
public sealed class HumanPa : Enemy
{
    /// <summary>The marker of his post, which the level places and he removes once read.</summary>
    public const string PostName = "PosTolvar";


    public static Vector3 PositionGo;

    public static Vector3 PositionOld;

    /// <summary>True while he stands at his post; the alarm zones call him only then.</summary>
    public static bool CameraPosition = true;

    /// <summary>1 when an alarm zone saw the player; he clears it and heads for the player.</summary>
    public static int State2;

    private Vector3 _homePosition;

    public HumanPa() : base(sightAngle: 150f, attackTime: 1f) { }

    /// <summary>Back to the values of a fresh launch.</summary>
    public static void ResetToStart()
    {
        PositionGo = Vector3.Zero;
        PositionOld = Vector3.Zero;
        CameraPosition = true;
        State2 = 0;
    }

    protected override Vector3 Target { get => PositionGo; set => PositionGo = value; }
    protected override Vector3 PreviousPosition { get => PositionOld; set => PositionOld = value; }
    protected override int SeeFlag { get => VariblesGlobal.PaSee; set => VariblesGlobal.PaSee = value; }
    protected override string KillCameraName => "CameraTolvar";
    protected override IReadOnlyList<string> AnimationFlags => ActorFlags.Human;
    protected override string IdleAnimation => "idle";
    protected override string SearchAnimation => "search";
    protected override float StunTime => 200f;

    protected override void SetUp()
    {
        var post = SceneObject.Find(PostName);
        if (post == null) Log.Error($"The old man's post \"{PostName}\" is missing; he guards where he stands.");
        _homePosition = post?.Transform.Position ?? Transform.Position;
        PositionGo = _homePosition;
        RespawnPosition = _homePosition;
        SetAnimation("idle");
        SaveAndHideKillCamera();
        SceneObject.Destroy(post);
        ApplyGameMode(easyAngle: 100f, easySpeed: 2f, hardAngle: 180f, hardSpeed: 3.8f);
    }

    protected override void BeforeStateStep()
    {
        if (State2 != 1) return;
        State2 = 0;
        PositionGo = PlayerObject.Transform.Position;
    }

    protected override void StepGo()
    {
        if (DistanceTo(_homePosition) <= 1f)
        {
            CameraPosition = true;
            SetAnimation("idle");
        }
        else CameraPosition = false;
        GoToTarget();
    }

    protected override void GoToTarget()
    {
        if (DistanceTo(PositionGo) <= 2f)
        {
            if (CameraPosition) PositionGo = _homePosition;
            else
            {
                State = EnemyState.Search;
                SearchTimer = 5f;
            }
        }
        else SetAnimation("walk");
        WalkTo(PositionGo);
    }

    /// <summary>He has no patrol: wherever the others pick a new point, he goes back to his post.</summary>
    protected override void PickNextTarget() => PositionGo = _homePosition;

    protected override void AfterKick()
    {
        SharedRoutines.SpawnSound("sound/kickSound");
        SharedRoutines.SpawnSound("sound/deadman");
        switch (Rng.Range(0, 4))
        {
            case 0: SharedRoutines.SpawnSound("soundHuman/SoundTolvarLaught1"); break;
            case 1: SharedRoutines.SpawnSound("soundHuman/SoundMirrelLaught1"); break;
        }
    }

    protected override void Respawn() => RespawnOrBadEnd(badEndNumber: 1);
}
