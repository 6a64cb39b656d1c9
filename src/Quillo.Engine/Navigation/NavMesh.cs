namespace Quillo.Engine;

public sealed class NavMesh
{
    private readonly PhysicsWorld _physics;

    internal NavMesh(PhysicsWorld physics) => _physics = physics;

    public void Build() { _ = _physics; }
}
