using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>Removes its object once <see cref="DestroyTimer"/> seconds of frame time have run out.</summary>
public sealed class Destroy : Behaviour
{
    public float DestroyTimer;

    protected override void Update()
    {
        DestroyTimer -= Time.DeltaTime;
        if (DestroyTimer <= 0) SceneObject.Destroy(SceneObject);
    }
}
