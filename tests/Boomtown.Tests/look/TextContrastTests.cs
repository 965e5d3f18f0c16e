using System.Globalization;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Look;

/// <summary>
/// Every text of the interface, in the whole town with every window's texts judged as they show when
/// that window is open, and on the loading screen: readable against what is drawn behind it, and never
/// under its own badge.
/// </summary>
public class TextContrastTests
{
    // The usual threshold for text a player has to read.
    private const double Least = 4.5;

    private static readonly Lazy<List<TextSight>> Sights = new(() => [.. JudgeTown(), .. JudgeLoadingScreen()]);

    [Fact]
    public void Every_text_stands_out_from_what_it_is_drawn_on()
    {
        var pale = Sights.Value.Where(s => s.Contrast < Least && !IsSwitchedOff(s) && !IsLogo(s)).Select(Describe).Distinct().ToList();
        Assert.True(pale.Count == 0, "too pale to read:\n" + string.Join("\n", pale));
    }

    [Theory]
    [InlineData("menuItem/top/icon/new")]            // the NEW badge of a card
    [InlineData("levelPlus/body/level")]             // the quick level-up's money level
    [InlineData("prizeUI/window/content/icon/multiplier")]
    [InlineData("tabs/tab 2/label")]                 // a store tab that is not chosen
    [InlineData("window/open/label")]                // the item panel's OPEN
    [InlineData("manyResourcesItem/text")]           // a line of the prize list
    [InlineData("LoadingScene/safe area/hint")]      // the loading screen's line under the logo
    public void The_texts_players_found_hard_to_read_are_among_those_judged(string path) =>
        Assert.Contains(Sights.Value, s => s.Path.EndsWith(path, StringComparison.Ordinal));

    [Fact]
    public void No_pill_or_badge_is_drawn_over_its_own_text()
    {
        var hidden = Sights.Value.Where(s => s.HiddenBy is not null).Select(s => $"'{s.Text.text}' at {s.Path} under {s.HiddenBy}").Distinct().ToList();
        Assert.True(hidden.Count == 0, "hidden texts:\n" + string.Join("\n", hidden));
    }

    /// <summary>
    /// The greyed-out label of a card that cannot start yet: a switched-off control, shown faint on purpose
    /// so the player sees it is not available.
    /// </summary>
    private static bool IsSwitchedOff(TextSight s) =>
        s.Text.color == MenuItem.IdleLabel && s.Text.gameObject.Parent?.GetComponent<Image>()?.color == MenuItem.IdleButton;

    /// <summary>The game's name on the loading screen, white over the sky with its shadow: a logo, not text to read.</summary>
    private static bool IsLogo(TextSight s) => s.Text.text == "BOOMTOWN" && s.Path.StartsWith("LoadingScene/", StringComparison.Ordinal);

    private static string Describe(TextSight s) => string.Create(CultureInfo.InvariantCulture,
        $"{s.Contrast:0.00}:1 '{s.Text.text.Replace('\n', ' ')}' {s.Ink} on {s.Ground}{(s.OverTown ? " (town shows through)" : "")} at {s.Path}");

    /// <summary>All 28 buildings standing, every card checked, the store on its first tab and the quick level-up offered.</summary>
    private static List<TextSight> JudgeTown()
    {
        var settings = EconomyWorld.Town(28, _ => 1, money: 1000);
        settings.SetString("Resources1", "50");
        settings.SetInt("InventoryIndex0", 14);
        settings.SetInt("InventoryNumber0", 3);
        var town = new EconomyWorld(settings, realContent: true);
        town.Frames(3);
        foreach (var card in town.World.FindObjectsOfType<MenuItem>(true)) card.checkResources();
        foreach (var panel in town.World.FindObjectsOfType<housePanel>(true)) panel.checkMoneyUpgrade();
        town.Find<storeUI>().goToMenu(1);
        town.Find<Inventory>().clickShowWindow();
        var (h, set, e) = FirstEventWithSeveralPrizes(town.Scene.gameData);
        town.Find<manyResources>().loadList(h, set, e);
        // Windows not open yet have not been laid out; lay them out as they would be when opened.
        var groups = town.World.Roots.SelectMany(r => r.GetComponentsInChildren<LayoutGroup>(true)).ToList();
        for (var i = groups.Count - 1; i >= 0; i--) groups[i].Fit();
        foreach (var g in groups) g.Arrange();
        return TextBackdrop.Judge(town.World);
    }

    private static List<TextSight> JudgeLoadingScreen()
    {
        // Built but not run: running it would go on to load the town.
        var world = new World(new WorldServices { Assets = GameAssets.CreateAll(), Settings = new MemorySettings() });
        LoadingArt.Build(world);
        return TextBackdrop.Judge(world);
    }

    private static (int h, int set, int e) FirstEventWithSeveralPrizes(gameData data)
    {
        for (var h = 0; h < data.eventPrize.Length; h++)
            for (var set = 0; set < data.eventPrize[h].Length; set++)
                for (var e = 0; 4 * e < data.eventPrize[h][set].Length; e++)
                    if (data.eventPrize[h][set][4 * e].Length >= 2 && h is not (8 or 11)) return (h, set, e);
        throw new InvalidOperationException("no event with several prizes");
    }
}
