/*
 * Runs the store window and two countdowns whose remaining seconds go to the world's settings at
 * each tick. OnStarted binds the child objects and partners, loads the saved seconds and passes
 * them to showTimerFree, which shows each reward as counting or claimable and starts a routine
 * where one is needed. A routine that reaches zero calls showTimerFree again; clickBuyDiamond and
 * resetTimer refill a countdown and end there too. The public fields for child objects and
 * partners stay null when a lookup finds nothing, and the code then skips that part.
 */
using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The store window with its ships, diamonds and boosts tabs, and the two free countdowns: the gift
/// ship every hour and 30 Diamonds every half hour of play, each claimed by watching an advert.
/// </summary>
public sealed class storeUI : Component
{
    public const int FreeShipCountdown = 3600;
    public const int FreeDiamondCountdown = 1800;
    public const int FreeDiamonds = 30;
    private const int Diamond = 10;

    public static readonly Rgba TabIdle = Rgba.FromFloats(0.82f, 0.82f, 0.82f);
    public static readonly Rgba TabChosen = Rgba.FromFloats(0.5f, 0.5f, 0.5f);

    public GameObject? menu;
    public Image? background;
    public Text? txt_menu_1;
    public Text? txt_menu_2;
    public Text? txt_menu_3;
    public GameObject? menu_1;
    public GameObject? menu_2;
    public GameObject? menu_3;
    public StatusPanel? statusPanel;
    public AudioController? audioController;
    public Ads? ads;
    public CameraMove? cameraMove;
    public storeButton? storeButton;

    /// <summary>
    /// Seconds left until the gift ship can be claimed; 0 means claimable. The routine takes off
    /// one per one-second wait.
    /// </summary>
    public int time_free_ship;
    public Text? txt_old_ship_timer;
    public GameObject? image_old_ship;
    public GameObject? txt_ship_no_ads;

    public int time_free_diamond;
    public Text? txt_free_diamond;
    public GameObject? image_free_diamond;
    public GameObject? txt_diamond_no_ads;

    public boost_store? boost_store;

    /// <summary>
    /// True while the matching routine runs. showTimerFree may be called at any moment, and a
    /// second routine on the same countdown would take off two seconds per second.
    /// </summary>
    private bool _shipCounting;
    private bool _diamondCounting;
    private bool _bound;

    protected override void OnStarted()
    {
        Bind();
        loadTimeDonate();
    }

    /// <summary>
    /// Looks everything up once, by child position, so reordering the children in the scene breaks
    /// it. The entry points call it themselves because they may run before OnStarted. The flag is
    /// set first, so a lookup that found nothing is not tried again.
    /// </summary>
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        menu = Child(gameObject, 0);
        background = GetComponent<Image>();
        var tabs = menu is null ? null : Child(menu, 1);
        Text? Label(int tab) => tabs is null || Child(tabs, tab) is not { } button ? null : Child(button, 0)?.GetComponent<Text>();
        txt_menu_1 = Label(0);
        txt_menu_2 = Label(1);
        txt_menu_3 = Label(2);
        menu_1 = menu is null ? null : Child(menu, 2);
        menu_2 = menu is null ? null : Child(menu, 3);
        menu_3 = menu is null ? null : Child(menu, 4);

        var ship = menu_1?.Find("3/4");
        txt_old_ship_timer = ship is null ? null : Child(ship, 0)?.GetComponent<Text>();
        image_old_ship = ship is null ? null : Child(ship, 1);
        txt_ship_no_ads = ship is null ? null : Child(ship, 2);
        // The diamond row holds its parts in another order than the ship row: advert, timer,
        // no-advert at 2, 3, 4, against timer, advert, no-advert at 0, 1, 2.
        var diamond = menu_2 is null ? null : Child(menu_2, 0);
        image_free_diamond = diamond is null ? null : Child(diamond, 2);
        txt_free_diamond = diamond is null ? null : Child(diamond, 3)?.GetComponent<Text>();
        txt_diamond_no_ads = diamond is null ? null : Child(diamond, 4);

