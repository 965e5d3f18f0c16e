/*
 * Draws the prizes and ammunition: Prizes matches an item number to a background colour, a drawing
 * method and perhaps a text, and the method paints onto the pen in fractions of the picture, back
 * to front. Related items share a painter: the three tickets start from TicketShape, the round
 * shot from Ball, and the chests from one method with a grade. Some shapes are not added but
 * rubbed out, by painting over them in p.Badge, the pen's background colour. That works only where
 * plain background is meant to show through.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Prizes and the odd ones out: boosts, boxes and cases, tickets, casino chips, dynamite and the five
// kinds of cannon shot.
internal static partial class ItemArt
{
    private const string Treasure = "#c27c3a";
    private const string Tickets = "#2e7d6b";
    private const string Felt = "#1e6b3a";
    private const string Armoury = "#8a96a0";

    /// <summary>
    /// A number outside this group gives null, which the caller must be ready for. The lambdas fix
    /// the extra arguments of Chest and ChipStack; note that grades 0, 1 and 2 carry the texts 3, 4
    /// and 5.
    /// </summary>
    private static Look? Prizes(int id) => id switch
    {
        90 => L("#d84315", BoostChevrons),
        163 => L(Treasure, CardboardBox),
        164 => L(Treasure, Briefcase),
        165 => L(Treasure, p => Chest(p, 0), "3"),
        166 => L(Treasure, p => Chest(p, 1), "4"),
        167 => L(Treasure, p => Chest(p, 2), "5"),
        168 => L(Tickets, PlaneTicket),
        169 => L(Tickets, BusTicket),
        170 => L(Tickets, TrainTicket),
        171 => L(Felt, OneChip, "10k"),
        172 => L(Felt, FannedChips, "50k"),
        173 => L(Felt, p => ChipStack(p, 5, Rgba.Hex("#212121")), "100k"),
        174 => L("#f1c232", DynamiteBundle),
        175 => L(Armoury, IronBall, "1"),
        176 => L(Armoury, FusedBomb, "2"),
        177 => L(Armoury, SpikedBall, "3"),
        178 => L(Armoury, PointedShell, "4"),
        179 => L(Armoury, ChainShot, "5"),
        _ => null,
    };

    private static void BoostChevrons(ResourceIconPen p)
    {
        // Each chevron is 0.5 high from its top, so the first covers 0.06 to 0.56 and the second
        // 0.44 to 0.94. The second is drawn later and lies over the first where they meet.
        foreach (var (top, c) in new[] { (0.06f, Rgba.Hex("#ffd54f")), (0.44f, Rgba.Hex("#fff3c4")) })
        {
            p.Poly(c, (0.5f, top), (0.5f, top + 0.22f), (0.18f, top + 0.5f), (0.1f, top + 0.36f));
            // Mirrors the left half about x = 0.5, so 0.1 becomes 0.9 and 0.18 becomes 0.82;
            // change both halves together.
            p.Poly(c, (0.5f, top), (0.9f, top + 0.36f), (0.82f, top + 0.5f), (0.5f, top + 0.22f));
        }
    }

    private static void CardboardBox(ResourceIconPen p)
    {
        var card = Rgba.Hex("#d7a96b");
        p.Poly(Light(card, 0.25f), (0.08f, 0.34f), (0.3f, 0.14f), (0.92f, 0.14f), (0.72f, 0.34f));
        p.Poly(Dark(card, 0.25f), (0.72f, 0.34f), (0.92f, 0.14f), (0.92f, 0.72f), (0.72f, 0.92f));
        p.Rect(0.08f, 0.34f, 0.64f, 0.58f, card);
        // The tape crosses the lid and then runs down the front. Its lower edge, from 0.34 to
        // 0.46, must match the upright strip below, which starts at 0.34 and is 0.12 wide.
        p.Poly(Rgba.Hex("#a0522d"), (0.34f, 0.34f), (0.54f, 0.14f), (0.66f, 0.14f), (0.46f, 0.34f));
        p.Rect(0.34f, 0.34f, 0.12f, 0.58f, Rgba.Hex("#a0522d"));
        p.Rect(0.14f, 0.74f, 0.14f, 0.1f, White, 0.2f);
    }

    private static void Briefcase(ResourceIconPen p)
    {
        var metal = Rgba.Hex("#90a4ae");
        p.Ring(0.5f, 0.3f, 0.08f, 0.13f, Tyre);
        // Wipes out the lower part of the ring with the background colour, leaving an arch as the
        // handle. The two dark stubs and the case come afterwards, or this would erase them as
        // well.
        p.Rect(0.3f, 0.26f, 0.4f, 0.1f, p.Badge);
        p.Rect(0.3f, 0.28f, 0.06f, 0.08f, Tyre);
        p.Rect(0.64f, 0.28f, 0.06f, 0.08f, Tyre);
        p.Rect(0.06f, 0.34f, 0.88f, 0.58f, metal, 0.15f);
        p.Rect(0.06f, 0.56f, 0.88f, 0.05f, Dark(metal, 0.3f));
        p.Rect(0.22f, 0.5f, 0.1f, 0.16f, Foil, 0.2f);
        p.Rect(0.68f, 0.5f, 0.1f, 0.16f, Foil, 0.2f);
    }

    /// <summary>
    /// Treasure, grander with each number: a flat wooden chest with iron bands, a round-lidded violet chest
    /// set with gems, and an open golden chest brimming with coins under a crown.
    /// </summary>
    private static void Chest(ResourceIconPen p, int grade)
    {
        // Grades 0 and 1 have their own chest; any other value draws the golden one.
        switch (grade)
        {
            case 0:
            {
                var wood = Rgba.Hex("#8d5a2b");
                p.Rect(0.06f, 0.3f, 0.88f, 0.6f, wood, 0.05f);
                p.Rect(0.04f, 0.24f, 0.92f, 0.16f, Light(wood, 0.15f), 0.1f);
                foreach (var y in new[] { 0.52f, 0.7f }) p.Line(0.08f, y, 0.92f, y, 0.02f, Dark(wood, 0.3f));
                foreach (var x in new[] { 0.16f, 0.84f }) p.Rect(x - 0.04f, 0.24f, 0.08f, 0.66f, DarkSteel);
                p.Rect(0.42f, 0.34f, 0.16f, 0.16f, DarkSteel, 0.2f);
                p.Circle(0.5f, 0.42f, 0.03f, Ink);
                break;
            }
            case 1:
            {
                var wood = Rgba.Hex("#7b1fa2");
                // The radius of 0.42 around x = 0.5 spans 0.08 to 0.92, exactly the width of the
                // box below, so lid and box line up.
                HalfDiscUp(p, 0.5f, 0.5f, 0.42f, Light(wood, 0.15f));
                p.Rect(0.08f, 0.5f, 0.84f, 0.42f, wood, 0.08f);
                p.Rect(0.08f, 0.48f, 0.84f, 0.06f, Steel);
                p.Rect(0.42f, 0.44f, 0.16f, 0.18f, Steel, 0.2f);
                foreach (var (x, c) in new[] { (0.24f, "#4fc3f7"), (0.76f, "#f06292"), (0.5f, "#76ff03") })
                {
                    // The colour also decides the place: the green gem goes on the lid at 0.24,
                    // the others on the box at 0.72. A new green has to be entered both here and
                    // in the list, or the gem drops to the box.
                    var y = c == "#76ff03" ? 0.24f : 0.72f;
                    p.Poly(Rgba.Hex(c), (x, y - 0.08f), (x + 0.06f, y), (x, y + 0.08f), (x - 0.06f, y));
                }
                break;
            }
            default:
            {
                var gold = Rgba.Hex("#f9a825");
                p.Poly(Dark(gold, 0.3f), (0.1f, 0.5f), (0.2f, 0.2f), (0.8f, 0.2f), (0.9f, 0.5f));
                // Coins are drawn before the front of the chest, which starts at 0.54 and cuts off
                // the lowest ones: a coin centred at 0.48 with radius 0.09 reaches 0.57. That
                // makes them look piled inside.
                foreach (var (x, y) in new[] { (0.24f, 0.48f), (0.4f, 0.42f), (0.56f, 0.44f), (0.72f, 0.48f), (0.48f, 0.36f), (0.32f, 0.36f), (0.64f, 0.36f) })
                    p.Circle(x, y, 0.09f, Rgba.Hex("#ffe082"));
                p.Rect(0.08f, 0.54f, 0.84f, 0.38f, gold, 0.08f);
                p.Rect(0.08f, 0.54f, 0.84f, 0.06f, Rgba.Hex("#fff176"));
                p.Rect(0.34f, 0.1f, 0.32f, 0.08f, FlameCore);
                // Three points, each 0.1 wide and 0.11 apart, end at 0.66, the right end of the
                // crown's band. Their feet at 0.11 dip into the band, which starts at 0.1.
                foreach (var x in new[] { 0.34f, 0.45f, 0.56f }) p.Poly(FlameCore, (x, 0.11f), (x + 0.05f, 0.0f), (x + 0.1f, 0.11f));
                p.Circle(0.12f, 0.2f, 0.03f, White);
                p.Circle(0.9f, 0.62f, 0.03f, White);
                break;
            }
        }
    }

    /// <summary>A ticket with a notch at each end and a dashed tear-off line; <paramref name="w"/> and <paramref name="h"/> set its shape.</summary>
    private static void TicketShape(ResourceIconPen p, float x, float y, float w, float h, Rgba paper)
    {
        // The paper covers whatever lies beneath, so callers draw the ticket first and their
        // picture after it.
        p.Rect(x, y, w, h, paper, 0.12f);
        // Circles in the background colour, centred on the paper's edges, bite half a disc out of
        // each side.
        p.Circle(x, y + h / 2, 0.07f, p.Badge);
        p.Circle(x + w, y + h / 2, 0.07f, p.Badge);
        // The height less a margin of 0.04 at both ends is split into four steps, each half dash
        // and half gap. With h = 0.44 a step is 0.09 and a dash 0.045. The line stands at 72
        // percent of the width, and the callers keep their pictures to its left.
        for (var k = 0; k < 4; k++) p.Rect(x + w * 0.72f, y + 0.04f + k * (h - 0.08f) / 4f, 0.025f, (h - 0.08f) / 8f, Dark(paper, 0.3f));
    }

    private static void PlaneTicket(ResourceIconPen p)
    {
        TicketShape(p, 0.04f, 0.28f, 0.92f, 0.44f, Rgba.Hex("#e1f5fe"));
        var ink = Rgba.Hex("#1565c0");
        p.Rect(0.16f, 0.46f, 0.42f, 0.08f, ink, 1f);
        // The wings start on the body's centre line at 0.5 and sweep back to the left, so the
        // plane flies right. This one and the next mirror each other, ending at 0.66 and 0.34.
        p.Poly(ink, (0.3f, 0.5f), (0.4f, 0.5f), (0.3f, 0.66f), (0.24f, 0.66f));
        p.Poly(ink, (0.3f, 0.5f), (0.24f, 0.34f), (0.3f, 0.34f), (0.4f, 0.5f));
        p.Poly(ink, (0.16f, 0.5f), (0.12f, 0.4f), (0.18f, 0.4f), (0.22f, 0.5f));
    }

    private static void BusTicket(ResourceIconPen p)
    {
        TicketShape(p, 0.14f, 0.18f, 0.72f, 0.64f, Rgba.Hex("#fff8e1"));
        var ink = Rgba.Hex("#ef6c00");
        p.Rect(0.24f, 0.3f, 0.34f, 0.34f, ink, 0.2f);
        p.Rect(0.28f, 0.34f, 0.26f, 0.14f, Glass);
        p.Circle(0.31f, 0.68f, 0.04f, Tyre);
        p.Circle(0.51f, 0.68f, 0.04f, Tyre);
    }

    private static void TrainTicket(ResourceIconPen p)
    {
        TicketShape(p, 0.24f, 0.04f, 0.52f, 0.9f, Rgba.Hex("#fce4ec"));
        var ink = Rgba.Hex("#c62828");
        p.Rect(0.32f, 0.2f, 0.24f, 0.4f, ink, 0.3f);
        p.Circle(0.44f, 0.3f, 0.06f, Glass);
        p.Circle(0.38f, 0.52f, 0.025f, FlameCore);
        p.Circle(0.5f, 0.52f, 0.025f, FlameCore);
        // The rails spread from 0.34 and 0.54 to 0.3 and 0.58 as they come down, which makes the
        // track seem to run towards the viewer.
        p.Line(0.34f, 0.64f, 0.3f, 0.76f, 0.02f, Tyre);
        p.Line(0.54f, 0.64f, 0.58f, 0.76f, 0.02f, Tyre);
    }

    private static void OneChip(ResourceIconPen p)
    {
        var c = Rgba.Hex("#1e88e5");
        // The same disc in a darker shade, 0.04 lower, shows only as a crescent under the chip and
        // gives it thickness.
        p.Circle(0.46f, 0.54f, 0.4f, Dark(c, 0.4f));
        p.Circle(0.46f, 0.5f, 0.4f, c);
        foreach (var (x, y, w, h) in new[] { (0.4f, 0.1f, 0.12f, 0.14f), (0.4f, 0.76f, 0.12f, 0.14f), (0.06f, 0.44f, 0.14f, 0.12f), (0.72f, 0.44f, 0.14f, 0.12f) })
            p.Rect(x, y, w, h, White);
        p.Ring(0.46f, 0.5f, 0.2f, 0.25f, White);
    }

    /// <summary>Three red chips fanned out on the felt.</summary>
    private static void FannedChips(ResourceIconPen p)
    {
        // Runs from lower left to upper right and finishes each chip before the next, so every
        // later chip covers part of the one before, marks included.
        foreach (var (x, y) in new[] { (0.3f, 0.66f), (0.5f, 0.5f), (0.7f, 0.34f) })
        {
            var c = Rgba.Hex("#e53935");
            p.Circle(x, y + 0.03f, 0.26f, Dark(c, 0.4f));
            p.Circle(x, y, 0.26f, c);
            p.Ring(x, y, 0.14f, 0.18f, White);
            // The dots sit 0.22 from the centre with radius 0.035, so they reach 0.255 and stay
            // just inside the chip's 0.26.
            foreach (var (dx, dy) in new[] { (0f, -0.22f), (0f, 0.22f), (-0.22f, 0f), (0.22f, 0f) })
                p.Circle(x + dx, y + dy, 0.035f, White);
        }
    }

    /// <summary>Chips stacked side on, the top one seen from above.</summary>
    private static void ChipStack(ResourceIconPen p, int count, Rgba c)
    {
        // Chips are 0.14 high but only 0.1 apart, so each hides the top 0.04 of the one below.
        var step = 0.1f;
        var bottom = 0.86f;
        for (var k = 0; k < count; k++)
        {
            var y = bottom - k * step;
            p.Rect(0.14f, y - 0.1f, 0.72f, 0.14f, Dark(c, 0.2f), 1f);
            foreach (var x in new[] { 0.26f, 0.5f, 0.74f }) p.Rect(x - 0.03f, y - 0.06f, 0.06f, 0.08f, k % 2 == 0 ? White : Foil);
        }
        // The upper face starts at top - 0.06: five chips give a top of 0.36 and a face from 0.3.
        // Eight chips would bring it to 0, the picture's upper edge, so that is the most that
        // fits. With a count of zero only this face is drawn.
        var top = bottom - count * step;
        p.Rect(0.14f, top - 0.06f, 0.72f, 0.16f, c, 1f);
        p.Rect(0.3f, top - 0.02f, 0.4f, 0.08f, White, 1f);
    }

    private static void DynamiteBundle(ResourceIconPen p)
    {
        var stick = Rgba.Hex("#d32f2f");
        p.Line(0.5f, 0.34f, 0.66f, 0.14f, 0.035f, Rgba.Hex("#5d4037"));
        Fire(p, 0.68f, 0.12f, 0.09f);
        p.Rect(0.14f, 0.34f, 0.22f, 0.6f, stick, 0.3f);
        // The middle stick is a little lighter so that the three read as separate; the dark strap
        // must come after them all to tie them together.
        p.Rect(0.39f, 0.34f, 0.22f, 0.6f, Light(stick, 0.12f), 0.3f);
        p.Rect(0.64f, 0.34f, 0.22f, 0.6f, stick, 0.3f);
        p.Rect(0.1f, 0.58f, 0.8f, 0.09f, Tyre);
    }

    /// <summary>
    /// Held as a field rather than a constant because its value comes from a method call. The
    /// initialiser uses no other static field, so the order in which the parts of the class are
    /// initialised does not affect it.
    /// </summary>
    private static readonly Rgba Iron = Rgba.Hex("#37474f");

    private static void Ball(ResourceIconPen p, float x, float y, float r)
    {
        p.Circle(x, y, r, Iron);
        // The glint scales with the ball. Its centre lies about 0.5 r from the middle and its
        // radius is 0.25 r, so it stays inside at any size.
        p.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, Light(Iron, 0.45f));
    }

    private static void IronBall(ResourceIconPen p) => Ball(p, 0.5f, 0.54f, 0.38f);

    private static void FusedBomb(ResourceIconPen p)
    {
        Ball(p, 0.44f, 0.6f, 0.32f);
        p.Rect(0.56f, 0.24f, 0.14f, 0.12f, DarkSteel, 0.2f);
        p.Line(0.63f, 0.24f, 0.74f, 0.12f, 0.03f, Rgba.Hex("#a1887f"));
        Fire(p, 0.78f, 0.1f, 0.08f);
    }

    private static void SpikedBall(ResourceIconPen p)
    {
        for (var k = 0; k < 10; k++)
        {
            var a = MathF.PI * 2 * k / 10f;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // Ten spikes, 36 degrees apart, with tips 0.46 from the centre and base corners 0.07
            // to either side at 0.26. For k = 0 that is (0.76, 0.59), (0.96, 0.52) and (0.76,
            // 0.45). The corners lie about 0.27 out, so the ball of radius 0.3 drawn afterwards
            // hides them.
            p.Poly(DarkSteel, (0.5f + 0.26f * c - 0.07f * s, 0.52f + 0.26f * s + 0.07f * c), (0.5f + 0.46f * c, 0.52f + 0.46f * s),
                (0.5f + 0.26f * c + 0.07f * s, 0.52f + 0.26f * s - 0.07f * c));
        }
        Ball(p, 0.5f, 0.52f, 0.3f);
    }

    private static void PointedShell(ResourceIconPen p)
    {
        p.Rect(0.34f, 0.4f, 0.32f, 0.52f, Iron, 0.1f);
        // Overlaps the casing between 0.4 and 0.42 in the same colour and width, which hides the
        // seam and the casing's rounded upper corners.
        p.Poly(Iron, (0.5f, 0.04f), (0.66f, 0.3f), (0.66f, 0.42f), (0.34f, 0.42f), (0.34f, 0.3f));
        p.Rect(0.32f, 0.7f, 0.36f, 0.06f, Foil);
        p.Rect(0.39f, 0.2f, 0.05f, 0.6f, Light(Iron, 0.4f), 0.8f);
    }

    private static void ChainShot(ResourceIconPen p)
    {
        // The links are 0.07 apart, twice their outer radius of 0.035, so neighbours just touch.
        // The balls follow and cover the outermost links, which makes the chain look fastened to
        // them.
        for (var k = 0; k < 5; k++) p.Ring(0.36f + k * 0.07f, 0.5f, 0.015f, 0.035f, Steel);
        Ball(p, 0.2f, 0.5f, 0.18f);
        Ball(p, 0.8f, 0.5f, 0.18f);
    }
}
