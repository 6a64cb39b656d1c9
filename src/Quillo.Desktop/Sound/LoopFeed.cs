namespace Quillo.Desktop.Sound;

/// <summary>
/// The samples a looping source hands to the sound card, block after block: the clip over and over, the last sample
/// of one time through followed by the first of the next, so the loop has no gap and never drifts. Its gain slides to
/// the source's volume over <see cref="RampSamples"/> instead of jumping, since a jump in gain is a click; a start over
/// fades the old place out under the loop's beginning for the same reason.
/// </summary>
internal sealed class LoopFeed
{
    /// <summary>How long a change of gain or a start over takes: 10 ms at the game's sample rate, quick but smooth.</summary>
    public const int RampSamples = 220;

    private readonly float[] _clip;
    private int _cursor;
    private int _fadingFrom = -1;
    private int _fadeDone;
    private float _gain;

    /// <param name="clip">one time through the loop; not empty</param>
    /// <param name="gain">the gain it starts at; a new loop starts from silence and comes up to its volume</param>
    public LoopFeed(float[] clip, float gain = 0)
    {
        if (clip.Length == 0) throw new ArgumentException("a loop needs samples", nameof(clip));
        _clip = clip;
        _gain = Math.Clamp(gain, 0f, 1f);
    }

    /// <summary>The gain reached at the end of the last block.</summary>
    public float Gain => _gain;

    /// <summary>The next sample of the loop to be handed out.</summary>
    public int Position => _cursor;

    /// <summary>
    /// Starts the loop over from its first sample. A loop being heard crossfades from where it was into the start;
    /// a silent one simply jumps there.
    /// </summary>
    public void Restart()
    {
        _fadingFrom = _gain > 0 ? _cursor : -1;
        _fadeDone = 0;
        _cursor = 0;
    }

    /// <summary>Fills the block with the next samples of the loop, the gain sliding towards <paramref name="target"/>.</summary>
    public void Fill(Span<float> block, float target)
    {
        target = float.IsFinite(target) ? Math.Clamp(target, 0f, 1f) : 0f;
        const float step = 1f / RampSamples;
        for (int i = 0; i < block.Length; i++)
        {
            _gain = _gain < target ? MathF.Min(target, _gain + step) : MathF.Max(target, _gain - step);
            float sample = _clip[_cursor];
            if (_fadingFrom >= 0)
            {
                float x = (float)_fadeDone / RampSamples;
                sample = sample * x + _clip[_fadingFrom] * (1 - x);
                _fadingFrom = (_fadingFrom + 1) % _clip.Length;
                if (++_fadeDone >= RampSamples) _fadingFrom = -1;
            }
            block[i] = sample * _gain;
            if (++_cursor == _clip.Length) _cursor = 0;
        }
    }
}
