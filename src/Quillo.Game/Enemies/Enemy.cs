using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>
/// What the old woman, the old man and the dog have in common: one sight ray per frame with a see-hold,
/// the state machine of <see cref="EnemyState"/>, the stun, and the catch played through the enemy's own
/// kill camera. Each enemy adds its targets, numbers, sounds and what happens after a catch.
/// </summary>
public abstract class Enemy : Behaviour
{
    private const float EyeHeight = 1.7f;
    private const float AimHeight = 0.8f;
    private const float SightRange = 50f;
    private const float AttackReach = 2f;
    private const float KillTime = 4f;
    private const float AdDecisionAt = 1f;
    private const float StuckStep = 0.01f;
    private const float StuckTime = 6f;
    private const float KickRoll = 45f;

    protected SceneObject PlayerObject = null!;
    protected SceneObject KillCamera = null!;
    protected AudioSource? Footsteps;
    protected Vector3 KillCameraLocalPosition;
    protected Vector3 KillCameraLocalEuler;
    protected Vector3 RespawnPosition;
    protected NavAgent Agent = null!;
    protected string? AnimState;
    protected int AdRequested;
    protected float SearchTimer;
    protected float StunTimer;
    protected float IdleTimer;
    protected float AttackTimer;
    protected float KillTimer = KillTime;
    protected float SeeTimer;
    protected float SightAngle;

    private Animator? _animator;
    private RigidBody? _killCameraBody;
    private int _heldInFrame = -1;

    protected Enemy(float sightAngle, float attackTime)
    {
        SightAngle = sightAngle;
        AttackTimer = attackTime;
    }

    /// <summary>The current <see cref="EnemyState"/>.</summary>
    public int State { get; protected set; }

    /// <summary>The enemy's target point: its class-wide <c>PositionGo</c>.</summary>
    protected abstract Vector3 Target { get; set; }

    /// <summary>Its position at the end of the previous frame: the class-wide <c>PositionOld</c>.</summary>
    protected abstract Vector3 PreviousPosition { get; set; }

    /// <summary>The global flag that says this enemy sees the player.</summary>
    protected abstract int SeeFlag { get; set; }

    protected abstract string KillCameraName { get; }

    /// <summary>The animator flags that <see cref="SetAnimation"/> clears, in order.</summary>
    protected abstract IReadOnlyList<string> AnimationFlags { get; }

    protected abstract string IdleAnimation { get; }

    protected abstract string SearchAnimation { get; }

    protected abstract float StunTime { get; }

    protected virtual float NearDistance => 7f;

    protected virtual float SeeHoldTime => 1f;

    protected abstract void SetUp();

    protected abstract void GoToTarget();

    protected abstract void PickNextTarget();

    protected abstract void StepGo();

    /// <summary>The catch is over: put everyone back (or leave the scene).</summary>
    protected abstract void Respawn();

    /// <summary>The sounds and poses that follow the kick.</summary>
    protected abstract void AfterKick();

    protected override void Start()
    {
        Footsteps = GetComponent<AudioSource>();
        _animator = GetComponent<Animator>();
        var player = SceneObject.Find("FPSController");
        var killCamera = SceneObject.Find(KillCameraName);
        var agent = GetComponent<NavAgent>();
        if (player == null || killCamera == null || agent == null)
        {
            var missing = new List<string>();
            if (player == null) missing.Add("the player \"FPSController\"");
            if (killCamera == null) missing.Add($"the kill camera \"{KillCameraName}\"");
            if (agent == null) missing.Add("a navigation agent");
            Log.Error($"{GetType().Name} on \"{Name}\" stays still: the scene lacks {string.Join(", ", missing)}.");
            Enabled = false;
            return;
        }
        PlayerObject = player;
        KillCamera = killCamera;
        Agent = agent;
        _killCameraBody = killCamera.GetComponent<RigidBody>();
        SetUp();
    }

    protected override void Update()
    {
        if (VariblesGlobal.PauseGame) StopAt(Transform.Position);
        SightTest();
        SeeHold();
        BeforeStateStep();
        StateStep();
        IdleWatch();
        AfterIdleWatch();
    }

