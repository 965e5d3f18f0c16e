using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Which production events can bring each resource or item, from the content tables, and the cards the
/// town offers for them right now. A Factory product whose blueprint is still to be discovered is
/// offered through the Scientific centre's card of the same number.
/// </summary>
public sealed class Producers
{
    public const int ScientificCentre = 3;
    public const int Factory = 4;
    public const int Shop = 7;
    public const int Casino = 11;

    private readonly PlayTown _town;
    private readonly PrizeMath _prizes;
    private readonly Dictionary<int, List<(int h, int e)>> _byResource = new();
    private readonly Dictionary<(int h, int e), MenuItem> _offered = new();

    public Producers(PlayTown town, PrizeMath prizes)
    {
        _town = town;
        _prizes = prizes;
        var data = town.Data;
        for (var h = 0; h < data.eventPrize.Length; h++)
        for (var s = 0; s < data.eventPrize[h].Length; s++)
        for (var e = 0; 4 * e + 3 < data.eventPrize[h][s].Length; e++)
        foreach (var id in data.eventPrize[h][s][4 * e].Distinct())
        {
            if (!IsProducer(h, e)) continue;
            var list = _byResource.TryGetValue(id, out var found) ? found : _byResource[id] = new();
            if (!list.Contains((h, e))) list.Add((h, e));
        }
    }

    /// <summary>Events that bring things only by chance or by trading Money back are never planned on.</summary>
    public static bool IsProducer(int h, int e) => (h, e) is not ((Casino, 1) or (Shop, 17) or (Shop, 18));

    /// <summary>The Shop's trades turn one counted resource into another; they may only use a surplus.</summary>
    public static bool IsTrade(int h, int e) => h == Shop && e is >= 10 and <= 16;

    public IReadOnlyList<(int h, int e)> Of(int id) =>
        _byResource.TryGetValue(id, out var list) ? list : Array.Empty<(int, int)>();

    /// <summary>True when some event of the game can bring it at all.</summary>
    public bool AnySource(int id) => _byResource.ContainsKey(id);

    public void Refresh()
    {
        _offered.Clear();
        for (var h = 0; h < _town.Ui.buildProgress; h++)
        {
            if (_town.Panel(h) is not { } panel) continue;
            foreach (var card in panel.Cards)
                if (card.Kind == MenuItemKind.Event) _offered[(h, card.indexEvent)] = card;
        }
    }

    public MenuItem? Offered(int h, int e) => _offered.GetValueOrDefault((h, e));

    public IEnumerable<MenuItem> AllOffered => _offered.Values;

    /// <summary>
    /// The card to start for event e of building h: its own card, or for a Factory product not yet
    /// discovered, the blueprint that unlocks it.
    /// </summary>
    public MenuItem? Route(int h, int e, out bool viaBlueprint)
    {
        viaBlueprint = false;
        if (Offered(h, e) is { } card) return card;
        if (h != Factory || Offered(ScientificCentre, e) is not { } blueprint) return null;
        viaBlueprint = true;
        return blueprint;
    }

    public PrizeMath Prizes => _prizes;
}
