using System.Collections;
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The boosts tab of the store: owned counts per item (stored), buying with Diamonds, starting an owned
/// item, and the free tier-1 item offered for an advert after every 600 seconds of play.
/// </summary>
public sealed class boost_store : Component
{
    public const int ItemCount = 15;
    public const int OfferSeconds = 600;
    private const int Diamond = 10;

    /// <summary>The tier-1 items, the only ones the advert offers.</summary>
    private static readonly int[] OfferCandidates = [0, 3, 6, 9, 12];

    public readonly int[] number_boosts = new int[ItemCount];
    public boostUI? boostUI;
    public StatusPanel? statusPanel;
    public AudioController? audioController;
    public Ads? ads;
    public storeButton? storeButton;
    public GameObject? boostMenu;
    public int indexAdsBoost = -1;
    public bool isTimeFreeBoost;
    public int time_ads_boost;

    private Routine? _counting;
    private bool _loaded;

    protected override void OnStarted()
    {
        Load();
        boostMenu = gameObject.Find("0/4");
        boostUI = FindObjectOfType<boostUI>();
        statusPanel = FindObjectOfType<StatusPanel>();
        audioController = FindObjectOfType<AudioController>();
        ads = FindObjectOfType<Ads>();
        storeButton = FindObjectOfType<storeButton>(true);
        checkNumbers();
        loadAdsTimeBoost();
    }

    // A prize granted before this store has started must add to the stored count, not overwrite it.
    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        if (FindObjectOfType<HousesUI>() is { isNewGame: true }) clearBoost();
        loadNumbersBoost();
    }

    public void plusBoost(int item)
    {
        if (item < 0 || item >= ItemCount) return;
        Load();
        // A count at the top stays there: one more would wrap negative and read back as none at all.
        if (number_boosts[item] < int.MaxValue) number_boosts[item]++;
        world.Settings.SetInt("Boost " + item, number_boosts[item]);
        checkNumbers();
    }

    public void minusBoost(int item)
    {
        // Never below zero: a count of -1 would have to be bought back before the item shows a price again.
        if (item < 0 || item >= ItemCount) return;
        Load();
        if (number_boosts[item] <= 0) return;
        number_boosts[item]--;
        world.Settings.SetInt("Boost " + item, number_boosts[item]);
        checkNumbers();
    }

    public void clearBoost()
    {
        for (var i = 0; i < ItemCount; i++) world.Settings.SetInt("Boost " + i, 0);
    }

    public void loadNumbersBoost()
    {
        for (var i = 0; i < ItemCount; i++) number_boosts[i] = StoredRead.Int(world, "Boost " + i, 0, int.MaxValue);
    }

    public void checkNumbers()
    {
        for (var i = 0; i < ItemCount; i++)
        {
            var row = Row(i);
            if (row is null) continue;
            var badge = Child(row, 0);
            var price = Child(row, 3);
            var owned = Child(row, 4);
            if (number_boosts[i] >= 1)
            {
                badge?.SetActive(true);
                if (badge is not null && Child(badge, 0)?.GetComponent<Text>() is { } count)
                    count.text = number_boosts[i].ToString(CultureInfo.InvariantCulture);
                price?.SetActive(false);
                owned?.SetActive(true);
            }
            else if (i == indexAdsBoost)
            {
                badge?.SetActive(false);
                price?.SetActive(false);
                owned?.SetActive(false);
                Child(row, 5)?.SetActive(true);
            }
            else
            {
                badge?.SetActive(false);
                price?.SetActive(true);
                owned?.SetActive(false);
            }
        }
    }

    /// <summary>The tap on an item row: the advert offer, starting an owned item, or buying one.</summary>
    public void clickBoost(int item)
    {
        if (item < 0 || item >= ItemCount) return;
        if (item == indexAdsBoost)
        {
            audioController?.CreateSound("touch");
            ads?.click_boost_free();
            return;
        }
        if (number_boosts[item] > 0)
        {
            audioController?.CreateSound("touch");
            boostUI?.clickBoost(item);
            return;
        }
        if (statusPanel is null || Price(item) is not { } price || statusPanel.res[Diamond] < price) return;
        audioController?.CreateSound("click");
        plusBoost(item);
        statusPanel.AddResources(Diamond, -price);
    }

    /// <summary>The price written on the item's row; none when the label holds no plain whole number.</summary>
    public long? Price(int item)
    {
        var text = Row(item) is { } row ? Child(row, 3)?.GetComponent<Text>()?.text : null;
        // A negative price would pay the player for the item.
        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var price) ? price : null;
    }

    public void loadAdsTimeBoost()
    {
        // A negative count would be stepped and stored back as another negative; past the offer it is simply due.
        time_ads_boost = StoredRead.Int(world, "time_ads_boost", 0, OfferSeconds);
        if (time_ads_boost >= OfferSeconds) loadAdsArrayBoost();
        else if (!isTimeFreeBoost) StartCounting();
    }

    /// <summary>The counting chain: a second of play per step, stored, until the offer is due.</summary>
    public IEnumerator startTimerBoost()
    {
        while (true)
        {
            isTimeFreeBoost = true;
            time_ads_boost++;
            yield return Wait.Seconds(1f);
            world.Settings.SetInt("time_ads_boost", time_ads_boost);
            if (time_ads_boost < OfferSeconds) continue;
            world.Settings.SetInt("time_ads_boost", time_ads_boost);
            _counting = null;
            loadAdsArrayBoost();
            yield break;
        }
    }

    public void loadAdsArrayBoost()
    {
        if (ads is not { isRewardLoading: true })
        {
            showAdsBoost(false);
            indexAdsBoost = -1;
            // An offered row that became owned meanwhile must not keep showing its price.
            checkNumbers();
            return;
        }
        if (indexAdsBoost >= 0) return;
        var candidates = OfferCandidates.Where(i => number_boosts[i] == 0).ToArray();
        if (candidates.Length == 0) return;
        indexAdsBoost = candidates[world.Random.Range(0, candidates.Length)];
        showAdsBoost(true);
    }

    public void showAdsBoost(bool show)
    {
        if (indexAdsBoost < 0) return;
        if (Row(indexAdsBoost) is { } row)
        {
            Child(row, 5)?.SetActive(show);
            Child(row, 3)?.SetActive(!show);
        }
        storeButton?.enable_attention(show);
    }

    /// <summary>The advert's reward: one of the offered item, and the count toward the next offer restarts.</summary>
    public void clickAdsBoost()
    {
        if (indexAdsBoost < 0) return;
        StartCounting();
        if (Row(indexAdsBoost) is { } row)
        {
            Child(row, 5)?.SetActive(false);
            Child(row, 3)?.SetActive(true);
        }
        plusBoost(indexAdsBoost);
        time_ads_boost = 0;
        indexAdsBoost = -1;
        world.Settings.SetInt("time_ads_boost", 0);
    }

    // One chain at a time: a second chain would count every second twice.
    private void StartCounting()
    {
        StopRoutine(_counting);
        _counting = null;
        var chain = StartRoutine(startTimerBoost());
        if (chain.IsRunning) _counting = chain;
    }

    private GameObject? Row(int item) =>
        boostMenu is not null && item >= 0 && item < boostMenu.childCount ? boostMenu.GetChild(item) : null;

    private static GameObject? Child(GameObject parent, int index) =>
        index < parent.childCount ? parent.GetChild(index) : null;
}
