/*
 * Holds what a cast met; object and transform are read through its collider.
 */
using System.Numerics;

namespace Quillo.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
    public Transform Transform => Collider.Transform;
}
