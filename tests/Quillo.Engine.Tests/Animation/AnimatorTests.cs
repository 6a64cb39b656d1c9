/*
 * Checks how the animator turns flags into states and clips into poses, using a small rig and
 * clips made for the purpose. Person builds the rig and ties the flags to ClipFor, with "stand" as
 * the state when no flag leads elsewhere. A test sets flags, steps its own World, then reads the
 * state's name or a part's transform. Flags take effect on a step, so a state or pose is checked
 * only after one.
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private static Vector3 Pitch(float deg) => new(deg, 0, 0);

    /// <summary>Clips of the test's own, one per flag, so the tests see what the animator does with any clip.</summary>
    private static AnimationClip? ClipFor(string flag) => flag switch
    {
        "walk" => new AnimationClip("walk", 1f, true,
            new PartMotion("LegL", p => Pitch(25 * MathF.Sin(p * 2 * MathF.PI))),
            new PartMotion("LegR", p => Pitch(-25 * MathF.Sin(p * 2 * MathF.PI))),
            new PartMotion("Torso", _ => Vector3.Zero, p => new Vector3(0, 0.02f * p, 0))),
        "search" => new AnimationClip("search", 2f, true, new PartMotion("Head", p => new Vector3(0, 50 * MathF.Sin(p * 2 * MathF.PI), 0))),
        "attack" => new AnimationClip("attack", 0.8f, true, new PartMotion("ArmL", p => Pitch(-80 * p))),
        "die" => new AnimationClip("die", 0.7f, false, new PartMotion("Model", p => Pitch(-88 * p))),
        _ => null,
    };

    /// <summary>A person's rig: torso with head and arms, two legs, and the old woman's five flags.</summary>
    private static (Animator Animator, SceneObject Root) Person()
    {
        var root = new SceneObject("OldMa");
        var model = new SceneObject("Model", root);
        var torso = new SceneObject("Torso", model);
        torso.Transform.LocalPosition = new Vector3(0, 0.95f, 0);
        new SceneObject("Head", torso).Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        _ = new SceneObject("ArmL", torso);
        _ = new SceneObject("ArmR", torso);
        new SceneObject("LegL", model).Transform.LocalPosition = new Vector3(-0.1f, 0.85f, 0);
        new SceneObject("LegR", model).Transform.LocalPosition = new Vector3(0.1f, 0.85f, 0);
        // "idle" is declared as a flag though ClipFor has no clip for it, which a test below
        // relies on.
        var animator = root.AddComponent(new Animator().WithFlags("die", "search", "idle", "attack", "walk").WithClips(ClipFor)
            .WithState("stand", new AnimationClip("stand", 1, true)));
        return (animator, root);
    }

    /// <summary>
    /// A misspelt part name ends in a null reference here, not in a false match.
    /// </summary>
    private static Quaternion Rot(SceneObject root, string part) => root.Transform.FindDeep(part)!.LocalRotation;

    [Fact]
    public void Flags_choose_the_state_and_after_a_switch_only_the_named_flag_is_on()
    {
        using var w = new World();
        var (a, _) = Person();
        w.Step();
        Assert.Equal("stand", a.CurrentState);

        a.SetBool("walk", true);
        w.Step();
        Assert.Equal("walk", a.CurrentState);

        // Clearing the flags and setting one happen before the next step, so the animator goes
        // straight from walk to attack and never passes through "stand".
        foreach (var f in new[] { "die", "search", "idle", "attack", "walk" }) a.SetBool(f, false);
        a.SetBool("attack", true);
        w.Step();
        Assert.Equal("attack", a.CurrentState);
        Assert.Equal(["attack"], a.Flags.Where(f => f.Value).Select(f => f.Key));
    }

    [Fact]
    public void A_flag_without_a_clip_has_no_state_of_its_own()
    {
        using var w = new World();
        var (a, _) = Person();
        a.SetBool("idle", true);
        w.Step();
        Assert.Equal("stand", a.CurrentState);
    }

    [Fact]
    public void A_walk_swings_the_legs_in_opposition_and_loops()
    {
        using var w = new World();
        var (a, root) = Person();
        a.SetBool("walk", true);
        w.Step();
        // About a quarter of the 30-frame cycle, where the legs are near their full 25 degree
        // swing and the signs are clear of zero.
        w.Step(7);
        var left = MathUtil.ToEuler(Rot(root, "LegL")).X;
        var right = MathUtil.ToEuler(Rot(root, "LegR")).X;
        // Wrap180 turns an angle such as 335 into -25. Legs on opposite sides then give a negative
        // product.
        Assert.True(MathUtil.Wrap180(left) * MathUtil.Wrap180(right) < 0, $"legs at {left} and {right}");
        var before = Rot(root, "LegL");
        w.Step(30);
        // A quaternion and its negative are the same rotation, so the dot product's size is
        // compared and not its sign.
        Assert.True(MathF.Abs(Quaternion.Dot(before, Rot(root, "LegL"))) > 0.9999f, "one second later the cycle is where it was");
    }

    [Fact]
    public void A_once_only_clip_ends_in_its_last_pose_and_stays_there()
    {
        using var w = new World();
        var (a, root) = Person();
        var rest = Rot(root, "Model");
        a.SetBool("die", true);
        // Longer than the 0.7 second clip, so it has reached its end.
        w.Seconds(1);
        Assert.True(a.IsStateFinished);
        // The clip's turn is applied on top of the part's rest rotation, at its final value of -88
        // degrees.
        var last = rest * MathUtil.FromEuler(new Vector3(-88, 0, 0));
        Assert.True(MathF.Abs(Quaternion.Dot(last, Rot(root, "Model"))) > 0.99999f);
        // A looping clip would have moved on by now; this one must hold the pose.
        w.Seconds(1);
        Assert.True(MathF.Abs(Quaternion.Dot(last, Rot(root, "Model"))) > 0.99999f);
    }

    [Fact]
    public void Leaving_a_state_puts_back_the_parts_its_clip_moved()
    {
        using var w = new World();
        var (a, root) = Person();
        var legRest = Rot(root, "LegL");
        var torsoRest = root.Transform.FindDeep("Torso")!.LocalPosition;
        a.SetBool("walk", true);
        w.Step(10);
        a.SetBool("walk", false);
        // The search clip moves only the head, so nothing in the new state would put the legs and
        // torso back; the animator must do it on leaving.
        a.SetBool("search", true);
        w.Step();
        Assert.Equal("search", a.CurrentState);
        // Exact equality after a single step: the rest pose returns at once, without blending.
        Assert.Equal(legRest, Rot(root, "LegL"));
        Assert.Equal(torsoRest, root.Transform.FindDeep("Torso")!.LocalPosition);
    }

    [Fact]
    public void An_unknown_flag_is_ignored_with_one_log_line()
    {
        using var w = new World();
        var (a, _) = Person();
        a.SetBool("isWalking", true);
        a.SetBool("isWalking", false);
        // Differs from the declared "walk" only in its capital, so flag names are case-sensitive.
        a.SetBool("Walk", true);
        Assert.False(a.HasFlag("isWalking"));
        Assert.False(a.GetBool("Walk"));
        // Set twice but logged once: the warning is given once per name, not per call.
        Assert.Single(w.LogLines, l => l.Contains("\"isWalking\""));
        Assert.Single(w.LogLines, l => l.Contains("\"Walk\""));
    }
}
