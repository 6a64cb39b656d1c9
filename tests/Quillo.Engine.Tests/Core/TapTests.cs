/*
 * Follows presses and releases from the input queue to the objects they reach, in the 3D scene and
 * on the HUD. Each test sets up a crate in front of the camera, queues pointer events and steps a
 * frame to have them delivered. A Recorder on the target lists what arrived, as "down" and "up".
 */
using System.Numerics;
using Quillo.Engine.Tests.Support;

namespace Quillo.Engine.Tests.Core;

public sealed class TapTests
{
    private static readonly Vector2 Centre = new(960, 540);

    /// <summary>A camera at the origin looking along +z and a crate 5 ahead with a recorder.</summary>
    private static Recorder Crate()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        var crate = World.Box("Crate", new Vector3(0, 0, 5), Vector3.One);
        return crate.AddComponent<Recorder>();
    }

    /// <summary>A HUD button over the screen centre.</summary>
    private static (Button Button, Recorder Recorder) HudButton()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var obj = new SceneObject("IcoDropDown", canvas);
        obj.AddComponent<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(200, 200));
        obj.AddComponent(new Image());
        var button = obj.AddComponent<Button>();
        return (button, obj.AddComponent<Recorder>());
    }

    [Fact]
    public void A_press_reaches_the_collider_hit_and_its_release_the_same_object_off_the_collider()
    {
        using var w = new World();
        var crate = Crate();
        // Stands three units to the side of the ray through the screen centre, so it must hear
        // nothing.
        var other = World.Box("Wall", new Vector3(3, 0, 5), Vector3.One).AddComponent<Recorder>();
        w.Runtime.Input.QueuePress(Centre);
        w.Step();
        Assert.Equal(["down"], crate.Events);
        // Far from the crate on the screen: a release goes to the object that took the press, not
        // to what lies under the pointer.
        w.Runtime.Input.QueueRelease(new Vector2(1900, 20));
        w.Step();
        Assert.Equal(["down", "up"], crate.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void A_press_over_a_hud_button_reaches_the_button_and_the_object_behind_it_and_the_game_can_tell()
    {
        using var w = new World();
        var crate = Crate();
        var (button, hud) = HudButton();
        int clicks = 0;
        button.AddListener(() => clicks++);
        bool overUi = false;
        SceneObject? selected = null;
        // The input state is read from inside the crate's own press callback, because that is
        // where a game would ask whether the HUD was hit as well.
        crate.SceneObject.AddComponent(new Probe(() => { overUi = Input.PointerOverUI; selected = Input.SelectedElement; }));

        w.Runtime.Input.QueuePress(Centre);
        w.Step();
        Assert.Equal(["down"], hud.Events);
        Assert.Equal(["down"], crate.Events);
        Assert.True(overUi);
        Assert.Same(button.SceneObject, selected);

        w.Runtime.Input.QueueRelease(Centre);
        w.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(["down", "up"], crate.Events);
    }

    [Fact]
    public void A_press_and_release_queued_in_one_poll_reach_the_object_in_two_frames()
    {
        using var w = new World();
        var crate = Crate();
        w.Runtime.Input.QueuePress(Centre);
        w.Runtime.Input.QueueRelease(Centre);
        w.Step();
        Assert.Equal(["down"], crate.Events);
        w.Step();
        Assert.Equal(["down", "up"], crate.Events);
    }

    [Fact]
    public void A_press_that_hits_nothing_or_a_switched_off_collider_reaches_no_object()
    {
        using var w = new World();
        var crate = Crate();
        // The crate itself stays active, so the switched-off collider alone must keep the press
        // away.
        crate.GetComponent<BoxCollider>()!.Enabled = false;
        w.Runtime.Input.QueuePress(Centre);
        w.Runtime.Input.QueueRelease(Centre);
        // A press and a release take a frame each, so both have had their turn before the list is
        // checked.
        w.Step(2);
        Assert.Empty(crate.Events);
        Assert.Null(w.Runtime.Ui.PressedWorldObject);
    }

    private sealed class Probe(Action look) : Behaviour
    {
        protected internal override void OnPointerDown() => look();
    }
}
