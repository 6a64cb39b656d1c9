using System.Numerics;

namespace Quillo.Game.World;

/// <summary>
/// A barrel that the axe breaks into debris. The crash is a noise that calls the old woman to where the
/// player stands, unless this barrel is set quiet in the scene.
/// </summary>
public sealed class ActionBochka : AxeBreakable
{
    public ActionBochka() : base("BochkaEmu", new Vector3(1.5f, 0.6f, 1.5f)) { }
}
