using Quillo.Engine;

namespace Quillo.Game.Enemies;

/// <summary>An alarm zone with a camera icon that calls the old man from his post.</summary>
public sealed class Zone2 : Behaviour
{
    protected override void Start() => AlarmZone.Hide(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player") || !HumanPa.CameraPosition) return;
        AlarmZone.ShowCameraIcon();
        HumanPa.State2 = 1;
    }
}
