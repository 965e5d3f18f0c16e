namespace Boomtown.WindowTests;

/// <summary>Progress survives a hard kill; a save that cannot be read is kept aside and the player is told.</summary>
[Collection(WindowCollection.Name)]
public sealed class ProfileTests(WindowFixture fixture)
{
    [WindowFact]
    public void After_a_kill_mid_play_the_restart_carries_on_from_the_last_frame()
    {
        var data = fixture.NewDataFolder("resume");
        using (var first = GameProcess.Start(fixture, data))
        {
            var (x, y) = ClickAndSoundTests.ButtonCentre(first);
            var window = Xdo.FindWindow(fixture);
            Xdo.HoldClick(fixture, window, x, y);
            first.WaitForLog("ui: clicked \"Play a sound\" (1)");
            Xdo.HoldClick(fixture, window, x, y);
            first.WaitForLog("ui: clicked \"Play a sound\" (2)");
            Thread.Sleep(200); // a few frames, so the frame that stored the count has ended
            first.Kill(); // SIGKILL: no shutdown code runs
        }

        using var second = GameProcess.Start(fixture, data);
        var (x2, y2) = ClickAndSoundTests.ButtonCentre(second);
        Xdo.HoldClick(fixture, Xdo.FindWindow(fixture), x2, y2);
        second.WaitForLog("ui: clicked \"Play a sound\" (3)");
        Assert.DoesNotContain("could not be read", second.Log);
    }

    [WindowFact]
    public void An_unreadable_save_is_kept_aside_and_a_notice_covers_the_town_until_dismissed()
    {
        var data = fixture.NewDataFolder("damaged");
        File.WriteAllText(Path.Combine(data, "profile.db"), "this is not a database, just some words in a file");
        var before = Path.Combine(fixture.Scratch, "notice-shown.png");
        var after = Path.Combine(fixture.Scratch, "notice-gone.png");
        using var game = GameProcess.Start(fixture, data, ["--screenshot-after", "1.5", before, "--screenshot-after", "4", after]);

        game.WaitForLog("profile: Your saved progress could not be read");
        game.WaitForLog("screenshot: " + before);
        Xdo.HoldClick(fixture, Xdo.FindWindow(fixture), 360, 820); // the notice's OK button
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), game.Output);

        Assert.Contains(Directory.GetFiles(data), f => Path.GetFileName(f) != "profile.db" && File.ReadAllText(f).Contains("just some words"));
        var shown = PngPixels.Load(before);
        var gone = PngPixels.Load(after);
        Assert.True(Brightness(shown.At(100, 1000)) < 80, "the town should be dimmed behind the notice");
        Assert.True(Brightness(shown.At(360, 640)) > 200, "the notice panel should be light");
        Assert.True(Brightness(gone.At(100, 1000)) > 100, "the notice should be gone after OK");
    }

    private static int Brightness((byte r, byte g, byte b) c) => (c.r + c.g + c.b) / 3;
}
