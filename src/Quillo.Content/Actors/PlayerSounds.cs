using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>The player's own clips: footsteps on a hard floor and the thud of a landing, as shaped noise.</summary>
internal static class PlayerSounds
{
    private const int Rate = 22050;

    public static AudioClip Footstep(int variant) =>
        Thud($"footstep{variant}", 0.16f, 1200f + 180f * variant, 0.35f, variant);

    public static AudioClip Land() => Thud("land", 0.28f, 700f, 0.6f, 11);

    // A click of noise through a one-pole low-pass with a fast decay: a step on boards or concrete.
    private static AudioClip Thud(string name, float seconds, float cutoff, float gain, int seed) =>
        new(name, seconds, Rate, () =>
        {
            var random = new Random(seed);
            int n = (int)(seconds * Rate);
            var samples = new float[n];
            float a = MathF.Exp(-2f * MathF.PI * cutoff / Rate);
            float y = 0f;
            for (int i = 0; i < n; i++)
            {
                float t = i / (float)Rate;
                float env = MathF.Exp(-t * 28f) * MathF.Min(1f, t * 800f);
                float x = (float)(random.NextDouble() * 2 - 1);
                y = (1 - a) * x + a * y;
                samples[i] = y * env * gain * 3f;
            }
            return samples;
        });
}
