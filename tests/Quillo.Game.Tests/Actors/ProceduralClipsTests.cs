/*
 * Checks that the procedural clips move the right parts of a rig and that each flag listed for
 * people and dogs has a clip. Each test builds a small tree of named, empty objects inside a
 * SceneRunner, sets one flag on the Animator, steps a few frames and reads the resulting pitch of
 * a part. Part names matter, because the parts are looked up by name.
 */
using System.Numerics;
using Quillo.Content.Actors;
using Quillo.Engine;
using Quillo.Game.Enemies;

namespace Quillo.Game.Tests.Actors;

/// <summary>The actors' own motions, on rigs with the parts the levels give them.</summary>
public sealed class ProceduralClipsTests
{
    /// <summary>
    /// Wrapping makes the sign meaningful: a pitch of 350 degrees becomes -10, which the leg test
    /// depends on.
    /// </summary>
    private static float PitchOf(SceneObject root, string part) =>
        MathUtil.Wrap180(MathUtil.ToEuler(root.Transform.FindDeep(part)!.LocalRotation).X);

    [Fact]
    public void A_person_walks_with_the_legs_in_opposition_and_every_flag_of_theirs_has_a_motion()
    {
        // Assigned inside the runner's build callback, which must have run before these are used
        // below.
        Animator? animator = null;
        SceneObject? root = null;
        using var runner = new SceneRunner(() =>
        {
            root = new SceneObject("OldMa");
            var model = new SceneObject("Model", root);
            var torso = new SceneObject("Torso", model);
            _ = new SceneObject("Head", torso);
            _ = new SceneObject("ArmL", torso);
            _ = new SceneObject("ArmR", torso);
            _ = new SceneObject("LegL", model);
            _ = new SceneObject("LegR", model);
            animator = root.AddComponent(new Animator().WithFlags(ActorFlags.Human).WithClips(ProceduralClips.ForFlag));
        });
        // A flag without a clip would give null here.
        Assert.All(ActorFlags.Human, f => Assert.NotNull(ProceduralClips.ForFlag(f)));
        animator!.SetBool("walk", true);
        runner.Step(8);
        Assert.Equal("walk", animator.CurrentState);
        // The product is negative only when the pitches have opposite signs; legs swinging
        // together, or one at exactly zero, would fail.
        Assert.True(PitchOf(root!, "LegL") * PitchOf(root!, "LegR") < 0, "the legs swing against each other");
    }

    [Fact]
    public void A_dog_eats_with_its_head_down_and_every_flag_of_its_has_a_motion()
    {
        Animator? animator = null;
        SceneObject? dog = null;
        using var runner = new SceneRunner(() =>
        {
            dog = new SceneObject("DogTolvar");
            // Nests Model under the dog and Body under Model, with head and tail on the body.
            var body = new SceneObject("Body", new SceneObject("Model", dog));
            _ = new SceneObject("Head", body);
            _ = new SceneObject("Tail", body);
            animator = dog.AddComponent(new Animator().WithFlags(ActorFlags.Dog).WithClips(ProceduralClips.ForFlag));
        });
        Assert.All(ActorFlags.Dog, f => Assert.NotNull(ProceduralClips.ForFlag(f)));
        animator!.SetBool("isEat", true);
        runner.Step(5);
        Assert.Equal("isEat", animator.CurrentState);
        // Positive pitch tips the head downwards, so the threshold asks for a clear bow and not a
        // slight nod.
        Assert.True(PitchOf(dog!, "Head") > 30, "head down to the bowl");
    }
}
