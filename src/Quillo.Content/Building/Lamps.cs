/*
 * Builds light fittings from simple shapes and gives each a working light, so a level places the
 * visible object and its illumination in one call. The parts of a fitting are positioned relative
 * to a Kit group, and so is a child object named Light; the component on that child is returned,
 * so the caller can adjust it later. Bulb and light share one colour, either the caller's or the
 * fitting's default. The moon is a light alone, with no visible body.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>Light fittings: a visible source and the light it gives.</summary>
public static class Lamps
{
    /// <summary>
    /// PickUpLight weighs a lamp's colour by luminance against its 0.8 threshold. At intensity 1
    /// Warm counts about 0.81 and Candle about 0.68, so changing these tints also changes which
    /// items switch on their own lamp.
    /// </summary>
    public static readonly Rgba Warm = new(1.0f, 0.78f, 0.52f);
    public static readonly Rgba Candle = new(1.0f, 0.62f, 0.30f);
    public static readonly Rgba Cold = new(0.70f, 0.80f, 1.0f);
    public static readonly Rgba Moon = new(0.45f, 0.52f, 0.70f);

    /// <summary>A bare bulb under a shade hanging from the ceiling at <paramref name="ceilingY"/>.</summary>
    public static Light Ceiling(SceneObject? parent, string name, Vector3 under, float ceilingY, float range = 7, float intensity = 1.1f,
        Rgba? color = null)
    {
        // Only X and Z of under are used; the group's origin sits on the ceiling, so the parts
        // hang at negative y.
        var lamp = Kit.Group(name, new Vector3(under.X, ceilingY, under.Z), parent);
        Kit.Box(lamp, "Cord", new Vector3(0, -0.2f, 0), new Vector3(0.02f, 0.4f, 0.02f), Mat.Black, collider: false);
        Kit.Lathe(lamp, "Shade", new Vector3(0, -0.6f, 0), MeshKit.Shade, Mat.DarkWood);
        Kit.Glow(lamp, "Bulb", new Vector3(0, -0.62f, 0), new Vector3(0.09f, 0.12f, 0.09f), color ?? Warm);
        var light = new SceneObject("Light", lamp);
        // Lower than the bulb at -0.62 and the shade's rim at -0.6, so the source sits beneath
        // both.
        light.Transform.LocalPosition = new Vector3(0, -0.75f, 0);
        return light.AddComponent(new Light { Kind = LightKind.Point, Color = color ?? Warm, Range = range, Intensity = intensity });
    }

    /// <summary>A small lamp standing on furniture, its top at <paramref name="at"/>.</summary>
    public static Light Table(SceneObject? parent, string name, Vector3 at, float range = 4, float intensity = 0.9f, Rgba? color = null)
    {
        var lamp = Kit.Group(name, at, parent);
        Kit.Cylinder(lamp, "Stand", new Vector3(0, 0.15f, 0), 0.04f, 0.3f, Mat.Metal);
        Kit.Lathe(lamp, "Shade", new Vector3(0, 0.22f, 0), MeshKit.Shade, Mat.Linen);
        Kit.Glow(lamp, "Bulb", new Vector3(0, 0.25f, 0), new Vector3(0.07f, 0.08f, 0.07f), color ?? Candle);
        var light = new SceneObject("Light", lamp);
        light.Transform.LocalPosition = new Vector3(0, 0.35f, 0);
        return light.AddComponent(new Light { Kind = LightKind.Point, Color = color ?? Candle, Range = range, Intensity = intensity });
    }

    /// <summary>A lamp post outdoors shining down in a cone.</summary>
    public static Light Post(SceneObject? parent, string name, Vector3 foot, float height = 4, float range = 14, float intensity = 1.4f,
        Rgba? color = null)
    {
        var post = Kit.Group(name, foot, parent);
        Kit.Cylinder(post, "Pole", new Vector3(0, height / 2, 0), 0.12f, height, Mat.Metal, collider: true);
        // 0.7 long and centred at 0.3, the arm spans x from -0.05 to 0.65, which puts the bulb at
        // 0.6 under its end.
        Kit.Box(post, "Arm", new Vector3(0.3f, height, 0), new Vector3(0.7f, 0.06f, 0.06f), Mat.Metal, collider: false);
        Kit.Glow(post, "Bulb", new Vector3(0.6f, height - 0.1f, 0), new Vector3(0.18f, 0.12f, 0.18f), color ?? Warm);
        var light = new SceneObject("Light", post);
        light.Transform.LocalPosition = new Vector3(0.6f, height - 0.2f, 0);
        // Unlike the point lights, a spot needs a direction: 90 degrees about x turns its forward
        // axis straight down.
        light.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return light.AddComponent(new Light
        {
            Kind = LightKind.Spot, Color = color ?? Warm, Range = range, Intensity = intensity, SpotAngle = 80,
        });
    }

    /// <summary>A caged bulb on a wall, pointing out along the parent's +z.</summary>
    public static Light Wall(SceneObject? parent, string name, Vector3 at, float yaw, float range = 6, float intensity = 1f, Rgba? color = null)
    {
        var lamp = Kit.Group(name, at, parent, yaw);
        // Centred at half its 0.04 thickness, so its back lies flush with the wall at z 0.
        Kit.Box(lamp, "Plate", new Vector3(0, 0, 0.02f), new Vector3(0.14f, 0.2f, 0.04f), Mat.Metal, collider: false);
        Kit.Glow(lamp, "Bulb", new Vector3(0, 0, 0.1f), new Vector3(0.1f, 0.12f, 0.1f), color ?? Warm);
        var light = new SceneObject("Light", lamp);
        light.Transform.LocalPosition = new Vector3(0, 0, 0.25f);
        return light.AddComponent(new Light { Kind = LightKind.Point, Color = color ?? Warm, Range = range, Intensity = intensity });
    }

    /// <summary>The moon: a weak cold light over the whole level.</summary>
    public static Light Moonlight(SceneObject? parent, float intensity = 0.25f)
    {
        var moon = new SceneObject("Moonlight", parent);
        // Rotation alone defines a directional light, so no position or range is set. PickUpLight
        // skips this kind, so moonlight never makes an item count as lit.
        moon.Transform.LocalEulerAngles = new Vector3(55, -30, 0);
        return moon.AddComponent(new Light { Kind = LightKind.Directional, Color = Moon, Intensity = intensity });
    }
}
