/*
 * Builds the store window and the button that opens it as object trees, and places both on the
 * canvas. Register ties each path to its builder, and AddTo later instantiates those paths. The
 * trees are a contract by position: storeUI, boost_store and storeButton find their parts by child
 * index, so the trailing numbers in the comments are paths to keep, and those components are added
 * after the children exist. Click handlers look up their target at the time of the click and do
 * nothing when it is absent. Opening runs from the button through enableMenu to goToMenu with the
 * tab that FirstClaimable picks.
 */
using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The store window (ships, diamonds and boosts tabs) and the store button, built in the child order
/// <see cref="storeUI"/>, <see cref="boost_store"/> and <see cref="storeButton"/> bind by index.
/// </summary>
internal static class StoreWindowArt
{
    /// <summary>
    /// The same constants are the keys in Register and the arguments in AddTo, so registration has
    /// to come first.
    /// </summary>
    public const string WindowPath = "ui/storeUI";
    public const string ButtonPath = "ui/storeButton";

    private static readonly Rgba Alert = AlertRed;
    private static readonly Rgba Faint = Muted;
    private static readonly Rgba Sea = Rgba.Hex("#7fc8f0");
    private static readonly Rgba TabInk = Rgba.Hex("#10141e");

    public static void Register(Assets assets)
    {
        assets.RegisterTemplate(WindowPath, BuildWindow);
        assets.RegisterTemplate(ButtonPath, BuildButton);
    }

    /// <summary>The store window, the store button and the boost indicators, placed on the screen canvas.</summary>
    public static void AddTo(World w, GameObject canvas)
    {
        // The button and the indicators sit with the main buttons, under the building panels.
        var main = canvas.Children.FirstOrDefault(c => c.GetComponent<mainUI>() is not null);
        // Read before anything is added, so without a mainUI it is the index the button gets
        // anyway. With mainUI at 2 the button goes to 3 and the indicators to 4, and what stood at
        // 3 moves on to 5.
        var at = main is null ? canvas.childCount : main.GetSiblingIndex() + 1;
        w.Instantiate(ButtonPath, canvas).SetSiblingIndex(at);
        w.Instantiate(BoostArt.IndicatorsPath, canvas).SetSiblingIndex(at + 1);
        w.Instantiate(WindowPath, canvas);
    }

    private static void BuildWindow(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().Stretch();
        // Only the image is switched off. The root stays active, because it carries storeUI and
        // boost_store; the visible part is hidden separately through the window object.
        Picture(root, Shade, Solid).enabled = false;                                                 // the backdrop

        var window = Img(w, root, "window", Center, V(0, -20), V(680, 1010), MenuTemplates.Window).gameObject; // 0
        // WindowHeader fixes a bar 72 high and a 56 button, so this larger header is put together
        // by hand. It keeps the same child order, title then close.
        var header = Img(w, window, "header", Top, V(0, -44), V(680, 88), MenuTemplates.Header).gameObject;   // 0/0
        Label(w, header, "title", "STORE", 38, Rgba.White, Center, V(0, 0), V(400, 70), bold: true);
        var close = Btn(w, header, "close", Right, V(-46, 0), V(64, 64), CloseRed);
        Label(w, close.gameObject, "x", "X", 32, Rgba.White, Center, V(0, 0), V(60, 60), bold: true);
        // storeUI is not on the root yet when this line runs. Looking it up inside the handler
        // finds it at click time, whereas a reference taken here would be null.
        close.onClick.AddListener(() => root.GetComponent<storeUI>()?.enableMenu(false));

        var tabs = Node(w, window, "tabs", Top, V(0, -138), V(660, 80));                            // 0/1
        string[] titles = ["SHIPS", "DIAMONDS", "BOOSTS"];
        for (var t = 0; t < 3; t++)
        {
            // Tabs are numbered from 1, as goToMenu and FirstClaimable use them. The copy is also
            // needed by the handler: all three would otherwise share the loop variable t and pass
            // its final value.
            var tab = t + 1;
            // The store greys the other tabs' labels and dims the chosen one; on a near-black tab both read.
            var button = Btn(w, tabs, "tab " + tab, Center, V(-216 + 216 * t, 0), V(206, 70), TabInk);
            // Btn paints a Pill, whose highlight and shadow layers are replaced here by the flat
            // shape. The image is certain to exist, since Btn has just added it.
            button.GetComponent<Image>()!.sprite = Rounded;
            Label(w, button.gameObject, "label", titles[t], 26, storeUI.TabIdle, Center, V(0, 0), V(200, 60), bold: true); // 0
            button.onClick.AddListener(() => root.GetComponent<storeUI>()?.goToMenu(tab));
        }

        // The pages follow the header and the tab row, so tab n has its page at child n + 1: ships
        // is tab 1 and child 2. Adding a node before them would shift all three.
        ShipsPage(w, window, root).SetActive(false);                                                // 0/2
        DiamondsPage(w, window, root).SetActive(false);                                             // 0/3
        BoostsPage(w, window).SetActive(false);                                                      // 0/4
        window.SetActive(false);

        root.AddComponent<storeUI>();
        root.AddComponent<boost_store>();
    }

