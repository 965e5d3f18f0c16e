using Boomtown.Platform;
using static Boomtown.Game.EventIconGlyphs;

namespace Boomtown.Game;

/// <summary>Event icons of the Farm, which grows and raises its items, and of the Shop that stocks it.</summary>
internal static class EventIconFarm
{
    private const int Farm = 6;
    private const int Shop = 7;
    private const int ShopItems = 10;

    public static EventIcon[] FarmIcons() => EventIconArt.MadeByEach(Farm);

    /// <summary>The young animals and seed bags the Shop sells, then its trades.</summary>
    public static EventIcon[] ShopIcons()
    {
        var book = ProductionEventRows.BookOf(Shop)!;
        var bought = Enumerable.Range(0, ShopItems).Select(e => EventIconArt.Made(book.ProductItem(e)!.Value));
        EventIcon[] trades =
        [
            new(Swap(), "W>S"),
            new(Swap(), "S>W"),
            new(Swap(), "M>W"),
            new(Swap(), "M>S"),
            new(Swap(), "C>S"),
            new(Swap(), "C>W"),
            new(Swap(), "S>C"),
            new(Coin(), "Planks"),
            new(Coin(), "Concr."),
        ];
        return [.. bought, .. trades];
    }
}
