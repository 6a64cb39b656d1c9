using System.Numerics;

namespace Quillo.Engine;

/// <summary>A path over the navigation grid: its corners after the start, and whether it ends short of the target.</summary>
public sealed record NavPath(IReadOnlyList<Vector3> Corners, bool Partial, int MeshVersion);
