using Quillo.Engine;
using Raylib_cs;

namespace Quillo.Desktop.Sound;

/// <summary>
/// A looping source as Raylib hears it: an audio stream that is fed the loop block by block (<see cref="LoopFeed"/>),
/// so the loop runs on without the gap that restarting a finished sound leaves. The stream holds two blocks; the one
/// just played is refilled every frame, which keeps up at any frame rate above about ten a second.
/// </summary>
internal sealed unsafe class LoopStream : IDisposable
{
    /// <summary>Samples in one of the stream's two blocks: 93 ms at the game's sample rate.</summary>
    public const int BlockFrames = 2048;

    private readonly AudioStream _stream;
    private readonly LoopFeed _feed;
    private readonly float[] _block = new float[BlockFrames];
    private float _target;
    private float _pan = 0.5f;
    private float _pitch = 1;
    private int _silentBlocks;

    public LoopStream(AudioClip clip, float[] samples, int playCount)
    {
        Clip = clip;
        PlayCount = playCount;
        _feed = new LoopFeed(samples);
        _stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
    }

    public AudioClip Clip { get; }

    /// <summary>The source's play count this stream last started for.</summary>
    public int PlayCount { get; set; }

    /// <summary>Faded out and then fed silence long enough for every block with sound in it to have been played.</summary>
    public bool HasFallenSilent => _target == 0 && _silentBlocks >= 2;

    /// <summary>Starts the loop over: at once if it is silent, with a quick crossfade if it is heard.</summary>
    public void Restart()
    {
        if (_feed.Gain == 0) Raylib.StopAudioStream(_stream);
        _feed.Restart();
    }

    /// <summary>Follows the source and refills whatever the stream has played; starts the stream on its first call.</summary>
    public void Update(float volume, float pan, float pitch)
    {
        _target = volume;
        _pan = pan;
        _pitch = pitch;
        Raylib.SetAudioStreamPan(_stream, pan);
        Raylib.SetAudioStreamPitch(_stream, pitch);
        // At most both blocks: after a stop, or after a frame long enough to play them both.
        for (int blocks = 0; blocks < 2 && Raylib.IsAudioStreamProcessed(_stream); blocks++)
        {
            _feed.Fill(_block, volume);
            _silentBlocks = _feed.Gain == 0 && volume == 0 ? _silentBlocks + 1 : 0;
            fixed (float* data = _block) Raylib.UpdateAudioStream(_stream, data, BlockFrames);
        }
        if (!Raylib.IsAudioStreamPlaying(_stream)) Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Goes on feeding the loop where it was heard last, turning it down to silence.</summary>
    public void FadeOut() => Update(0, _pan, _pitch);

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
    }
}
