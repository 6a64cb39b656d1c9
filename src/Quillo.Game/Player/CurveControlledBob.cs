using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>The head bob: a camera position that swings along a wave in step with the walk.</summary>
[Serializable]
public sealed class CurveControlledBob
{
    public float HorizontalBobRange = 0.05f;
    public float VerticalBobRange = 0.06f;

    /// <summary>Vertical swings per horizontal swing: two, so the head dips at every step.</summary>
    public float VerticalToHorizontalRatio = 2f;

    private float _cyclePositionX;
    private float _cyclePositionY;
    private float _bobBaseInterval = 1f;
    private Vector3 _originalCameraPosition;

    public void Setup(Transform camera, float bobBaseInterval)
    {
        _bobBaseInterval = MathF.Max(bobBaseInterval, 1e-3f);
        _originalCameraPosition = camera.LocalPosition;
    }

    /// <summary>The camera's local position for this step at the given speed; advances the wave by one fixed step.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        float x = _originalCameraPosition.X + Wave(_cyclePositionX) * HorizontalBobRange;
        float y = _originalCameraPosition.Y + Wave(_cyclePositionY) * VerticalBobRange;

        float advance = speed * Time.FixedDeltaTime / _bobBaseInterval;
        _cyclePositionX = (_cyclePositionX + advance) % 2f;
        _cyclePositionY = (_cyclePositionY + advance * VerticalToHorizontalRatio) % 2f;

        return new Vector3(x, y, _originalCameraPosition.Z);
    }

    // One swing over 0..2: up to 1 at 0.5, back to 0 at 1, down to -1 at 1.5.
    private static float Wave(float t) => float.IsFinite(t) ? MathF.Sin(t * MathF.PI) : 0f;
}
