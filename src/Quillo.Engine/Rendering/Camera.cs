using System.Numerics;

namespace Quillo.Engine;

/// <summary>A view into the scene; of the enabled cameras the one with the greatest depth draws.</summary>
public sealed class Camera : Behaviour
{
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.05f;
    public float Far { get; set; } = 300f;
    public float Depth { get; set; }
    public Rgba Background { get; set; } = new(0.02f, 0.02f, 0.03f);

    /// <summary>Fog: none below FogStart, full fog colour at FogEnd.</summary>
    public float FogStart { get; set; } = 15f;
    public float FogEnd { get; set; } = 60f;
    public Rgba Ambient { get; set; } = new(0.18f, 0.18f, 0.2f);

    /// <summary>The camera that renders now: enabled, active, greatest depth (the later one on a tie).</summary>
    public static Camera? Current => Runtime.Current?.CurrentCamera();

    /// <summary>The world ray through a screen point in pixels.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen, Vector2 screenSize)
    {
        float aspect = screenSize.X / MathF.Max(screenSize.Y, 1);
        float tan = MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2);
        float nx = (screen.X / MathF.Max(screenSize.X, 1)) * 2 - 1;
        float ny = 1 - (screen.Y / MathF.Max(screenSize.Y, 1)) * 2;
        var local = Vector3.Normalize(new Vector3(nx * tan * aspect, ny * tan, 1));
        return (Transform.Position, Vector3.Normalize(Transform.TransformDirection(local)));
    }

    /// <summary>Where a world point lands on screen (pixels); z is the distance along the view, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 screenSize)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        float tan = MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2);
        float aspect = screenSize.X / MathF.Max(screenSize.Y, 1);
        if (MathF.Abs(local.Z) < 1e-6f) return new Vector3(0, 0, local.Z);
        float nx = local.X / (local.Z * tan * aspect);
        float ny = local.Y / (local.Z * tan);
        return new Vector3((nx + 1) / 2 * screenSize.X, (1 - ny) / 2 * screenSize.Y, local.Z);
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Cameras.Add(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Cameras.Remove(this);
}
