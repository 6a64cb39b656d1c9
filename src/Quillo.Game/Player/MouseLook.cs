using System.Numerics;
using Quillo.Engine;
using Quillo.Game.State;

namespace Quillo.Game.Player;

/// <summary>
/// Turns the body left and right and the camera up and down by this frame's drag times the look
/// sensitivity (degrees per pixel, so the same drag turns the same angle at any frame rate).
/// </summary>
[Serializable]
public sealed class MouseLook
{
    public bool clampVerticalRotation = true;
    public float MinimumX = -90f;
    public float MaximumX = 90f;
    public bool smooth;
    public float smoothTime = 5f;
    public bool lockCursor = true;

    /// <summary>This frame's drag in screen pixels, y up.</summary>
    public Vector2 LookAxis;

    private Quaternion m_CharacterTargetRot = Quaternion.Identity;
    private Quaternion m_CameraTargetRot = Quaternion.Identity;
    private bool m_cursorIsLocked = true;
    private bool _pointerWasHeld;
    private bool _applied;

    public Quaternion CharacterTargetRotation => m_CharacterTargetRot;
    public Quaternion CameraTargetRotation => m_CameraTargetRot;
    public bool CursorIsLocked => m_cursorIsLocked;

    public void Setup(Transform character, Transform camera)
    {
        m_CharacterTargetRot = character.LocalRotation;
        m_CameraTargetRot = camera.LocalRotation;
    }

    public void ApplyLook(Transform character, Transform camera)
    {
        if (!VariblesGlobal.MouseLookControll) return;

        float yRot = LookAxis.X * VariblesGlobal.Sensitivity;
        float xRot = LookAxis.Y * VariblesGlobal.Sensitivity;

        // A fast flick can ask for more than half a turn in one frame; the clamp below only sees the result,
        // which would then have wrapped round to the far side, so the step is held within the limits first.
        if (clampVerticalRotation)
        {
            float pitch = PitchOf(m_CameraTargetRot);
            xRot = pitch - Math.Clamp(pitch - xRot, MathF.Min(MinimumX, pitch), MathF.Max(MaximumX, pitch));
        }

        m_CharacterTargetRot *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, yRot * MathUtil.Deg2Rad);
        m_CameraTargetRot *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, -xRot * MathUtil.Deg2Rad);

        if (clampVerticalRotation) m_CameraTargetRot = ClampPitch(m_CameraTargetRot);

        if (smooth)
        {
            float t = smoothTime * Time.DeltaTime;
            character.LocalRotation = Quaternion.Slerp(character.LocalRotation, m_CharacterTargetRot, MathUtil.Clamp01(t));
            camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, m_CameraTargetRot, MathUtil.Clamp01(t));
        }
        else
        {
            character.LocalRotation = m_CharacterTargetRot;
            camera.LocalRotation = m_CameraTargetRot;
        }

        if (lockCursor) PollCursorKeys();
    }

    public void RefreshCursorLock()
    {
        if (lockCursor) PollCursorKeys();
    }

    // Degrees about the camera's x axis, positive looking down, as ClampPitch measures it.
    private static float PitchOf(Quaternion q) =>
        MathF.Abs(q.W) < 1e-6f ? 180f * MathF.Sign(q.X) : 2f * MathUtil.Rad2Deg * MathF.Atan(q.X / q.W);

    /// <summary>Gives the cursor back when the look stops (the player leaves the scene or is switched off).</summary>
    public void ReleaseCursor()
    {
        var input = Runtime.Current?.Input;
        if (input == null || !_applied) return;
        input.CursorLocked = false;
        _applied = false;
    }

    public Quaternion ClampPitch(Quaternion q)
    {
        if (MathF.Abs(q.W) < 1e-6f) return q;
        q.X /= q.W;
        q.Y /= q.W;
        q.Z /= q.W;
        q.W = 1f;
        float angleX = 2f * MathUtil.Rad2Deg * MathF.Atan(q.X);
        angleX = Math.Clamp(angleX, MinimumX, MaximumX);
        q.X = MathF.Tan(0.5f * MathUtil.Deg2Rad * angleX);
        return Quaternion.Normalize(q);
    }

    private void PollCursorKeys()
    {
        var input = Runtime.Current?.Input;
        if (input == null) return;
        bool pointerReleased = _pointerWasHeld && !input.PointerHeld;
        _pointerWasHeld = input.PointerHeld;

        // The host frees the cursor on its own when the window loses focus; that counts as letting go.
        if (m_cursorIsLocked && _applied && !input.CursorLocked) m_cursorIsLocked = false;

        if (input.WasKeyReleased(Key.Escape)) m_cursorIsLocked = false;
        // A click on the HUD keeps a free cursor free, so buttons stay usable with the mouse.
        else if (pointerReleased && !Input.PointerOverUI) m_cursorIsLocked = true;

        input.CursorLocked = m_cursorIsLocked;
        _applied = true;
    }
}
