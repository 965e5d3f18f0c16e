using Boomtown.Game;

namespace Boomtown.Autoplay;

/// <summary>
/// Keeps the Cannon loaded for the air raid with its free advert load, and watches the raid in short
/// frames: the airplane only fires the Cannon when it passes close to the firing point, which a one-second
/// frame would step over.
/// </summary>
public sealed class AirRaidHand
{
    public const int Cannon = 19;

    /// <summary>The airplane moves four units a second; a thirtieth of a second brings it within the firing range.</summary>
    public const float RaidFrame = 1f / 30f;

    private readonly PlayTown _town;

    public AirRaidHand(PlayTown town) => _town = town;

    public int Loads { get; private set; }

    private bool CannonStands => _town.Ui.buildProgress > Cannon && _town.House(Cannon).indexUpgrade >= 1;

    /// <summary>Loads the Cannon through its free button when it is empty; true when an advert was asked for.</summary>
    public bool Load()
    {
        if (!CannonStands || !_town.Find<Ads>().isRewardLoading) return false;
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

    /// <summary>The frame to run now: short while a loaded Cannon's raid is on, a second otherwise.</summary>
    public float FrameSeconds(TownScan scan)
    {
        if (scan.Airplane is null) return PlayTown.Second;
        var ball = scan.Cannonball;
        var loaded = CannonStands && _town.House(Cannon).progressEvents is { Length: > 0 } states && states[0] == EventState.Finished;
        return loaded || ball is { isMove: true } ? RaidFrame : PlayTown.Second;
    }
}