    /// <summary>
    /// The pages share one rectangle, so changing tab swaps the content in place and only one page
    /// should be active at a time.
    /// </summary>
    private static GameObject Page(World w, GameObject window, string name) =>
        Node(w, window, name, Top, V(0, -570), V(660, 780));

    private static GameObject ShipsPage(World w, GameObject window, GameObject root)
    {
        var page = Page(w, window, "ships");
        Label(w, page, "title", "GIFT SHIP", 34, Ink, Top, V(0, -30), V(600, 50), bold: true);                 // 0
        var picture = Img(w, page, "picture", Top, V(0, -200), V(560, 260), Sea, Rounded).gameObject;           // 1
        Img(w, picture, "ship", Center, V(0, 0), V(250, 250), Rgba.White, GiftShipModels.Picture);
        Label(w, page, "about", "Every hour of play a ship full of gifts may sail into your harbour. Tap it when it comes in!",
            22, Faint, Top, V(0, -370), V(580, 70));                                                             // 2

        var offer = Img(w, page, "offer", Bottom, V(0, 170), V(600, 300), Rgba.Hex("#f4e3bd"), Rounded).gameObject; // 3
        // The amounts are fixed display text and are not read from the code that grants the gift.
        Prize(w, offer, "case", V(-180, 72), GiftShipModels.Crate, "1");                                      // 3/0
        Prize(w, offer, "diamonds", V(0, 72), BoostArt.Gem, "30");                                            // 3/1
        Prize(w, offer, "boost", V(180, 72), w.Assets.LoadSprites(BoostArt.IconsPath)[BoostKind.MoneySpeed], "1"); // 3/2
        Label(w, offer, "free", "FREE", 24, GainGreen, Bottom, V(0, 124), V(200, 30), bold: true);  // 3/3
        var claim = Btn(w, offer, "claim", Bottom, V(0, 62), V(280, 92), MenuTemplates.BuyGreen);             // 3/4
        ClaimFaces(w, claim.gameObject, "59 : 59");
        // The claim goes to the donate component, searched for in the world, and not to storeUI on
        // the root as with the other buttons of this window.
        claim.onClick.AddListener(() => root.World.FindObjectOfType<donate>()?.click_free_ship());
        return page;
    }

    private static GameObject DiamondsPage(World w, GameObject window, GameObject root)
    {
        var page = Page(w, window, "diamonds");
        // The whole block is the button, so a tap on the gem or the amount counts too. Children 2
        // to 4 are faces on the same spot, and only the timer starts visible. Their order, advert,
        // timer, text, differs from the one in ClaimFaces, so indexes cannot be shared between the
        // two.
        var block = Btn(w, page, "free diamonds", Top, V(0, -230), V(560, 400), Rgba.Hex("#d9f3ff"));       // 0
        var b = block.gameObject;
        Img(w, b, "gem", Top, V(0, -110), V(170, 170), Rgba.White, BoostArt.Gem);                           // 0/0
        Label(w, b, "amount", "30", 44, Rgba.Hex("#17669e"), Top, V(0, -226), V(300, 56), bold: true);      // 0/1
        var advert = Node(w, b, "advert", Bottom, V(0, 64), V(300, 80));                                      // 0/2
        Picture(advert, MenuTemplates.BuyGreen, Pill);
        Img(w, advert, "video", Left, V(46, 0), V(60, 44), Rgba.White, BoostArt.Video);
        Label(w, advert, "label", "GET FREE", 28, Ink, Right, V(-90, 0), V(180, 50), bold: true);
        advert.SetActive(false);
        Label(w, b, "timer", "29 : 59", 32, Ink, Bottom, V(0, 64), V(300, 60), bold: true);                 // 0/3
        var none = Label(w, b, "no advert", "No video right now.\nTry again soon!", 22, Faint, Bottom, V(0, 64), V(420, 70)); // 0/4
        none.gameObject.SetActive(false);
        block.onClick.AddListener(() => root.GetComponent<storeUI>()?.click_free_diamond());
        Label(w, page, "about", "30 free Diamonds every half hour of play: watch a short video to take them.",
            22, Faint, Top, V(0, -470), V(580, 70));                                                             // 1
        return page;
    }

