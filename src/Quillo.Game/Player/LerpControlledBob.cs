using System.Collections;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>The landing dip: an offset that eases down and back up once, as a step routine.</summary>
[Serializable]
public sealed class LerpControlledBob
{
    public float BobDuration = 0.15f;
    public float BobAmount = 0.1f;

    private float _offset;

    /// <summary>How far the camera is lowered now.</summary>
    public float Offset() => _offset;

    public IEnumerator DoBobCycle()
    {
        float t = 0f;
        while (t < BobDuration)
        {
            _offset = MathUtil.Lerp(0f, BobAmount, t / BobDuration);
            t += Time.DeltaTime;
            yield return null;
        }
        t = 0f;
        while (t < BobDuration)
        {
            _offset = MathUtil.Lerp(BobAmount, 0f, t / BobDuration);
            t += Time.DeltaTime;
            yield return null;
        }
        _offset = 0f;
    }
}
