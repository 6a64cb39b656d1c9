namespace Quillo.Content.Audio;

/// <summary>What a sound is to the player, which sets how loud it is made (<see cref="SoundLevels"/>).</summary>
public enum SoundKind
{
    /// <summary>The world breaking or a body being hit: crashes, blows, kicks, clangs, sparks.</summary>
    Impact,

    /// <summary>Somebody: the old people's laughs, the player's cries, the dogs, the whistle.</summary>
    Voice,

    /// <summary>What the player's hands do: putting down, drinking, doors, locks, the cabinet.</summary>
    Handling,

    /// <summary>Tones that tell the player something: the task chime, the keypad's beep and its opening chirp.</summary>
    Signal,

    /// <summary>The player's own steps, jump and landing.</summary>
    Footstep,

    /// <summary>The enemies' looping steps, heard while they walk.</summary>
    Walk,

    /// <summary>Looping music: the radio, the ending theme, the chapter-2 fly-in.</summary>
    Music,

    /// <summary>Looping beds: the car, the night outside, the heartbeat.</summary>
    Ambience,
}
