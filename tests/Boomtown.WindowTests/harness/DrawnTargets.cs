namespace Boomtown.WindowTests;

/// <summary>
/// Where to click to reach something as a player sees it, from the probe's drawn outlines once the
/// "model-outlines" request has been made: a building drawn behind another, inside the front one's
/// tap box; a pickup where a building drawn in front of it hides it, or where none does.
/// </summary>
internal static class DrawnTargets
{
    // What the probe boxes that is no control or thing drawn over the town, and so does not take a tap.
    private static readonly string[] Passive = ["house.", "plot.", "road.", "pickup.", "attention.", "buildMarker."];

    /// <summary>The building with a part drawn over the point nearer than <paramref name="depth"/>, if any.</summary>
    public static string? CoveredBy(IReadOnlyDictionary<string, ProbeOutline> outlines, (double x, double y) p, double depth = double.PositiveInfinity) =>
        outlines.Where(o => o.Key.StartsWith("house.", StringComparison.Ordinal))
            .Where(o => o.Value.Parts.Any(part => part.Depth < depth && part.Contains(p)))
            .Select(o => o.Key).FirstOrDefault();

    /// <summary>The boxes of the controls, markers, bubbles, field and ship: what is drawn over the town and takes taps.</summary>
    public static List<ProbeBox> OverTheTown(ProbeView view) =>
        view.Boxes("").Where(b => !Passive.Any(prefix => b.name.StartsWith(prefix, StringComparison.Ordinal))).Select(b => b.box).ToList();

    public static bool Under(List<ProbeBox> boxes, (double x, double y) p) =>
        boxes.Any(b => p.x >= b.X && p.x <= b.Right && p.y >= b.Y && p.y <= b.Bottom);

    /// <summary>
    /// A point well inside the picture of the building behind, inside the tap box of the one in front,
    /// where no other building is drawn and nothing is drawn over the town, or null.
    /// </summary>
    public static (double x, double y)? SeenBehind(ProbeView view, int front, int behind)
    {
        var outlines = view.Outlines;
        var overTown = OverTheTown(view);
        overTown.AddRange(view.Boxes("pickup.").Select(b => b.box));
        var near = outlines["house." + front];
        var far = outlines["house." + behind];
        var others = outlines.Where(o => o.Key.StartsWith("house.", StringComparison.Ordinal) && o.Key != "house." + behind).Select(o => o.Value).ToList();
        bool Only((double x, double y) p) =>
            p.x > 0 && p.x < view.Width && p.y > 0 && p.y < view.Height
            && far.Parts.Any(part => part.Contains(p)) && !others.Any(o => o.Parts.Any(part => part.Contains(p))) && !Under(overTown, p);
        var area = far.Bounds;
        const double step = 4, margin = 10;
        var spots = new List<(double x, double y)>();
        for (var y = area.Y; y <= area.Bottom; y += step)
            for (var x = area.X; x <= area.Right; x += step)
            {
                var p = (x, y);
                if (!near.Contains(p) || !Only(p)) continue;
                // Clear of the edges, so a pixel's rounding cannot put the click on a neighbour.
                if (Only((x - margin, y)) && Only((x + margin, y)) && Only((x, y - margin)) && Only((x, y + margin))) spots.Add(p);
            }
        return spots.Count == 0 ? null : spots[spots.Count / 2];
    }

    /// <summary>Points spread over the middle of a pickup's picture, nearest the middle first.</summary>
    public static IEnumerable<(double x, double y)> OnPickup(ProbeBox box)
    {
        var (cx, cy) = box.Centre;
        yield return (cx, cy);
        foreach (var share in new[] { 0.15, 0.3 })
            for (var step = 0; step < 16; step++)
            {
                var angle = step * Math.PI / 8;
                var radius = Math.Min(box.W, box.H) * share;
                yield return (cx + radius * Math.Cos(angle), cy + radius * Math.Sin(angle));
            }
    }
}
