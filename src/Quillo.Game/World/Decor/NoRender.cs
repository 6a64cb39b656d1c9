using Quillo.Engine;

namespace Quillo.Game.World;

/// <summary>An object that is there for its colliders only: it stops drawing itself when the scene starts.</summary>
public sealed class NoRender : Behaviour
{
    protected override void Start()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Enabled = false;
    }
}
