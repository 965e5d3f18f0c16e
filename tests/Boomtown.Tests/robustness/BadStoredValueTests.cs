/*
 * Starts the main scene headless over a settings store seeded with broken or contradictory
 * progress, and checks that the town copes. Two theories supply the seeds, and Run starts a town,
 * works through its controls and checks both the live state and the keys it wrote. A second town
 * is then started on the same WriteLog and must give the same Snapshot, so both starts have to
 * share one store. Seeds must go in through WriteLog.Seed, because keys set by SetInt or SetString
 * are judged as the game's own writes.
 */
using System.Globalization;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Robustness;

/// <summary>
/// Stored progress edited, torn or left by an older build: whatever sits under a key the game reads, the
/// town starts, plays and taps without an exception, keeps every figure in range, and writes back only
/// valid values that a restart reads the same way.
/// </summary>
public class BadStoredValueTests
{
    private const int Buildings = HousesUI.BuildingCount;
    private const int EventsPerBuilding = 24;   // more than any building has, so every event key is covered
    private const int Slots = 18;              // the largest inventory
    /// <summary>
    /// Too long for int and for long, so parsing it as either one fails.
    /// </summary>
    private const string ThirtyDigits = "123456789012345678901234567890";

    /// <summary>
    /// The amounts have their own list because they are 64-bit: a Garbage row can give them 10^18
    /// while the int keys get a different text.
    /// </summary>
    private static IEnumerable<string> ResourceKeys() => Enumerable.Range(0, 13).Select(id => "Resources" + id);

    /// <summary>Every other key the game reads, for every building, event, slot and satellite.</summary>
    private static IEnumerable<string> ProgressKeys()
    {
        for (var h = 0; h < Buildings; h++)
        {
            // The trailing space belongs to the key, as in "levelHouse 0"; ValidStored relies on
            // it to find the building number.
            foreach (var prefix in new[] { "levelHouse ", "indexUpgrade ", "typeUpgrade ", "timeUpgrade ", "crystalUpgrade ", "crystalUpgradeTime " })
                yield return prefix + h;
            for (var e = 0; e < EventsPerBuilding; e++)
            {
                // Building and event are joined by a dot, so event 7 of building 3 is "Event 3.7".
                yield return "Event " + h + "." + e;
                yield return "EventTime " + h + "." + e;
            }
        }
        foreach (var key in new[] { "buildProgress", "gameProgress", "ResourcesStart", "bankGold", "Inventory", "time_casino", "flyTimer",
                     "donate_ship", "donate_diamond", "ship_donate", "time_ads_boost", settingMenu.SoundKey, settingMenu.MusicKey,
                     Ads.UnitKey, Ads.TestUnitKey, Ads.TestDeviceKey })
            yield return key;
        for (var i = 0; i < Slots; i++)
        {
            yield return "InventoryIndex" + i;
            yield return "InventoryNumber" + i;
        }
        for (var i = 0; i < achievement.Count; i++) yield return "Achivment" + i;
        for (var n = 0; n < Sputnik_money.Count; n++)
        {
            yield return "sputnik_time_" + n;
            yield return "sputnik_type_" + n;
        }
        for (var i = 0; i < boost_store.ItemCount; i++) yield return "Boost " + i;
    }

    /// <summary>
    /// The first text goes under the progress keys and the second under the amounts. 2147483647 is
    /// the largest int, 99999999999 overflows int but fits in long, and 10^18 is the first amount
    /// past the permitted range.
    /// </summary>
    public static TheoryData<string, string> Garbage => new()
    {
        { "x", "x" },
        { "", "" },
        { "-5", "-5" },
        { "-5", "-1" },
        { "2147483647", "2147483647" },
        { "2147483647", ThirtyDigits },
        { "99999999999", "99999999999" },
        { "99999999999", "1000000000000000000" },
        // Parseable but mutually inconsistent: every event, satellite and achievement in one state at once.
        { "1", "1" },
        { "2", "0" },
        { "3", "5" },
    };

