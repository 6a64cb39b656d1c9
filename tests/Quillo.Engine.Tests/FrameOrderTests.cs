/*
 * Pins down the order of callbacks in an object's first frame. The recorder adds a callback's name
 * to one list as it runs, and a single step must give exactly the expected list.
 */
using Quillo.Engine;

namespace Quillo.Engine.Tests;

public sealed class FrameOrderTests
{
    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
    }

    [Fact]
    public void A_frame_runs_start_fixed_update_update_then_late_update()
    {
        var rt = new Runtime();
        var r = new SceneObject("a").AddComponent<Recorder>();
        // The expected list has one FixedUpdate, so the step must cover exactly one fixed step.
        rt.Step(0.02f);
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate"], r.Calls);
    }
}
