/*
 * Draws the boost icons and builds the store rows and the indicators that show them. Two
 * numberings run through it: a kind, 1 to 5, indexes the colours, names and icons, whose slot 0 is
 * a filler; an item, 0 to 14, is one store row, with kind item / 3 + 1 and tier item % 3. Register
 * provides the icon sheet and the indicator template, while Row is called for each item with the
 * icons passed in. Children are bound by position, so the order of creation in Row and
 * BuildIndicators is part of the contract.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The boost icons (one per kind), the item rows of the store's boosts tab and the running-boost
/// indicators beside the top bar, built in the child order <see cref="boost_store"/> and
/// <see cref="boostUI"/> bind by index.
/// </summary>
internal static class BoostArt
{
    public const string IconsPath = "sprites/boostIcons";
    public const string IndicatorsPath = "ui/boostUI";

    private static readonly Rgba Coin = Rgba.Hex("#ffcf4a");
    private static readonly Rgba CoinEdge = Rgba.Hex("#d99a1e");
    private static readonly Rgba Bolt = Rgba.Hex("#fff36b");

    /// <summary>Family colour of each kind, 1..5.</summary>
    private static readonly Rgba[] KindColor =
        [Rgba.Hex("#888888"), Rgba.Hex("#f0a030"), Rgba.Hex("#e8603c"), Rgba.Hex("#4caf50"), Rgba.Hex("#5b8def"), Rgba.Hex("#9b6bd6")];

    /// <summary>
    /// The empty first entry keeps the kind usable as the index; a new kind needs an entry here, in
    /// KindColor and in Icon, and a wider range in Register.
    /// </summary>
    private static readonly string[] KindName = ["", "MONEY", "INCOME SPEED", "AUTO COLLECT", "EVENT SPEED", "BUILD SPEED"];

    /// <summary>Diamond price of each item by tier; the automatic collection costs by its minutes.</summary>
    private static readonly int[] TierPrice = [10, 20, 35];
    private static readonly int[] AutoPrice = [10, 20, 30];

    public static void Register(Assets assets)
    {
        // Yields six sprites, for 0 to 5. Slot 0 falls to the last case of Icon, an empty picture,
        // so that icons[kind] needs no shift.
        assets.RegisterSprites(IconsPath, () => Enumerable.Range(0, 6).Select(Icon).ToArray());
        assets.RegisterTemplate(IndicatorsPath, BuildIndicators);
    }

    /// <summary>The icon of a kind (index 0 is unused, so the kind is the index).</summary>
    private static Sprite Icon(int kind) => kind switch
    {
        BoostKind.MoneyNumber => IconKit.Badge("boost money", KindColor[kind],
            [.. CoinShapes(0.42f, 0.5f), new TextShape("x", 0.74f, 0.36f, 0.28f, Rgba.White)]),
        BoostKind.MoneySpeed => IconKit.Badge("boost income speed", KindColor[kind],
            [.. CoinShapes(0.4f, 0.52f), .. BoltShapes(0.68f, 0.5f)]),
        BoostKind.MoneyAuto => IconKit.Badge("boost auto collect", KindColor[kind],
        [
            .. CoinShapes(0.5f, 0.36f),
            new RectShape(0.26f, 0.58f, 0.48f, 0.12f, Rgba.White, 0.5f),     // palm
            new RectShape(0.26f, 0.5f, 0.1f, 0.16f, Rgba.White, 0.5f),       // thumb
            new RingShape(0.5f, 0.5f, 0.33f, 0.37f, Rgba.White.WithAlpha(170)),
        ]),
        BoostKind.EventSpeed => IconKit.Badge("boost event speed", KindColor[kind],
        [
            new CircleShape(0.44f, 0.5f, 0.26f, Rgba.White),
            new RingShape(0.44f, 0.5f, 0.22f, 0.26f, IconKit.Outline),
            new LineShape(0.44f, 0.5f, 0.44f, 0.32f, 0.05f, IconKit.Outline),
            new LineShape(0.44f, 0.5f, 0.58f, 0.56f, 0.05f, IconKit.Outline),
            .. BoltShapes(0.74f, 0.5f),
        ]),
        BoostKind.BuildSpeed => IconKit.Badge("boost build speed", KindColor[kind],
        [
            new LineShape(0.3f, 0.74f, 0.56f, 0.42f, 0.08f, Rgba.Hex("#8d5a2b")),
            new PolygonShape([(0.46f, 0.26f), (0.7f, 0.44f), (0.62f, 0.54f), (0.38f, 0.36f)], Rgba.Hex("#c9ced6")),
            .. BoltShapes(0.74f, 0.62f),
        ]),
        _ => IconKit.Plain("boost none", []),
    };

    /// <summary>
    /// Later shapes cover earlier ones: the smaller disc over the larger leaves a rim of 0.04 in
    /// the edge colour.
    /// </summary>
    private static SpriteShape[] CoinShapes(float x, float y) =>
    [
        new CircleShape(x, y, 0.22f, CoinEdge),
        new CircleShape(x, y, 0.18f, Coin),
        new TextShape("$", x, y, 0.24f, CoinEdge),
    ];

    // Two triangles: the polygon fill takes convex outlines only.
    private static SpriteShape[] BoltShapes(float x, float y) =>
    [
        new PolygonShape([(x + 0.07f, y - 0.24f), (x - 0.1f, y + 0.05f), (x + 0.05f, y + 0.01f)], Bolt),
        new PolygonShape([(x - 0.07f, y + 0.24f), (x + 0.1f, y - 0.05f), (x - 0.05f, y - 0.01f)], Bolt),
    ];

    public static readonly Sprite Tick = new("ui/tick",
    [
        new CircleShape(0.5f, 0.5f, 0.46f, Rgba.Hex("#4caf50")),
        new LineShape(0.28f, 0.52f, 0.44f, 0.68f, 0.1f, Rgba.White),
        new LineShape(0.44f, 0.68f, 0.74f, 0.34f, 0.1f, Rgba.White),
    ]);

    public static readonly Sprite Video = new("ui/video",
    [
        new RectShape(0.08f, 0.2f, 0.84f, 0.6f, Rgba.Hex("#e8453c"), 0.3f),
        new PolygonShape([(0.4f, 0.34f), (0.66f, 0.5f), (0.4f, 0.66f)], Rgba.White),
    ]);

    /// <summary>
    /// The last polygon is a half-transparent darker layer over the base, which shades the part
    /// below the gem's widest line.
    /// </summary>
    public static readonly Sprite Gem = new("ui/store gem",
    [
        new PolygonShape([(0.22f, 0.3f), (0.78f, 0.3f), (0.94f, 0.44f), (0.5f, 0.92f), (0.06f, 0.44f)], Rgba.Hex("#3fb8f0")),
        new PolygonShape([(0.22f, 0.3f), (0.5f, 0.3f), (0.36f, 0.44f), (0.06f, 0.44f)], Rgba.Hex("#9be3ff")),
        new PolygonShape([(0.06f, 0.44f), (0.94f, 0.44f), (0.5f, 0.92f)], Rgba.Hex("#2a9bd6").WithAlpha(120)),
    ]);

    /// <summary>
    /// Item 7 is kind 3 (7 / 3 + 1), the automatic collection, in tier 1, so it costs AutoPrice[1]
    /// = 20; item 5 is kind 2 in tier 2 and costs TierPrice[2] = 35.
    /// </summary>
    public static int Price(int item) => item / 3 + 1 == BoostKind.MoneyAuto ? AutoPrice[item % 3] : TierPrice[item % 3];

    /// <summary>
    /// One item row: 0 count badge (its child 0 the count), 1 icon, 2 name, 3 price label, 4 owned mark,
    /// 5 advert icon. The row's tap goes to the store with the item's index.
    /// </summary>
    public static void Row(World w, GameObject page, int item, IReadOnlyList<Sprite> icons)
    {
        var kind = item / 3 + 1;
        // One entry per item: a multiplier, except for items 6 to 8, the automatic collection,
        // where it is minutes. An item outside 0 to 14 throws here.
        var strength = new[] { 2, 3, 4, 2, 3, 4, 1, 2, 3, 2, 3, 4, 2, 3, 4 }[item];
        var column = item % 3;
        var line = item / 3;
        var tap = Btn(w, page, "boost " + item, Top, V(-206 + 206 * column, -74 - 148 * line), V(196, 140), Paper);
        var row = tap.gameObject;

        var badge = Img(w, row, "count", TopRight, V(-18, -18), V(40, 40), AlertRed, Pill);          // 0
        Label(w, badge.gameObject, "number", "0", 20, Rgba.White, Center, V(0, 0), V(40, 36), bold: true);   // 0/0
        badge.gameObject.SetActive(false);
        Img(w, row, "icon", Left, V(46, 12), V(72, 72), Rgba.White, icons[kind]);                             // 1
        // Item 7 reads AUTO COLLECT over 2 min, item 5 INCOME SPEED over x4.
        var name = kind == BoostKind.MoneyAuto ? KindName[kind] + "\n" + strength + " min" : KindName[kind] + "\nx" + strength;
        Label(w, row, "name", name, 17, Ink, Right, V(-56, 12), V(108, 70), bold: true);                   // 2
        var price = Label(w, row, "price", Price(item).ToString(System.Globalization.CultureInfo.InvariantCulture),
            24, Rgba.Hex("#17669e"), Bottom, V(14, 26), V(100, 34), bold: true);                              // 3
        // A child of the price label, so hiding the price hides the gem with it and the row's own
        // child numbers stay as they are.
        Img(w, price.gameObject, "gem", Left, V(-4, 0), V(28, 28), Rgba.White, Gem);
        // This mark and the advert icon take the same place at the bottom as the price, so both
        // start hidden and the price shows first.
        var owned = Img(w, row, "owned", Bottom, V(0, 26), V(34, 34), Rgba.White, Tick);                      // 4
        owned.gameObject.SetActive(false);
        var advert = Img(w, row, "advert", Bottom, V(0, 26), V(56, 40), Rgba.White, Video);                   // 5
        advert.gameObject.SetActive(false);

        // The store is looked up through the parents at the time of the tap, so the row can be
        // built before a store is above it; with none there, the tap does nothing. Each call has
        // its own item, so each row reports its own index.
        tap.onClick.AddListener(() => row.GetComponentInParent<boost_store>()?.clickBoost(item));
    }

    /// <summary>The five indicators, hidden until their kind runs: 0 time text, 1 value text, 2 icon.</summary>
    private static void BuildIndicators(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().Place(TopLeft, HudLayout.BoostColumn, V(120, 480));
        // Running boosts stack from the top, whichever kinds they are.
        var column = root.AddComponent<VerticalLayoutGroup>();
        column.spacing = 8;
        // Reads the sheet that Register put under the same path, so the icons must be registered
        // in this World's assets before the template is built.
        var icons = w.Assets.LoadSprites(IconsPath);
        for (var kind = BoostKind.MoneyNumber; kind <= BoostKind.BuildSpeed; kind++)
        {
            var indicator = Img(w, root, "boost " + kind, Top, V(0, -48 - 94 * (kind - 1)), V(112, 88), Rgba.Hex("#2b2f3acc"), Rounded).gameObject;
            Label(w, indicator, "time", "-", 17, Rgba.White, Bottom, V(0, 14), V(110, 26), bold: true);     // 0
            // Automatic collection has no multiplier to show, so it reads ON; the others start as
            // an x over a 2.
            var value = Label(w, indicator, "value", kind == BoostKind.MoneyAuto ? "ON" : "x\n2", 18, Bolt,
                Right, V(-22, 8), V(44, 56), bold: true);                                                        // 1
            value.alignment = TextAnchor.MiddleCenter;
            Img(w, indicator, "icon", Left, V(32, 10), V(54, 54), Rgba.White, icons[kind]);                     // 2
            // Only a display: taps go through to the town.
            foreach (var graphic in indicator.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
            indicator.AddComponent<HudArea>();
            // Switched off last, once its children are complete; the layout then stacks just the
            // indicators that are active.
            indicator.SetActive(false);
        }
        root.AddComponent<boostUI>();
    }
}
