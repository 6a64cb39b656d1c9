using System.Numerics;

namespace Quillo.Game.World;

/// <summary>
/// A box that the axe breaks into debris. The crash is a noise that calls the old woman to where the
/// player stands, unless this box is set quiet in the scene.
/// </summary>
public sealed class ActionBox : AxeBreakable
{
    public ActionBox() : base("BoxEmu", new Vector3(1.2f, 0.6f, 1.2f)) { }
}
