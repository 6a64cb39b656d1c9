namespace Quillo.Engine;

/// <summary>How the offline ad network behaves: every ad path can be seen without a network.</summary>
public sealed record OfflineAdOptions
{
    /// <summary>Seconds from <see cref="IAdSdk.Initialize"/> to the initialised event.</summary>
    public float InitDelaySeconds { get; init; } = 0.5f;

    /// <summary>Seconds a load takes before it is filled or fails.</summary>
    public float LoadDelaySeconds { get; init; } = 2f;

    /// <summary>Share of loads that are filled (0..1); the rest fail with one of <see cref="FailureCodes"/>.</summary>
    public float FillRate { get; init; } = 1f;

    public IReadOnlyList<AdErrorCode> FailureCodes { get; init; } = [AdErrorCode.NoFill];

    /// <summary>Seconds a rewarded ad must be watched before it pays.</summary>
    public float RewardSeconds { get; init; } = 5f;

    /// <summary>Seed of the network's own draws, apart from the game's.</summary>
    public int Seed { get; init; } = 1;
}
