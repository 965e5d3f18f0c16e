/*
 * Registers three templates and builds each by filling the root object it is handed: the action
 * card, the building panel and the timer above a building. Child order is the contract with the
 * components MenuItem, housePanel and SliderHouse, so nodes may be restyled freely but not
 * reordered. Alternative states, such as start, finish and collect, are all built at once on the
 * same spot, with only the default one active. The colours declared here also serve other windows.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The action card, the building panel and the task timer, built in the child order the components
/// bind by index.
/// </summary>
internal static class MenuTemplates
{
    /// <summary>
    /// BuildCard creates this many slots up front, so a card's need slots have the indexes 0 to 9.
    /// </summary>
    public const int NeedSlots = 10;

    /// <summary>
    /// Window and Gold also colour the item panel and the main buttons' art, and BuyGreen the build
    /// button, so a change here shows there too.
    /// </summary>
    public static readonly Rgba CardTop = Rgba.Hex("#fff3d6");
    public static readonly Rgba CardBottom = Rgba.Hex("#f4e3bd");
    public static readonly Rgba BuyGreen = Rgba.Hex("#8fe38f");
    public static readonly Rgba Diamond = Rgba.Hex("#6fd3ff");
    public static readonly Rgba Gold = Rgba.Hex("#ffcf4a");
    public static readonly Rgba Window = Rgba.Hex("#fffaf0");
    public static readonly Rgba Header = Rgba.Hex("#3a6bdc");

    /// <summary>
    /// The builders return nothing; what they hang on the root is the template. The names are
    /// lookup keys and must match those used to ask for the templates.
    /// </summary>
    public static void Register(Assets assets)
    {
        assets.RegisterTemplate("menu/menuItem", BuildCard);
        assets.RegisterTemplate("menu/housePanel", BuildPanel);
        assets.RegisterTemplate("menu/sliderHouse", BuildTimer);
    }

    /// <summary>
    /// The card is two strips that fill its height exactly: 150 for the top and 86 for the bottom
    /// make 236. Each strip is placed by its centre, hence -75 and 43; changing one height means
    /// changing all of these numbers.
    /// </summary>
    private static void BuildCard(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().sizeDelta = V(650, 236);
        root.AddComponent<MenuItem>();

        var top = Img(w, root, "top", Top, V(0, -75), V(650, 150), CardTop).gameObject;            // 0
        var icon = Img(w, top, "icon", Left, V(72, 0), V(116, 116), Rgba.White, null);     // 0/0
        icon.sprite = null;
        // A child of the icon rather than of the strip, so it moves with the icon and leaves the
        // strip's indexes alone.
        var badge = PillLabel(w, icon.gameObject, "new", "NEW", 20, Rgba.White, AlertRed, TopRight, V(-6, -10), V(70, 30)); // 0/0/0
        badge.gameObject.SetActive(false);

        var buy = Btn(w, top, "buy", Right, V(-104, -8), V(184, 96), BuyGreen);             // 0/1
        Label(w, buy.gameObject, "label", "START", 26, Ink, Center, V(0, 14), V(180, 40), bold: true); // 0/1/0: event cards keep it
        Label(w, buy.gameObject, "time", "00 : 00", 20, Ink, Center, V(0, -20), V(180, 30)); // 0/1/1

        // Start, finish and collect share one rectangle, so only one of them may be active at a
        // time; the card begins with start.
        var fast = Btn(w, top, "fast", Right, V(-104, -8), V(184, 96), Diamond);            // 0/2
        Img(w, fast.gameObject, "gem", Left, V(30, -14), V(34, 34), Rgba.White, Gem);        // 0/2/0
        Label(w, fast.gameObject, "label", "FINISH", 24, Ink, Center, V(0, 16), V(180, 36), bold: true); // 0/2/1
        Label(w, fast.gameObject, "price", "50", 24, Ink, Center, V(12, -16), V(120, 34), bold: true);   // 0/2/2
        fast.gameObject.SetActive(false);

        var collect = Btn(w, top, "collect", Right, V(-104, -8), V(184, 96), Gold);         // 0/3
        Label(w, collect.gameObject, "label", "COLLECT", 26, Ink, Center, V(0, 0), V(180, 40), bold: true);
        collect.gameObject.SetActive(false);

        // Sits 16 higher and is 24 lower in height than the other buttons, to make room for the
        // "plain" button hanging below it. That one reaches down to -72 from the strip's middle,
        // just inside the strip's edge at -75.
        var offer = Btn(w, top, "offer", Right, V(-104, 8), V(184, 72), Rgba.Hex("#7b45c9")); // 0/4
        // The badge image is clear and only holds the multiplier, so the offer's purple shows
        // through.
        var offerBadge = Img(w, offer.gameObject, "badge", Center, V(0, 0), V(120, 56), Rgba.Clear, Solid); // 0/4/0
        Label(w, offerBadge.gameObject, "multiplier", "2x", 30, Rgba.White, Center, V(0, 0), V(120, 50), bold: true); // 0/4/0/0
        var plain = Btn(w, offer.gameObject, "plain", Bottom, V(0, -26), V(140, 36), Rgba.Hex("#e6e6e6")); // 0/4/1
        Label(w, plain.gameObject, "label", "no, thanks", 18, Ink, Center, V(0, 0), V(140, 32));
        offer.gameObject.SetActive(false);

        // Between the icon's new-card badge and the buy button, over the options line: a long title
        // wraps onto two lines and is drawn smaller when even two lines cannot hold it.
        var title = Label(w, top, "title", "", 30, Ink, TopLeft, V(309, -36), V(278, 68), bold: true); // 0/5
        // The title's box runs from 309 - 139 = 170 to 448. The new-card badge ends at 159 and the
        // buy button starts at 650 - 104 - 92 = 454, so there is hardly any width to gain; long
        // titles shrink from 30 down to 20 instead.
        title.minFontSize = 20;
        var options = Node(w, top, "options", TopLeft, V(330, -96), V(380, 44));            // 0/6
        Label(w, options, "text", "", 24, GainGreen, Left, V(110, 0), V(220, 40), bold: true); // 0/6/0
        var optionIcon = Img(w, options, "icon", Left, V(236, 0), V(40, 40), Rgba.White, null); // 0/6/1
        optionIcon.gameObject.SetActive(false);
        var list = Btn(w, options, "list", Left, V(300, 0), V(44, 44), Rgba.Hex("#ffd98a"));  // 0/6/2
        Label(w, list.gameObject, "label", "?", 26, Ink, Center, V(0, 0), V(40, 40), bold: true);
        list.gameObject.SetActive(false);

        var free = Btn(w, top, "free", Right, V(-300, -8), V(120, 70), Rgba.Hex("#ffb347")); // 0/7
        Label(w, free.gameObject, "label", "FREE", 24, Ink, Center, V(0, 0), V(116, 40), bold: true);
        free.gameObject.SetActive(false);

        var bottom = Img(w, root, "bottom", Bottom, V(0, 43), V(650, 86), CardBottom).gameObject;     // 1
        var needs = Node(w, bottom, "needs", Center, V(0, 0), V(630, 76));                   // 1/0
        // The layout group places the slots, which is why they are all created at (0, 0). With
        // padding 8, width 60 and spacing 6, slot k starts at 8 + 66k, so slot 2 starts at 140.
        var row = needs.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 6;
        row.padding.left = 8;
        for (var k = 0; k < NeedSlots; k++)
        {
            var slot = Node(w, needs, "need" + k, Left, V(0, 0), V(60, 70));
            Label(w, slot, "amount", "", 18, Ink, Bottom, V(0, 12), V(60, 24), bold: true); // amount
            Img(w, slot, "icon", Top, V(0, -22), V(40, 40), Rgba.White, null);             // icon
        }

        // Needs, timer and hint lie over one another in the bottom strip. Needs is the one left
        // active, and showing another means hiding it.
        var timer = Node(w, bottom, "timer", Center, V(0, 0), V(620, 70));                   // 1/1
        var slider = Node(w, timer, "slider", Center, V(0, 0), V(600, 44));                  // 1/1/0
        var progress = slider.AddComponent<Slider>();
        Img(w, slider, "back", Center, V(0, 0), V(600, 44), Rgba.Hex("#d9c9a3"));            // 1/1/0/0
        // The inset of 4 leaves the back visible as a frame around the fill. The time label comes
        // after it, so the text is drawn above the bar.
        var fillArea = Stretch(w, slider, "fillArea", 4);                                    // 1/1/0/1
        var fill = Stretch(w, fillArea, "fill");                                             // 1/1/0/1/0
        Picture(fill, Rgba.Hex("#ffe27a"), Rounded);
        // The slider moves only the rectangle it is given here; without this link the bar would
        // not follow its value.
        progress.fillRect = fill.GetComponent<RectTransform>();
        Label(w, slider, "time", "00 : 00", 24, Ink, Center, V(0, 0), V(600, 40), bold: true); // 1/1/0/2
        timer.SetActive(false);

        // Until the needed step is the next one the hint keeps this content: a lock and a promise.
        var hint = Node(w, bottom, "needBuild", Center, V(0, 0), V(620, 70));                // 1/2
        Img(w, hint, "icon", Left, V(40, 0), V(56, 56), Rgba.Hex("#8d8a84"), Lock);
        Label(w, hint, "text", "Opens later in the story", 24, Rgba.Hex("#8a2a1c"), Left, V(330, 0), V(520, 40), bold: true);
        hint.SetActive(false);
    }

    /// <summary>
    /// The body's 780 units are shared out from the top: header 0 to 80, info 90 to 150, cards 160
    /// to 660, money 665 to 775. A taller block has to take its space from a neighbour or from a
    /// taller body.
    /// </summary>
    private static void BuildPanel(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().Stretch();
        // The shade only dims the town: taps pass through it, so a second tap on the building closes the panel.
        Picture(root, Shade, Solid).raycastTarget = false;
        // Created before the body because the close button's listener, further down, captures it.
        var panel = root.AddComponent<housePanel>();

        var body = Img(w, root, "body", Bottom, V(0, 400), V(700, 780), Window).gameObject;  // 0
        var header = Img(w, body, "header", Top, V(0, -40), V(700, 80), Header);             // 0/0
        Label(w, header.gameObject, "title", "", 34, Rgba.White, Center, V(0, 0), V(600, 60), bold: true); // 0/0/0

        var info = Node(w, body, "info", Top, V(0, -120), V(680, 60));                       // 0/1
        // Places the four labels side by side, so their own positions stay at zero. The icon and
        // the info button hang on the options label and move with it.
        var infoRow = info.AddComponent<HorizontalLayoutGroup>();
        infoRow.spacing = 12;
        infoRow.padding.left = 12;
        Label(w, info, "level", "", 24, Ink, Left, V(0, 0), V(140, 50), bold: true);          // 0/1/0
        Label(w, info, "events", "", 24, Ink, Left, V(0, 0), V(150, 50));                     // 0/1/1
        Label(w, info, "money", "", 24, GainGreen, Left, V(0, 0), V(200, 50), bold: true); // 0/1/2
        var options = Label(w, info, "options", "", 24, Ink, Left, V(0, 0), V(110, 50), bold: true); // 0/1/3
        // The Bank shows its bar count with this icon; the People house puts its own in.
        var goldBar = w.Assets.LoadSprites("sprites/menuResources") is { Count: > GoldBarItem } icons ? icons[GoldBarItem] : null;
        // goldBar is null when the sprite list is null or has 108 entries or fewer, since index
        // 108 needs a count of at least 109. The image is then built without a picture instead of
        // the whole panel failing.
        Img(w, options.gameObject, "icon", Right, V(10, 0), V(40, 40), Rgba.White, goldBar);                   // 0/1/3/0
        var bankButton = Btn(w, options.gameObject, "info", Right, V(60, 0), V(44, 44), Rgba.Hex("#ffd98a")); // 0/1/3/1
        Label(w, bankButton.gameObject, "label", "i", 26, Ink, Center, V(0, 0), V(40, 40), bold: true);
        bankButton.gameObject.SetActive(false);

        var scroll = Node(w, body, "cards", Top, V(0, -410), V(680, 500));                   // 0/2
        var viewport = Stretch(w, scroll, "viewport");                                       // 0/2/0
        var content = Node(w, viewport, "content", Top, V(0, 0), V(660, 500));                // 0/2/0/0
        // With the pivot on the top edge, the content stays pinned to the top of the viewport and
        // grows downwards as fitContent adapts its height to the cards. With a centred pivot it
        // would grow both ways and push the first cards out of view.
        content.GetComponent<RectTransform>()!.pivot = V(0.5f, 1f);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.spacing = 10;
        column.fitContent = true;
        column.childAlignment = TextAnchor.UpperCenter;
        var cards = viewport.AddComponent<ScrollList>();
        cards.content = content.GetComponent<RectTransform>();
        // The hint and its sign belong to the scroll node, not to the content, so the sign stays
        // in place while the cards move. It is created after the viewport and is drawn over the
        // cards.
        var hint = scroll.AddComponent<ScrollHint>();
        hint.list = cards;
        hint.sign = MoreBelow(w, scroll);                                                    // 0/2/1

        var moneyArea = Node(w, body, "moneyArea", Bottom, V(0, 60), V(680, 110));           // 0/3
        var money = Node(w, moneyArea, "money", Center, V(0, 0), V(680, 110));               // 0/3/0
        var levelUp = Btn(w, money, "levelUp", Left, V(130, 0), V(240, 96), Rgba.Hex("#9be59b")); // 0/3/0/0
        levelUp.gameObject.AddComponent<moneyUpgradeButton>();
        Label(w, levelUp.gameObject, "price", "", 26, Ink, Center, V(0, 16), V(230, 40), bold: true); // 0/3/0/0/0
        Label(w, levelUp.gameObject, "gain", "", 22, GainGreen, Center, V(0, -20), V(230, 34)); // 0/3/0/0/1
        // The bar and the collect button are both centred 190 from the right edge. The button is
        // later in order and covers the middle of the bar when it is shown.
        var bar = Node(w, money, "cycle", Right, V(-190, 0), V(340, 40));                    // 0/3/0/1
        var cycle = bar.AddComponent<Slider>();
        Img(w, bar, "back", Center, V(0, 0), V(340, 40), Rgba.Hex("#d9d2c0"));
        var cycleFill = Stretch(w, Stretch(w, bar, "fillArea", 4), "fill");
        Picture(cycleFill, Rgba.Hex("#7ed37e"), Rounded);
        cycle.fillRect = cycleFill.GetComponent<RectTransform>();
        var collect = Btn(w, money, "collect", Right, V(-190, 0), V(240, 80), Gold);          // 0/3/0/2
        Label(w, collect.gameObject, "label", "COLLECT $", 26, Ink, Center, V(0, 0), V(230, 40), bold: true);
        collect.gameObject.SetActive(false);

        // Centred 40 from the top and right edges, which leaves 10 around the 60 wide button
        // inside the 80 high header. Being the last child, it is drawn over the header.
        var close = Btn(w, body, "close", TopRight, V(-40, -40), V(60, 60), CloseRed); // 0/4
        Label(w, close.gameObject, "label", "X", 30, Rgba.White, Center, V(0, 0), V(56, 56), bold: true);
        close.onClick.AddListener(() => panel.showHidePanel(false));
        // Hides the body only; the root with housePanel stays active.
        body.SetActive(false);
    }

    /// <summary>
    /// y runs downwards, so two strokes that meet at 0.62 from ends at 0.38 point down.
    /// </summary>
    private static readonly Sprite Chevron = new("ui/more below",
    [
        new LineShape(0.3f, 0.38f, 0.5f, 0.62f, 0.1f, Rgba.White),
        new LineShape(0.5f, 0.62f, 0.7f, 0.38f, 0.1f, Rgba.White),
    ]);

    /// <summary>The sign that the card list goes on below: a dark tab with a chevron over the list's lower edge.</summary>
    private static GameObject MoreBelow(World w, GameObject scroll)
    {
        var tab = Img(w, scroll, "more", Bottom, V(0, 8), V(88, 40), Rgba.Hex("#2b2f3add"), Pill);
        Img(w, tab.gameObject, "chevron", Center, V(0, 1), V(40, 34), Rgba.White, Chevron);
        // Only a sign: a drag that starts on it still scrolls the list.
        foreach (var graphic in tab.gameObject.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        // Starts hidden; BuildPanel hands the tab to the ScrollHint as its sign.
        tab.gameObject.SetActive(false);
        return tab.gameObject;
    }

    /// <summary>A small world-space widget floating above its building, about a unit across.</summary>
    private static void BuildTimer(GameObject root)
    {
        var w = root.World;
        var canvas = root.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.rectTransform.sizeDelta = V(120, 120);
        // Turns canvas units into world units: 120 times 0.011 is 1.32. The size and the scale
        // have to be changed together to keep the widget's size in the town.
        root.transform.localScale = new System.Numerics.Vector3(0.011f);
        // The list must hold entry 0 and the two entries named by EffectArt, because indexing past
        // its end throws and the template would not be built.
        var look = w.Assets.LoadSprites("sprites/sliders");
        Picture(root, Rgba.White, look[EffectArt.TimerBackdrop]);
        // The button sits on the root, so the widget as a whole takes the tap, whichever state it
        // shows.
        root.AddComponent<Button>();
        var collect = Img(w, root, "collect", Center, V(0, 0), V(120, 120), Rgba.White, look[0]); // 0
        collect.gameObject.SetActive(false);
        // At 96 inside the 120 wide backdrop, the dial leaves a rim of 12 all round.
        var progress = Img(w, root, "progress", Center, V(0, 0), V(96, 96), Rgba.White, look[EffectArt.TimerFill]); // 1
        // The radial fill uncovers the picture as a pie slice, clockwise, in proportion to the
        // fill amount.
        progress.fillMethod = FillMethod.Radial360;
        progress.fillClockwise = true;
        root.AddComponent<SliderHouse>();
    }

    private const int GoldBarItem = 108;

    /// <summary>
    /// The body is painted after the ring and covers it from y = 0.42 down, so only the arch shows
    /// as a shackle; the keyhole goes on top. White lets the image's colour tint the lock.
    /// </summary>
    private static readonly Sprite Lock = new("ui/lock",
    [
        new RingShape(0.5f, 0.38f, 0.14f, 0.22f, Rgba.White),
        new RectShape(0.22f, 0.42f, 0.56f, 0.44f, Rgba.White, 0.25f),
        new CircleShape(0.5f, 0.62f, 0.06f, Rgba.Hex("#5d6470")),
    ]);

    /// <summary>
    /// Carries its own blue and is therefore shown with a white, neutral tint. The widest points
    /// lie at y = 0.4, above the middle, which gives the short crown and the long tip.
    /// </summary>
    private static readonly Sprite Gem = new("ui/gem",
        [new PolygonShape([(0.5f, 0.1f), (0.9f, 0.4f), (0.5f, 0.92f), (0.1f, 0.4f)], Rgba.Hex("#3fb8f0"))]);
}
