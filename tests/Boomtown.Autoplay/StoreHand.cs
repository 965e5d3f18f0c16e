using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// The store the way a patient player uses it: the free diamonds and the free ship each time their
/// countdown runs out, the advert-paid boost whenever one is offered, every owned boost started when it
/// helps, and the Diamonds spent on the strongest money boosts.
/// </summary>
public sealed class StoreHand
{
    public const int DiamondsTab = 2;
    public const int ShipsTab = 1;
    public const int BoostsTab = 3;

    /// <summary>The tier-3 money boosts: x4 Money collected, and cycles four times as fast.</summary>
    private static readonly int[] MoneyBoosts = [2, 5];

    private readonly PlayTown _town;

    public StoreHand(PlayTown town) => _town = town;

    public int Adverts { get; private set; }
    public int BoostsStarted { get; private set; }
    public long DiamondsSpent { get; private set; }

    private storeUI Window => _town.Find<storeUI>();
    private boost_store Boosts => _town.Find<boost_store>();
    private boostUI Running => _town.Find<boostUI>();

    /// <summary>Claims a free reward when one is due; true when an advert was asked for.</summary>
    public bool ClaimFree()
    {
        if (!_town.AdvertReady) return false;
        var window = Window;
        if (window.time_free_diamond <= 0)
        {
            Open(DiamondsTab);
            window.click_free_diamond();
            return Asked(window);
        }
        var donate = _town.Find<donate>();
        if (window.time_free_ship <= 0 && !donate.isActive)
        {
            Open(ShipsTab);
            donate.click_free_ship();
            return Asked(window);
        }
        var boosts = Boosts;
        if (boosts.indexAdsBoost < 0 && boosts.time_ads_boost >= boost_store.OfferSeconds)
        {
            // Opening the tab makes the offer that found no advert loaded when its count ran out.
            Open(BoostsTab);
            if (boosts.indexAdsBoost < 0)
            {
                window.enableMenu(false);
                return false;
            }
        }
        if (boosts.indexAdsBoost < 0) return false;
        Open(BoostsTab);
        boosts.clickBoost(boosts.indexAdsBoost);
        return Asked(window);
    }

    /// <summary>Starts each owned boost that helps now, and buys the money boosts with Diamonds.</summary>
    public void UseBoosts(Holdings holdings)
    {
        var boosts = Boosts;
        var diamonds = _town.Store.res[10];
        var price = MoneyBoosts.Sum(i => boosts.Price(i) ?? long.MaxValue / 4);
        if (diamonds >= price && MoneyBoosts.All(i => !Running.IsRunning(Running.boosts_index[i]) && boosts.number_boosts[i] == 0))
        {
            Open(BoostsTab);
            foreach (var item in MoneyBoosts) boosts.clickBoost(item);
            DiamondsSpent += diamonds - _town.Store.res[10];
            Window.enableMenu(false);
        }
        for (var item = boost_store.ItemCount - 1; item >= 0; item--)
        {
            if (boosts.number_boosts[item] == 0) continue;
            var kind = Running.boosts_index[item];
            if (Running.IsRunning(kind) || !Helps(kind, holdings)) continue;
            Open(BoostsTab);
            boosts.clickBoost(item);
            BoostsStarted++;
            if (Window.menu is { activeSelf: true }) Window.enableMenu(false);
        }
    }

    private static bool Helps(int kind, Holdings holdings) => kind switch
    {
        BoostKind.EventSpeed => holdings.EventTimers.Count(t => !t.isPrizeClick) >= 2,
        BoostKind.BuildSpeed => holdings.Building.Count > 0,
        _ => true,
    };

    private void Open(int tab)
    {
        var window = Window;
        if (window.menu is not { activeSelf: true }) window.enableMenu(true);
        window.goToMenu(tab);
    }

    private bool Asked(storeUI window)
    {
        if (window.menu is { activeSelf: true }) window.enableMenu(false);
        Adverts++;
        return true;
    }
}
