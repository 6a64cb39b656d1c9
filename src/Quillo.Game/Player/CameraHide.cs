using Quillo.Engine;
using Quillo.Game.Enemies;
using Quillo.Game.State;
using Quillo.Game.World;

namespace Quillo.Game.Player;

/// <summary>
/// A hiding place: a tap on the cabinet switches the view to the camera inside it and hides the player
/// from the enemies until the leave button is pressed.
/// </summary>
public sealed class CameraHide : Behaviour
{
    private readonly ClickRule _click = new(4f);
    private Camera? HideCamera;
    private bool _pressedWhileHidden;

    /// <summary>Whether hiding here may call the old woman to the player's place.</summary>
    public bool CallOldMa = true;

    protected override void Start()
    {
        _click.Start(this);
        HideCamera = GetComponent<Camera>();
        if (HideCamera != null) HideCamera.Enabled = false;
    }

    // While hidden the view is inside the cabinet, so every tap lands on it, the leave button's too: such a
    // tap must not hide the player again just after the button let them out.
    protected override void OnPointerDown()
    {
        _pressedWhileHidden = VariblesGlobal.PlayerHide != 0;
        if (_pressedWhileHidden) return;
        _click.Press(VariblesGlobal.MaSee == 0 && VariblesGlobal.PaSee == 0, () => SharedRoutines.ShowInfoBox(VariblesGlobalText.Text4));
    }

    protected override void OnPointerUp()
    {
        if (!_pressedWhileHidden && _click.Release()) Hide();
    }

    public void Hide()
    {
        // Already inside (or being caught): a second tap on the cabinet must not make a second way out.
        if (VariblesGlobal.PlayerHide != 0) return;
        var player = _click.PlayerObject;
        if (CallOldMa && Rng.Range(0, 3) == 0 && player != null) HumanMa.PositionGo = player.Transform.Position;
        var button = SharedRoutines.SpawnUnderCanvas("UI/icoShowMe", "icoShowMe");
        var showMe = button?.GetComponent<ShowMe>();
        if (showMe != null) showMe.Cam = HideCamera;
        SharedRoutines.SpawnSound("Sound/SoundCabinet");
        VariblesGlobal.PlayerHide = 1;
        if (HideCamera != null) HideCamera.Enabled = true;
    }
}
