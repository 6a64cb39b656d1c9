using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Enemies;

/// <summary>A point on the old man's way in chapter two: once he (or the old woman) gets there, the dog patrols.</summary>
public sealed class game2PaTrigger : Behaviour
{
    protected override void Start() => AlarmZone.Hide(this);

    protected override void OnTriggerEnter(Collider other) => Reached(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => Reached(collision.SceneObject);

    private void Reached(SceneObject other)
    {
        if (!other.CompareTag("Bot")) return;
        VariblesGlobal.game2_PosTolvar = 1;
        SceneObject.Destroy(SceneObject);
    }
}
