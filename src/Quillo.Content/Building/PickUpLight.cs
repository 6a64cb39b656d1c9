using System.Numerics;
using Quillo.Engine;

namespace Quillo.Content.Building;

/// <summary>
/// On an item to pick up: switches the item's own small lamp (a light among its children) on only where the
/// level's lamps leave the item in the dark: a key in a dim safe or a tool on an unlit floor shows in a pool of
/// light, one on a lit table does not. It looks again whenever the item has moved (set out at start, dropped) and
/// once a second for lamps that change.
/// </summary>
public sealed class PickUpLight : Behaviour
{
    /// <summary>Brightness from the level's lamps below which a spot counts as dark (1 is a white lamp right over it).</summary>
    public const float DarkBelow = 0.8f;

    private const float Recheck = 1f;

    private Vector3 _lookedAt = new(float.NaN);
    private float _sinceLook;

    protected override void Update()
    {
        var light = GetComponentInChildren<Light>();
        if (light == null) return;
        _sinceLook += Time.DeltaTime;
        var at = GetComponent<Collider>()?.WorldCenter ?? Transform.Position;
        if (at == _lookedAt && _sinceLook < Recheck) return;
        _lookedAt = at;
        _sinceLook = 0;
        light.Enabled = LampLightAt(at) < DarkBelow;
    }

    /// <summary>How brightly the level's lamps light a point: each lamp as the window's shader fades it over its range,
    /// a candle's orange counting for less than a white bulb.</summary>
    private float LampLightAt(Vector3 at)
    {
        float sum = 0;
        foreach (var lamp in SceneObject.Runtime.FindComponents<Light>())
        {
            if (!lamp.IsActiveAndEnabled || lamp.Kind == LightKind.Directional || lamp.SceneObject.GetComponentInParent<PickUpLight>() != null) continue;
            float range = MathF.Max(lamp.Range, 0.01f);
            float k = MathF.Max(1 - Vector3.DistanceSquared(lamp.Transform.Position, at) / (range * range), 0);
            var c = lamp.Color;
            sum += lamp.Intensity * (0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B) * k * k;
        }
        return sum;
    }
}
