using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Starts the production events a plan picked, and collects every finished one: by a tap on the timer
/// above the building, or, when the card offers the advert multiplier and an advert is loaded, by
/// watching it for the multiplied prize.
/// </summary>
public sealed class EventHand
{
    /// <summary>An instant event (a Shop purchase) may be bought this many times in one second.</summary>
    public const int InstantPerSecond = 10;

    private readonly PlayTown _town;

    public EventHand(PlayTown town) => _town = town;

    public int Started { get; private set; }
    public int Multiplied { get; private set; }

    /// <summary>Collects what is finished; true when an advert was asked for (the screen is then the advert's).</summary>
    public bool Collect(Holdings holdings, bool advertsFree)
    {
        foreach (var timer in holdings.EventTimers)
        {
            if (!timer.isPrizeClick || timer.isDestroyed) continue;
            if (advertsFree && timer.menuItem is { indexMultiAds: > 0 } card
                && card.btn_getPrize_double is { activeSelf: true } && _town.AdvertReady)
            {
                card.click_multi_event();
                Multiplied++;
                return true;
            }
            timer.GetPrize(false);
        }
        return false;
    }

    /// <summary>Starts each run whose card is ready and that <paramref name="allowed"/> lets through.</summary>
    public void Start(IEnumerable<Run> runs, Func<Run, bool> allowed, Func<Run, bool> stillShort)
    {
        foreach (var run in runs)
        {
            var card = run.Card;
            if (card.isDestroyed || !allowed(run)) continue;
            var instant = _town.Data.eventTime[card.indexHouse][card.indexEvent] == 0;
            for (var i = 0; i < (instant ? InstantPerSecond : 1); i++)
            {
                card.checkResources();
                if (!card.isBuyReady) break;
                card.clickBuy();
                Started++;
                if (!instant || !stillShort(run)) break;
            }
        }
    }
}
