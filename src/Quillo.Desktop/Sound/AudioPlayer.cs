using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Sound;

/// <summary>
/// Makes the audio model audible. The engine decides when a source plays and ends; this follows it:
/// a grown PlayCount restarts the clip, IsPlaying going false stops it, loops restart, one-shots mix in.
/// Each clip becomes one Raylib sound; every voice playing it is an alias of that sound.
/// </summary>
internal sealed unsafe class AudioPlayer : IDisposable
{
    private const int MaxOneShotVoices = 24;

    private readonly Runtime _runtime;
    private readonly bool _ready;
    private readonly Dictionary<AudioClip, Raylib_cs.Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Raylib_cs.Sound> _oneShots = new();
    private readonly HashSet<AudioSource> _seen = new(ReferenceEqualityComparer.Instance);

    public AudioPlayer(Runtime runtime)
    {
        _runtime = runtime;
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        if (!_ready) Log.Warning("No sound device: the game runs silent.");
    }

    public void Update()
    {
        if (!_ready) return;
        var listener = _runtime.CurrentCamera()?.Transform;
        var ear = listener?.Position ?? Vector3.Zero;
        var right = listener?.Right ?? Vector3.UnitX;
        _seen.Clear();
        foreach (var source in _runtime.FindComponents<AudioSource>())
        {
            _seen.Add(source);
            float volume = AudioMix.Volume(source.Volume, source.Spatial, source.Transform.Position, ear, source.MaxDistance);
            float pan = AudioMix.ToRaylibPan(AudioMix.Pan(source.Spatial, source.Transform.Position, ear, right));
            FollowSource(source, volume, pan);
            foreach (var clip in source.OneShots) PlayOneShot(clip, volume, pan);
            source.OneShots.Clear();
        }
        foreach (var (source, voice) in _voices.ToArray())
        {
            if (_seen.Contains(source)) continue;
            voice.Release();
            _voices.Remove(source);
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(_oneShots[i])) continue;
            Raylib.UnloadSoundAlias(_oneShots[i]);
            _oneShots.RemoveAt(i);
        }
    }

    private void FollowSource(AudioSource source, float volume, float pan)
    {
        _voices.TryGetValue(source, out var voice);
        if (voice != null && voice.Clip != source.Clip)
        {
            voice.Release();
            _voices.Remove(source);
            voice = null;
        }
        if (source.Clip == null) return;
        if (voice == null)
        {
            if (!source.IsPlaying) return;
            if (Load(source.Clip) is not { } sound) return;
            voice = new Voice(source.Clip, Raylib.LoadSoundAlias(sound), source.PlayCount - 1);
            _voices[source] = voice;
        }
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.SetSoundPan(voice.Sound, pan);
        if (source.PlayCount != voice.PlayCount && source.IsPlaying)
        {
            voice.PlayCount = source.PlayCount;
            Raylib.StopSound(voice.Sound);
            Raylib.PlaySound(voice.Sound);
        }
        else if (!source.IsPlaying) Raylib.StopSound(voice.Sound);
        else if (source.Loop && !Raylib.IsSoundPlaying(voice.Sound)) Raylib.PlaySound(voice.Sound);
    }

    private void PlayOneShot(AudioClip clip, float volume, float pan)
    {
        if (_oneShots.Count >= MaxOneShotVoices || volume <= 0 || Load(clip) is not { } sound) return;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPan(alias, pan);
        Raylib.PlaySound(alias);
        _oneShots.Add(alias);
    }

    private Raylib_cs.Sound? Load(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var known)) return known;
        Raylib_cs.Sound? sound = null;
        float[] samples;
        try
        {
            samples = clip.Samples;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error($"Sound \"{clip.Name}\" could not be made: {ex.Message}");
            samples = [];
        }
        if (samples.Length > 0 && clip.SampleRate is > 0 and <= 192_000)
        {
            var data = (float*)Raylib.MemAlloc((uint)(samples.Length * sizeof(float)));
            for (int i = 0; i < samples.Length; i++) data[i] = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        _sounds[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        if (!_ready) return;
        foreach (var v in _voices.Values) v.Release();
        _voices.Clear();
        foreach (var a in _oneShots) Raylib.UnloadSoundAlias(a);
        _oneShots.Clear();
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class Voice(AudioClip clip, Raylib_cs.Sound sound, int playCount)
    {
        public AudioClip Clip { get; } = clip;
        public Raylib_cs.Sound Sound { get; } = sound;
        public int PlayCount { get; set; } = playCount;

        public void Release()
        {
            Raylib.StopSound(Sound);
            Raylib.UnloadSoundAlias(Sound);
        }
    }
}
