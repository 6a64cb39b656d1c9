/*
 * Lifts the camera 0.1 units a second while the marker it looked up once drifts 0.1 a second along
 * both X and Y, and turns the camera after both have moved.
 */
using Quillo.Engine;

namespace Quillo.Game.Flow;

/// <summary>A camera that rises slowly, watching a marker that drifts up and away.</summary>
public sealed class CameraFilm : Behaviour
{
    public float PosY;
    public SceneObject? SphereObject;

    protected override void Start()
    {
        PosY = Transform.Position.Y;
        SphereObject = SceneObject.Find("PromoSphere");
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        PosY += 0.1f * dt;
        Transform.Position = Transform.Position with { Y = PosY };
        // Without the marker the camera still rises, but keeps its rotation.
        if (SphereObject == null) return;
        var s = SphereObject.Transform.Position;
        SphereObject.Transform.Position = s with { X = s.X + 0.1f * dt, Y = s.Y + 0.1f * dt };
        Transform.LookAt(SphereObject.Transform.Position);
    }
}
