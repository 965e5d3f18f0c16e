namespace Boomtown.Desktop;

/// <summary>
/// Places square cells in rows ("shelves") on a square page, each cell's corner on a multiple of
/// <see cref="Align"/>. Cells never overlap and never leave the page.
/// </summary>
public sealed class ShelfPacker
{
    private int _shelfY;
    private int _shelfHeight;
    private int _x;

    public ShelfPacker(int size, int align = 1, int reservedTop = 0)
    {
        Size = size;
        Align = Math.Max(1, align);
        _shelfY = Up(reservedTop);
    }

    public int Size { get; }
    public int Align { get; }

    /// <summary>The corner of a free <paramref name="cell"/> x <paramref name="cell"/> place, or false when the page is full.</summary>
    public bool TryPlace(int cell, out int x, out int y)
    {
        x = y = 0;
        if (cell <= 0 || cell > Size) return false;
        if (_x + cell > Size)
        {
            _shelfY = Up(_shelfY + _shelfHeight);
            _shelfHeight = 0;
            _x = 0;
        }
        if (_shelfY + cell > Size) return false;
        x = _x;
        y = _shelfY;
        _x = Up(_x + cell);
        _shelfHeight = Math.Max(_shelfHeight, cell);
        return true;
    }

    private int Up(int v) => (v + Align - 1) / Align * Align;
}
