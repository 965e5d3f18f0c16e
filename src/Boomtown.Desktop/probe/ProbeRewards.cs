/*
 * Reports the reward screens in two halves: figures that say what the game holds, and boxes that
 * say where its controls are drawn. ProbeSnapshot calls Figures while the root object is open and
 * Widgets while the "widgets" object is open, since both write named properties into whichever
 * object the writer is in. Scene objects are looked up again on each call, so no state is carried
 * over. A missing object still gets its figures, filled with false, 0, -1 or empty text, while its
 * widgets are simply absent. Rows and Pickups feed both halves, which keeps the two in step.
 */
using System.Text.Json;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The rewards in the probe picture: the prize window, the inventory and its item panel, the store and
/// its free countdowns, the simulated advert, the achievements and the gathering field. Figures go in
/// one "rewards" object, the controls a test may click among the widgets.
/// </summary>
internal static class ProbeRewards
{
    /// <summary>
    /// Each section must close what it opens: a section that returned before its end call would
    /// make the end call here close the wrong level.
    /// </summary>
    public static void Figures(Utf8JsonWriter json, World world)
    {
        json.WriteStartObject("rewards");
        Prize(json, world);
        Inventory(json, world);
        Store(json, world);
        Advert(json, world);
        Achievements(json, world);
        Field(json, world);
        json.WriteEndObject();
    }

