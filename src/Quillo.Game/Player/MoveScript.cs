/*
 * Each frame passes the stick's direction and the touch drag to the FirstPersonController on the
 * same object, which holds both as plain inputs. A missing stick or touch field is logged once at
 * the start and then read as zero, so the other input keeps working.
 */
using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>Copies the on-screen stick into the run input (nothing while hidden) and the look drag into the look.</summary>
public sealed class MoveScript : Behaviour
{
    private SceneObject? JoystickObject;
    private SceneObject? TouchFieldObject;
    private FixedJoystick? _joystick;
    private TouchField? _touchField;
    private FirstPersonController? _controller;

    protected override void Start()
    {
        JoystickObject = SceneObject.Find("Fixed Joystick");
        TouchFieldObject = SceneObject.Find("TouchField");
        _joystick = JoystickObject?.GetComponent<FixedJoystick>();
        _touchField = TouchFieldObject?.GetComponent<TouchField>();
        _controller = GetComponent<FirstPersonController>();
        if (_joystick == null) Log.Warning("MoveScript: no \"Fixed Joystick\" in the scene; the player cannot walk.");
        if (_touchField == null) Log.Warning("MoveScript: no \"TouchField\" in the scene; the player cannot look around.");
    }

    protected override void Update()
    {
        // Without a controller there is nowhere to write either input.
        if (_controller == null) return;
        // Any PlayerHide value other than 0 stops walking, while the look below is still passed
        // on.
        _controller.RunAxis = VariblesGlobal.PlayerHide != 0 ? Vector2.Zero : _joystick?.Direction ?? Vector2.Zero;
        _controller.m_MouseLook.LookAxis = _touchField?.TouchDist ?? Vector2.Zero;
    }
}
