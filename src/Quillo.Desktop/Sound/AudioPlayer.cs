/*
 * Plays the engine's audio sources through Raylib, driven by one Update per frame that compares
 * every source with what was started for it earlier. Each source goes through FollowLoop and
 * FollowClip, and its Loop flag lets only one of them keep something playing, while queued
 * one-shots get aliases of their own. Sources that were not met in the frame are then swept out:
 * loops move to a fading list, and voices are released or left to finish. Samples and sounds are
 * cached per clip until Dispose. Without a sound device, Update and Dispose return at once.
 */
using System.Numerics;
using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Sound;

/// <summary>
/// Makes the audio model audible. The engine decides when a source plays and ends; this follows it. A looping source
/// is a stream fed from its clip (<see cref="LoopStream"/>), which Raylib plays on without a seam; its volume slides
/// rather than jumps, and a loop that goes away fades out. Any other clip becomes one Raylib sound, and every voice
/// playing it is an alias of that sound: a grown PlayCount restarts it, IsPlaying going false stops it, one-shots mix
/// in. A one-shot sound object that removes itself lets its sound play to the end, even across a scene change.
/// </summary>
internal sealed unsafe class AudioPlayer : IDisposable
{
    /// <summary>
    /// Checked only when a queued one-shot is about to start. Voices taken over from vanished
    /// sources count towards it but are added without the check.
    /// </summary>
    private const int MaxOneShotVoices = 24;

    private readonly Runtime _runtime;
    private readonly bool _ready;
    /// <summary>
    /// A null value records that the clip cannot be played, so the conversion is not tried, or its
    /// failure logged, again each frame.
    /// </summary>
    private readonly Dictionary<AudioClip, float[]?> _samples = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, Raylib_cs.Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, LoopStream> _loops = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Loops cut off from their source; this list owns them until they are silent and disposed.
    /// </summary>
    private readonly List<LoopStream> _fading = new();
    private readonly List<Raylib_cs.Sound> _oneShots = new();
    private readonly HashSet<AudioSource> _seen = new(ReferenceEqualityComparer.Instance);

