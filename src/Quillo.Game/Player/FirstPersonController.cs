using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>
/// The player's legs and eyes: the run speed from the drink and the crouch, the look every frame, and the
/// character controller moved every physics step with ground sticking, gravity, footsteps and the head bob.
/// </summary>
public sealed class FirstPersonController : Behaviour
{
    public bool m_IsWalking;
    public float m_WalkSpeed = 4f;
    public float m_RunSpeed = 4f;
    public float m_RunstepLenghten = 0.7f;
    public float m_JumpSpeed = 5f;
    public float m_StickToGroundForce = 10f;
    public float m_GravityMultiplier = 2f;
    public MouseLook m_MouseLook = new();
    public bool m_UseHeadBob = true;
    public CurveControlledBob m_HeadBob = new();
    public LerpControlledBob m_JumpBob = new();
    public float m_StepInterval = 5f;
    public List<AudioClip> m_FootstepSounds = new();
    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;

    /// <summary>Move input: x right, y forward.</summary>
    public Vector2 RunAxis;

    /// <summary>Jump input; nothing on the HUD asks for a jump.</summary>
    public bool JumpAxis;

    /// <summary>The transform that pitches with the look (the camera object "FirstPersonCharacter").</summary>
    public Transform? LookPivot;

    private Camera? ViewCamera;
    private bool JumpRequested;
    private Vector2 MoveInput;
    private Vector3 MoveVector;
    private CharacterController? Controller;
    private CollisionSides LastCollisionFlags;
    private bool WasGrounded;
    private Vector3 CameraRestPosition;
    private float StepProgress;
    private float NextStep;
    private bool IsJumping;
    private AudioSource? Audio;

    public Vector3 CurrentMoveVector => MoveVector;
    public float CurrentNextStep => NextStep;
    public float CurrentStepProgress => StepProgress;

    protected override void Start()
    {
        Controller = GetComponent<CharacterController>();
        ViewCamera = GetComponentInChildren<Camera>();
        var cameraTransform = ViewCamera?.Transform;
        LookPivot ??= cameraTransform;
        if (cameraTransform != null)
        {
            CameraRestPosition = cameraTransform.LocalPosition;
            m_HeadBob.Setup(cameraTransform, m_StepInterval);
        }
        IsJumping = false;
        StepProgress = 0f;
        NextStep = 0f;
        Audio = GetComponent<AudioSource>();
        if (LookPivot != null) m_MouseLook.Setup(Transform, LookPivot);
    }

    protected override void Update()
    {
        m_RunSpeed = VariblesGlobal.PositionUP ? VariblesGlobal.EnergySpeed + 4f : VariblesGlobal.EnergySpeed * 0.5f + 2f;
        if (LookPivot != null) m_MouseLook.ApplyLook(Transform, LookPivot);
        JumpRequested = JumpAxis;
        if (Controller == null) return;

        if (!WasGrounded && Controller.IsGrounded)
        {
            StartRoutine(m_JumpBob.DoBobCycle());
            PlayLandSound();
            MoveVector.Y = 0f;
            IsJumping = false;
        }
        if (!Controller.IsGrounded && !IsJumping && WasGrounded) MoveVector.Y = 0f;
        WasGrounded = Controller.IsGrounded;
    }

    protected override void FixedUpdate()
    {
        if (Controller == null || !Controller.Enabled) return;
        float dt = Time.FixedDeltaTime;
        float speed = ReadMoveInput();

        var desired = Transform.Forward * MoveInput.Y + Transform.Right * MoveInput.X;
        var normal = GroundNormal();
        desired -= normal * Vector3.Dot(desired, normal);
        if (desired.LengthSquared() > 1e-12f) desired = Vector3.Normalize(desired);

        MoveVector.X = desired.X * speed;
        MoveVector.Z = desired.Z * speed;

        if (Controller.IsGrounded)
        {
            MoveVector.Y = -m_StickToGroundForce;
            if (JumpRequested)
            {
                Log.Info("#" + JumpRequested);
                MoveVector.Y = m_JumpSpeed;
                PlayClip(m_JumpSound);
                JumpRequested = false;
                IsJumping = true;
                Log.Info("#" + JumpRequested);
            }
        }
        else
        {
            MoveVector += Physics.Gravity * m_GravityMultiplier * dt;
        }

        LastCollisionFlags = Controller.Move(MoveVector * dt);

        AdvanceStepCycle(speed);
        UpdateCameraBob(speed);
        m_MouseLook.RefreshCursorLock();
    }

