using Quillo.Engine;

namespace Quillo.Game.Enemies;

/// <summary>A silent alarm zone of chapter two: it calls the old man from his post without an icon.</summary>
public sealed class game2PaTrigger2 : Behaviour
{
    protected override void Start() => AlarmZone.Hide(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag("Player") && HumanPa.CameraPosition) HumanPa.State2 = 1;
    }
}
