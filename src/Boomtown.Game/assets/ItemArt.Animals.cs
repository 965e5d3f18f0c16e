/*
 * Turns item numbers into painted pictures of animals and fish. Animals and Fish each pair the
 * numbers they know with a background, a painting method and sometimes a text, and give null for
 * any other number. The painting methods place shapes as fractions of the icon, with x running
 * right and y running down. A later shape covers an earlier one, so the order of the calls is part
 * of each picture. Apart from read-only colours nothing is kept between calls, and HalfDisc is
 * shared with the farm drawings.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

// Farm animals drawn as faces, their young as whole little bodies, the two planet creatures, and nine
// kinds of fish, a different one for each number.
internal static partial class ItemArt
{
    /// <summary>
    /// Backgrounds stay as text because L is given them in that form, while the paints below are
    /// parsed once into Rgba and reused on every drawing.
    /// </summary>
    private const string Meadow = "#8cc152";
    private const string Nursery = "#b3e0f7";
    private const string Alien = "#3b2a5a";
    private const string Water = "#1f6fa8";

    private static readonly Rgba Pink = Rgba.Hex("#f8a5c2");
    private static readonly Rgba PinkDark = Rgba.Hex("#e57399");
    private static readonly Rgba Fleece = Rgba.Hex("#fafafa");
    private static readonly Rgba Beak = Rgba.Hex("#ffb300");
    private static readonly Rgba Comb = Rgba.Hex("#e53935");
    private static readonly Rgba Slime = Rgba.Hex("#7bd389");
    private static readonly Rgba Shell = Rgba.Hex("#8d6e63");

    /// <summary>
    /// The numbers follow a pattern worth keeping: a young farm animal is its adult plus 110 (20
    /// hen, 130 chick), and a planet creature is its baby plus 5 (180 and 185). The two adult
    /// creatures need a lambda because their painters also take a drop and a scale; 0 and 1 mean
    /// full size. Any number not listed gives null.
    /// </summary>
    private static Look? Animals(int id) => id switch
    {
        20 => L(Meadow, HenFace),
        21 => L(Meadow, RabbitFace),
        22 => L(Meadow, SheepFace),
        23 => L(Meadow, PigFace),
        24 => L(Meadow, CowFace),
        130 => L(Nursery, ChickInShell),
        131 => L(Nursery, BunnySitting),
        132 => L(Nursery, LambStanding),
        133 => L(Nursery, PigletStanding),
        134 => L(Nursery, CalfStanding),
        185 => L(Alien, p => Pinky(p, 0f, 1f)),
        186 => L(Alien, p => Turtleslime(p, 0f, 1f)),
        180 => L("#6a4c93", BabyPinky),
        181 => L("#6a4c93", BabyTurtleslime),
        _ => null,
    };

    /// <summary>
    /// Draws a pair of eyes mirrored about x = 0.5. The apart value is the distance from the middle
    /// to one eye, not from eye to eye: the hen's 0.15 puts them at 0.35 and 0.65.
    /// </summary>
    private static void Eyes(ResourceIconPen p, float y, float apart, float r)
    {
        p.Circle(0.5f - apart, y, r, Ink);
        p.Circle(0.5f + apart, y, r, Ink);
        // Both highlights move up and to the right by 0.35 of the radius, so they are not mirrored
        // and the light seems to come from one side. They must follow the dark discs or they would
        // be hidden.
        p.Circle(0.5f - apart + r * 0.35f, y - r * 0.35f, r * 0.35f, White);
        p.Circle(0.5f + apart + r * 0.35f, y - r * 0.35f, r * 0.35f, White);
    }

    /// <summary>
    /// The comb goes first so that the head hides its lower part: the head's top edge is at 0.16,
    /// while the middle comb disc runs from 0.02 to 0.22.
    /// </summary>
    private static void HenFace(ResourceIconPen p)
    {
        p.Circle(0.38f, 0.16f, 0.09f, Comb);
        p.Circle(0.5f, 0.12f, 0.1f, Comb);
        p.Circle(0.62f, 0.16f, 0.09f, Comb);
        p.Circle(0.5f, 0.52f, 0.36f, Fleece);
        Eyes(p, 0.42f, 0.15f, 0.055f);
        p.Poly(Beak, (0.4f, 0.54f), (0.6f, 0.54f), (0.5f, 0.72f));
        p.Circle(0.5f, 0.82f, 0.07f, Comb);
    }

    /// <summary>
    /// The ears reach down to 0.54, well inside the head disc, which is drawn after them and hides
    /// where they end.
    /// </summary>
    private static void RabbitFace(ResourceIconPen p)
    {
        var fur = Rgba.Hex("#d7ccc8");
        p.Rect(0.24f, 0.02f, 0.16f, 0.52f, fur, 1f);
        p.Rect(0.6f, 0.02f, 0.16f, 0.52f, fur, 1f);
        p.Rect(0.28f, 0.08f, 0.08f, 0.38f, Pink, 1f);
        p.Rect(0.64f, 0.08f, 0.08f, 0.38f, Pink, 1f);
        p.Circle(0.5f, 0.64f, 0.3f, fur);
        Eyes(p, 0.58f, 0.12f, 0.05f);
        p.Poly(PinkDark, (0.45f, 0.68f), (0.55f, 0.68f), (0.5f, 0.74f));
        p.Rect(0.46f, 0.76f, 0.08f, 0.08f, White, 0.2f);
    }

    private static void SheepFace(ResourceIconPen p)
    {
        // Ten puffs stand 36 degrees apart on a circle of radius 0.33. Neighbouring centres are
        // about 0.2 apart and each puff is 0.28 wide, so they overlap and leave no gap in the
        // woolly edge.
        for (var k = 0; k < 10; k++)
        {
            var a = MathF.PI * 2 * k / 10f;
            p.Circle(0.5f + 0.33f * MathF.Cos(a), 0.48f + 0.33f * MathF.Sin(a), 0.14f, Fleece);
        }
        // The puffs only reach inwards to 0.19 from the centre, so this disc fills the hole they
        // leave.
        p.Circle(0.5f, 0.48f, 0.3f, Fleece);
        var face = Rgba.Hex("#4e4a47");
        p.Rect(0.16f, 0.4f, 0.2f, 0.1f, face, 1f);
        p.Rect(0.64f, 0.4f, 0.2f, 0.1f, face, 1f);
        p.Rect(0.34f, 0.32f, 0.32f, 0.46f, face, 0.9f);
        // Plain white dots are used instead of Eyes, whose dark discs would hardly show on this
        // dark face.
        p.Circle(0.42f, 0.48f, 0.04f, White);
        p.Circle(0.58f, 0.48f, 0.04f, White);
        p.Rect(0.44f, 0.66f, 0.12f, 0.04f, Ink, 0.5f);
    }

    /// <summary>
    /// The right ear is the left one with each x taken from 1, for example 0.14 becomes 0.86.
    /// Change both together to keep the face even.
    /// </summary>
    private static void PigFace(ResourceIconPen p)
    {
        p.Poly(PinkDark, (0.14f, 0.12f), (0.4f, 0.26f), (0.2f, 0.42f));
        p.Poly(PinkDark, (0.86f, 0.12f), (0.8f, 0.42f), (0.6f, 0.26f));
        p.Circle(0.5f, 0.54f, 0.38f, Pink);
        Eyes(p, 0.42f, 0.16f, 0.05f);
        p.Rect(0.32f, 0.56f, 0.36f, 0.24f, PinkDark, 1f);
        p.Circle(0.42f, 0.68f, 0.04f, Dark(PinkDark, 0.4f));
        p.Circle(0.58f, 0.68f, 0.04f, Dark(PinkDark, 0.4f));
    }

    /// <summary>
    /// Horns and ears come before the head, which covers their inner ends; each ear runs 0.04 under
    /// it.
    /// </summary>
    private static void CowFace(ResourceIconPen p)
    {
        var horn = Rgba.Hex("#f5e6c8");
        p.Poly(horn, (0.2f, 0.28f), (0.08f, 0.06f), (0.16f, 0.04f), (0.3f, 0.24f));
        p.Poly(horn, (0.8f, 0.28f), (0.7f, 0.24f), (0.84f, 0.04f), (0.92f, 0.06f));
        p.Rect(0.02f, 0.3f, 0.22f, 0.12f, Ink, 1f);
        p.Rect(0.76f, 0.3f, 0.22f, 0.12f, Ink, 1f);
        p.Rect(0.2f, 0.18f, 0.6f, 0.6f, Fleece, 0.8f);
        p.Circle(0.32f, 0.3f, 0.12f, Ink);
        p.Circle(0.7f, 0.44f, 0.08f, Ink);
        // The eyes must follow the patches. The right eye partly lies on a patch of the same Ink,
        // and there its white highlight is what makes it visible.
        Eyes(p, 0.44f, 0.14f, 0.05f);
        p.Rect(0.24f, 0.6f, 0.52f, 0.32f, Pink, 1f);
        p.Circle(0.38f, 0.74f, 0.04f, PinkDark);
        p.Circle(0.62f, 0.74f, 0.04f, PinkDark);
    }

    /// <summary>A yellow chick just out of its egg, the lower half of the shell still round it.</summary>
    private static void ChickInShell(ResourceIconPen p)
    {
        var chick = Rgba.Hex("#ffe066");
        p.Circle(0.5f, 0.42f, 0.26f, chick);
        p.Circle(0.4f, 0.36f, 0.04f, Ink);
        p.Circle(0.6f, 0.36f, 0.04f, Ink);
        p.Poly(Beak, (0.44f, 0.44f), (0.56f, 0.44f), (0.5f, 0.54f));
        // This cream colour is separate from the Shell field, which is the brown of the turtle's
        // shell.
        var shell = Rgba.Hex("#fffaf0");
        // Painted over the chick, whose body reaches down to 0.68, so that it seems to sit inside
        // the shell.
        HalfDisc(p, 0.5f, 0.6f, 0.34f, shell);
        // Five teeth of width 0.136 make 0.68, exactly the shell's width from 0.16 to 0.84. Their
        // bases lie at 0.61, just below the flat edge at 0.6, so no seam shows. A new shell radius
        // or tooth count needs a new step.
        for (var k = 0; k < 5; k++)
            p.Poly(shell, (0.16f + k * 0.136f, 0.61f), (0.296f + k * 0.136f, 0.61f), (0.228f + k * 0.136f, 0.5f));
    }

    /// <summary>A little rabbit sitting side on, one ear up and a round tail.</summary>
    private static void BunnySitting(ResourceIconPen p)
    {
        var fur = Rgba.Hex("#efebe9");
        p.Circle(0.44f, 0.66f, 0.26f, fur);
        p.Circle(0.18f, 0.72f, 0.09f, White);
        p.Circle(0.66f, 0.42f, 0.18f, fur);
        p.Rect(0.62f, 0.04f, 0.12f, 0.34f, fur, 1f);
        p.Rect(0.65f, 0.09f, 0.06f, 0.24f, Pink, 1f);
        p.Circle(0.72f, 0.4f, 0.04f, Ink);
        p.Circle(0.83f, 0.46f, 0.03f, PinkDark);
        p.Rect(0.5f, 0.86f, 0.28f, 0.08f, fur, 1f);
    }

    /// <summary>
    /// Draws two pairs of legs, where from and to are the left edges of the outermost ones. The
    /// defaults give 0.24, 0.34, 0.6 and 0.7. If they are less than 0.2 apart the inner legs change
    /// places. Callers draw the body afterwards, so that it covers the tops.
    /// </summary>
    private static void FourLegs(ResourceIconPen p, float top, float length, Rgba c, float from = 0.24f, float to = 0.7f)
    {
        foreach (var x in new[] { from, from + 0.1f, to - 0.1f, to })
            p.Rect(x, top, 0.06f, length, c, 0.4f);
    }

    private static void LambStanding(ResourceIconPen p)
    {
        var face = Rgba.Hex("#4e4a47");
        FourLegs(p, 0.62f, 0.3f, face);
        // The lower puffs hang below 0.62, where the legs start, and so hide the leg tops.
        foreach (var (x, y) in new[] { (0.26f, 0.46f), (0.42f, 0.38f), (0.58f, 0.4f), (0.34f, 0.6f), (0.52f, 0.6f), (0.66f, 0.54f), (0.18f, 0.56f) })
            p.Circle(x, y, 0.14f, Fleece);
        p.Rect(0.68f, 0.2f, 0.22f, 0.28f, face, 1f);
        p.Rect(0.62f, 0.24f, 0.1f, 0.06f, face, 1f);
        p.Circle(0.82f, 0.3f, 0.03f, White);
        p.Circle(0.72f, 0.56f, 0.05f, Rgba.Hex("#ffca28"));
    }

    private static void PigletStanding(ResourceIconPen p)
    {
        FourLegs(p, 0.62f, 0.26f, PinkDark);
        // The curly tail reaches x = 0.185, a little past the body's left end at 0.16, so the body
        // drawn next holds it on.
        p.Ring(0.12f, 0.44f, 0.04f, 0.065f, PinkDark);
        p.Rect(0.16f, 0.32f, 0.6f, 0.38f, Pink, 1f);
        p.Circle(0.72f, 0.44f, 0.18f, Pink);
        p.Poly(PinkDark, (0.64f, 0.3f), (0.74f, 0.16f), (0.78f, 0.32f));
        p.Rect(0.84f, 0.42f, 0.1f, 0.12f, PinkDark, 0.6f);
        p.Circle(0.74f, 0.4f, 0.03f, Ink);
    }

    private static void CalfStanding(ResourceIconPen p)
    {
        var coat = Rgba.Hex("#a1887f");
        FourLegs(p, 0.6f, 0.32f, Dark(coat, 0.25f));
        p.Rect(0.14f, 0.34f, 0.6f, 0.34f, coat, 0.5f);
        p.Circle(0.36f, 0.5f, 0.09f, Fleece);
        p.Rect(0.66f, 0.2f, 0.24f, 0.3f, coat, 0.6f);
        p.Rect(0.6f, 0.22f, 0.1f, 0.06f, Dark(coat, 0.2f), 1f);
        p.Rect(0.78f, 0.36f, 0.14f, 0.14f, Pink, 1f);
        p.Circle(0.76f, 0.3f, 0.03f, Ink);
        p.Line(0.14f, 0.38f, 0.06f, 0.58f, 0.03f, Dark(coat, 0.25f));
        p.Circle(0.66f, 0.58f, 0.05f, Rgba.Hex("#ffca28"));
    }

    /// <summary>The pink planet creature: a round body with one big eye and two feelers.</summary>
    private static void Pinky(ResourceIconPen p, float drop, float scale)
    {
        // Shrinks the drawing, keeps it centred across and puts its bottom edge at drop + 1.
        // BabyPinky's -0.28 and 0.6 give a corner at 0.2, 0.12 and a bottom at 0.72. A negative
        // drop lifts the creature. Everything below must use q, since shapes drawn on p would
        // ignore the scale.
        var q = p.Inner(0.5f - 0.5f * scale, drop + 1f - scale, scale);
        var body = Rgba.Hex("#ff6fb5");
        q.Line(0.38f, 0.3f, 0.26f, 0.08f, 0.04f, Dark(body, 0.3f));
        q.Line(0.62f, 0.3f, 0.74f, 0.08f, 0.04f, Dark(body, 0.3f));
        q.Circle(0.26f, 0.08f, 0.07f, FlameCore);
        q.Circle(0.74f, 0.08f, 0.07f, FlameCore);
        q.Rect(0.22f, 0.82f, 0.16f, 0.12f, Dark(body, 0.2f), 1f);
        q.Rect(0.62f, 0.82f, 0.16f, 0.12f, Dark(body, 0.2f), 1f);
        q.Circle(0.5f, 0.56f, 0.34f, body);
        q.Circle(0.5f, 0.5f, 0.16f, White);
        q.Circle(0.52f, 0.52f, 0.08f, Ink);
        q.Rect(0.38f, 0.74f, 0.24f, 0.05f, Dark(body, 0.45f), 1f);
    }

    /// <summary>The green slime creature that wears a turtle's shell.</summary>
    private static void Turtleslime(ResourceIconPen p, float drop, float scale)
    {
        // Placed by the same rule as Pinky: the baby's -0.1 and 0.64 give a corner at 0.18, 0.26
        // and a bottom at 0.9.
        var q = p.Inner(0.5f - 0.5f * scale, drop + 1f - scale, scale);
        q.Rect(0.08f, 0.56f, 0.84f, 0.38f, Slime, 1f);
        q.Circle(0.5f, 0.6f, 0.3f, Slime);
        HalfDisc(q, 0.5f, 0.5f, 0.34f, Slime);
        q.Circle(0.5f, 0.42f, 0.3f, Shell);
        foreach (var (x, y) in new[] { (0.5f, 0.3f), (0.34f, 0.42f), (0.66f, 0.42f), (0.5f, 0.52f) })
            q.Circle(x, y, 0.08f, Dark(Shell, 0.25f));
        q.Rect(0.14f, 0.5f, 0.72f, 0.06f, Dark(Shell, 0.35f), 1f);
        q.Circle(0.36f, 0.72f, 0.07f, White);
        q.Circle(0.64f, 0.72f, 0.07f, White);
        q.Circle(0.37f, 0.73f, 0.035f, Ink);
        q.Circle(0.65f, 0.73f, 0.035f, Ink);
    }

    /// <summary>A spotted egg with a small pink creature peeking out of its top.</summary>
    private static void BabyPinky(ResourceIconPen p)
    {
        // The creature goes first so that the egg can cover it. At this scale its eye is centred
        // at y = 0.42, level with the top of the egg's disc, so only the upper part peeks out.
        Pinky(p, -0.28f, 0.6f);
        var egg = Rgba.Hex("#fff3e0");
        p.Circle(0.5f, 0.7f, 0.28f, egg);
        // Squares off the shoulders of the disc to its full width of 0.56, which gives the broken
        // edge a straight line to stand on.
        p.Rect(0.22f, 0.5f, 0.56f, 0.2f, egg);
        foreach (var (x, y) in new[] { (0.36f, 0.66f), (0.6f, 0.74f), (0.46f, 0.86f), (0.68f, 0.58f) })
            p.Circle(x, y, 0.04f, Rgba.Hex("#ff8fc7"));
        // Four teeth of 0.14 span the same 0.56, from 0.22 to 0.78.
        for (var k = 0; k < 4; k++)
            p.Poly(egg, (0.22f + k * 0.14f, 0.51f), (0.36f + k * 0.14f, 0.51f), (0.29f + k * 0.14f, 0.43f));
    }

    /// <summary>A small slime drop with a tiny shell, and droplets round it.</summary>
    private static void BabyTurtleslime(ResourceIconPen p)
    {
        Turtleslime(p, -0.1f, 0.64f);
        // The droplets are drawn on p, so their places are fractions of the whole icon and do not
        // move with the creature's drop and scale.
        p.Circle(0.14f, 0.3f, 0.05f, Slime);
        p.Circle(0.86f, 0.36f, 0.04f, Slime);
        p.Circle(0.2f, 0.84f, 0.04f, Slime);
        p.Circle(0.84f, 0.82f, 0.05f, Slime);
    }

    /// <summary>
    /// The text is the number less 39, so 40 shows "1" and 48 shows "9". It is written out by hand,
    /// so a new or moved fish needs its text set too.
    /// </summary>
    private static Look? Fish(int id) => id switch
    {
        40 => L(Water, Minnow, "1"),
        41 => L(Water, Perch, "2"),
        42 => L(Water, Puffer, "3"),
        43 => L(Water, Clownfish, "4"),
        44 => L(Water, Flounder, "5"),
        45 => L(Water, Angelfish, "6"),
        46 => L(Water, Swordfish, "7"),
        47 => L(Water, Catfish, "8"),
        48 => L(Water, Goldfish, "9"),
        _ => null,
    };

    /// <summary>
    /// The tail starts at 0.74 and the body ends at 0.78; drawing the body second hides the join.
    /// </summary>
    private static void Minnow(ResourceIconPen p)
    {
        var scales = Rgba.Hex("#cfd8dc");
        p.Poly(Dark(scales, 0.2f), (0.74f, 0.5f), (0.94f, 0.36f), (0.94f, 0.64f));
        p.Poly(scales, (0.08f, 0.5f), (0.24f, 0.4f), (0.6f, 0.4f), (0.78f, 0.5f), (0.6f, 0.6f), (0.24f, 0.6f));
        p.Line(0.26f, 0.5f, 0.7f, 0.5f, 0.02f, Dark(scales, 0.3f));
        p.Circle(0.2f, 0.48f, 0.03f, Ink);
    }

    private static void Perch(ResourceIconPen p)
    {
        var scales = Rgba.Hex("#c0ca33");
        p.Poly(Rgba.Hex("#ef6c00"), (0.74f, 0.52f), (0.96f, 0.34f), (0.96f, 0.7f));
        // Each fin's base is as wide as the step of 0.1, so the four join into one run from 0.3 to
        // 0.7. The peak stands 0.04 from the left of its base, which makes the fins lean towards
        // the head.
        for (var k = 0; k < 4; k++) p.Poly(Rgba.Hex("#ef6c00"), (0.3f + k * 0.1f, 0.34f), (0.4f + k * 0.1f, 0.34f), (0.34f + k * 0.1f, 0.14f));
        p.Poly(scales, (0.06f, 0.52f), (0.22f, 0.32f), (0.6f, 0.3f), (0.8f, 0.52f), (0.6f, 0.74f), (0.22f, 0.72f));
        foreach (var x in new[] { 0.34f, 0.46f, 0.58f }) p.Line(x, 0.34f, x - 0.02f, 0.7f, 0.05f, Rgba.Hex("#33691e"));
        p.Circle(0.18f, 0.48f, 0.045f, Ink);
    }

    private static void Puffer(ResourceIconPen p)
    {
        var skin = Rgba.Hex("#ffd54f");
        // Twelve spines stand 30 degrees apart, each pointing away from the body's centre at 0.46,
        // 0.5.
        for (var k = 0; k < 12; k++)
        {
            var a = MathF.PI * 2 * k / 12f;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // The base corners are 0.3 out along the direction (c, s) and 0.06 to either side of
            // it; the tip is 0.44 out. For k = 0 that gives 0.76, 0.56 and 0.76, 0.44 with a tip
            // at 0.9, 0.5. The body disc of radius 0.33 then covers the bases.
            p.Poly(Dark(skin, 0.35f), (0.46f + 0.3f * c - 0.06f * s, 0.5f + 0.3f * s + 0.06f * c),
                (0.46f + 0.44f * c, 0.5f + 0.44f * s), (0.46f + 0.3f * c + 0.06f * s, 0.5f + 0.3f * s - 0.06f * c));
        }
        p.Circle(0.46f, 0.5f, 0.33f, skin);
        p.Circle(0.36f, 0.42f, 0.08f, White);
        p.Circle(0.34f, 0.42f, 0.045f, Ink);
        p.Circle(0.22f, 0.58f, 0.04f, Rgba.Hex("#d84315"));
        p.Poly(Light(skin, 0.4f), (0.4f, 0.66f), (0.6f, 0.62f), (0.56f, 0.76f));
    }

    private static void Clownfish(ResourceIconPen p)
    {
        var orange = Rgba.Hex("#ff7a1a");
        p.Circle(0.86f, 0.4f, 0.1f, orange);
        p.Circle(0.86f, 0.6f, 0.1f, orange);
        p.Circle(0.46f, 0.5f, 0.34f, orange);
        p.Circle(0.5f, 0.14f, 0.1f, orange);
        // Here h is half the band's height, chosen per x to stay within the round body. The first
        // band is 0.12 by 0.48 in Ink, with a white one of 0.08 by 0.44 on it, leaving a dark
        // border of 0.02 all round.
        foreach (var (x, h) in new[] { (0.28f, 0.24f), (0.56f, 0.3f) })
        {
            p.Rect(x - 0.06f, 0.5f - h, 0.12f, 2 * h, Ink, 1f);
            p.Rect(x - 0.04f, 0.5f - h + 0.02f, 0.08f, 2 * h - 0.04f, White, 1f);
        }
        p.Circle(0.2f, 0.44f, 0.04f, Ink);
    }

    private static void Flounder(ResourceIconPen p)
    {
        var skin = Rgba.Hex("#a1887f");
        p.Poly(Dark(skin, 0.2f), (0.72f, 0.5f), (0.92f, 0.36f), (0.92f, 0.64f));
        // Two discs on one centre, with radii 0.34 and 0.28, leave a darker fringe 0.06 wide.
        p.Circle(0.42f, 0.5f, 0.34f, Dark(skin, 0.2f));
        p.Circle(0.42f, 0.5f, 0.28f, skin);
        foreach (var (x, y) in new[] { (0.34f, 0.6f), (0.5f, 0.62f), (0.56f, 0.46f), (0.3f, 0.46f), (0.46f, 0.74f) })
            p.Circle(x, y, 0.035f, Rgba.Hex("#ffab91"));
        p.Circle(0.36f, 0.3f, 0.05f, White);
        p.Circle(0.48f, 0.28f, 0.05f, White);
        p.Circle(0.36f, 0.3f, 0.025f, Ink);
        p.Circle(0.48f, 0.28f, 0.025f, Ink);
    }

    private static void Angelfish(ResourceIconPen p)
    {
        var skin = Rgba.Hex("#e1bee7");
        p.Poly(Rgba.Hex("#ba68c8"), (0.5f, 0.3f), (0.8f, 0.02f), (0.66f, 0.42f));
        p.Poly(Rgba.Hex("#ba68c8"), (0.5f, 0.7f), (0.66f, 0.58f), (0.8f, 0.98f));
        p.Poly(Rgba.Hex("#ba68c8"), (0.7f, 0.5f), (0.9f, 0.38f), (0.9f, 0.62f));
        p.Poly(skin, (0.12f, 0.5f), (0.5f, 0.2f), (0.74f, 0.5f), (0.5f, 0.8f));
        // The stripes stop short of the body's slanting edges: at x = 0.42 the body begins near
        // 0.26 and the stripe at 0.28. A longer stripe would stick out.
        p.Line(0.42f, 0.28f, 0.42f, 0.72f, 0.05f, Rgba.Hex("#6a1b9a"));
        p.Line(0.58f, 0.34f, 0.58f, 0.66f, 0.05f, Rgba.Hex("#6a1b9a"));
        p.Circle(0.26f, 0.46f, 0.04f, Ink);
    }

    private static void Swordfish(ResourceIconPen p)
    {
        var skin = Rgba.Hex("#90a4ae");
        p.Line(0.02f, 0.5f, 0.3f, 0.5f, 0.035f, Dark(skin, 0.3f));
        // A notched tail is not convex, so it is made of two triangles that meet along y = 0.5.
        p.Poly(skin, (0.84f, 0.5f), (0.98f, 0.26f), (0.92f, 0.5f));
        p.Poly(skin, (0.84f, 0.5f), (0.92f, 0.5f), (0.98f, 0.74f));
        p.Poly(Dark(skin, 0.25f), (0.4f, 0.42f), (0.52f, 0.16f), (0.6f, 0.42f));
        p.Poly(skin, (0.24f, 0.5f), (0.36f, 0.4f), (0.7f, 0.42f), (0.88f, 0.5f), (0.7f, 0.58f), (0.36f, 0.6f));
        p.Poly(Light(skin, 0.5f), (0.3f, 0.52f), (0.7f, 0.52f), (0.62f, 0.58f), (0.36f, 0.58f));
        p.Circle(0.33f, 0.47f, 0.025f, Ink);
    }

    private static void Catfish(ResourceIconPen p)
    {
        var skin = Rgba.Hex("#8d7b68");
        p.Poly(Dark(skin, 0.2f), (0.76f, 0.52f), (0.96f, 0.4f), (0.96f, 0.7f));
        p.Poly(skin, (0.1f, 0.46f), (0.2f, 0.36f), (0.7f, 0.4f), (0.8f, 0.52f), (0.7f, 0.64f), (0.2f, 0.66f), (0.08f, 0.58f));
        p.Line(0.12f, 0.5f, 0.02f, 0.36f, 0.02f, Ink);
        p.Line(0.12f, 0.54f, 0.02f, 0.7f, 0.02f, Ink);
        p.Line(0.16f, 0.6f, 0.1f, 0.82f, 0.02f, Ink);
        p.Circle(0.22f, 0.46f, 0.03f, FlameCore);
        // The pale belly keeps just inside the body's lower edge; lowering its points would spill
        // it outside.
        p.Poly(Light(skin, 0.35f), (0.22f, 0.6f), (0.66f, 0.58f), (0.6f, 0.64f), (0.24f, 0.65f));
    }

    private static void Goldfish(ResourceIconPen p)
    {
        var gold = Rgba.Hex("#ffb300");
        // Split into two triangles along y = 0.5 for the same reason as the swordfish's tail.
        p.Poly(Light(gold, 0.2f), (0.62f, 0.5f), (0.96f, 0.16f), (0.9f, 0.5f));
        p.Poly(Light(gold, 0.2f), (0.62f, 0.5f), (0.9f, 0.5f), (0.96f, 0.84f));
        p.Circle(0.4f, 0.52f, 0.26f, gold);
        p.Poly(Dark(gold, 0.15f), (0.32f, 0.28f), (0.5f, 0.12f), (0.56f, 0.3f));
        p.Circle(0.26f, 0.46f, 0.05f, Ink);
        p.Rect(0.17f, 0.18f, 0.22f, 0.07f, FlameCore);
        // The spikes are 0.07 wide and start 0.075 apart, so they fill the band exactly from 0.17
        // to 0.39. Their bases dip 0.01 into it to avoid a gap.
        foreach (var x in new[] { 0.17f, 0.245f, 0.32f }) p.Poly(FlameCore, (x, 0.19f), (x + 0.035f, 0.06f), (x + 0.07f, 0.19f));
    }
}
