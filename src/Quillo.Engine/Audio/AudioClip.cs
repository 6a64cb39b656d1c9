namespace Quillo.Engine;

/// <summary>A sound as mono samples, rendered on first use. Its length is known without rendering.</summary>
public sealed class AudioClip
{
    private readonly Func<float[]> _render;
    private float[]? _samples;

    public AudioClip(string name, float length, int sampleRate, Func<float[]> render)
    {
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        _render = render;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    public float[] Samples => _samples ??= _render();
}
