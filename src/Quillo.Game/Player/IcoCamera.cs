/*
 * Each frame writes IconSize to the icon's rect, then moves it by SizeStep, whose sign carries the
 * direction between the two ends.
 */
using System.Numerics;
using Quillo.Engine;

namespace Quillo.Game.Player;

/// <summary>The camera-alarm icon: grows from 140 to 180 and shrinks back, over and over.</summary>
public sealed class IcoCamera : Behaviour
{
    private float IconSize = 140f;
    private float SizeStep;

    public float CurrentSize => IconSize;

    protected override void Update()
    {
        var rect = GetComponent<RectTransform>();
        if (rect != null) rect.SizeDelta = new Vector2(IconSize, IconSize);
        if (IconSize <= 140f) SizeStep = 70f * Time.DeltaTime;
        // At the top the step turns negative, and later frames reuse it until the size is back at
        // 140 or less.
        if (IconSize >= 180f)
        {
            SizeStep = -70f * Time.DeltaTime;
            IconSize += SizeStep;
        }
        else IconSize += SizeStep;
    }
}
