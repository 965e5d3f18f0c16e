using System.Globalization;
using System.Text.RegularExpressions;

namespace Boomtown.WindowTests;

/// <summary>Clicks with no gap between press and release, and double clicks, sent through the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class QuickClickTests(WindowFixture fixture)
{
    private const int Quarry = 2;
    private const int Diamonds = 10;

    [WindowFact]
    public void Clicks_with_no_gap_reach_the_town_and_a_double_click_on_START_spends_no_Diamonds()
    {
        var data = Profiles.Town(fixture, "quick-clicks", 3, s =>
        {
            s.SetString("Resources" + Diamonds.ToString(CultureInfo.InvariantCulture), MenuFastPrice.ToString(CultureInfo.InvariantCulture));
            s.SetInt("Event " + Quarry + ".0", 1); // the Quarry's first event open
        });
        using var game = GameProcess.Start(fixture, data);
        var player = Player.Join(fixture, game);

        // A tap on the Quarry (a collider) opens its panel.
        var (hx, hy) = game.Probe.WaitFor("the Quarry on the screen", v => v.Has("house." + Quarry)).Centre("house." + Quarry);
        Xdo.QuickClicks(fixture, player.Window, hx, hy);
        var card = "card." + Quarry + ".0";
        var open = game.Probe.WaitFor("the Quarry's panel to open", v => v.OpenPanel == Quarry && v.Card(card) is { Ready: true });
        Assert.Equal(MenuFastPrice, open.Resource(Diamonds));

        // START (a button) takes the first click; the fast finish shows in its place and ignores the second.
        var (x, y) = open.Centre(card + ".buy");
        Xdo.QuickClicks(fixture, player.Window, x, y, count: 2);
        var running = game.Probe.WaitFor("the mining to run or the Diamonds to go", v => v.Card(card) is { Running: true } || v.Resource(Diamonds) != MenuFastPrice);
        var after = player.Settle(player.Settle(running));
        Assert.Equal(MenuFastPrice, after.Resource(Diamonds));
        Assert.True(after.Card(card) is { Running: true }, after.Raw);
        var fast = after.Box(card + ".fast");
        Assert.True(x >= fast.x && x < fast.x + fast.w && y >= fast.y && y < fast.y + fast.h,
            $"the fast finish {fast} is not where START was ({x},{y}), so the second click proves nothing");
        Assert.Equal(2, Regex.Count(game.Log, Regex.Escape(FormattableString.Invariant($"input: press at {x},{y}"))));
    }

    /// <summary>What finishing an event early costs, and what the profile holds: exactly one finish.</summary>
    private const int MenuFastPrice = 50;
}
