using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>A model on the character-info screen: it walks on the spot and turns at 40 degrees a second.</summary>
public abstract class ChInfoTurntable : Behaviour
{
    private const float TurnRate = 40f;

    public string AnimState = "";
    public AudioSource? Footsteps;
    public SceneObject? KillCamera;
    public float Yaw;

    protected abstract string CameraName { get; }
    protected abstract string WalkFlag { get; }
    protected abstract IReadOnlyList<string> FlagList { get; }

    /// <summary>The old people's models walk silently; the dog keeps its sound.</summary>
    protected virtual bool Silent => true;

    protected override void OnEnable()
    {
        AnimState = "";
        SetAnimation(WalkFlag);
    }

    protected override void Start()
    {
        Footsteps = GetComponent<AudioSource>();
        KillCamera = UiLookup.Hold(CameraName);
        SetAnimation(WalkFlag);
        KillCamera?.SetActive(false);
        if (Silent && Footsteps != null) Footsteps.Volume = 0f;
    }

    protected override void Update()
    {
        Yaw += Time.DeltaTime * TurnRate;
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(e.X, Yaw, e.Z);
    }

    public void SetAnimation(string flag) =>
        AnimState = AnimationSwitch.Set(SceneObject.GetComponentInChildren<Animator>(includeInactive: true), AnimState, flag, FlagList);
}
