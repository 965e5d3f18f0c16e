/*
 * Measures children along and across one axis, which a subclass picks through Axis, then places
 * them one after another from a running cursor. UiScene.Layout calls Fit first, which with
 * fitContent sets the group's length along that axis, then Arrange, which reads the resulting
 * rectangle to align the children. Both take each child's size from its rectangle within this
 * group.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>Children in one row or one column, <see cref="spacing"/> apart.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }

    /// <summary>Stretches children across the group (height in a row, width in a column).</summary>
    public bool controlChildCrossSize { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int Axis { get; }

    public override Vector2 ContentSize() => ContentSize(rectTransform.rect.size);

    /// <summary>The content size, the group's own size being known (each child's size depends on it).</summary>
    private Vector2 ContentSize(Vector2 ownSize)
    {
        var children = LaidOutChildren();
        float along = 0f, across = 0f;
        foreach (var c in children)
        {
            var s = c.RectInParentOfSize(ownSize).size;
            along += Axis == 0 ? s.X : s.Y;
            across = MathF.Max(across, Axis == 0 ? s.Y : s.X);
        }
        if (children.Count > 1) along += spacing * (children.Count - 1);
        return Axis == 0
            ? new Vector2(along + padding.horizontal, across + padding.vertical)
            : new Vector2(across + padding.horizontal, along + padding.vertical);
    }

    public override void Fit()
    {
        if (!fitContent) return;
        var content = ContentSize();
        FitAxis(Axis, Axis == 0 ? content.X : content.Y);
    }

    public override void Arrange()
    {
        var own = rectTransform.rect.size;
        var inner = new Vector2(own.X - padding.horizontal, own.Y - padding.vertical);
        var content = ContentSize(own);
        var contentAlong = Axis == 0 ? content.X - padding.horizontal : content.Y - padding.vertical;
        var innerAlong = Axis == 0 ? inner.X : inner.Y;
        var alignAlong = Axis == 0 ? childAlignment.Horizontal() : childAlignment.Vertical();
        var alignAcross = Axis == 0 ? childAlignment.Vertical() : childAlignment.Horizontal();
        // Free length times 0, 0.5 or 1: content 200 long in an inner length of 300 starts at 50
        // when centred. Content longer than the group gives a negative start unless the factor is
        // 0.
        var cursor = (innerAlong - contentAlong) * alignAlong;
        foreach (var child in LaidOutChildren())
        {
            // Read before PlaceTopLeft, which collapses the child's anchors to one corner and
            // stores this size in sizeDelta; from then on the child no longer follows the group's
            // size through its anchors.
            var size = child.RectInParentOfSize(own).size;
            var innerAcross = Axis == 0 ? inner.Y : inner.X;
            if (controlChildCrossSize)
            {
                // The stretched size stays in the child's sizeDelta, so later ContentSize calls
                // count it across.
                if (Axis == 0) size.Y = innerAcross;
                else size.X = innerAcross;
            }
            var childAcross = Axis == 0 ? size.Y : size.X;
            var across = (innerAcross - childAcross) * alignAcross;
            if (Axis == 0) PlaceTopLeft(child, padding.left + cursor, padding.top + across, size);
            else PlaceTopLeft(child, padding.left + across, padding.top + cursor, size);
            cursor += (Axis == 0 ? size.X : size.Y) + spacing;
        }
    }
}