    /// <summary>
    /// Run has already played and checked the first town when its snapshot is taken, so the
    /// comparison covers values the game has had the chance to repair and save.
    /// </summary>
    [Theory]
    [MemberData(nameof(Garbage))]
    public void Bad_values_under_every_key_read_as_defaults_and_the_town_plays_on(string value, string amount)
    {
        var settings = new WriteLog();
        foreach (var key in ProgressKeys()) settings.Seed(key, value);
        foreach (var key in ResourceKeys()) settings.Seed(key, amount);

        var town = Run(settings);
        var first = Snapshot(town);

        // The restarted town is compared before it is played, since play changes amounts and
        // levels. Playing it afterwards shows that the repaired values are also a sound starting
        // point.
        var restarted = Start(settings);
        Assert.Equal(first, Snapshot(restarted));
        PlayAndTap(restarted);
        AssertInRange(restarted);
        AssertWrittenBackValid(settings, restarted.Data);
    }

    /// <summary>
    /// Each row pairs a description with an action that seeds just the keys it needs; the others
    /// stay absent and read as their defaults.
    /// </summary>
    public static TheoryData<string, Action<WriteLog>> Inconsistent => new()
    {
        { "every building counted built but the story at its first step", s => { s.Seed("buildProgress", "28"); s.Seed("gameProgress", "0"); } },
        { "the story at its end with nothing built", s => { s.Seed("buildProgress", "0"); s.Seed("gameProgress", "27"); } },
        { "events running on buildings not built", s =>
            {
                s.Seed("buildProgress", "2");
                // A buildProgress of 2 places buildings 0 and 1, so the loop starts at index 2,
                // the first one not placed.
                for (var h = 2; h < Buildings; h++) { s.Seed("Event " + h + ".0", "2"); s.Seed("EventTime " + h + ".0", "5"); s.Seed("typeUpgrade " + h, "2"); }
            } },
        { "a level above its tier and upgrades timed past their end", s =>
            {
                s.Seed("buildProgress", "3");
                // AssertInRange allows MoneyLevelsPerTier levels for each tier, so level 400 at
                // tier 1 has to be brought down on loading.
                for (var h = 0; h < 3; h++) { s.Seed("indexUpgrade " + h, "1"); s.Seed("levelHouse " + h, "400"); s.Seed("typeUpgrade " + h, "2"); s.Seed("timeUpgrade " + h, "99999"); }
            } },
        { "inventory slots holding resource ids, unknown ids and empty stacks", s =>
            {
                s.Seed("Inventory", "3");
                // Ids and counts pair up by position and probe the edges of what AssertInRange
                // accepts, which is ids 13 to 189 with at least one item. Ids 12 and 190 fall just
                // outside; 13 is a valid id but comes with a count of 0.
                string[] ids = ["0", "5", "12", "13", "189", "190", "500", "-3", "40"];
                string[] counts = ["3", "4", "1", "0", "100", "7", "1", "2", "101"];
                for (var i = 0; i < ids.Length; i++) { s.Seed("InventoryIndex" + i, ids[i]); s.Seed("InventoryNumber" + i, counts[i]); }
            } },
        { "a gift ship of a type that does not exist", s => s.Seed("ship_donate", "42") },
        { "a Bank holding the most gold bars a count can, with a bar to buy and boosts at the top", s =>
            {
                s.Seed("buildProgress", "24");
                s.Seed("gameProgress", "24");
                for (var h = 0; h < 24; h++) { s.Seed("indexUpgrade " + h, "5"); s.Seed("levelHouse " + h, "250"); }
                s.Seed("bankGold", "2147483647");
                s.Seed("Event 23.0", "1");
                s.Seed("InventoryIndex0", "108");   // gold bars, the Bank's investment
                s.Seed("InventoryNumber0", "5");
                // This is 10^15 short of 10^18, so large gains during play press against the cap.
                for (var id = 0; id < 13; id++) s.Seed("Resources" + id, "999000000000000000");
                // The counts start at the largest int, where a plain increment would wrap to a
                // negative number; PlayAndTap then awards three more boosts.
                for (var i = 0; i < boost_store.ItemCount; i++) s.Seed("Boost " + i, "2147483647");
            } },
    };

    [Theory]
    [MemberData(nameof(Inconsistent))]
    public void An_inconsistent_profile_starts_and_plays_on(string profile, Action<WriteLog> seed)
    {
        // The description only names the case, and this assertion is its one use in the body.
        Assert.NotEmpty(profile);
        var settings = new WriteLog();
        seed(settings);
        var town = Run(settings);
        var first = Snapshot(town);
        Assert.Equal(first, Snapshot(Start(settings)));
    }

