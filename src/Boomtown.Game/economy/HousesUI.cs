/*
 * Restores placed buildings from stored counters and fills their panels with purchase cards.
 * loadPref must run first, since it sets both counters and the level list; OnStarted then finds
 * the scene objects, shows the buildings, runs the story for the current step and offers crystal
 * upgrades still open. The card makers go through NewCard, which puts the card in the panel at the
 * building's index, so that panel must already exist. A card carries its needs and indexes, and
 * MenuItem checks and pays them. Event states are kept both in the House and in the settings, so a
 * change here writes both.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Brings the town back from storage at start-up, owns the two progress counters, makes the building
/// panels (its own children, in building order) and every panel's action cards, and holds the new-game wipe.
/// </summary>
public sealed partial class HousesUI : Component
{
    public const string CardTemplate = "menu/menuItem";
    public const string PanelTemplate = "menu/housePanel";
    /// <summary>
    /// Caps the stored buildProgress and sets the range of the recount and the wipe, so all three
    /// follow this one number.
    /// </summary>
    public const int BuildingCount = 28;

    public bool isNewGame;
    /// <summary>
    /// Count of placed buildings, so 3 means buildings 0 to 2 stand; clickBuy raises it on a first
    /// build.
    /// </summary>
    public int buildProgress;
    /// <summary>
    /// Index into Data.houseNeed; loadPref keeps it within 0 and the last step.
    /// </summary>
    public int gameProgress;
    public houses? houses;
    public StartBuildMenu? startBuildMenu;
    public gameData? gameData;
    /// <summary>
    /// One stored level per placed building, sized by loadPref. Raising buildProgress does not
    /// resize it, so loadPref must run again before loadCrystalUpgrade loops to a higher count.
    /// </summary>
    public int[] listUpgradesHouses = [];

    /// <summary>
    /// Found on first use, because loadPref needs the tables in OnCreated, before OnStarted assigns
    /// the field.
    /// </summary>
    internal gameData Data => gameData ??= FindObjectOfType<gameData>()!;

    // The counters are read as soon as the loader exists: the resource store starts first and its
    // tutorial check must not mistake a stored town for a new game.
    protected override void OnCreated() => loadPref();

    protected override void OnStarted()
    {
        // These lookups come before loadProgress: with houses or startBuildMenu still null, its
        // calls would be skipped silently.
        houses = FindObjectOfType<houses>();
        gameData = FindObjectOfType<gameData>();
        startBuildMenu = FindObjectOfType<StartBuildMenu>();
        loadPref();
        loadProgress(gameProgress, buildProgress);
        loadCrystalUpgrade();
        if (isNewGame) clearData();
    }

    /// <summary>
    /// Either counter above zero marks a town in play, so progress 0 with one building still runs
    /// step 0. Both at zero, or a progress past the end of houseNeed, opens the start menu instead.
    /// </summary>
    public void loadProgress(int progress, int built)
    {
        showHouses(built);
        FindObjectOfType<roadsController>()?.showAllRoad(built);
        if ((progress != 0 || built != 0) && progress < Data.houseNeed.Length)
            newProgress(Data.houseNeed[progress][0], Data.houseNeed[progress][1]);
        else
            startBuildMenu?.createMenu(0);
    }

    public void loadCrystalUpgrade()
    {
        var bought = new int[buildProgress];
        for (var i = 0; i < buildProgress; i++)
            bought[i] = StoredRead.Flag(world, "crystalUpgrade " + i, 1);
        // A card is offered only at the building's top level, with a crystal price of at least 1
        // and no purchase stored.
        for (var i = 0; i < buildProgress; i++)
            if (listUpgradesHouses[i] == House.MaxLevel(i) && Data.crystalNeed[i] >= 1 && bought[i] == 0)
                CreateMenuItemCrystal(i, -1, -1, false);
    }

    public void showHouses(int count)
    {
        for (var i = 0; i < count; i++) houses?.showHouses(i);
    }

    public House? HouseAt(int i) =>
        houses is not null && i >= 0 && i < houses.gameObject.childCount ? houses.gameObject.GetChild(i).GetComponent<House>() : null;

    public housePanel? PanelAt(int i) =>
        i >= 0 && i < gameObject.childCount ? gameObject.GetChild(i).GetComponent<housePanel>() : null;

    /// <summary>
    /// Unlike PanelAt this does not check the index, so callers must make sure panel i exists.
    /// </summary>
    private GameObject CardList(int i) => gameObject.GetChild(i).Find("0/2/0/0")!;

    /// <summary>
    /// Panels are found by child position, so this must run once per building in rising order; a
    /// skipped or repeated call would shift the later panels onto the wrong buildings.
    /// </summary>
    public void CreateHousePanel(int i)
    {
        var panelObject = world.Instantiate(PanelTemplate, gameObject);
        var panel = panelObject.GetComponent<housePanel>()!;
        panel.indexHouse = i;
        panel.titleName = Data.buildNames[i];
        if (HouseAt(i) is { } building) building.housePanel = panel;
        // The cards of building 11 consult this component: event 1 is ready only when its
        // isTimeOut is true.
        if (i == 11) panelObject.AddComponent<casino>();
    }

    private MenuItem NewCard(int i)
    {
        var card = world.Instantiate(CardTemplate, CardList(i)).GetComponent<MenuItem>()!;
        card.indexHouse = i;
        card.housePanel = PanelAt(i);
        card.house = HouseAt(i);
        return card;
    }

    private static void Tint(MenuItem card, Rgba upper, Rgba lower)
    {
        if (card.gameObject.GetChild(0).GetComponent<Image>() is { } top) top.color = upper;
        if (card.gameObject.GetChild(1).GetComponent<Image>() is { } bottom) bottom.color = lower;
    }

    public void createMenuItem(int i, int step, bool isNew, int type, int time)
    {
        var card = NewCard(i);
        // Needs are stored in pairs, ids then amounts: step 3 reads entries 6 and 7.
        card.type = Data.upgradeNeed[i][2 * step];
        card.number = Data.upgradeNeed[i][2 * step + 1];
        // A negative event index makes checkBuildNext gate the card by gameProgressNeed instead of
        // by the event rules.
        card.indexEvent = -1;
        card.itemType = type;
        card.indexUpgrade = step;
        card.gameProgressNeed = Data.houseNeedId[i][step];
        card.SetUp();
        card.isNew = isNew;
        card.checkLaunchedTimer();
    }

    /// <summary>
    /// With step and ev both -1, as at start-up, the card counts as no event, and running events in
    /// the panel do not hold it back as they do an upgrade.
    /// </summary>
    public void CreateMenuItemCrystal(int i, int step, int ev, bool attention)
    {
        var card = NewCard(i);
        Tint(card, Paint.Rgb(1f, 0.7f, 0.3f), Paint.Rgb(1f, 0.7f, 0.3f, 0.3f));
        // NeedMet looks up ids above 12 in the inventory, so 12 is still paid from the resource
        // store.
        card.type = [12];
        card.number = [Data.crystalNeed[i]];
        card.indexEvent = ev;
        card.indexUpgrade = step;
        card.isNew = attention;
        card.strName = "Crystal Upgrade";
        card.SetUp();
    }

    public void loadMenuItemEvents(int i, int level, bool attention)
    {
        var data = Data;
        if (i == 0 || level < 1 || i >= data.eventNeed.Length || data.eventNeed[i].Length == 0) return;
        var oneByOne = data.housesEventUpdate[i];
        // Buildings whose events unlock one by one keep them all in set 0; the others have a set
        // per level, so level 3 uses set 2.
        var set = oneByOne ? 0 : level - 1;
        if (set >= data.eventNeed[i].Length) return;
        // Each event takes two entries, ids and amounts, so a set of 8 entries gives 4 cards.
        var count = data.eventNeed[i][set].Length / 2;
        var building = HouseAt(i);
        for (var e = 0; e < count; e++)
        {
            var state = building is not null && e < building.EventCount ? building.progressEvents[e] : 0;
            if (oneByOne)
            {
                if (state < EventState.Unlocked) continue;
                CreateMenuItemEvent(i, 0, e, attention);
            }
            else
            {
                if (i == 19 && state == EventState.Finished) continue;
                CreateMenuItemEvent(i, level - 1, e, attention);
            }
        }
    }

    public void CreateMenuItemEvent(int i, int set, int e, bool attention)
    {
        System.Diagnostics.Debug.WriteLine($"event card {i}.{e} set {set}");
        var data = Data;
        var card = NewCard(i);
        Tint(card, Paint.Rgb(0.77f, 0.8f, 0.94f), Paint.Rgb(0.77f, 0.8f, 0.94f, 0.7f));
        card.type = data.eventNeed[i][set][2 * e];
        card.number = data.eventNeed[i][set][2 * e + 1];
        card.indexEvent = e;
        card.indexUpgrade = set;
        card.SetUp();
        card.isNew = attention;
        if (attention && card.house is { } building)
        {
            building.attentionMessage(true);
            // An unlock never lowers an event that is already running or waiting to be collected; an event
            // the story opened in memory only is stored here.
            if (data.housesEventUpdate[i] && e < building.EventCount && building.progressEvents[e] <= EventState.Unlocked)
            {
                building.progressEvents[e] = EventState.Unlocked;
                world.Settings.SetInt("Event " + i + "." + e, EventState.Unlocked);
            }
        }
        card.check_menu_item();
    }

    /// <summary>
    /// Locks the event again and takes its card away. The lock is stored only when a card for that
    /// event is found.
    /// </summary>
    public void removeOneMenuItem(int i, int e)
    {
        foreach (var card in CardsOf(i))
        {
            if (card.indexEvent != e) continue;
            world.Settings.SetInt("Event " + i + "." + e, EventState.Locked);
            if (card.house is { } building && e < building.EventCount) building.progressEvents[e] = EventState.Locked;
            // A live timer means the event still holds a slot, which StartEvent took with
            // addNumberEvents(true); the slot is given back here. The IsDestroyed test keeps a
            // timer already gone from giving it back twice.
            if (card.sliderHouse is { } timer && !timer.gameObject.IsDestroyed)
            {
                world.Destroy(timer.gameObject);
                card.housePanel?.addNumberEvents(false);
            }
            card.WithdrawOffer();
            world.Destroy(card.gameObject);
        }
    }

    /// <summary>
    /// Removes every card of the building. Their event timers go with them: the new cards bring each
    /// running event back from its stored time, so no event ends up with two timers.
    /// </summary>
    public void destroyMenuItem(int i)
    {
        foreach (var card in CardsOf(i))
        {
            // Only event timers are removed; a build or upgrade card has indexEvent -1, so its
            // timer keeps running.
            if (card.indexEvent >= 0 && card.sliderHouse is { } timer) world.Destroy(timer.gameObject);
            world.Destroy(card.gameObject);
        }
    }

    /// <summary>
    /// Returns a separate list, so callers can destroy cards while looping over it. A building
    /// without a panel gives an empty list.
    /// </summary>
    private List<MenuItem> CardsOf(int i) =>
        i < gameObject.childCount ? CardList(i).Children.Where(c => !c.IsDestroyed)
            .Select(c => c.GetComponent<MenuItem>()).OfType<MenuItem>().ToList() : [];

    public void showAttention(int i) => HouseAt(i)?.attentionMessage(true);

    public void buildAttention(int i) => HouseAt(i)?.buildAttention(true);
}
