using System.Globalization;

namespace Boomtown.Game;

/// <summary>What one story action does.</summary>
internal enum StoryActionKind
{
    /// <summary>"+a.e": event e of building a offered with attention (and stored as unlocked).</summary>
    Unlock,
    /// <summary>"-a.e": the event's card (and timer) removed, the event locked.</summary>
    Retire,
    /// <summary>"xa.e": the event set back to locked in memory and storage; its card stays where it is.</summary>
    Reset,
    /// <summary>"~a.e": the event unlocked in memory only; the caller's card rebuild stores it.</summary>
    OpenInMemory,
    /// <summary>"offer n": building n offered in the build list.</summary>
    Offer,
    /// <summary>"mark n" (optionally "when v"): building n's attention and build markers shown.</summary>
    Mark,
    /// <summary>"re-run": the row of the current step runs again.</summary>
    ReRun,
}

/// <summary>One action of a story row. <see cref="When"/> limits a mark to one story step.</summary>
internal readonly record struct StoryAction(StoryActionKind Kind, int Building, int Event = -1, int? When = null);

/// <summary>
/// One row of the story: the test step, the unlocks made at it, the step taken (or forced with
/// <see cref="Always"/>), and the every-time part. Rows outside the story have no test and no step.
/// </summary>
internal sealed record StoryRow(
    int Building,
    int Level,
    int? Test,
    IReadOnlyList<StoryAction> Unlocks,
    int? NewStep,
    bool Always,
    IReadOnlyList<StoryAction> EveryTime,
    bool EveryTimeFirst);

/// <summary>Reads the short notation the story rows are written in (see <see cref="StoryRows"/>).</summary>
internal static class StoryNotation
{
    public static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>"a.e" as its two numbers.</summary>
    public static (int First, int Second) Pair(string text)
    {
        var dot = text.IndexOf('.');
        if (dot <= 0) throw new FormatException("story pair without a dot: " + text);
        return (Number(text[..dot]), Number(text[(dot + 1)..]));
    }

    public static IReadOnlyList<StoryAction> Actions(string text)
    {
        var actions = new List<StoryAction>();
        if (text.Trim() == "-") return actions;
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
        {
            var word = words[i];
            switch (word)
            {
                case "offer":
                    actions.Add(new StoryAction(StoryActionKind.Offer, Number(words[++i])));
                    continue;
                case "mark":
                    var building = Number(words[++i]);
                    int? when = null;
                    if (i + 2 < words.Length && words[i + 1] == "when")
                    {
                        when = Number(words[i + 2]);
                        i += 2;
                    }
                    actions.Add(new StoryAction(StoryActionKind.Mark, building, When: when));
                    continue;
                case "re-run":
                    actions.Add(new StoryAction(StoryActionKind.ReRun, -1));
                    continue;
            }
            var kind = word[0] switch
            {
                '+' => StoryActionKind.Unlock,
                '-' => StoryActionKind.Retire,
                'x' => StoryActionKind.Reset,
                '~' => StoryActionKind.OpenInMemory,
                _ => throw new FormatException("unknown story action: " + word),
            };
            var (a, e) = Pair(word[1..]);
            actions.Add(new StoryAction(kind, a, e));
        }
        return actions;
    }
}
