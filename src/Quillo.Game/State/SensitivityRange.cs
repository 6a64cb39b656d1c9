namespace Quillo.Game.State;

/// <summary>The look sensitivities the settings panel can produce: its lowest step and the value above 2.</summary>
public static class SensitivityRange
{
    public const float Lowest = 0.05f;
    public const float Highest = 3.0f;

    public static bool Holds(float value) => value is >= Lowest and <= Highest;
}
