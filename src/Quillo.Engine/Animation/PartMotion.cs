using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// How a clip moves one named part of an actor: its turn in Euler degrees and its shift, both added to the part's
/// rest pose, as functions of the clip's phase (0 at the start, 1 at the end).
/// </summary>
public sealed record PartMotion(string Part, Func<float, Vector3> Euler, Func<float, Vector3>? Offset = null);
