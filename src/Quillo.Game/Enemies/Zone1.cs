using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>An alarm zone watched by the chapter-one camera: it calls the old man until the red cable is cut.</summary>
public sealed class Zone1 : Behaviour
{
    protected override void Start() => AlarmZone.Hide(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag("Player") || !HumanPa.CameraPosition || VariblesGlobal.Camera01 != 0) return;
        AlarmZone.ShowCameraIcon();
        HumanPa.State2 = 1;
    }
}
