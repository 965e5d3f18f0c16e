using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Delivers the gift ship into the harbour; at most one waits there, and it survives a restart.</summary>
public sealed class donate : Component
{
    public const string ShipTemplate = "3dObjects/ship/ship_";

    public bool isActive;
    public storeUI? storeUI;
    public Ads? ads;
    public AudioController? audioController;

    protected override void OnStarted()
    {
        storeUI = FindObjectOfType<storeUI>();
        ads = FindObjectOfType<Ads>();
        audioController = FindObjectOfType<AudioController>();
        load_ship();
    }

    public void click_free_ship()
    {
        if (storeUI is { time_free_ship: 0 } && ads is { isRewardLoading: true })
        {
            ads.click_donate_ship();
            return;
        }
        audioController?.CreateSound("closed");
        if (ads is { isRewardLoading: false }) ads.loadRewarded();
    }

    public void createShip(int type) => StartRoutine(Deliver(type));

    // After the end of the frame, so a delivery at start-up comes after every component has started.
    private IEnumerator Deliver(int type)
    {
        yield return Wait.EndOfFrame;
        if (isActive) yield break;
        // An unknown type (say, a broken stored value) has no ship to show: deliver nothing, store nothing.
        if (type < 0 || !world.Assets.Contains(ShipTemplate + type)) yield break;
        world.Instantiate(ShipTemplate + type, gameObject);
        storeUI?.enableMenu(false);
        isActive = true;
        world.Settings.SetInt("ship_donate", type);
        if (type == 0 && storeUI is not null)
        {
            storeUI.time_free_ship = Game.storeUI.FreeShipCountdown;
            storeUI.showTimerFree();
        }
    }

    public void load_ship()
    {
        var type = world.Settings.GetInt("ship_donate", -1);
        if (type >= 0) createShip(type);
    }

    public void reset_ship() => world.Settings.SetInt("ship_donate", -1);
}