    public AudioPlayer(Runtime runtime)
    {
        _runtime = runtime;
        Raylib.InitAudioDevice();
        _ready = Raylib.IsAudioDeviceReady();
        // The size applies to streams loaded afterwards, so it is set before any LoopStream
        // exists; it must match the block that LoopStream uploads.
        if (!_ready) Log.Warning("No sound device: the game runs silent.");
        else Raylib.SetAudioStreamBufferSizeDefault(LoopStream.BlockFrames);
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
            // A source directly to the right has pan 1, which becomes 0 for Raylib; a non-spatial
            // one has 0, which becomes 0.5.
            float pan = AudioMix.ToRaylibPan(AudioMix.Pan(source.Spatial, source.Transform.Position, ear, right));
            FollowLoop(source, volume, pan);
            FollowClip(source, volume, pan);
            foreach (var clip in source.OneShots) PlayOneShot(clip, volume, pan);
            // Emptied once handled, or the same one-shots would start again next frame; those
            // refused by PlayOneShot are dropped, not postponed.
            source.OneShots.Clear();
        }
        foreach (var (source, voice) in _voices.ToArray())
        {
            if (_seen.Contains(source)) continue;
            _voices.Remove(source);
            // Ownership of the alias moves to the one-shot list, which unloads it once it has
            // stopped playing.
            if (voice.FinishesAlone && Raylib.IsSoundPlaying(voice.Sound)) _oneShots.Add(voice.Sound);
            else voice.Release();
        }
        foreach (var (source, loop) in _loops.ToArray())
        {
            if (_seen.Contains(source)) continue;
            _loops.Remove(source);
            _fading.Add(loop);
        }
        // Runs backwards so that RemoveAt does not shift an entry still to be visited. FadeOut has
        // to be repeated each frame because the stream takes new blocks only as old ones are
        // played.
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            _fading[i].FadeOut();
            if (!_fading[i].HasFallenSilent) continue;
            _fading[i].Dispose();
            _fading.RemoveAt(i);
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(_oneShots[i])) continue;
            Raylib.UnloadSoundAlias(_oneShots[i]);
            _oneShots.RemoveAt(i);
        }
    }

    private void FollowLoop(AudioSource source, float volume, float pan)
    {
        _loops.TryGetValue(source, out var loop);
        // A stream is tied to one clip, so a changed clip or a cleared Loop flag sends it off to
        // fade while a new one may start below, letting the two overlap briefly.
        if (loop != null && (loop.Clip != source.Clip || !source.Loop))
        {
            _loops.Remove(source);
            _fading.Add(loop);
            loop = null;
        }
        if (source.Clip == null || !source.Loop) return;
        if (loop == null)
        {
            if (!source.IsPlaying || SamplesOf(source.Clip) is not { } samples) return;
            loop = new LoopStream(source.Clip, samples, source.PlayCount);
            _loops[source] = loop;
        }
        else if (source.PlayCount != loop.PlayCount && source.IsPlaying)
        {
            loop.PlayCount = source.PlayCount;
            loop.Restart();
        }
        // A stopped source keeps its stream and is turned down to zero, so it ends without a click
        // and can be restarted later.
        loop.Update(source.IsPlaying ? volume : 0, pan, source.Pitch);
    }

    private void FollowClip(AudioSource source, float volume, float pan)
    {
        _voices.TryGetValue(source, out var voice);
        if (voice != null && (voice.Clip != source.Clip || source.Loop))
        {
            voice.Release();
            _voices.Remove(source);
            voice = null;
        }
        if (source.Clip == null || source.Loop) return;
        if (voice == null)
        {
            if (!source.IsPlaying) return;
            if (Load(source.Clip) is not { } sound) return;
            // Storing one less than the source's count makes the comparison below differ, so a new
            // voice starts at once: with PlayCount 3 the voice holds 2, is played, and then holds
            // 3.
            voice = new Voice(source.Clip, Raylib.LoadSoundAlias(sound), source.PlayCount - 1, source.DestroyObjectWhenDone);
            _voices[source] = voice;
        }
        Raylib.SetSoundVolume(voice.Sound, volume);
        Raylib.SetSoundPan(voice.Sound, pan);
        // A clip that has run out is not replayed while the count stays the same. Volume and pan
        // follow every frame, but pitch is applied only here, at a start.
        if (source.PlayCount != voice.PlayCount && source.IsPlaying)
        {
            voice.PlayCount = source.PlayCount;
            Raylib.StopSound(voice.Sound);
            Raylib.SetSoundPitch(voice.Sound, source.Pitch);
            Raylib.PlaySound(voice.Sound);
        }
        else if (!source.IsPlaying) Raylib.StopSound(voice.Sound);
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

    /// <summary>The clip's samples made safe to hand to the device, or null (logged) when it cannot be played.</summary>
    private float[]? SamplesOf(AudioClip clip)
    {
        if (_samples.TryGetValue(clip, out var known)) return known;
        float[]? safe = null;
        try
        {
            var samples = clip.Samples;
            // Non-finite samples become silence and the rest are limited to -1..1; an empty clip
            // or a rate outside 1 to 192000 leaves the result null.
            if (samples.Length > 0 && clip.SampleRate is > 0 and <= 192_000)
                safe = Array.ConvertAll(samples, v => float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Log.Error($"Sound \"{clip.Name}\" could not be made: {ex.Message}");
        }
        _samples[clip] = safe;
        return safe;
    }

    private Raylib_cs.Sound? Load(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var known)) return known;
        Raylib_cs.Sound? sound = null;
        if (SamplesOf(clip) is { } samples)
        {
            // Allocated by Raylib because UnloadWave frees it with Raylib's own allocator; 1000
            // mono float samples take 4000 bytes. LoadSoundFromWave makes its own copy, so the
            // wave can go right after.
            var data = (float*)Raylib.MemAlloc((uint)(samples.Length * sizeof(float)));
            samples.AsSpan().CopyTo(new Span<float>(data, samples.Length));
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        _sounds[clip] = sound;
        return sound;
    }

    /// <summary>
    /// Aliases share the sample data of the sound they came from, so voices and one-shots go before
    /// the sounds, and the device closes last.
    /// </summary>
    public void Dispose()
    {
        if (!_ready) return;
        foreach (var v in _voices.Values) v.Release();
        _voices.Clear();
        foreach (var loop in _loops.Values.Concat(_fading)) loop.Dispose();
        _loops.Clear();
        _fading.Clear();
        foreach (var a in _oneShots) Raylib.UnloadSoundAlias(a);
        _oneShots.Clear();
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <param name="finishesAlone">a one-shot sound object, which removes itself when its clip has played</param>
    private sealed class Voice(AudioClip clip, Raylib_cs.Sound sound, int playCount, bool finishesAlone)
    {
        public AudioClip Clip { get; } = clip;
        public Raylib_cs.Sound Sound { get; } = sound;
        public int PlayCount { get; set; } = playCount;
        public bool FinishesAlone { get; } = finishesAlone;

        public void Release()
        {
            Raylib.StopSound(Sound);
            Raylib.UnloadSoundAlias(Sound);
        }
    }
}