    private sealed class Town(HeadlessHost host, MainSceneParts scene)
    {
        public HeadlessHost Host { get; } = host;
        public MainSceneParts Scene { get; } = scene;
        public World World => Host.World;
        public gameData Data => Scene.gameData;
        /// <summary>
        /// Takes the building by child position, so the order of children under houses must match
        /// the building index.
        /// </summary>
        public House House(int h) => Scene.houses.gameObject.GetChild(h).GetComponent<House>()!;
        public T? Find<T>() where T : Component => World.FindObjectOfType<T>(true);
    }

    private static Town Start(WriteLog settings)
    {
        // Each start builds a new host and world, so nothing but the settings carries over from
        // one town to the next. The fixed random seed makes repeated runs draw the same numbers.
        var host = new HeadlessHost(new WorldServices { Settings = settings, Assets = GameAssets.CreateAll(), Random = new GameRandom(5) });
        var town = new Town(host, MainScene.Build(host.World));
        host.Frames(3);
        return town;
    }

    private static Town Run(WriteLog settings)
    {
        var town = Start(settings);
        PlayAndTap(town);
        AssertInRange(town);
        AssertWrittenBackValid(settings, town.Data);
        return town;
    }

    /// <summary>A few seconds of play, then the main controls as a player would reach them.</summary>
    private static void PlayAndTap(Town town)
    {
        var host = town.Host;
        Seconds(host, 1);
        // Counters that step from a bad start would be put back out of range by now.
        AssertWrittenBackValid((WriteLog)town.World.Settings, town.Data);
        Seconds(host, 2);

        // Some controls are tapped through the pointer and others called directly. The
        // null-conditional calls let the sequence continue when a profile leaves a component out
        // of the scene.
        TapIfShown(host, town.Find<storeButton>());
        town.Find<boost_store>()?.clickBoost(0);
        town.Scene.statusPanel.AddResources(StatusPanel.BoostItem, 3);   // boosts arriving as a prize
        Seconds(host, 2);
        town.Find<storeUI>()?.enableMenu(false);
        host.Frame();

        var main = town.Find<mainUI>();
        TapIfShown(host, main?.btn_inventory);
        if (town.Find<Inventory>() is { } inventory)
        {
            for (var i = 0; i < inventory.inventorySize; i++) inventory.clickInventoryItem(i);
            if (inventory.isActive) inventory.enabledInventory();
        }
        host.Frame();

        TapIfShown(host, town.Find<achievementButton>());
        town.Find<achievement>()?.showAchivment(false);
        host.Frame();

        TapIfShown(host, main?.btn_build);
        // ToList takes a copy first: if a purchase changed the card list during the loop,
        // enumerating the list itself would throw.
        foreach (var offer in town.Scene.startBuildMenu.Cards.ToList()) offer.clickBuy();
        town.Scene.startBuildMenu.showHideMenu(false);
        host.Frame();

        // A profile may have no building placed; FirstOrDefault then gives null and the panel
        // steps are skipped.
        var built = Enumerable.Range(0, Buildings).Select(town.House).FirstOrDefault(h => h.gameObject.activeInHierarchy);
        if (built is not null)
        {
            built.OnPointerUp(new PointerEvent());
            host.Frame();
            if (town.Scene.housesUI.PanelAt(built.indexHouse) is { } panel)
            {
                panel.levelAdd(true);
            }
            host.Frame();
            built.OnPointerUp(new PointerEvent());
        }
        // Every card of every placed building, bought with whatever the profile holds.
        for (var h = 0; h < Buildings; h++)
        {
            if (!town.House(h).gameObject.activeInHierarchy || town.Scene.housesUI.PanelAt(h) is not { } panel) continue;
            foreach (var card in panel.Cards.ToList()) card.clickBuy();
        }
        host.Frame();
        Seconds(host, 2);
    }

