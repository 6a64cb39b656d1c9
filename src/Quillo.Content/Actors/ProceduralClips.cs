using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Actors;

/// <summary>
/// The actors' motions, made from sines. They move parts named as the rigs name them: a person's "Torso", "Head",
/// "ArmL"/"ArmR" and "LegL"/"LegR"; a dog's "Body", "Head", "Tail" and "LegFL"/"LegFR"/"LegBL"/"LegBR".
/// A clip skips the parts an actor does not have.
/// </summary>
public static class ProceduralClips
{
    private static float Wave(float phase, float cycles = 1) => MathF.Sin(phase * cycles * 2 * MathF.PI);

    private static Vector3 Pitch(float deg) => new(deg, 0, 0);

    private static PartMotion Swing(string part, float amplitude, float shift = 0) =>
        new(part, p => Pitch(amplitude * MathF.Sin((p + shift) * 2 * MathF.PI)));

    /// <summary>Legs and arms swinging in opposition; the dog's legs in diagonal pairs.</summary>
    public static AnimationClip Walk(float cycleSeconds = 1f, float amplitude = 25f) => new("walk", cycleSeconds, true,
        Swing("LegL", amplitude), Swing("LegR", amplitude, 0.5f),
        Swing("ArmL", amplitude * 0.8f, 0.5f), Swing("ArmR", amplitude * 0.8f),
        Swing("LegFL", amplitude), Swing("LegBR", amplitude), Swing("LegFR", amplitude, 0.5f), Swing("LegBL", amplitude, 0.5f),
        new PartMotion("Torso", _ => Vector3.Zero, p => new Vector3(0, 0.02f * MathF.Abs(Wave(p)), 0)),
        new PartMotion("Tail", p => new Vector3(0, 15 * Wave(p), 0)));

    public static AnimationClip Run() => Rename(Walk(0.55f, 45f), "run");

    /// <summary>Breathing and a slow look about.</summary>
    public static AnimationClip Idle() => new("idle", 3f, true,
        new PartMotion("Torso", p => Pitch(1.5f * Wave(p))),
        new PartMotion("Head", p => new Vector3(0, 8 * Wave(p), 0)),
        new PartMotion("Body", _ => Vector3.Zero, p => new Vector3(0, 0.01f * Wave(p), 0)),
        new PartMotion("Tail", p => new Vector3(0, 10 * Wave(p, 2), 0)));

    /// <summary>Both arms thrown forward and back (a person), a lunge of the head (a dog).</summary>
    public static AnimationClip Attack() => new("attack", 0.8f, true,
        new PartMotion("ArmL", p => Pitch(-80 * MathF.Sin(p * MathF.PI))),
        new PartMotion("ArmR", p => Pitch(-80 * MathF.Sin(p * MathF.PI))),
        new PartMotion("Torso", p => Pitch(12 * MathF.Sin(p * MathF.PI))),
        new PartMotion("Head", p => Pitch(20 * MathF.Sin(p * MathF.PI)), p => new Vector3(0, 0, 0.08f * MathF.Sin(p * MathF.PI))),
        Swing("LegFL", 30), Swing("LegFR", 30));

    /// <summary>Lowers the body and bends the legs, and stays so.</summary>
    public static AnimationClip Sit() => new("sit", 0.6f, false,
        new PartMotion("LegL", p => Pitch(-85 * p)), new PartMotion("LegR", p => Pitch(-85 * p)),
        new PartMotion("Torso", _ => Vector3.Zero, p => new Vector3(0, -0.4f * p, 0)),
        new PartMotion("LegBL", p => Pitch(-60 * p)), new PartMotion("LegBR", p => Pitch(-60 * p)),
        new PartMotion("Body", p => Pitch(-25 * p), p => new Vector3(0, -0.15f * p, 0)));

    /// <summary>The head down to the ground, chewing.</summary>
    public static AnimationClip Eat() => new("eat", 0.5f, true,
        new PartMotion("Head", p => Pitch(45 + 8 * Wave(p))),
        new PartMotion("Torso", _ => Pitch(20)),
        new PartMotion("Tail", p => new Vector3(0, 25 * Wave(p, 2), 0)));

    /// <summary>Head thrown up and back in short jerks.</summary>
    public static AnimationClip Bark() => new("bark", 0.4f, true,
        new PartMotion("Head", p => Pitch(-25 * MathF.Abs(Wave(p)))),
        new PartMotion("Body", p => Pitch(-4 * MathF.Abs(Wave(p)))));

    /// <summary>Turning the head and torso left and right, looking for someone.</summary>
    public static AnimationClip Search() => new("search", 2.4f, true,
        new PartMotion("Head", p => new Vector3(0, 50 * Wave(p), 0)),
        new PartMotion("Torso", p => new Vector3(0, 20 * Wave(p), 0)));

    /// <summary>Falls over and lies still (a stunned enemy).</summary>
    public static AnimationClip Down() => new("down", 0.7f, false,
        new PartMotion("Model", p => new Vector3(-88 * p, 0, 0), p => new Vector3(0, 0.15f * p, 0)));

    /// <summary>The clip for a flag name as the rigs declare them ("walk", "isWalking", "isEat"…), or null.</summary>
    public static AnimationClip? ForFlag(string flag) => flag switch
    {
        "walk" or "isWalking" => Walk(),
        "run" or "isWalking2" => Run(),
        "idle" or "isIdle" => Idle(),
        "attack" or "isAttacking" => Attack(),
        "sit" or "isSit" => Sit(),
        "eat" or "isEat" => Eat(),
        "bark" or "isBark" => Bark(),
        "search" => Search(),
        "die" => Down(),
        _ => null,
    };

    private static AnimationClip Rename(AnimationClip c, string name) => new(name, c.Length, c.Loop, c.Motions.ToArray());
}
