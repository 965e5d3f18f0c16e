using System.Globalization;

namespace Boomtown.WindowTests;

/// <summary>
/// Checks over one probe picture of what covers what on the screen. Each returns the faults it finds,
/// one line each, so a test can report them all at once.
/// </summary>
public static class LayoutChecks
{
    /// <summary>
    /// Every marker and timer bubble stands on its own building: of the buildings drawn under its
    /// middle, the one in front is the one it belongs to; over a low building, where it floats clear
    /// of every building, it must still touch its own. Those whose middle is off the screen are left out.
    /// </summary>
    public static List<string> MarkersOnOwnBuildings(ProbeView view)
    {
        var faults = new List<string>();
        var buildings = view.Outlines.Where(o => o.Key.StartsWith("house.", StringComparison.Ordinal)).ToList();
        foreach (var (name, box) in Markers(view))
        {
            var centre = box.Centre;
            if (!OnScreen(view, centre)) continue;
            var front = buildings.Where(b => b.Value.Contains(centre)).OrderBy(b => b.Value.Depth).Select(b => b.Key).FirstOrDefault();
            var own = "house." + Owner(name);
            if (front == own) continue;
            if (front is null && view.Outlines.TryGetValue(own, out var outline) && box.Overlaps(outline.Bounds)) continue;
            faults.Add($"{name} {box} is drawn on {front ?? "no building"}, not on {own}");
        }
        return faults;
    }

    /// <summary>
    /// Nothing the player taps or must see in the town lies under a control: markers, bubbles, the
    /// field's hands, pickups and the gift ship are wholly clear of every control; a gatherable has its
    /// middle clear and at most a third of it covered, so it is plainly there to tap.
    /// </summary>
    public static List<string> TownClearOfControls(ProbeView view)
    {
        var faults = new List<string>();
        var controls = view.Boxes("hud.");
        var whole = Markers(view).Concat(view.Boxes("hand.")).Concat(view.Boxes("pickup.")).Concat(view.Boxes("ship"));
        foreach (var (name, box) in whole)
            foreach (var (control, c) in controls)
                if (box.Overlaps(c)) faults.Add($"{name} {box} lies under {control} {c}");
        foreach (var (name, box) in view.Boxes("gather."))
        {
            var covered = controls.Sum(c => box.OverlapArea(c.box));
            if (controls.Any(c => c.box.Contains(box.Centre)) || covered > box.W * box.H / 3)
                faults.Add($"{name} {box} is covered by the controls ({covered:0} of {box.W * box.H:0} px)");
        }
        return faults;
    }

    /// <summary>
    /// The resource bar's amounts end at least <paramref name="gap"/> pixels before the next icon of
    /// their row, and the lower row has no hole: its icons stand evenly apart.
    /// </summary>
    public static List<string> BarTexts(ProbeView view, int gap = 4)
    {
        var faults = new List<string>();
        var icons = view.Boxes("bar.icon.");
        foreach (var (name, ink) in view.Boxes("ink.bar."))
        {
            var next = icons.Where(i => i.box.X >= ink.X - 1 && Math.Abs(i.box.Centre.y - ink.Centre.y) < ink.H)
                .OrderBy(i => i.box.X).Select(i => (ProbeBox?)i.box).FirstOrDefault();
            if (next is { } n && ink.Right + gap > n.X) faults.Add($"{name} {ink} runs up to the next icon {n}");
            foreach (var (iconName, icon) in icons)
                if (ink.Overlaps(icon)) faults.Add($"{name} {ink} overlaps {iconName} {icon}");
        }
        var rows = icons.GroupBy(i => Math.Round(i.box.Y / 10)).Select(g => g.Select(i => i.box).OrderBy(b => b.X).ToList()).ToList();
        foreach (var row in rows.Where(r => r.Count > 2))
        {
            var steps = row.Zip(row.Skip(1), (a, b) => b.X - a.X).ToList();
            if (steps.Max() > steps.Min() * 1.25)
                faults.Add(FormattableString.Invariant($"the bar's row at y {row[0].Y} has a hole: icon steps {string.Join(", ", steps)}"));
        }
        return faults;
    }

    /// <summary>
    /// Every card's title ink keeps clear of the place of its new-card badge, whether the badge shows
    /// now or not: any card is new once.
    /// </summary>
    public static List<string> CardTitles(ProbeView view)
    {
        var faults = new List<string>();
        foreach (var (name, pill) in view.Boxes("badge.card."))
        {
            var card = name["badge.".Length..^".new".Length];
            if (!view.Has("ink." + card + ".title")) continue;
            var title = ProbeBox.Of(view.Box("ink." + card + ".title"));
            if (title.Overlaps(pill)) faults.Add($"{card}: the title {title} runs into the new-card badge {pill}");
        }
        return faults;
    }

    /// <summary>The named boxes overlap no other control.</summary>
    public static List<string> ClearOfOtherControls(ProbeView view, ProbeBox control, IEnumerable<(string name, ProbeBox box)> parts)
    {
        var faults = new List<string>();
        var others = view.Boxes("hud.").Where(c => !Same(c.box, control)).ToList();
        foreach (var (name, box) in parts)
            foreach (var (other, o) in others)
                if (box.Overlaps(o)) faults.Add($"{name} {box} overlaps {other} {o}");
        return faults;
    }

    private static bool Same(ProbeBox a, ProbeBox b) => Math.Abs(a.X - b.X) < 1 && Math.Abs(a.Y - b.Y) < 1 && Math.Abs(a.W - b.W) < 1;

    private static IEnumerable<(string name, ProbeBox box)> Markers(ProbeView view) =>
        view.Boxes("mark.").Concat(view.Boxes("timer."));

    /// <summary>"mark.attention.2" and "timer.2.money" belong to building 2.</summary>
    private static int Owner(string name)
    {
        var parts = name.Split('.');
        return int.Parse(parts[0] == "mark" ? parts[2] : parts[1], CultureInfo.InvariantCulture);
    }

    private static bool OnScreen(ProbeView view, (double x, double y) p) => p.x >= 0 && p.y >= 0 && p.x <= view.Width && p.y <= view.Height;
}
