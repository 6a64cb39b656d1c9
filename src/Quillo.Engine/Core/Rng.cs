namespace Quillo.Engine;

/// <summary>The one source of random draws, seedable so a run can be repeated.</summary>
public static class Rng
{
    /// <summary>A whole number from min (inclusive) to max (exclusive); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Runtime.Require.Random.Next(minInclusive, maxExclusive);

    /// <summary>A number from min to max, both inclusive.</summary>
    public static float Range(float min, float max) => min + (float)Runtime.Require.Random.NextDouble() * (max - min);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => (float)Runtime.Require.Random.NextDouble();

    /// <summary>
    /// A number from min to max, from the game's seed but from a stream of its own: variations that change nothing in
    /// the game (how high and loud a sound plays) never shift the draws above, however many sounds a run has played.
    /// </summary>
    public static float Vary(float min, float max) => min + (float)Runtime.Require.Variation.NextDouble() * (max - min);
}
