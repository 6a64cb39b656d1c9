namespace Quillo.Game.State;

/// <summary>Where a one-shot sound object is put when it is created.</summary>
public enum SoundPlacement
{
    /// <summary>At the template's own place.</summary>
    OwnPlace,

    /// <summary>Created at the template's place, then moved to the emitter (the template's rotation stays).</summary>
    MovedToEmitter,

    /// <summary>Created at the emitter's position with no rotation.</summary>
    AtEmitter,
}
