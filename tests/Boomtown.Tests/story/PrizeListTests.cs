/*
 * Checks the window that lists an event's possible prizes, from the stored prize rows to the text
 * of each line. A town is started from saved progress, the list is opened through the event card's
 * button or by calling loadList, and the line texts are read back after a frame. The window and
 * the building panel take turns on screen, so the tests follow both. Single lines are also built
 * straight from the item template to pin down their wording.
 */
using Boomtown.Game;

namespace Boomtown.Tests.Story;

public class PrizeListTests
{
    private static (StoryWorld Town, manyResources Window) LakeTown()
    {
        var town = new StoryWorld(StoryWorld.Town(9, 9));
        town.Frames(3);
        return (town, town.Find<manyResources>());
    }

    /// <summary>
    /// Children already destroyed may still be listed, so they are skipped and replaced lines do
    /// not count.
    /// </summary>
    private static List<string> Lines(manyResources window) =>
        window.content!.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<manyResourcesItem>()!.txt!.text).ToList();

    [Fact]
    public void The_lake_house_lists_each_fish_with_its_own_chance_and_closing_brings_the_panel_back()
    {
        var (town, window) = LakeTown();
        var data = town.Data;
        // The stored chances are running totals; each line shows the difference to the one before:
        // 60, 80 - 60 = 20, 90 - 80 = 10, 96 - 90 = 6, 100 - 96 = 4.
        Assert.Equal([60, 80, 90, 96, 100], data.eventPrize[8][0][1]);
        var panel = town.Panel(8);
        panel.showHidePanel(true);
        var card = town.EventCard(8, 0)!;

        town.Frame();
        town.Tap(card.ico_many_option!);
        town.Frame();

        Assert.True(window.isShow);
        Assert.True(window._menyResources!.activeSelf);
        Assert.False(panel.isShow);
        Assert.True(town.Scene.cameraMove.isDragban);
        var lines = Lines(window);
        Assert.Equal(5, lines.Count);
        Assert.Equal("3 - 10 pieces (60%)", lines[0]);
        Assert.Equal(["(20%)", "(10%)", "(6%)"], lines.Skip(1).Take(3).Select(l => l[l.LastIndexOf('(')..]));
        Assert.Equal("1 piece (4%)", lines[4]);

        town.Tap(window.close!);
        town.Frame();
        Assert.False(window._menyResources.activeSelf);
        Assert.True(panel.isShow);
        // The panel is open again, so camera dragging must stay banned after the list closes.
        Assert.True(town.Scene.cameraMove.isDragban);
    }

    /// <summary>
    /// Equal bounds collapse to one amount, a 100% chance is left out, id 0 has no piece word, and
    /// 12345 rounds up to 13k.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10000, 5000, "5000 - 10k")]
    [InlineData(0, 100, 250, 250, "250")]
    [InlineData(38, 100, 1, 1, "1 piece")]
    [InlineData(38, 30, 4, 4, "4 pieces (30%)")]
    [InlineData(2, 99, 15000, 12345, "13k - 15k pieces (99%)")]
    public void A_line_reads_amount_or_range_piece_and_chance(int id, int percent, int max, int min, string text)
    {
        var (town, window) = LakeTown();
        var line = town.World.Instantiate(manyResources.ItemTemplate, window.content).GetComponent<manyResourcesItem>()!;
        line.setDataItem(id, percent, max, min);
        Assert.Equal(text, line.txt!.text);
        Assert.Same(town.Data.resourceIcons[id], line.icon!.sprite);
    }

    [Fact]
    public void Opening_another_list_replaces_the_lines()
    {
        var (town, window) = LakeTown();
        var data = town.Data;
        // A count other than five is needed, or leaving the Lake house's five lines in place would
        // pass unnoticed.
        var (h, e) = FirstEventWithPrizes(data, count => count != 5);
        window.loadList(8, 0, 0);
        town.Frame();
        window.showHideMenu();
        window.loadList(h, 0, e);
        town.Frame();
        Assert.Equal(data.eventPrize[h][0][4 * e].Length, Lines(window).Count);
    }

    private static (int h, int e) FirstEventWithPrizes(gameData data, Func<int, bool> count)
    {
        // Each event takes four consecutive rows, so event e starts at row 4 * e.
        for (var h = 1; h < 9; h++)
            for (var e = 0; 4 * e < data.eventPrize[h][0].Length; e++)
                if (data.eventPrize[h][0][4 * e].Length >= 2 && count(data.eventPrize[h][0][4 * e].Length) && h != 8) return (h, e);
        throw new InvalidOperationException("no event with several prizes");
    }
}
