/*
 * Turns item numbers into pictures of plants in pots, ripe crops and seed bags. Farm picks the
 * painter for a number and gives null for any it does not know. One method draws all five growth
 * stages, chosen by a stage number. A seed bag is handed the crop's own painting method and runs
 * it on a smaller pen, so a change to a crop's picture also changes its bag. Nothing is kept
 * between drawings except the read-only colours.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// The farm's seedlings, crops and seed bags: a bag shows its crop on the paper and its seeds spilling out,
// the crop is the fruit itself.
internal static partial class ItemArt
{
    private const string Sky = "#8fcbef";
    private const string Straw = "#f4e4b8";
    private const string Soil = "#7a5230";

    /// <summary>
    /// Each crop's main colour serves twice: in the fruit itself and, darkened, as the tie on its
    /// seed bag.
    /// </summary>
    private static readonly Rgba Wheat = Rgba.Hex("#e8b93a");
    private static readonly Rgba Carrot = Rgba.Hex("#f57c00");
    private static readonly Rgba Melon = Rgba.Hex("#2e7d32");
    private static readonly Rgba Pumpkin = Rgba.Hex("#ef6c00");
    private static readonly Rgba Tomato = Rgba.Hex("#e53935");
    private static readonly Rgba Banocumber = Rgba.Hex("#c6d43a");
    private static readonly Rgba Lova = Rgba.Hex("#ec407a");
    private static readonly Rgba Bluepear = Rgba.Hex("#5c6bc0");

    /// <summary>
    /// The numbers are not in one run: the stages are 13 and then 30 to 33. A bag is its crop plus
    /// 100 for the first five crops (25 and 125), but its crop less 5 for the last three (187 and
    /// 182). Each bag row must name the painter and the colour of the same crop. The seedlings'
    /// text repeats the stage number.
    /// </summary>
    private static Look? Farm(int id) => id switch
    {
        13 => L(Sky, p => Seedling(p, 1), "1"),
        30 => L(Sky, p => Seedling(p, 2), "2"),
        31 => L(Sky, p => Seedling(p, 3), "3"),
        32 => L(Sky, p => Seedling(p, 4), "4"),
        33 => L(Sky, p => Seedling(p, 5), "5"),
        25 => L(Straw, WheatSheaf),
        26 => L(Straw, CarrotRoot),
        27 => L(Straw, MelonSlice),
        28 => L(Straw, PumpkinWhole),
        29 => L(Straw, TomatoFruit),
        187 => L(Straw, BanocumberFruit),
        188 => L(Straw, LovaFruit),
        189 => L(Straw, BluepearFruit),
        125 => L(Soil, p => SeedBag(p, WheatSheaf, Wheat)),
        126 => L(Soil, p => SeedBag(p, CarrotRoot, Carrot)),
        127 => L(Soil, p => SeedBag(p, MelonSlice, Melon)),
        128 => L(Soil, p => SeedBag(p, PumpkinWhole, Pumpkin)),
        129 => L(Soil, p => SeedBag(p, TomatoFruit, Tomato)),
        182 => L(Soil, p => SeedBag(p, BanocumberFruit, Banocumber)),
        183 => L(Soil, p => SeedBag(p, LovaFruit, Lova)),
        184 => L(Soil, p => SeedBag(p, BluepearFruit, Bluepear)),
        _ => null,
    };

    /// <summary>A clay pot with a young plant that is bigger at each stage: two leaves, four, a bush, a fir, a tree in flower.</summary>
    private static void Seedling(ResourceIconPen p, int stage)
    {
        var pot = Rgba.Hex("#c0693b");
        // The pot is drawn before p is replaced below, so it stays in whole-icon coordinates.
        p.Poly(pot, (0.36f, 0.8f), (0.64f, 0.8f), (0.6f, 0.98f), (0.4f, 0.98f));
        p.Rect(0.33f, 0.76f, 0.34f, 0.07f, Dark(pot, 0.15f), 0.3f);
        // Moves the plant down by 0.16 without resizing it. The stems and trunks end at 0.62,
        // which becomes 0.78 and lands in the pot's rim, between 0.76 and 0.83. Only the local p
        // changes; the caller's pen stays as it was.
        p = p.Inner(0f, 0.16f, 1f);
        switch (stage)
        {
            case 1:
                p.Line(0.5f, 0.62f, 0.5f, 0.42f, 0.05f, DarkLeaf);
                p.Poly(Leaf, (0.5f, 0.46f), (0.36f, 0.34f), (0.22f, 0.38f), (0.34f, 0.48f));
                p.Poly(Leaf, (0.5f, 0.46f), (0.66f, 0.48f), (0.78f, 0.38f), (0.64f, 0.34f));
                break;
            case 2:
                p.Line(0.5f, 0.62f, 0.5f, 0.2f, 0.05f, DarkLeaf);
                p.Poly(Leaf, (0.5f, 0.5f), (0.32f, 0.4f), (0.16f, 0.46f), (0.32f, 0.54f));
                p.Poly(Leaf, (0.5f, 0.5f), (0.68f, 0.54f), (0.84f, 0.46f), (0.68f, 0.4f));
                p.Poly(Light(Leaf, 0.2f), (0.5f, 0.3f), (0.36f, 0.18f), (0.24f, 0.22f), (0.36f, 0.32f));
                p.Poly(Light(Leaf, 0.2f), (0.5f, 0.3f), (0.64f, 0.32f), (0.76f, 0.22f), (0.64f, 0.18f));
                break;
            case 3:
                // The trunk comes first so that the leaves hide its top, and the lighter middle
                // disc goes over the two darker side ones.
                p.Line(0.5f, 0.62f, 0.5f, 0.44f, 0.06f, Timber);
                p.Circle(0.34f, 0.4f, 0.16f, DarkLeaf);
                p.Circle(0.66f, 0.4f, 0.16f, DarkLeaf);
                p.Circle(0.5f, 0.28f, 0.2f, Leaf);
                p.Circle(0.44f, 0.22f, 0.05f, Light(Leaf, 0.4f));
                break;
            case 4:
                p.Rect(0.46f, 0.5f, 0.08f, 0.12f, Timber);
                // The tiers are painted from the bottom up, each overlapping the one below: the
                // lowest starts at 0.24, while the middle one reaches down to 0.38.
                p.Poly(DarkLeaf, (0.5f, 0.24f), (0.78f, 0.54f), (0.22f, 0.54f));
                p.Poly(Leaf, (0.5f, 0.1f), (0.72f, 0.38f), (0.28f, 0.38f));
                p.Poly(Light(Leaf, 0.2f), (0.5f, 0.02f), (0.64f, 0.2f), (0.36f, 0.2f));
                break;
            // Stage 5 lands here, and so would any number outside 1 to 4.
            default:
                p.Rect(0.45f, 0.4f, 0.1f, 0.22f, Timber);
                p.Line(0.5f, 0.46f, 0.34f, 0.34f, 0.05f, Timber);
                p.Circle(0.5f, 0.26f, 0.26f, Leaf);
                p.Circle(0.26f, 0.36f, 0.14f, Leaf);
                p.Circle(0.74f, 0.36f, 0.14f, Leaf);
                foreach (var (x, y) in new[] { (0.38f, 0.18f), (0.62f, 0.24f), (0.3f, 0.38f), (0.7f, 0.4f), (0.5f, 0.34f) })
                    p.Circle(x, y, 0.045f, Rgba.Hex("#f06292"));
                break;
        }
    }

    /// <summary>A sheaf of wheat: golden stalks tied in the middle, ears of grain on top.</summary>
    private static void WheatSheaf(ResourceIconPen p)
    {
        var stalk = Dark(Wheat, 0.15f);
        // Each pair holds a stalk's x at the top and at the bottom. The outer stalks lean inwards
        // as they go down, from 0.22 to 0.34 and from 0.78 to 0.66.
        foreach (var (top, bottom) in new[] { (0.22f, 0.34f), (0.5f, 0.5f), (0.78f, 0.66f) })
        {
            p.Line(top, 0.34f, bottom, 0.96f, 0.045f, stalk);
            for (var k = 0; k < 4; k++)
            {
                var y = 0.08f + k * 0.07f;
                // Carries the stalk's slope on above its top end at y = 0.34; 0.62 is the stalk's
                // height. For the left stalk at y = 0.08 this is 0.22 + 0.12 * -0.26 / 0.62, about
                // 0.17, so the ear keeps leaning outwards. If the stalk's ends move, both numbers
                // must follow.
                var x = top + (bottom - top) * (y - 0.34f) / 0.62f;
                p.Circle(x - 0.045f, y, 0.045f, Wheat);
                p.Circle(x + 0.045f, y + 0.02f, 0.045f, Light(Wheat, 0.2f));
            }
        }
        p.Rect(0.32f, 0.62f, 0.36f, 0.08f, Rgba.Hex("#a1662f"), 0.4f);
    }

    private static void CarrotRoot(ResourceIconPen p)
    {
        p.Poly(Leaf, (0.62f, 0.3f), (0.66f, 0.04f), (0.76f, 0.06f), (0.72f, 0.32f));
        p.Poly(DarkLeaf, (0.66f, 0.32f), (0.86f, 0.1f), (0.94f, 0.18f), (0.74f, 0.38f));
        p.Poly(Leaf, (0.6f, 0.36f), (0.44f, 0.1f), (0.52f, 0.06f), (0.68f, 0.32f));
        p.Poly(Carrot, (0.5f, 0.3f), (0.8f, 0.5f), (0.2f, 0.94f));
        // Rounds off the flat upper edge of the triangle: the disc's centre is almost at the
        // middle of that edge.
        p.Circle(0.64f, 0.4f, 0.16f, Carrot);
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0.42f, 0.64f), (0.34f, 0.76f) })
            p.Line(x, y, x + 0.1f, y + 0.06f, 0.025f, Dark(Carrot, 0.25f));
    }

    /// <summary>A wedge of watermelon: red flesh with seeds, a white and a green rind.</summary>
    private static void MelonSlice(ResourceIconPen p)
    {
        // Three half discs share one centre and shrink from 0.46 to 0.4 to 0.35, which leaves a
        // green rind of 0.06 and a white one of 0.05. They must go from largest to smallest.
        HalfDisc(p, 0.5f, 0.36f, 0.46f, Melon);
        HalfDisc(p, 0.5f, 0.36f, 0.4f, Rgba.Hex("#e8f5e9"));
        HalfDisc(p, 0.5f, 0.36f, 0.35f, Rgba.Hex("#ef5350"));
        foreach (var (x, y) in new[] { (0.32f, 0.46f), (0.5f, 0.52f), (0.68f, 0.46f), (0.42f, 0.6f), (0.58f, 0.6f) })
            p.Circle(x, y, 0.03f, Ink);
    }

    /// <summary>The lower half of a disc, as one convex polygon.</summary>
    private static void HalfDisc(ResourceIconPen p, float cx, float cy, float r, Rgba c)
    {
        // Thirteen points bound twelve steps of 15 degrees, both ends included. The sine is added
        // to y, which runs down, so the arc goes from the right end (cx + r, cy) through the
        // bottom (cx, cy + r) to the left end (cx - r, cy). The flat side is the closing edge at
        // cy.
        var points = new (float x, float y)[13];
        for (var k = 0; k <= 12; k++)
        {
            var a = MathF.PI * k / 12f;
            points[k] = (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        p.Poly(c, points);
    }

    private static void PumpkinWhole(ResourceIconPen p)
    {
        p.Rect(0.44f, 0.12f, 0.1f, 0.18f, Rgba.Hex("#6d4c2f"), 0.3f);
        // The darker side lobes go first and the front lobe over them. The front lobe starts at
        // 0.28 and so also hides the foot of the stem, which ends at 0.3.
        p.Circle(0.28f, 0.58f, 0.26f, Dark(Pumpkin, 0.12f));
        p.Circle(0.72f, 0.58f, 0.26f, Dark(Pumpkin, 0.12f));
        p.Circle(0.5f, 0.58f, 0.3f, Pumpkin);
        p.Line(0.38f, 0.34f, 0.36f, 0.84f, 0.025f, Dark(Pumpkin, 0.3f));
        p.Line(0.62f, 0.34f, 0.64f, 0.84f, 0.025f, Dark(Pumpkin, 0.3f));
        p.Poly(Leaf, (0.54f, 0.22f), (0.76f, 0.1f), (0.84f, 0.2f), (0.6f, 0.3f));
    }

    private static void TomatoFruit(ResourceIconPen p)
    {
        p.Circle(0.5f, 0.58f, 0.38f, Tomato);
        p.Circle(0.36f, 0.46f, 0.08f, Light(Tomato, 0.5f));
        p.Poly(DarkLeaf, (0.5f, 0.2f), (0.64f, 0.3f), (0.5f, 0.34f));
        p.Poly(DarkLeaf, (0.5f, 0.2f), (0.36f, 0.3f), (0.5f, 0.34f));
        p.Poly(Leaf, (0.46f, 0.22f), (0.54f, 0.22f), (0.5f, 0.4f));
        p.Line(0.5f, 0.24f, 0.52f, 0.08f, 0.05f, DarkLeaf);
    }

    /// <summary>Half banana, half cucumber: a long warty green fruit with a banana's yellow ends.</summary>
    private static void BanocumberFruit(ResourceIconPen p)
    {
        p.Line(0.2f, 0.8f, 0.78f, 0.22f, 0.3f, Banocumber);
        // The shine lies parallel to the fruit but about 0.04 to its upper left, well within the
        // half width of 0.15.
        p.Line(0.22f, 0.72f, 0.7f, 0.24f, 0.06f, Light(Banocumber, 0.35f));
        p.Circle(0.14f, 0.86f, 0.07f, Rgba.Hex("#fdd835"));
        p.Rect(0.8f, 0.06f, 0.08f, 0.16f, Rgba.Hex("#5d4037"), 0.4f);
        foreach (var (x, y) in new[] { (0.34f, 0.7f), (0.48f, 0.58f), (0.62f, 0.44f), (0.44f, 0.5f), (0.58f, 0.36f) })
            p.Circle(x, y, 0.025f, DarkLeaf);
    }

    /// <summary>A heart-shaped pink fruit with a leaf.</summary>
    private static void LovaFruit(ResourceIconPen p)
    {
        p.Circle(0.34f, 0.42f, 0.22f, Lova);
        p.Circle(0.66f, 0.42f, 0.22f, Lova);
        // The triangle's upper corners at 0.13 and 0.87 meet the sides of the two discs at y =
        // 0.5, so the heart's outline runs on without a step.
        p.Poly(Lova, (0.13f, 0.5f), (0.87f, 0.5f), (0.5f, 0.94f));
        p.Circle(0.3f, 0.36f, 0.07f, Light(Lova, 0.55f));
        p.Line(0.5f, 0.3f, 0.54f, 0.1f, 0.045f, Rgba.Hex("#6d4c2f"));
        p.Poly(Leaf, (0.54f, 0.16f), (0.74f, 0.04f), (0.86f, 0.12f), (0.64f, 0.24f));
    }

    private static void BluepearFruit(ResourceIconPen p)
    {
        p.Circle(0.5f, 0.66f, 0.3f, Bluepear);
        p.Circle(0.5f, 0.36f, 0.18f, Bluepear);
        // Fills the waist between the two discs. Its corners are as wide as each disc, 0.32 to
        // 0.68 above and 0.2 to 0.8 below, so a new radius means new corners.
        p.Poly(Bluepear, (0.32f, 0.38f), (0.68f, 0.38f), (0.8f, 0.62f), (0.2f, 0.62f));
        p.Circle(0.4f, 0.56f, 0.07f, Light(Bluepear, 0.5f));
        p.Line(0.5f, 0.2f, 0.46f, 0.04f, 0.045f, Rgba.Hex("#6d4c2f"));
        p.Poly(Leaf, (0.5f, 0.12f), (0.7f, 0.04f), (0.76f, 0.14f), (0.56f, 0.2f));
    }

    /// <summary>The crop it grows, with a small tied sack of its seeds in front, seeds spilling out.</summary>
    private static void SeedBag(ResourceIconPen p, Action<ResourceIconPen> crop, Rgba tint)
    {
        // The crop paints itself as if on a whole icon, but the inner pen keeps it in the upper
        // left 72 percent. This leaves room for the sack, which is drawn on the full pen and
        // overlaps the crop.
        crop(p.Inner(0f, 0f, 0.72f));
        var sack = Rgba.Hex("#d7b98a");
        p.Circle(0.76f, 0.8f, 0.2f, sack);
        p.Poly(sack, (0.66f, 0.6f), (0.86f, 0.6f), (0.92f, 0.72f), (0.6f, 0.72f));
        p.Poly(Light(sack, 0.2f), (0.64f, 0.5f), (0.88f, 0.5f), (0.8f, 0.62f), (0.72f, 0.62f));
        // The tie is the only part of the sack that takes the crop's colour; the seeds look the
        // same for every crop.
        p.Rect(0.66f, 0.58f, 0.2f, 0.05f, Dark(tint, 0.2f), 0.5f);
        var seed = Rgba.Hex("#8a6b3e");
        foreach (var (x, y) in new[] { (0.4f, 0.92f), (0.5f, 0.86f), (0.3f, 0.96f) })
            p.Circle(x, y, 0.035f, seed);
    }
}
