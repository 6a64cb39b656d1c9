namespace Quillo.Engine;

/// <summary>
/// Plays a clip at its object's place. Whether it is playing follows the clip's length in frame time, so
/// sound logic runs the same with or without a sound card; the host only makes it audible.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    /// <summary>Heard from its place (falloff and pan) rather than the same everywhere.</summary>
    public bool Spatial { get; set; } = true;

    public float MaxDistance { get; set; } = 25f;

    /// <summary>The object removes itself when a one-shot clip has ended (sound templates).</summary>
    public bool DestroyObjectWhenDone { get; set; }

    /// <summary>0..1; other values are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    private float _pitch = 1f;

    /// <summary>
    /// Playback speed, heard as pitch: 1 as recorded; at 1.05 the clip sounds a little higher and ends a little sooner.
    /// Values that are not positive and finite mean 1; others are kept within two octaves.
    /// </summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsFinite(value) && value > 0 ? Math.Clamp(value, 0.25f, 4f) : 1f;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Grows at every Play so the host knows to restart the clip.</summary>
    public int PlayCount { get; private set; }

    /// <summary>One-shot clips started this frame for the host to mix in (footsteps over the source's own clip).</summary>
    public List<AudioClip> OneShots { get; } = new();

    private float _oneShotLeft;

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        PlaybackTime = 0;
        PlayCount++;
    }

    public void Stop()
    {
        IsPlaying = false;
        PlaybackTime = 0;
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null) return;
        OneShots.Add(clip);
        _oneShotLeft = MathF.Max(_oneShotLeft, clip.Length);
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update()
    {
        float dt = SceneObject.Runtime.Clock.DeltaTime;
        if (_oneShotLeft > 0) _oneShotLeft -= dt;
        if (IsPlaying && Clip != null)
        {
            PlaybackTime += dt * _pitch;
            if (PlaybackTime >= Clip.Length)
            {
                if (Loop && Clip.Length > 0) PlaybackTime %= Clip.Length;
                else IsPlaying = false;
            }
        }
        if (DestroyObjectWhenDone && !IsPlaying && _oneShotLeft <= 0) SceneObject.Destroy(SceneObject);
    }
}