    private static GameObject BoostsPage(World w, GameObject window)
    {
        var page = Page(w, window, "boosts");
        var icons = w.Assets.LoadSprites(BoostArt.IconsPath);
        // Rows are added in item order to a page with no title, which makes the child index equal
        // to the item number.
        for (var item = 0; item < boost_store.ItemCount; item++) BoostArt.Row(w, page, item, icons);      // 0..14
        return page;
    }

    private static void Prize(World w, GameObject offer, string name, System.Numerics.Vector2 at, Sprite icon, string amount)
    {
        var slot = Img(w, offer, name, Center, at, V(120, 120), Rgba.White, Rounded).gameObject;
        Img(w, slot, "icon", Center, V(0, 8), V(80, 80), Rgba.White, icon);
        Label(w, slot, "amount", amount, 24, Ink, Bottom, V(0, 16), V(110, 30), bold: true);
    }

    /// <summary>The claim button's three faces: 0 the countdown, 1 the advert image, 2 the no-advert text.</summary>
    private static void ClaimFaces(World w, GameObject claim, string time)
    {
        // Btn keeps its image and button on the node itself, so this first label is child 0. The
        // three faces lie on top of each other, and the other two start hidden.
        Label(w, claim, "timer", time, 30, Ink, Center, V(0, 0), V(270, 60), bold: true);                 // 0
        var advert = Node(w, claim, "advert", Center, V(0, 0), V(270, 80));                                      // 1
        Img(w, advert, "video", Left, V(44, 0), V(60, 44), Rgba.White, BoostArt.Video);
        Label(w, advert, "label", "GET FREE", 28, Ink, Right, V(-80, 0), V(170, 50), bold: true);
        advert.SetActive(false);
        var none = Label(w, claim, "no advert", "No video right now", 20, Ink, Center, V(0, 0), V(270, 60)); // 2
        none.gameObject.SetActive(false);
    }

    private static void BuildButton(GameObject root)
    {
        var w = root.World;
        root.AddComponent<RectTransform>().Place(Bottom, HudLayout.Store, V(104, 104));
        Picture(root, MenuTemplates.Diamond, Pill);
        var button = root.AddComponent<Button>();
        Img(w, root, "icon", Center, V(0, 0), V(70, 70), Rgba.White, BoostArt.Gem);                          // 0
        // Starts hidden and must stay the second child, after the icon, for storeButton to find
        // it.
        var mark = Img(w, root, "attention", TopRight, V(-14, -14), V(36, 36), Alert, Pill).gameObject;      // 1
        Label(w, mark, "!", "!", 24, Rgba.White, Center, V(0, 0), V(34, 34), bold: true);
        mark.SetActive(false);
        button.onClick.AddListener(() =>
        {
            // Without a storeUI in the world the tap does nothing. Otherwise the window is opened
            // first and the tab is chosen after.
            if (w.FindObjectOfType<storeUI>() is not { } store) return;
            store.enableMenu(true);
            store.goToMenu(FirstClaimable(store));
        });
        root.AddComponent<storeButton>();
        root.AddComponent<HudArea>();
    }

    /// <summary>The tab the attention mark points at: a claimable ship, then diamonds, then a boost offer.</summary>
    private static int FirstClaimable(storeUI store)
    {
        // A timer at zero or below means the gift is ready. With the ship at 120 and the diamonds
        // at 0 the answer is 2; with both at 0 the ship wins.
        if (store.time_free_ship <= 0) return 1;
        if (store.time_free_diamond <= 0) return 2;
        // Item 0 is a valid offer, hence >= 0. A negative index or a missing boost_store falls
        // back to the ships tab, so the result is a valid tab even when nothing can be claimed.
        return store.boost_store is { indexAdsBoost: >= 0 } ? 3 : 1;
    }
}
