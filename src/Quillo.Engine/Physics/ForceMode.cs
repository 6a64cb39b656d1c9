namespace Quillo.Engine;

public enum ForceMode
{
    /// <summary>A continuous force in newtons, over the next step.</summary>
    Force,

    /// <summary>An instant change of momentum.</summary>
    Impulse,

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    VelocityChange,
}
