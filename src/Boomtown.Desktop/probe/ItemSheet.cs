using System.Globalization;
using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// For the window tests (probe request "item-sheet"): every item at once in the inventory's own slot
/// widgets, laid over the whole window, each slot's count showing the item's id, so one screenshot
/// shows every picture the way the inventory draws it.
/// </summary>
internal static class ItemSheet
{
    public const int FirstItem = 13;
    public const int LastItem = 189;

    private static readonly Vector2 Cell = new(262, 236);
    private const float Gap = 6;

    public const string RootName = "item sheet";

    public static void Show(World world)
    {
        var icons = world.Assets.LoadSprites("sprites/menuResources");
        var root = world.CreateObject(RootName);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = 1000;
        canvas.rectTransform.Stretch();
        root.AddComponent<Image>().color = Rgba.Hex("#3b2f25");

        // As many columns as draw the slots biggest in this window; the grid is scaled as a whole to fit.
        var size = canvas.size;
        var count = LastItem - FirstItem + 1;
        var (columns, scale) = Enumerable.Range(1, count)
            .Select(c => (c, s: Fit(size, c, (count + c - 1) / c)))
            .MaxBy(t => t.s);
        var rows = (count + columns - 1) / columns;
        var content = new Vector2(columns * (Cell.X + Gap), rows * (Cell.Y + Gap));
        var grid = world.CreateObject("grid", root);
        grid.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, content);
        grid.transform.localScale = new Vector3(scale, scale, 1);
        var layout = grid.AddComponent<GridLayout>();
        layout.columns = columns;
        layout.cellSize = Cell;
        layout.spacing = new Vector2(Gap, Gap);

        for (var id = FirstItem; id <= LastItem; id++)
        {
            var slot = world.Instantiate(Inventory.SlotTemplate, grid);
            slot.GetComponent<InventorySlot>()?.Show(icons[id], id.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static float Fit(Vector2 room, int columns, int rows) =>
        MathF.Min(room.X / (columns * (Cell.X + Gap)), room.Y / (rows * (Cell.Y + Gap)));

    /// <summary>The slot widgets of the sheet, in id order from <see cref="FirstItem"/>; none before it is shown.</summary>
    public static IEnumerable<InventorySlot> Slots(World world) =>
        world.Roots.FirstOrDefault(r => r.name == RootName && !r.IsDestroyed)?.Children.FirstOrDefault()?.Children
            .Select(c => c.GetComponent<InventorySlot>()).OfType<InventorySlot>() ?? [];
}
