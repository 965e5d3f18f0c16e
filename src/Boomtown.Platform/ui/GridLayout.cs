/*
 * Lays children out in fixed cells. UiScene.Layout first calls Fit, which with fitContent sets
 * this group's height, then Arrange, which reads that height to align the block. Both measure
 * through ContentSize.
 */
using System.Numerics;

namespace Boomtown.Platform;

/// <summary>Children in equal cells, row by row from the top-left, <see cref="columns"/> to a row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }

    /// <summary>Cells per row (at least 1).</summary>
    public int columns { get; set; } = 1;

    private int Columns => Math.Max(1, columns);

    public override Vector2 ContentSize()
    {
        var count = LaidOutChildren().Count;
        // With fewer children than columns the block narrows, so 2 children in 5 columns align as
        // 2 cells wide.
        var cols = Math.Min(Columns, Math.Max(1, count));
        // Rounds up: 7 children in 3 columns give (7 + 3 - 1) / 3 = 3 rows.
        var rows = count == 0 ? 0 : (count + Columns - 1) / Columns;
        var width = cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X;
        var height = rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        return new Vector2(width + padding.horizontal, height + padding.vertical);
    }

    public override void Fit()
    {
        if (fitContent) FitAxis(1, ContentSize().Y);
    }

    public override void Arrange()
    {
        var own = rectTransform.rect.size;
        // Measured before the loop, because ContentSize refills the same list the loop walks.
        var content = ContentSize();
        var offsetX = (own.X - content.X) * childAlignment.Horizontal();
        var offsetY = (own.Y - content.Y) * childAlignment.Vertical();
        var index = 0;
        foreach (var child in LaidOutChildren())
        {
            var col = index % Columns;
            var row = index / Columns;
            PlaceTopLeft(child,
                offsetX + padding.left + col * (cellSize.X + spacing.X),
                offsetY + padding.top + row * (cellSize.Y + spacing.Y),
                cellSize);
            index++;
        }
    }
}