    /// <summary>Game seconds in coarse frames: the timers step once a second whatever the frame length.</summary>
    private static void Seconds(HeadlessHost host, double seconds)
    {
        // Two seconds take 8 frames at this length instead of 120 at 1/60. The usual length is
        // restored afterwards, so single frames elsewhere are not coarse ones.
        host.FrameSeconds = 0.25f;
        host.Advance(seconds);
        host.FrameSeconds = 1f / 60f;
        host.Frame();
    }

    private static void TapIfShown(HeadlessHost host, Component? widget)
    {
        // A missing or hidden widget is passed over, because a seeded profile may rightly not show
        // that button. For a visible one a frame follows the tap, so its effects are in place
        // before the next step.
        if (widget is null || !widget.gameObject.activeInHierarchy) return;
        if (widget.GetComponent<RectTransform>() is { } rect) host.TapWidget(rect);
        host.Frame();
    }

    /// <summary>Amounts stay below 10^18: gains past the cap count on up to there, as they do in play.</summary>
    private static void AssertInRange(Town town)
    {
        // InRange includes both ends, so Ceiling - 1 keeps the amount strictly below the ceiling.
        Assert.All(town.Scene.statusPanel.res, amount => Assert.InRange(amount, 0L, StatusPanel.Ceiling - 1));
        var ui = town.Scene.housesUI;
        Assert.InRange(ui.buildProgress, 0, Buildings);
        // With an empty houseNeed, Length - 1 would be -1 and the range would be impossible;
        // Math.Max leaves step 0 as the one valid value.
        Assert.InRange(ui.gameProgress, 0, Math.Max(0, town.Data.houseNeed.Length - 1));
        for (var h = 0; h < Buildings; h++)
        {
            var house = town.House(h);
            Assert.InRange(house.indexUpgrade, 0, Game.House.MaxLevel(h));
            // Tiers 0 and 1 both allow one tier's worth of levels, and tier 3 allows three times
            // as many.
            Assert.InRange(house.levelHome, 0, Game.House.MoneyLevelsPerTier * Math.Max(1, house.indexUpgrade));
            Assert.All(house.progressEvents, state => Assert.True(EventState.IsValid(state), $"building {h} has event state {state}"));
            Assert.All(house.timeEvents, seconds => Assert.True(seconds >= 0, $"building {h} has event time {seconds}"));
            Assert.True(house.int_money_get >= 0 && house.int_money_price >= 0 && house.int_money_next_get >= 0,
                $"building {h} earns {house.int_money_get} (next {house.int_money_next_get}) for {house.int_money_price}");
        }
        // The story unlocks events of buildings not placed yet in storage; it must see them as the building will.
        var story = new StoryTown(ui);
        // EventsPerBuilding goes beyond the events a building has, so StateOf must also give a
        // valid state for event numbers that do not exist.
        for (var h = ui.buildProgress; h < Buildings; h++)
            for (var e = 0; e < EventsPerBuilding; e++)
                Assert.True(EventState.IsValid(story.StateOf(h, e)), $"the story sees event {h}.{e} as {story.StateOf(h, e)}");
        if (town.Find<Inventory>() is { } inventory)
        {
            for (var i = 0; i < inventory.inventorySize; i++)
            {
                // A slot is either wholly empty, (0, 0), or holds a valid id with a valid count. A
                // half-empty slot such as (13, 0) fails.
                var (id, count) = (inventory.itemIndex[i], inventory.itemNumber[i]);
                Assert.True((id, count) == (0, 0) || (id is >= 13 and <= 189 && count is >= 1 and <= Inventory.StackCap),
                    $"slot {i} holds {count} of item {id}");
            }
        }
    }

    /// <summary>Every key the game wrote holds a value its own reader takes as it is.</summary>
    private static void AssertWrittenBackValid(WriteLog settings, gameData data)
    {
        // Garbage may remain under a seeded key the game never wrote, and a deleted key leaves
        // Written, so neither is judged here.
        foreach (var key in settings.Written)
        {
            var text = settings.Inner.GetString(key);
            Assert.True(ValidStored(key, text, data), $"\"{key}\" was written back as \"{text}\"");
        }
    }