    /// <summary>
    /// The lookups below chain ?. without further checks because ProbeJson.Widget writes nothing
    /// for a null or inactive component. A name missing from the output therefore means that the
    /// control was not found or is not shown.
    /// </summary>
    public static void Widgets(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<prizeUI>(true) is { } prize)
        {
            at.Widget("prize.window", prize.window?.GetComponent<RectTransform>());
            at.Widget("prize.icon", prize.img_icon);
        }
        InventoryWidgets(at, world);
        StoreWidgets(at, world);
        if (world.FindObjectOfType<AdOverlay>() is { } overlay) at.Widget("advert", overlay.GetComponent<Canvas>());
        AchievementWidgets(at, world);
        FieldWidgets(at, world);
    }

    private static void Prize(Utf8JsonWriter json, World world)
    {
        var prize = world.FindObjectOfType<prizeUI>(true);
        var icon = prize?.img_icon;
        json.WriteStartObject("prize");
        json.WriteBoolean("open", prize?.window is { activeInHierarchy: true });
        json.WriteBoolean("shown", icon is { gameObject.activeInHierarchy: true });
        // The icon is reported as its position in the prize's own sprite list. The value -1 covers
        // three cases: no prize object, no sprite set, and a sprite that is not in the list.
        json.WriteNumber("icon", icon?.sprite is { } sprite && prize is not null ? IndexOf(prize.sprites, sprite) : -1);
        json.WriteString("amount", prize?.txt?.text ?? "");
        // The badge text counts only while the badge is visible, unlike the amount, which is read
        // whether or not the window is open.
        json.WriteString("badge", prize?.txt_index is { gameObject.activeInHierarchy: true } badge ? badge.text : "");
        json.WriteEndObject();
    }

    private static void Inventory(Utf8JsonWriter json, World world)
    {
        var inventory = world.FindObjectOfType<Inventory>(true);
        var item = world.FindObjectOfType<ItemInfo>(true);
        json.WriteStartObject("inventory");
        json.WriteBoolean("open", inventory?.isActive ?? false);
        json.WriteStartArray("slots");
        // Each slot becomes a pair, so an itemIndex of 14 with an itemNumber of 3 reads [14,3].
        // Without an inventory the bound falls back to 0, which gives an empty array and keeps the
        // ! below from ever meeting null. Both lists need at least inventorySize entries.
        for (var i = 0; i < (inventory?.inventorySize ?? 0); i++)
        {
            json.WriteStartArray();
            json.WriteNumberValue(inventory!.itemIndex[i]);
            json.WriteNumberValue(inventory.itemNumber[i]);
            json.WriteEndArray();
        }
        json.WriteEndArray();
        json.WriteEndObject();

        json.WriteStartObject("item");
        json.WriteBoolean("open", item?.isShow ?? false);
        // An id and count of 0 are also what a missing item panel gives, so read them together
        // with "open".
        json.WriteNumber("id", item?.index ?? 0);
        json.WriteNumber("count", item?.number ?? 0);
        json.WriteString("title", item?.title?.text ?? "");
        json.WriteString("countText", item?.txt_number?.text ?? "");
        json.WriteString("sell", item?.txt_sell?.text ?? "");
        json.WriteString("sellAll", item?.txt_sell_all?.text ?? "");
        json.WriteEndObject();
    }

    private static void InventoryWidgets(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<Inventory>(true) is { panel: { } slots } inventory)
        {
            at.Widget("inventory.window", inventory.inventoryWindow?.GetComponent<RectTransform>());
            // Slots are numbered by their place in the panel; one without a Button leaves a gap
            // and does not shift the numbers after it.
            for (var i = 0; i < slots.childCount; i++) at.Widget("inventory.slot." + i, slots.GetChild(i).GetComponent<Button>());
            at.Widget("inventory.close", inventory.inventoryWindow?.Find("0/1")?.GetComponent<Button>());
        }
        // Only the item panel's controls follow this return. Anything unrelated added below it
        // would vanish whenever there is no ItemInfo.
        if (world.FindObjectOfType<ItemInfo>(true) is not { } item) return;
        at.Widget("item.close", item.close);
        at.Widget("item.sell", item.sell);
        at.Widget("item.sellAll", item.sell_all);
        at.Widget("item.food", item.sell_food);
        at.Widget("item.foodAll", item.sell_food_all);
        at.Widget("item.open", item.open_box);
        at.Widget("item.icon", item.icon);
    }

    private static void Store(Utf8JsonWriter json, World world)
    {
        var store = world.FindObjectOfType<storeUI>(true);
        json.WriteStartObject("store");
        json.WriteBoolean("open", store?.menu is { activeInHierarchy: true });
        // The first active menu of the three wins, and 0 means none is active or there is no
        // store. The test is activeSelf, while "open" uses activeInHierarchy, so the tab alone
        // does not tell that the store is on screen.
        json.WriteNumber("tab", store is null ? 0 : store.menu_1 is { activeSelf: true } ? 1 : store.menu_2 is { activeSelf: true } ? 2 : store.menu_3 is { activeSelf: true } ? 3 : 0);
        // Here -1 means that there is no store object; otherwise the store's own values are passed
        // on unchanged.
        json.WriteNumber("ship", store?.time_free_ship ?? -1);
        json.WriteNumber("diamond", store?.time_free_diamond ?? -1);
        // View asks the advert face first, then the one without an advert, then the timer. With
        // both the advert face and the timer on, the answer is "claimable"; with none on, it is
        // empty.
        json.WriteString("diamondView", View(store?.txt_free_diamond?.gameObject, store?.image_free_diamond, store?.txt_diamond_no_ads));
        json.WriteString("diamondTimer", store?.txt_free_diamond?.text ?? "");
        json.WriteBoolean("attention", world.FindObjectOfType<storeButton>(true)?.img_attention is { activeSelf: true });
        json.WriteEndObject();
    }

    /// <summary>Which of its three faces a free block shows.</summary>
    private static string View(GameObject? timer, GameObject? advert, GameObject? noAdvert) =>
        advert is { activeSelf: true } ? "claimable" : noAdvert is { activeSelf: true } ? "waiting" : timer is { activeSelf: true } ? "counting" : "";

    private static void StoreWidgets(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<storeButton>(true) is { } button)
        {
            at.Widget("store", button.GetComponent<Button>());
            at.Widget("store.attention", button.img_attention?.GetComponent<RectTransform>());
        }
        if (world.FindObjectOfType<storeUI>(true) is not { menu: { } menu } store) return;
        at.Widget("store.close", menu.Find("0/1")?.GetComponent<Button>());
        // Names count from 1 and paths from 0, so tab 2 is looked up at "1/1". The paths depend on
        // the order of objects in the menu and must change with it.
        for (var tab = 1; tab <= 3; tab++) at.Widget("store.tab." + tab, menu.Find("1/" + (tab - 1))?.GetComponent<Button>());
        at.Widget("store.diamond", store.menu_2?.Find("0")?.GetComponent<Button>());
        at.Widget("store.diamond.advert", store.image_free_diamond?.GetComponent<RectTransform>());
        at.Widget("store.diamond.timer", store.txt_free_diamond);
        at.Widget("store.ship.claim", store.menu_1?.Find("3/4")?.GetComponent<Button>());
    }

    private static void Advert(Utf8JsonWriter json, World world)
    {
        var overlay = world.FindObjectOfType<AdOverlay>();
        json.WriteStartObject("advert");
        json.WriteBoolean("loaded", world.FindObjectOfType<Ads>(true)?.isRewardLoading ?? false);
        // Finding an overlay is the whole test for a running advert; "loaded" comes from the
        // separate Ads object and can differ from it.
        json.WriteBoolean("showing", overlay is not null);
        json.WriteString("countdown", overlay?.CountdownText ?? "");
        json.WriteEndObject();
    }

    private static void Achievements(Utf8JsonWriter json, World world)
    {
        var manager = world.FindObjectOfType<achievement>(true);
        json.WriteStartObject("achievements");
        // The manager's first child stands for the window, and childCount is tested first so that
        // it is asked for only when it exists.
        json.WriteBoolean("open", manager is { gameObject.childCount: > 0 } && manager.gameObject.GetChild(0).activeSelf);
        json.WriteBoolean("badge", world.FindObjectOfType<achievementButton>(true)?.img_attention is { activeSelf: true });
        json.WriteStartArray("rows");
        foreach (var row in Rows(manager))
        {
            json.WriteStartObject();
            json.WriteNumber("index", row.index);
            json.WriteNumber("type", row.type);
            json.WriteString("title", row.txt_title?.text ?? "");
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void AchievementWidgets(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<achievementButton>(true) is { } button)
        {
            at.Widget("achievements", button.GetComponent<Button>());
            at.Widget("achievements.badge", button.img_attention?.GetComponent<RectTransform>());
        }
        var manager = world.FindObjectOfType<achievement>(true);
        at.Widget("achievements.close", manager?.gameObject.Find("0/0/0/1")?.GetComponent<Button>());
        // The name uses the row's own index, the same number the "rows" figures give, and not its
        // place in the list. A test can thus go from a row's title to its button.
        foreach (var row in Rows(manager)) at.Widget("achievement." + row.index, row.click_btn);
    }

    /// <summary>
    /// Destroyed children and those without an achievementItem are dropped. A missing manager or
    /// list gives an empty sequence, so callers need no null check.
    /// </summary>
    private static IEnumerable<achievementItem> Rows(achievement? manager) =>
        manager?.context is not { } list
            ? []
            : list.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<achievementItem>()).OfType<achievementItem>();

    /// <summary>The gatherables by spawn point, and the pickups lying in the town in scene order.</summary>
    private static void Field(Utf8JsonWriter json, World world)
    {
        json.WriteStartObject("field");
        json.WriteStartArray("gatherables");
        foreach (var g in world.FindObjectsOfType<ActiveObject>().Where(g => !g.gameObject.IsDestroyed))
        {
            json.WriteStartObject();
            json.WriteNumber("point", g.point);
            json.WriteNumber("kind", g.type);
            json.WriteBoolean("ready", g.isClick);
            json.WriteNumber("life", g.life);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("pickups");
        foreach (var p in Pickups(world))
        {
            json.WriteStartObject();
            json.WriteNumber("type", p.type);
            json.WriteNumber("price", p.price);
            // The limit is on the squared speed, so a pickup rests below a speed of 0.01: 0.005
            // squares to 0.000025 and rests, 0.02 squares to 0.0004 and does not. A pickup without
            // a body counts as resting.
            json.WriteBoolean("resting", p.rb is null || p.rb.velocity.LengthSquared() < 1e-4f);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void FieldWidgets(ProbeJson at, World world)
    {
        foreach (var g in world.FindObjectsOfType<ActiveObject>().Where(g => !g.gameObject.IsDestroyed))
            if (g.GetComponent<Collider>() is { } hit)
            {
                var (min, max) = hit.WorldBounds();
                // The spawn point in the name matches "point" in the gatherables figures.
                at.WorldBox("gather." + g.point, min, max);
            }
        var n = 0;
        foreach (var p in Pickups(world))
        {
            if (p.GetComponent<Collider>() is { } hit)
            {
                var (min, max) = hit.WorldBounds();
                at.WorldBox("pickup." + n, min, max);
            }
            // The count goes up even for a pickup without a collider, so "pickup.2" here is the
            // entry at index 2 of the "pickups" figures.
            n++;
        }
    }

    /// <summary>
    /// Figures and boxes both take their pickups from here; filtering in only one of them would
    /// break the shared numbering.
    /// </summary>
    private static IEnumerable<clickResource> Pickups(World world) =>
        world.FindObjectsOfType<clickResource>().Where(p => !p.gameObject.IsDestroyed);

    /// <summary>
    /// Compares by reference, so a different Sprite object with the same picture is not a match.
    /// The first match wins.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Sprite> sprites, Sprite sprite)
    {
        for (var i = 0; i < sprites.Count; i++)
            if (ReferenceEquals(sprites[i], sprite)) return i;
        return -1;
    }
}
