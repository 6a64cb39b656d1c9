/*
 * Builds outdoor scenery from Kit shapes, mostly as a group standing at a foot point with its
 * parts placed relative to it. Detail and collision are largely separate: fences, stumps and
 * campfires get one simple solid box, while trees and rocks get a box collider added to a shape.
 * Variation comes from seeds or loop indices, so the same arguments give the same layout. Only the
 * ground tufts have no group and return nothing; their blades go straight under the caller's
 * parent.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Fences, trees, stumps, rocks and ground cover.</summary>
public static class Outdoors
{
    /// <summary>A picket fence from a to b on the ground at y of a: posts, two rails and boards, one collider.</summary>
    public static SceneObject Fence(SceneObject? parent, string name, Vector3 a, Vector3 b, float height = 1.6f, Mat? mat = null)
    {
        var m = mat ?? Mat.DarkWood;
        // Height is dropped, so the fence runs level at a's y whatever b's is.
        var d = new Vector3(b.X - a.X, 0, b.Z - a.Z);
        float length = d.Length();
        // Measured from +z, so the group's local z runs from a to b: a direction of (3, 0, 0)
        // gives 90. All parts below are laid out along that axis.
        float yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI;
        var fence = Kit.Group(name, a, parent, yaw);
        Kit.Solid(fence, new Vector3(0, height / 2, length / 2), new Vector3(0.15f, height, length));
        // At least two, so both ends get a post and posts - 1 is never zero. A length of 6 gives
        // three posts, at 0, 3 and 6.
        int posts = Math.Max(2, (int)(length / 2.5f) + 1);
        for (int i = 0; i < posts; i++)
            Kit.Box(fence, "Post", new Vector3(0, height / 2 + 0.05f, i * length / (posts - 1)), new Vector3(0.12f, height + 0.1f, 0.12f), m,
                collider: false);
        // Rails and boards sit on the local +x side only, so swapping a and b moves them to the
        // other face.
        Kit.Box(fence, "RailLow", new Vector3(0.07f, height * 0.3f, length / 2), new Vector3(0.04f, 0.1f, length), m, collider: false);
        Kit.Box(fence, "RailHigh", new Vector3(0.07f, height * 0.8f, length / 2), new Vector3(0.04f, 0.1f, length), m, collider: false);
        // Boards are 0.15 wide at a 0.22 pitch. The division rounds down, so a length of 6 takes
        // 27 and leaves a small remainder at b's end.
        int boards = (int)(length / 0.22f);
        for (int i = 0; i < boards; i++)
        {
            // Boards 1, 4, 7 and so on stand taller: 1.47 against 1.36 at the default height.
            float h = height * (i % 3 == 1 ? 0.92f : 0.85f);
            Kit.Box(fence, "Board", new Vector3(0.1f, h / 2, 0.11f + i * 0.22f), new Vector3(0.02f, h, 0.15f), m, collider: false);
        }
        return fence;
    }

    /// <summary>A dark tree: a trunk and a few clumps of leaves; only the trunk blocks.</summary>
    public static SceneObject Tree(SceneObject? parent, string name, Vector3 foot, float height = 6, int seed = 0)
    {
        var tree = Kit.Group(name, foot, parent, seed * 37 % 360);
        float trunk = 0.25f + height * 0.03f;
        var bark = Kit.Cylinder(tree, "Trunk", new Vector3(0, height * 0.35f, 0), trunk, height * 0.7f, Mat.Bark);
        bark.AddComponent(new BoxCollider { Size = new Vector3(0.8f, 1, 0.8f) });
        for (int i = 0; i < 4; i++)
        {
            // Clump 0 sits on the trunk's axis and is the largest; the others circle it. Seed 0
            // puts them at 97, 194 and 291 degrees.
            float a = (seed * 53 + i * 97) % 360 * MathF.PI / 180;
            float r = i == 0 ? 0 : height * 0.16f;
            float s = height * (i == 0 ? 0.45f : 0.32f);
            Kit.Ball(tree, "Leaves", new Vector3(MathF.Cos(a) * r, height * (0.7f + 0.05f * i), MathF.Sin(a) * r), new Vector3(s, s * 0.8f, s),
                Mat.Leaves);
        }
        return tree;
    }

    /// <summary>A pine: a trunk under stacked cones of needles.</summary>
    public static SceneObject Pine(SceneObject? parent, string name, Vector3 foot, float height = 8)
    {
        var pine = Kit.Group(name, foot, parent);
        var trunk = Kit.Cylinder(pine, "Trunk", new Vector3(0, height * 0.3f, 0), 0.3f, height * 0.6f, Mat.Bark);
        trunk.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1, 0.9f) });
        // One unit across and one high with its base at y 0, so the scale set on each tier is
        // directly its width and height.
        var cone = MeshKit.Lathe("PineCone", [new(0.5f, 0), new(0.02f, 1)]);
        for (int i = 0; i < 3; i++)
        {
            // Tiers start 0.22 of the height apart but are 0.35 tall, so they overlap and hide the
            // gaps. At height 8 they start at 2, 3.76 and 5.52.
            var tier = Kit.Lathe(pine, "Needles", new Vector3(0, height * (0.25f + 0.22f * i), 0), cone, Mat.Leaves);
            float w = height * (0.55f - 0.12f * i);
            tier.Transform.LocalScale = new Vector3(w, height * 0.35f, w);
        }
        return pine;
    }

    /// <summary>A tree stump, about knee high.</summary>
    public static SceneObject Stump(SceneObject? parent, string name, Vector3 foot, float diameter = 0.7f)
    {
        var stump = Kit.Group(name, foot, parent);
        Kit.Solid(stump, new Vector3(0, 0.25f, 0), new Vector3(diameter, 0.5f, diameter));
        Kit.Cylinder(stump, "Wood", new Vector3(0, 0.25f, 0), diameter, 0.5f, Mat.Bark);
        // A thin disc from 0.50 to 0.51, resting on the wood's top instead of sharing its plane,
        // which would flicker.
        Kit.Cylinder(stump, "Rings", new Vector3(0, 0.505f, 0), diameter * 0.9f, 0.01f, Mat.PaleWood);
        return stump;
    }

    /// <summary>A ring of stones round the ashes of a fire.</summary>
    public static SceneObject Campfire(SceneObject? parent, string name, Vector3 foot, bool burning)
    {
        var fire = Kit.Group(name, foot, parent);
        Kit.Solid(fire, new Vector3(0, 0.15f, 0), new Vector3(1.3f, 0.3f, 1.3f));
        for (int i = 0; i < 9; i++)
        {
            // Nine stones at 40 degrees close the circle, so the count and the step must change
            // together.
            float a = i * 40 * MathF.PI / 180;
            Kit.Ball(fire, "Stone", new Vector3(MathF.Cos(a) * 0.6f, 0.1f, MathF.Sin(a) * 0.6f), new Vector3(0.3f, 0.2f, 0.25f), Mat.Stone);
        }
        Kit.CylinderX(fire, "Log", new Vector3(0, 0.1f, 0), 0.14f, 0.8f, Mat.Bark);
        Kit.CylinderZ(fire, "Log2", new Vector3(0, 0.15f, 0), 0.14f, 0.8f, Mat.Bark);
        if (burning)
        {
            Kit.Glow(fire, "Embers", new Vector3(0, 0.12f, 0), new Vector3(0.5f, 0.08f, 0.5f), new Rgba(1f, 0.35f, 0.08f));
            var light = new SceneObject("Firelight", fire);
            light.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
            // By PickUpLight's formula this light alone reaches the 0.8 threshold out to about
            // 1.95 units.
            light.AddComponent(new Light { Color = Lamps.Candle, Range = 9, Intensity = 1.3f });
        }
        return fire;
    }

    /// <summary>
    /// Returns the ball itself, not a group, so its position is the raised centre and not foot.
    /// Lifting it by 0.4 of its height instead of half sinks the bottom tenth into the ground.
    /// </summary>
    public static SceneObject Rock(SceneObject? parent, string name, Vector3 foot, Vector3 size)
    {
        var rock = Kit.Ball(parent, name, foot + new Vector3(0, size.Y * 0.4f, 0), size, Mat.Stone);
        rock.AddComponent(new BoxCollider { Size = new Vector3(0.8f) });
        return rock;
    }

    /// <summary>A patch of tall grass or reeds that blocks nothing, kept out of the places <paramref name="grows"/> refuses.</summary>
    public static void Tufts(SceneObject? parent, string name, Vector3 centre, float radius, int count, int seed, Mat? mat = null,
        Func<Vector3, bool>? grows = null)
    {
        // A private generator with a fixed seed repeats the same patch on each run. The order of
        // the draws below is part of that layout.
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // The distance is drawn evenly along the radius, not over the area, so tufts crowd
            // towards the centre.
            float a = (float)rng.NextDouble() * MathF.PI * 2, r = (float)rng.NextDouble() * radius;
            float h = 0.3f + (float)rng.NextDouble() * 0.5f;
            // A refused spot isn't retried, so count is an upper limit. Skipping here also leaves
            // out the draw for turn, so a changed answer from grows shifts the tufts after it.
            if (grows != null && !grows(centre + new Vector3(MathF.Cos(a) * r, 0.1f, MathF.Sin(a) * r))) continue;
            float turn = (float)rng.NextDouble() * 180;
            // Raised by half the blade's height, so it stands on centre's y; the ground is taken
            // as level.
            var at = centre + new Vector3(MathF.Cos(a) * r, h / 2, MathF.Sin(a) * r);
            // Two crossed blades read as a tuft from any side.
            for (int k = 0; k < 2; k++)
            {
                var blade = Kit.Box(parent, name, at, new Vector3(0.02f, h, 0.16f), mat ?? Mat.Grass, collider: false);
                blade.Transform.LocalEulerAngles = new Vector3(k == 0 ? 8 : -8, turn + k * 90, 0);
            }
        }
    }
}
