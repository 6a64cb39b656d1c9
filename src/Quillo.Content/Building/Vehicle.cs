/*
 * Builds a car, a single wheel and a canoe from primitive pieces, each gathered under one group
 * whose position and yaw place the whole. Pieces are set in the group's own space, with +z towards
 * the front and y measured up from the root, so moving or turning the root carries them along. The
 * car and the canoe each get one plain solid to be touched, while their boxes are drawn without
 * colliders. Car calls Wheel for all four corners and hands the front pair back to its caller.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Vehicles: the escape car, scenery cars and the boat.</summary>
public static class Vehicle
{
    /// <summary>
    /// A small saloon facing +z. Its root takes the taps on the whole body. The two front wheels are their own
    /// objects, named as given, so they can be hidden until mounted; with them gone the car stands on bricks.
    /// </summary>
    public static SceneObject Car(SceneObject? parent, string name, Vector3 at, float yaw, Mat paint, string frontLeft, string frontRight,
        out SceneObject wheelLeft, out SceneObject wheelRight)
    {
        var car = Kit.Group(name, at, parent, yaw);
        // Spans y 0 to 1.5, so the root belongs at ground level. Being one block, it also fills
        // the empty air above the bonnet.
        Kit.Solid(car, new Vector3(0, 0.75f, 0), new Vector3(1.8f, 1.5f, 4.2f));
        Kit.Box(car, "Body", new Vector3(0, 0.65f, 0), new Vector3(1.76f, 0.6f, 4.1f), paint, collider: false);
        Kit.Box(car, "Cabin", new Vector3(0, 1.18f, -0.25f), new Vector3(1.6f, 0.5f, 2.1f), paint, collider: false);
        // Each pane is centred just outside the cabin, whose block would otherwise hide it: the
        // cabin ends at z = -0.25 + 1.05 = 0.80 and the windscreen fills 0.80 to 0.84. Resizing
        // the cabin means moving all four panes.
        Kit.Box(car, "Windscreen", new Vector3(0, 1.18f, 0.82f), new Vector3(1.5f, 0.44f, 0.04f), Mat.Glass, collider: false);
        Kit.Box(car, "RearWindow", new Vector3(0, 1.18f, -1.31f), new Vector3(1.5f, 0.44f, 0.04f), Mat.Glass, collider: false);
        Kit.Box(car, "WindowL", new Vector3(-0.81f, 1.18f, -0.25f), new Vector3(0.02f, 0.4f, 1.9f), Mat.Glass, collider: false);
        Kit.Box(car, "WindowR", new Vector3(0.81f, 1.18f, -0.25f), new Vector3(0.02f, 0.4f, 1.9f), Mat.Glass, collider: false);
        Kit.Box(car, "BumperF", new Vector3(0, 0.45f, 2.08f), new Vector3(1.8f, 0.15f, 0.1f), Mat.Chrome, collider: false);
        Kit.Box(car, "BumperR", new Vector3(0, 0.45f, -2.08f), new Vector3(1.8f, 0.15f, 0.1f), Mat.Chrome, collider: false);
        Kit.Glow(car, "HeadlightL", new Vector3(-0.6f, 0.7f, 2.06f), new Vector3(0.3f, 0.14f, 0.04f), new Rgba(0.9f, 0.9f, 0.7f));
        Kit.Glow(car, "HeadlightR", new Vector3(0.6f, 0.7f, 2.06f), new Vector3(0.3f, 0.14f, 0.04f), new Rgba(0.9f, 0.9f, 0.7f));
        Kit.Box(car, "TailL", new Vector3(-0.6f, 0.7f, -2.06f), new Vector3(0.3f, 0.12f, 0.04f), Mat.RedPaint, collider: false);
        Kit.Box(car, "TailR", new Vector3(0.6f, 0.7f, -2.06f), new Vector3(0.3f, 0.12f, 0.04f), Mat.RedPaint, collider: false);
        Wheel(car, "WheelRearLeft", new Vector3(-0.8f, 0.33f, -1.35f), isStatic: true);
        Wheel(car, "WheelRearRight", new Vector3(0.8f, 0.33f, -1.35f), isStatic: true);
        // Drawn whether or not the wheels are, at the same z but 0.2 further in, so they come into
        // view once the wheels are hidden.
        Kit.Box(car, "BricksL", new Vector3(-0.6f, 0.15f, 1.35f), new Vector3(0.3f, 0.3f, 0.3f), Mat.Brick, collider: false);
        Kit.Box(car, "BricksR", new Vector3(0.6f, 0.15f, 1.35f), new Vector3(0.3f, 0.3f, 0.3f), Mat.Brick, collider: false);
        // Not static, unlike the rear pair, since these are hidden and mounted later. They are
        // left showing here; hiding them is up to the caller.
        wheelLeft = Wheel(car, frontLeft, new Vector3(-0.8f, 0.33f, 1.35f), isStatic: false);
        wheelRight = Wheel(car, frontRight, new Vector3(0.8f, 0.33f, 1.35f), isStatic: false);
        return car;
    }

    /// <summary>A tyre on a rim, its axle along the parent's x.</summary>
    public static SceneObject Wheel(SceneObject? parent, string name, Vector3 at, bool isStatic)
    {
        // The group's origin is the axle, so a wheel rests on the ground when placed at half the
        // tyre's 0.66 diameter, the 0.33 that Car uses.
        var wheel = Kit.Group(name, at, parent);
        Kit.CylinderX(wheel, "Tyre", Vector3.Zero, 0.66f, 0.24f, Mat.Rubber, isStatic: isStatic);
        // Is 0.02 longer than the tyre, so it stands out 0.01 on either side instead of being
        // buried in the rubber.
        Kit.CylinderX(wheel, "Rim", Vector3.Zero, 0.38f, 0.26f, Mat.Chrome, isStatic: isStatic);
        return wheel;
    }

    /// <summary>A canoe lying on the water along the root's +z; its root takes the taps.</summary>
    public static SceneObject Canoe(SceneObject? parent, string name, Vector3 at, float yaw)
    {
        var boat = Kit.Group(name, at, parent, yaw);
        // Runs from y = 0.2 - 0.225 = -0.025 up to 0.425, its underside level with the hull's, so
        // the root goes at the water's surface.
        Kit.Solid(boat, new Vector3(0, 0.2f, 0), new Vector3(0.9f, 0.45f, 4.2f));
        Kit.Box(boat, "Hull", new Vector3(0, 0.1f, 0), new Vector3(0.7f, 0.25f, 3.4f), Mat.PaleWood, collider: false);
        Kit.Box(boat, "SideL", new Vector3(-0.38f, 0.25f, 0), new Vector3(0.06f, 0.3f, 3.4f), Mat.Planks, collider: false);
        Kit.Box(boat, "SideR", new Vector3(0.38f, 0.25f, 0), new Vector3(0.06f, 0.3f, 3.4f), Mat.Planks, collider: false);
        // A 0.5 square turned by 45 degrees is about 0.71 from corner to corner, which matches the
        // 0.7 hull and leaves one corner as the point. The stern mirrors it.
        var bow = Kit.Box(boat, "Bow", new Vector3(0, 0.2f, 1.85f), new Vector3(0.5f, 0.35f, 0.5f), Mat.PaleWood, collider: false);
        bow.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        var stern = Kit.Box(boat, "Stern", new Vector3(0, 0.2f, -1.85f), new Vector3(0.5f, 0.35f, 0.5f), Mat.PaleWood, collider: false);
        stern.Transform.LocalEulerAngles = new Vector3(0, 45, 0);
        // The seats' 0.7 width just fills the gap between the sides, whose inner faces lie at 0.38
        // - 0.03 = 0.35 from the middle.
        Kit.Box(boat, "SeatF", new Vector3(0, 0.3f, 0.9f), new Vector3(0.7f, 0.04f, 0.3f), Mat.DarkWood, collider: false);
        Kit.Box(boat, "SeatR", new Vector3(0, 0.3f, -0.9f), new Vector3(0.7f, 0.04f, 0.3f), Mat.DarkWood, collider: false);
        return boat;
    }
}
