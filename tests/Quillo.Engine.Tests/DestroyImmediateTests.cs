/*
 * Checks that DestroyImmediate removes an object in the middle of a frame, without waiting for its
 * end. A first frame shows the target updating, then the remover destroys it from its own Update
 * in the second.
 */
using Quillo.Engine;

namespace Quillo.Engine.Tests;

public sealed class DestroyImmediateTests
{
    private sealed class Remover : Behaviour
    {
        public SceneObject? Target;
        /// <summary>
        /// Starts as true, so the test fails if the remover never ran.
        /// </summary>
        public bool FoundAfter = true;

        protected internal override void Update()
        {
            if (Target == null) return;
            SceneObject.DestroyImmediate(Target);
            FoundAfter = SceneObject.Find("target") != null;
            Target = null;
        }
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void An_object_destroyed_at_once_is_gone_within_the_frame()
    {
        var rt = new Runtime();
        var remover = new SceneObject("remover").AddComponent<Remover>();
        var target = new SceneObject("target");
        var counter = target.AddComponent<Counter>();
        target.AddComponent(new BoxCollider());
        rt.Step(0.02f);
        Assert.Equal(1, counter.Updates);

        remover.Target = target;
        rt.Step(0.02f);

        Assert.False(remover.FoundAfter);
        Assert.True(target.IsDestroyed);
        // Still 1: the remover was created first and updates first, so the target is gone before
        // its second update.
        Assert.Equal(1, counter.Updates);
        Assert.False(rt.Physics.Raycast(new System.Numerics.Vector3(0, 0, -5), System.Numerics.Vector3.UnitZ, 10, out _));
    }
}
