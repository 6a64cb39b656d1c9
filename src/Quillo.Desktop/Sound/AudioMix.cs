using System.Numerics;

namespace Quillo.Desktop.Sound;

/// <summary>How loud a source is and where it sits between the speakers, as heard from the listener.</summary>
public static class AudioMix
{
    /// <summary>Volume times a falloff that reaches silence at maxDistance (linear, so far sounds fade gently).</summary>
    public static float Volume(float volume, bool spatial, Vector3 source, Vector3 listener, float maxDistance)
    {
        float v = Math.Clamp(float.IsFinite(volume) ? volume : 0f, 0f, 1f);
        if (!spatial) return v;
        float d = Vector3.Distance(source, listener);
        if (maxDistance <= 0 || !float.IsFinite(d)) return 0f;
        return v * Math.Clamp(1f - d / maxDistance, 0f, 1f);
    }

    /// <summary>-1 (left) .. 1 (right) from the listener's right vector; 0 for non-spatial or on-top sources.</summary>
    public static float Pan(bool spatial, Vector3 source, Vector3 listener, Vector3 listenerRight)
    {
        if (!spatial) return 0f;
        var d = source - listener;
        if (d.LengthSquared() < 1e-6f || listenerRight.LengthSquared() < 1e-6f) return 0f;
        return Math.Clamp(Vector3.Dot(Vector3.Normalize(d), Vector3.Normalize(listenerRight)), -1f, 1f);
    }

    /// <summary>Raylib's pan value: 0.5 centre, and (against its header) 1.0 is the left speaker.</summary>
    public static float ToRaylibPan(float pan) => 0.5f - 0.5f * Math.Clamp(pan, -1f, 1f);
}
