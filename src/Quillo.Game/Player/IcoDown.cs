/*
 * Switches the player between two controller heights and shows only the button for the opposite
 * move. Standing guards both methods, so a repeated click neither shifts the drop point nor lifts
 * the player twice. Each call also copies Standing to the shared PositionUP flag, even when
 * nothing changed.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>The crouch and stand-up buttons: the controller's height and the crouch flag, the drop point with it.</summary>
public sealed class IcoDown : Behaviour
{
    private const float CrouchedHeight = 0.2f;
    private const float StandingHeight = 1.8f;
    private const float DropPointShift = 0.7f;

    private SceneObject? PlayerObject;
    private SceneObject? DropPoint;
    private SceneObject? IcoUpButton;
    private SceneObject? IcoDownButton;
    private bool Standing = true;

    public bool IsStanding => Standing;

    protected override void Start()
    {
        PlayerObject = SceneObject.Find("FPSController");
        DropPoint = SceneObject.Find("FPSimpulse");
        VariblesGlobal.PositionUP = Standing;
        IcoUpButton = SceneObject.Find("IcoUp");
        IcoDownButton = SceneObject.Find("IcoDown");
        // The player starts upright, so only the crouch button is shown; both references are taken
        // before this one is hidden.
        IcoUpButton?.SetActive(false);
    }

    public void HumanDown()
    {
        if (Standing)
        {
            IcoUpButton?.SetActive(true);
            IcoDownButton?.SetActive(false);
            Standing = false;
            var controller = PlayerObject?.GetComponent<CharacterController>();
            if (controller != null) controller.Height = CrouchedHeight;
            // Raised by 0.7 here and lowered by the same 0.7 in HumanUp, so a full crouch and rise
            // leaves the drop point's net shift at zero.
            if (DropPoint != null) DropPoint.Transform.Position += new Vector3(0, DropPointShift, 0);
        }
        VariblesGlobal.PositionUP = Standing;
    }

    public void HumanUp()
    {
        if (!Standing)
        {
            IcoUpButton?.SetActive(false);
            IcoDownButton?.SetActive(true);
            Standing = true;
            if (DropPoint != null) DropPoint.Transform.Position -= new Vector3(0, DropPointShift, 0);
            var controller = PlayerObject?.GetComponent<CharacterController>();
            if (controller != null)
            {
                controller.Height = StandingHeight;
                // The controller is off while the player is lifted by 1 directly through the
                // transform, and comes back on afterwards.
                controller.Enabled = false;
            }
            if (PlayerObject != null) PlayerObject.Transform.Position += new Vector3(0, 1f, 0);
            if (controller != null) controller.Enabled = true;
        }
        VariblesGlobal.PositionUP = Standing;
    }
}
