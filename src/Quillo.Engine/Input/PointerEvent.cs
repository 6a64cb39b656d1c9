using System.Numerics;

namespace Quillo.Engine;

/// <summary>A press or a release of the pointer at a screen point in pixels.</summary>
public readonly record struct PointerEvent(bool Down, Vector2 Position);