    /// <summary>
    /// Picks the rule from the key's name. Amounts are parsed as long and "ads_" keys may hold any
    /// text; what remains must be an int before its own range is checked.
    /// </summary>
    private static bool ValidStored(string key, string text, gameData data)
    {
        // "ResourcesStart" shares the prefix but is a 0 or 1 flag, so it is left for the switch.
        // NumberStyles.None accepts digits only, which makes a negative amount fail at parsing.
        if (key.StartsWith("Resources", StringComparison.Ordinal) && key != "ResourcesStart")
            return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount < StatusPanel.Ceiling;
        if (key.StartsWith("ads_", StringComparison.Ordinal)) return true;
        // The sign is allowed because some keys may hold -1, such as the sound and music settings.
        // Text beyond the int range, like "99999999999", is rejected here.
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)) return false;
        // For "EventTime 3.7" the suffix is "3.7" and h becomes 3. A key without a space yields
        // the whole key as suffix, parsing fails and h stays 0, which is harmless because only the
        // "indexUpgrade " and "levelHouse " arms use it.
        var suffix = key[(key.LastIndexOf(' ') + 1)..];
        int.TryParse(suffix.Split('.')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var h);
        // "Event " with its space does not match "EventTime ", so those two arms cannot be
        // confused. The levelHouse limit uses the building's highest tier, since a single key does
        // not reveal the current one; AssertInRange applies the tighter limit. Integer keys with
        // no arm of their own, such as "bankGold", need only be non-negative.
        return key switch
        {
            _ when key.StartsWith("EventTime ", StringComparison.Ordinal) => v >= 0,
            _ when key.StartsWith("Event ", StringComparison.Ordinal) => EventState.IsValid(v),
            _ when key.StartsWith("indexUpgrade ", StringComparison.Ordinal) => v >= 0 && v <= Game.House.MaxLevel(h),
            _ when key.StartsWith("levelHouse ", StringComparison.Ordinal) => v >= 0 && v <= Game.House.MoneyLevelsPerTier * Game.House.MaxLevel(h),
            _ when key.StartsWith("typeUpgrade ", StringComparison.Ordinal) => v is 0 or 2,
            _ when key.StartsWith("crystalUpgrade ", StringComparison.Ordinal) => v is 0 or 1,
            _ when key.StartsWith("Achivment", StringComparison.Ordinal) => v is >= AchievementState.NotReached and <= AchievementState.Claimed,
            _ when key.StartsWith("InventoryIndex", StringComparison.Ordinal) => v == 0 || v is >= 13 and <= 189,
            _ when key.StartsWith("InventoryNumber", StringComparison.Ordinal) => v is >= 0 and <= Inventory.StackCap,
            _ when key.StartsWith("sputnik_type_", StringComparison.Ordinal) => v is >= SatelliteState.NotLaunched and <= SatelliteState.BoxWaiting,
            "buildProgress" => v is >= 0 and <= Buildings,
            "gameProgress" => v >= 0 && v <= Math.Max(0, data.houseNeed.Length - 1),
            "Inventory" => v is >= 0 and <= 3,
            "ResourcesStart" => v is 0 or 1,
            settingMenu.SoundKey or settingMenu.MusicKey => v is -1 or 1,
            "ship_donate" => v >= -1,
            "time_casino" => v is >= 0 and <= casino.Cooldown,
            "time_ads_boost" => v is >= 0 and <= boost_store.OfferSeconds,
            "donate_ship" => v is >= 0 and <= storeUI.FreeShipCountdown,
            "donate_diamond" => v is >= 0 and <= storeUI.FreeDiamondCountdown,
            _ => v >= 0,
        };
    }

    /// <summary>What a restart must bring back: amounts, buildings, levels, story step and event states.</summary>
    private static string Snapshot(Town town)
    {
        // Event times and other countdowns are left out, as they may move on during the frames
        // that Start runs. A building reads like "3:True/2/75/...", meaning building 3 is active
        // at tier 2, level 75, so a failed comparison shows which part differs.
        var ui = town.Scene.housesUI;
        var houses = Enumerable.Range(0, Buildings).Select(h =>
        {
            var house = town.House(h);
            return $"{h}:{house.gameObject.activeSelf}/{house.indexUpgrade}/{house.levelHome}/{house.crystalUpgrade}/" + string.Join(",", house.progressEvents);
        });
        return $"{ui.buildProgress}/{ui.gameProgress} | {string.Join(",", town.Scene.statusPanel.res)} | {string.Join(" ", houses)}";
    }
}