    /// <summary>A contact with a stun-gun projectile stuns, except during a catch.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("bullet")) return;
        if (State == EnemyState.Attack || State == EnemyState.Kill) return;
        StunTimer = StunTime;
        State = EnemyState.Stunned;
    }

    /// <summary>Holds the enemy at a point for this frame; a later destination sets it walking again.</summary>
    protected void StopAt(Vector3 point)
    {
        Agent.IsStopped = true;
        Agent.ResetPath();
        Agent.Warp(point);
        Agent.SetDestination(point);
        Transform.Position = point;
        _heldInFrame = Time.FrameCount;
    }

    /// <summary>Sends the agent on, unless the enemy was held in this frame.</summary>
    protected void WalkTo(Vector3 point)
    {
        if (_heldInFrame != Time.FrameCount) Agent.IsStopped = false;
        Agent.SetDestination(point);
    }

    /// <summary>Turns every flag of the list off and the named one on; the same name again changes nothing.</summary>
    protected void SetAnimation(string name)
    {
        if (name == AnimState) return;
        AnimState = name;
        if (_animator != null)
        {
            // An index loop: a foreach over the read-only list would box an enumerator at every change.
            var flags = AnimationFlags;
            bool listed = false;
            for (int i = 0; i < flags.Count; i++)
            {
                _animator.SetBool(flags[i], false);
                listed |= flags[i] == name;
            }
            // A name outside the list leaves every flag off: the actor shows its default pose.
            if (listed) _animator.SetBool(name, true);
        }
        if (Footsteps != null) Footsteps.Volume = IsWalkAnimation(name) ? 1f : 0f;
    }

    protected virtual bool IsWalkAnimation(string name) => name == "walk";

    protected virtual bool CanSee() => State != EnemyState.Stunned;

    protected virtual void OnSighting() { }

    protected virtual void OnAttackStarted() { }

    protected virtual void BeforeStateStep() { }

    protected virtual void AfterIdleWatch() { }

    protected virtual void StepEat() { }

    protected float DistanceTo(Vector3 point) => Vector3.Distance(point, Transform.Position);

    protected void SaveAndHideKillCamera()
    {
        KillCameraLocalPosition = KillCamera.Transform.LocalPosition;
        KillCameraLocalEuler = KillCamera.Transform.LocalEulerAngles;
        KillCamera.SetActive(false);
    }

    /// <summary>Hard widens the view, Easy narrows it; a speed of null keeps the scene's.</summary>
    protected void ApplyGameMode(float easyAngle, float? easySpeed, float hardAngle, float? hardSpeed)
    {
        if (VariblesGlobal.GameMode == 3)
        {
            SightAngle = easyAngle;
            if (easySpeed is { } s) Agent.Speed = s;
        }
        else if (VariblesGlobal.GameMode == 2)
        {
            SightAngle = hardAngle;
            if (hardSpeed is { } s) Agent.Speed = s;
        }
    }

    private void SightTest()
    {
        if (VariblesGlobal.PlayerHide != 0 || VariblesGlobal.GameMode < 1 || !CanSee()) return;
        var pos = Transform.Position;
        var playerPos = PlayerObject.Transform.Position;
        float d = Vector3.Distance(playerPos, pos);
        if (d > SightRange) return;
        var flat = playerPos - pos;
        flat.Y = 0;
        if (!(MathUtil.Angle(Transform.Forward, flat) < SightAngle || d <= NearDistance)) return;
        var origin = pos + new Vector3(0, EyeHeight, 0);
        var aim = playerPos + new Vector3(0, AimHeight, 0);
        if (!Physics.Raycast(origin, aim - origin, SightStops, out var hit) || !hit.SceneObject.CompareTag("PlayerHead")) return;

        OnSighting();
        SeeFlag = 1;
        SeeTimer = 0;
        SearchTimer = 0;
        if (d <= AttackReach && State != EnemyState.Attack && State != EnemyState.Kill)
        {
            State = EnemyState.Attack;
            OnAttackStarted();
        }
        Target = playerPos;
    }

    /// <summary>
    /// What the sight ray meets: solid things and the player's head volume (a trigger). Zones and door sensors
    /// hide nothing, and the player's own body controller is left to the head volume round it.
    /// </summary>
    private static bool SightStops(Collider c) =>
        c.SceneObject.CompareTag("PlayerHead") || !(c.IsTrigger || c is CharacterController);

    private void SeeHold()
    {
        if (SeeFlag != 1) return;
        SeeTimer += Time.DeltaTime;
        if (SeeTimer > SeeHoldTime)
        {
            SeeFlag = 0;
            Target = PlayerObject.Transform.Position;
        }
    }

    private void StateStep()
    {
        switch (State)
        {
            case EnemyState.Go: StepGo(); break;
            case EnemyState.Search: StepSearch(); break;
            case EnemyState.Stunned: StepStunned(); break;
            case EnemyState.Attack: StepAttack(); break;
            case EnemyState.Kill: StepKill(); break;
            case EnemyState.Eat: StepEat(); break;
        }
    }

    private void StepSearch()
    {
        SetAnimation(SearchAnimation);
        SearchTimer -= Time.DeltaTime;
        if (SearchTimer <= 0)
        {
            PickNextTarget();
            State = EnemyState.Go;
        }
    }

    private void StepStunned()
    {
        StopAt(Transform.Position);
        SetAnimation("die");
        StunTimer -= Time.DeltaTime;
        if (StunTimer <= 0) State = EnemyState.Go;
    }

    /// <summary>The old people's attack: hold the player's view on the kill camera, then kick.</summary>
    protected virtual void StepAttack()
    {
        VariblesGlobal.PlayerHide = 1;
        VariblesGlobal.BankaEnergyTime = 0;
        StopAt(Transform.Position);
        KillCamera.SetActive(true);
        SetAnimation("attack");
        AttackTimer -= Time.DeltaTime;
        if (AttackTimer <= 0) Kick(VariblesGlobal.SpeedKick, 1f);
    }

    /// <summary>The held item drops, blood shows, and the kill camera is rolled and knocked aside.</summary>
    protected void Kick(float force, float attackTime)
    {
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.ActionDropDown = 1;
        VariblesGlobal.tCanvasBlood = 1;
        var euler = KillCamera.Transform.EulerAngles;
        KillCamera.Transform.EulerAngles = new Vector3(euler.X, euler.Y, euler.Z - KickRoll);
        AttackTimer = attackTime;
        if (_killCameraBody != null)
        {
            _killCameraBody.IsKinematic = false;
            _killCameraBody.AddForce(KillCamera.Transform.Right * force, ForceMode.Force);
        }
        State = EnemyState.Kill;
        AdRequested = 0;
        AfterKick();
    }

    private void StepKill()
    {
        KillTimer -= Time.DeltaTime;
        if (KillTimer <= AdDecisionAt && AdRequested == 0)
        {
            // One toggle for all enemies: every other catch asks for an interstitial, the first one does.
            if (VariblesGlobal.ADcounter == 0)
            {
                VariblesGlobal.ADcounter = 1;
                VariblesGlobal.ShowADinter = true;
            }
            else VariblesGlobal.ADcounter = 0;
            AdRequested = 1;
        }
        if (KillTimer <= 0) Respawn();
    }

    /// <summary>The first steps of every respawn: count the death, restore and hide the kill camera.</summary>
    protected void EndCatch(int nextState)
    {
        VariblesGlobal.tCanvasUpDown = 0;
        VariblesGlobal.PlayerHide = 0;
        VariblesGlobal.Death += 1;
        var skull = SceneObject.Find("IcoSkullText")?.GetComponentInChildren<Text>();
        if (skull != null) skull.Value = VariblesGlobal.Death.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_killCameraBody != null)
        {
            _killCameraBody.IsKinematic = true;
            _killCameraBody.Velocity = Vector3.Zero;
            _killCameraBody.AngularVelocity = Vector3.Zero;
        }
        KillCamera.Transform.LocalEulerAngles = KillCameraLocalEuler;
        KillCamera.Transform.LocalPosition = KillCameraLocalPosition;
        KillTimer = KillTime;
        VariblesGlobal.tCanvasBlood = 0;
        State = nextState;
        KillCamera.SetActive(false);
    }

    /// <summary>The player goes back to "SpawnPoint", with the controller off while moved.</summary>
    protected void PutPlayerAtSpawn()
    {
        var spawn = SceneObject.Find("SpawnPoint");
        if (spawn == null)
        {
            Log.Error("The scene has no \"SpawnPoint\": the caught player stays where they are.");
            return;
        }
        var controller = PlayerObject.GetComponent<CharacterController>();
        if (controller != null) controller.Enabled = false;
        PlayerObject.Transform.Position = spawn.Transform.Position;
        if (controller != null) controller.Enabled = true;
    }

    /// <summary>The old people's respawn: the player at the spawn point, the enemy back home; Hard ends the run.</summary>
    protected void RespawnOrBadEnd(int badEndNumber)
    {
        EndCatch(EnemyState.Go);
        PutPlayerAtSpawn();
        StopAt(RespawnPosition);
        if (VariblesGlobal.GameMode == 2)
        {
            VariblesGlobal.BadEndNumber = badEndNumber;
            Scenes.Load("badend");
        }
    }

    private void IdleWatch()
    {
        var pos = Transform.Position;
        if (State == EnemyState.Go && Vector3.Distance(PreviousPosition, pos) < StuckStep)
        {
            SetAnimation(IdleAnimation);
            IdleTimer += Time.DeltaTime;
            if (IdleTimer > StuckTime)
            {
                IdleTimer = 0;
                PickNextTarget();
            }
        }
        else IdleTimer = 0;
        PreviousPosition = pos;
    }
}