    // The menus and end screens that follow a chapter need the pointer.
    protected override void OnDisable() => m_MouseLook.ReleaseCursor();

    private float ReadMoveInput()
    {
        float speed = m_IsWalking ? m_WalkSpeed : m_RunSpeed;
        MoveInput = float.IsFinite(RunAxis.X) && float.IsFinite(RunAxis.Y) ? RunAxis : Vector2.Zero;
        if (MoveInput.LengthSquared() > 1f) MoveInput = Vector2.Normalize(MoveInput);
        return speed;
    }

    // The surface under the feet, so walking follows slopes; zero (no change) over nothing.
    private Vector3 GroundNormal()
    {
        var c = Controller!;
        // From the centre of the capsule's lower cap: a cast from the feet starts inside the tread it stands on,
        // passes over it and finds the edge of whatever lies below, so a stair would tilt the walk away.
        var origin = Transform.Position + Vector3.UnitY * c.Radius;
        if (!Physics.SphereCast(origin, c.Radius, -Vector3.UnitY, out var hit, c.Height / 2f)) return Vector3.Zero;
        var n = hit.Normal;
        return n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.Zero;
    }

    // Loose boxes and barrels give way a little; a move that only touched the floor before does not push.
    // The push goes by the walking velocity: the controller's own velocity is what it really moved, which is
    // nothing while a box holds it up, so the box would never give way.
    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        if (LastCollisionFlags == CollisionSides.Below) return;
        var body = hit.RigidBody;
        if (body == null || body.IsKinematic) return;
        var velocity = new Vector3(MoveVector.X, Controller!.Velocity.Y, MoveVector.Z);
        body.AddForceAtPosition(velocity * 0.1f, hit.Point, ForceMode.Impulse);
    }

    private void AdvanceStepCycle(float speed)
    {
        float stride = m_IsWalking ? 1f : m_RunstepLenghten;
        if (Controller!.Velocity.LengthSquared() > 0f && MoveInput != Vector2.Zero)
            StepProgress += (Controller.Velocity.Length() + speed * stride) * Time.FixedDeltaTime;
        if (!(StepProgress > NextStep)) return;
        NextStep = StepProgress + m_StepInterval;
        PlayFootstep();
    }

    private void PlayFootstep()
    {
        if (!Controller!.IsGrounded || Audio == null || m_FootstepSounds.Count < 2) return;
        int n = Rng.Range(1, m_FootstepSounds.Count);
        Audio.Clip = m_FootstepSounds[n];
        Audio.PlayOneShot(Audio.Clip);
        (m_FootstepSounds[n], m_FootstepSounds[0]) = (m_FootstepSounds[0], m_FootstepSounds[n]);
    }

    private void UpdateCameraBob(float speed)
    {
        if (!m_UseHeadBob || ViewCamera == null) return;
        var cam = ViewCamera.Transform;
        float stride = m_IsWalking ? 1f : m_RunstepLenghten;
        if (Controller!.Velocity.LengthSquared() > 0f && Controller.IsGrounded)
        {
            var p = m_HeadBob.DoHeadBob(Controller.Velocity.Length() + speed * stride);
            p.Y -= m_JumpBob.Offset();
            cam.LocalPosition = p;
        }
        else
        {
            var p = cam.LocalPosition;
            p.Y = CameraRestPosition.Y - m_JumpBob.Offset();
            cam.LocalPosition = p;
        }
    }

    private void PlayLandSound()
    {
        PlayClip(m_LandSound);
        NextStep = StepProgress + 0.5f;
    }

    private void PlayClip(AudioClip? clip)
    {
        if (Audio == null || clip == null) return;
        Audio.Clip = clip;
        Audio.Play();
    }
}
