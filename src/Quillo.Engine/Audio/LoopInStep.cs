namespace Quillo.Engine;

/// <summary>
/// Keeps a looping sound in step with an animation: whenever the object's animator enters one of the given states,
/// the object's audio source starts its loop over, so that a step loop cut to the walk's cycle lands with the feet.
/// Add it after the animator, so that it sees the state the animator has just chosen in the same frame.
/// </summary>
public sealed class LoopInStep : Behaviour
{
    private Animator? _animator;
    private AudioSource? _loop;
    private string _state = "";

    /// <summary>The states the loop goes with (the actor's walks).</summary>
    public IReadOnlyList<string> States { get; init; } = [];

    protected internal override void Awake()
    {
        _animator = GetComponent<Animator>();
        _loop = GetComponent<AudioSource>();
    }

    protected internal override void LateUpdate()
    {
        if (_animator == null || _loop == null) return;
        string state = _animator.CurrentState;
        if (state == _state) return;
        _state = state;
        if (States.Contains(state)) _loop.Play();
    }
}
