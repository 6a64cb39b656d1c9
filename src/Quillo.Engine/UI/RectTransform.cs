using System.Numerics;

namespace Quillo.Engine;

/// <summary>
/// Placement of a UI element inside its parent's rectangle, in canvas units (1080 tall).
/// Screen convention: x grows right, y grows down; anchor (0, 0) is the parent's top-left corner.
/// Size = anchored span + SizeDelta; the pivot sits at the anchors' pivot point + AnchoredPosition.
/// The object's local scale scales the element and its children around the pivot.
/// </summary>
public sealed class RectTransform : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Fills the parent.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchored at one point of the parent (0..1 each), with a fixed size and offset.</summary>
    public RectTransform At(Vector2 anchor, Vector2 size, Vector2 offset = default, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>The element's rectangle in canvas units.</summary>
    public UiRect CanvasRect
    {
        get
        {
            var parent = Transform.Parent?.SceneObject.GetComponent<RectTransform>();
            UiRect p;
            float s;
            if (parent == null)
            {
                var canvas = SceneObject.Runtime.Ui.CanvasSize;
                p = new UiRect(0, 0, canvas.X, canvas.Y);
                s = 1f;
            }
            else
            {
                p = parent.CanvasRect;
                s = parent.AccumulatedScale;
            }
            float ax0 = p.X + AnchorMin.X * p.Width, ax1 = p.X + AnchorMax.X * p.Width;
            float ay0 = p.Y + AnchorMin.Y * p.Height, ay1 = p.Y + AnchorMax.Y * p.Height;
            var own = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y) * s;
            float w = (ax1 - ax0) + SizeDelta.X * s;
            float h = (ay1 - ay0) + SizeDelta.Y * s;
            float px = ax0 + (ax1 - ax0) * Pivot.X + AnchoredPosition.X * s;
            float py = ay0 + (ay1 - ay0) * Pivot.Y + AnchoredPosition.Y * s;
            w *= own.X / MathF.Max(s, 1e-6f);
            h *= own.Y / MathF.Max(s, 1e-6f);
            return new UiRect(px - w * Pivot.X, py - h * Pivot.Y, w, h);
        }
    }

    internal float AccumulatedScale
    {
        get
        {
            float s = Transform.LocalScale.X;
            var parent = Transform.Parent?.SceneObject.GetComponent<RectTransform>();
            return parent == null ? s : s * parent.AccumulatedScale;
        }
    }
}
