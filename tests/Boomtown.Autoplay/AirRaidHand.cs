using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Keeps the Cannon loaded for the air raid with its free advert load. One-second frames see every shot:
/// the airplane tests the whole stretch it flew in a frame against the firing point.
/// </summary>
public sealed class AirRaidHand
{
    public const int Cannon = 19;

    private readonly PlayTown _town;

    public AirRaidHand(PlayTown town) => _town = town;

    public int Loads { get; private set; }

    private bool CannonStands => _town.Ui.buildProgress > Cannon && _town.House(Cannon).indexUpgrade >= 1;

    /// <summary>Loads the Cannon through its free button when it is empty; true when an advert was asked for.</summary>
    public bool Load()
    {
        if (!CannonStands || !_town.AdvertReady) return false;
        var cannon = _town.House(Cannon);
        if (cannon.typeUpgrade != 0 || cannon.EventCount == 0 || cannon.progressEvents[0] != EventState.Locked && cannon.progressEvents[0] != EventState.Unlocked)
            return false;
        if (_town.Panel(Cannon) is not { } panel || panel.Cards.FirstOrDefault(c => c.indexEvent == 0) is not { isTimer: false } card)
            return false;
        // Opening the panel shows the free button while an advert is loaded.
        panel.showHidePanel(true);
        var shown = card.btn_buy_free is { gameObject.activeSelf: true };
        if (shown) card.click_free_button();
        panel.showHidePanel(false);
        if (shown) Loads++;
        return shown;
    }
}