        statusPanel = FindObjectOfType<StatusPanel>();
        audioController = FindObjectOfType<AudioController>();
        ads = FindObjectOfType<Ads>();
        cameraMove = FindObjectOfType<CameraMove>();
        storeButton = FindObjectOfType<storeButton>(true);
        boost_store = FindObjectOfType<boost_store>();
    }

    public void enableMenu(bool open)
    {
        Bind();
        if (cameraMove is not null) cameraMove.isDragban = open;
        // Only the child menu and the background image are switched, not this object, so closing
        // the window does not end the countdown routines.
        menu?.SetActive(open);
        if (background is not null) background.enabled = open;
        if (open) storeButton?.enable_attention(false);
        else audioController?.CreateSound("touch");
    }

    /// <summary>
    /// Tabs count from 1 to 3. Any other number leaves all three pages hidden and the labels in the
    /// idle colour.
    /// </summary>
    public void goToMenu(int tab)
    {
        Bind();
        foreach (var label in new[] { txt_menu_1, txt_menu_2, txt_menu_3 })
            if (label is not null) label.color = TabIdle;
        menu_1?.SetActive(false);
        menu_2?.SetActive(false);
        menu_3?.SetActive(false);
        audioController?.CreateSound("touch");
        var (chosen, page) = tab switch
        {
            1 => (txt_menu_1, menu_1),
            2 => (txt_menu_2, menu_2),
            3 => (txt_menu_3, menu_3),
            _ => (null, null),
        };
        if (chosen is not null) chosen.color = TabChosen;
        page?.SetActive(true);
        // Whether an advert is loaded is read only at the moment a reward is drawn, so opening a
        // tab with a finished countdown reads it again.
        switch (tab)
        {
            case 1 when time_free_ship <= 0: check_Ads_ship(); break;
            case 2 when time_free_diamond <= 0: check_Ads_diamond(); break;
            case 3: boost_store?.loadAdsTimeBoost(); break;
        }
    }

    /// <summary>
    /// Countdowns resume from the saved seconds; time spent with the game closed is not taken off.
    /// </summary>
    public void loadTimeDonate()
    {
        // A stored value out of range (hand-edited or from a broken write) must not lock a reward forever.
        time_free_ship = StoredRead.Int(world, "donate_ship", 0, FreeShipCountdown, FreeShipCountdown);
        time_free_diamond = StoredRead.Int(world, "donate_diamond", 0, FreeDiamondCountdown, FreeDiamondCountdown);
        showTimerFree();
    }

    public void showTimerFree()
    {
        Bind();
        if (time_free_ship <= 0)
        {
            check_Ads_ship();
            // Opening the store clears the mark, but any later call lights it again while a reward
            // is still unclaimed, for example when the diamonds are claimed and the ship waits at
            // 0.
            storeButton?.enable_attention(true);
        }
        else
        {
            Counting(txt_old_ship_timer, image_old_ship, txt_ship_no_ads);
            if (!_shipCounting)
            {
                _shipCounting = true;
                StartRoutine(timer_free_ship());
            }
        }

        if (time_free_diamond <= 0)
        {
            check_Ads_diamond();
            storeButton?.enable_attention(true);
        }
        else
        {
            Counting(txt_free_diamond, image_free_diamond, txt_diamond_no_ads);
            if (!_diamondCounting)
            {
                _diamondCounting = true;
                StartRoutine(timer_free_diamond());
            }
        }
    }

    public void check_Ads_ship() => Claimable(txt_old_ship_timer, image_old_ship, txt_ship_no_ads);

    public void check_Ads_diamond() => Claimable(txt_free_diamond, image_free_diamond, txt_diamond_no_ads);

    /// <summary>
    /// Counts down, saves and shows before each wait. From 2 it shows 1, waits, shows 0, waits once
    /// more and only then ends, so the full 2 seconds pass. A refill during that last wait is
    /// picked up by the same routine, which simply goes on.
    /// </summary>
    public IEnumerator timer_free_ship()
    {
        while (true)
        {
            time_free_ship--;
            world.Settings.SetInt("donate_ship", time_free_ship);
            if (txt_old_ship_timer is not null) txt_old_ship_timer.text = MenuItem.formateTime(time_free_ship);
            yield return Wait.Seconds(1f);
            if (time_free_ship > 0) continue;
            // Cleared on the way out so that the next refill can start a new routine.
            _shipCounting = false;
            showTimerFree();
            yield break;
        }
    }

    public IEnumerator timer_free_diamond()
    {
        while (true)
        {
            time_free_diamond--;
            world.Settings.SetInt("donate_diamond", time_free_diamond);
            if (txt_free_diamond is not null) txt_free_diamond.text = MenuItem.formateTime(time_free_diamond);
            yield return Wait.Seconds(1f);
            if (time_free_diamond > 0) continue;
            _diamondCounting = false;
            showTimerFree();
            yield break;
        }
    }

    /// <summary>
    /// Only a countdown at exactly 0 goes on to the advert; otherwise the player just hears the
    /// refusal sound.
    /// </summary>
    public void click_free_diamond()
    {
        if (time_free_diamond != 0)
        {
            audioController?.CreateSound("closed");
            return;
        }
        ads?.click_diamond_free();
    }

    /// <summary>The free diamonds' advert reward (type 0); there are no other kinds of diamond purchase.</summary>
    public void clickBuyDiamond(int type)
    {
        if (type != 0) return;
        statusPanel?.AddResources(Diamond, FreeDiamonds);
        // Refilled before showTimerFree, which would otherwise still see 0 and offer the reward
        // again. The new value reaches the settings with the routine's next tick.
        time_free_diamond = FreeDiamondCountdown;
        showTimerFree();
        audioController?.CreateSound("click");
    }

    /// <summary>
    /// Type 0 refills the ship and 1 the diamonds; any other value only redraws both rewards.
    /// </summary>
    public void resetTimer(int type)
    {
        if (type == 0) time_free_ship = FreeShipCountdown;
        else if (type == 1) time_free_diamond = FreeDiamondCountdown;
        showTimerFree();
    }

    private static void Counting(Text? timer, GameObject? advert, GameObject? noAdvert)
    {
        timer?.gameObject.SetActive(true);
        advert?.SetActive(false);
        noAdvert?.SetActive(false);
    }

    private void Claimable(Text? timer, GameObject? advert, GameObject? noAdvert)
    {
        timer?.gameObject.SetActive(false);
        // A missing Ads object counts as no advert loaded, so the no-advert text is shown.
        var loaded = ads is { isRewardLoading: true };
        advert?.SetActive(loaded);
        noAdvert?.SetActive(!loaded);
    }

    /// <summary>
    /// Gives null past the last child instead of asking for it; a negative index is not checked.
    /// </summary>
    private static GameObject? Child(GameObject parent, int index) =>
        index < parent.childCount ? parent.GetChild(index) : null;
}
