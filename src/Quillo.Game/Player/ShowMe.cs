using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>The leave button of a hiding place: back to the player's own view.</summary>
public sealed class ShowMe : Behaviour
{
    public Camera? Cam;

    public void ShowMePls()
    {
        VariblesGlobal.PlayerHide = 0;
        if (Cam != null) Cam.Enabled = false;
        SceneObject.Destroy(SceneObject);
    }
}
