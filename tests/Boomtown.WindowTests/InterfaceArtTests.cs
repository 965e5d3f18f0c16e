using System.Globalization;
using Boomtown.Tests.Look;

namespace Boomtown.WindowTests;

/// <summary>
/// What the player sees of the interface's art: a badge's text over its pill, and every item's picture
/// in the inventory's own slots, all at once, each one unlike the others.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class InterfaceArtTests(WindowFixture fixture)
{
    private const int House = 0;

    /// <summary>Pictures drawn by the window closer than this share most of their lines (one drawing recoloured).</summary>
    private const double Alike = 0.3;

    [WindowFact]
    public void Badge_texts_show_over_their_pills_and_every_item_shows_a_picture_of_its_own()
    {
        // The Forest house stands at level 1, so the quick level-up offers it; the House's upgrade is under
        // way, and its panel holds the running upgrade card with the NEW badge.
        var profile = Profiles.NewPlayer(fixture, "art", s =>
        {
            s.SetInt("buildProgress", 2);
            s.SetInt("gameProgress", 2);
            s.SetInt("indexUpgrade 0", 1);
            s.SetInt("indexUpgrade 1", 1);
            s.SetInt("typeUpgrade 0", 2);
        });
        // A large window, so the sheet of all 177 items draws each at about need-row size.
        using var game = GameProcess.Start(fixture, profile, ["--size", "1000x1300"]);
        var player = Player.Join(fixture, game);

        var town = game.Probe.WaitFor("the quick level-up to offer the Forest house", v => v.Has("levelPlus.level"));
        var shot = game.Probe.Screenshot(TestOutput.Screenshot("badge-level-pill.png"));
        var pill = Inner(town.Box("levelPlus.level"));
        Assert.True(shot.CountIn(pill.x, pill.y, pill.w, pill.h, Yellow) > 20, $"no yellow pill at {pill}");
        Assert.True(shot.CountIn(pill.x, pill.y, pill.w, pill.h, Dark) > 6, $"the money level does not show on its pill at {pill}");

        player.Tap("house." + House);
        var panel = game.Probe.WaitFor("the panel with the NEW upgrade card", v => v.OpenPanel == House && v.Has("card.0.up.new"));
        shot = game.Probe.Screenshot(TestOutput.Screenshot("badge-new-card.png"));
        var badge = Inner(panel.Box("card.0.up.new"));
        Assert.True(shot.CountIn(badge.x, badge.y, badge.w, badge.h, Red) > 20, $"no red pill at {badge}");
        Assert.True(shot.CountIn(badge.x, badge.y, badge.w, badge.h, White) > 6, $"NEW does not show on its pill at {badge}");

        game.Probe.Request("item-sheet");
        var shown = game.Probe.WaitFor("every item's slot", v => v.Has("item.13") && v.Has("item.189"));
        // The slots are laid out in the frame after they were made.
        var sheet = player.Settle(shown);
        var every = game.Probe.Screenshot(TestOutput.Screenshot("inventory-every-item.png"));
        var ids = Enumerable.Range(13, 177).ToList();
        var lines = PictureEdges.WithoutCommonFrame(ids.Select(id => Lines(every, sheet.Box("item." + id.ToString(CultureInfo.InvariantCulture)))).ToList());
        var alike = new List<string>();
        for (var a = 0; a < ids.Count; a++)
            for (var b = a + 1; b < ids.Count; b++)
                if (PictureEdges.Distance(lines[a], lines[b], reach: 0) is var d && d < Alike)
                    alike.Add(string.Create(CultureInfo.InvariantCulture, $"{ids[a]} and {ids[b]} ({d:0.00})"));
        Assert.True(alike.Count == 0, "items drawn alike in the window:\n" + string.Join("\n", alike));
    }

    private const int Pixels = 40;

    /// <summary>
    /// The lines of one slot's picture as drawn: a 40-pixel grid over the badge's inside, leaving out its
    /// rim and the series number's disc in the corner, which are the same on every badge.
    /// </summary>
    private static bool[,] Lines(PngPixels shot, (int x, int y, int w, int h) icon)
    {
        (float, float, float) At(int gx, int gy)
        {
            var (r, g, b) = shot.At(icon.x + (int)((0.1f + 0.8f * (gx + 0.5f) / Pixels) * icon.w),
                icon.y + (int)((0.1f + 0.8f * (gy + 0.5f) / Pixels) * icon.h));
            return (r / 255f, g / 255f, b / 255f);
        }
        var lines = PictureEdges.Of(Pixels, Pixels, At);
        for (var gy = 0; gy < Pixels; gy++)
            for (var gx = 0; gx < Pixels; gx++)
            {
                var (u, v) = (0.1f + 0.8f * (gx + 0.5f) / Pixels, 0.1f + 0.8f * (gy + 0.5f) / Pixels);
                if ((u - 0.8f) * (u - 0.8f) + (v - 0.2f) * (v - 0.2f) < 0.17f * 0.17f) lines[gx, gy] = false;
            }
        return lines;
    }

    /// <summary>The middle of a box, clear of its edge, where a pill's anti-aliased rim meets what is round it.</summary>
    private static (int x, int y, int w, int h) Inner((int x, int y, int w, int h) b) =>
        (b.x + b.w / 8, b.y + b.h / 8, b.w * 3 / 4, b.h * 3 / 4);

    private static bool Yellow((byte r, byte g, byte b) c) => c.r > 200 && c.g > 160 && c.b < 120;
    private static bool Red((byte r, byte g, byte b) c) => c.r > 160 && c.g < 90 && c.b < 90;
    private static bool Dark((byte r, byte g, byte b) c) => c.r < 110 && c.g < 110 && c.b < 120;
    private static bool White((byte r, byte g, byte b) c) => c.r > 220 && c.g > 220 && c.b > 220;
}
