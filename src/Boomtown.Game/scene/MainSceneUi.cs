using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The screen interface: the top bar of resources, the main build button, the build list, the building
/// panels' parent and the Bank window, in the order their components must start.
/// </summary>
internal static class MainSceneUi
{
    public static (StatusPanel statusPanel, StartBuildMenu startBuildMenu, HousesUI housesUI, bankInfo bankInfo) Build(
        World w, gameData store, bool isNewGame)
    {
        var canvas = w.CreateObject("canvas");
        canvas.AddComponent<Canvas>().rectTransform.Stretch();
        canvas = SafeArea(w, canvas);

        var status = TopBar(w, canvas, store);
        var buildList = MainButtonsArt.BuildList(w, canvas);
        MainButtonsArt.MainButtons(w, canvas, buildList);
        LevelPlusArt.Build(w, canvas);
        AirRaidArt.AddDisplay(w, canvas);

        var panels = Stretch(w, canvas, "HousesUI");
        var housesUI = panels.AddComponent<HousesUI>();
        housesUI.isNewGame = isNewGame;

        var bank = BankWindow(w, canvas);
        PrizeListTemplates.Window(w, canvas);
        var settings = SettingArt.Panel(w, canvas);
        StoreWindowArt.AddTo(w, canvas);
        RewardWindowsArt.Build(w, canvas);
        AchievementArt.Build(w, canvas);
        CornerButtonsUnderWindows(canvas, panels, settings);
        // The build list is a window like the others: drawn over every button, its backdrop takes the taps.
        buildList.gameObject.SetSiblingIndex(panels.GetSiblingIndex());
        return (status, buildList, housesUI, bank);
    }

    /// <summary>
    /// The gear and the trophy go in front of the building panels and the windows, so each open window's
    /// shade covers them (and takes their taps) instead of the two buttons showing through it.
    /// </summary>
    private static void CornerButtonsUnderWindows(GameObject canvas, GameObject firstWindow, settingMenu settings)
    {
        var at = firstWindow.GetSiblingIndex();
        var gear = settings.gameObject.GetChild(SettingArt.GearChild);
        gear.SetParent(canvas, worldPositionStays: false);
        gear.SetSiblingIndex(at);
        canvas.Children.First(c => c.GetComponent<achievementButton>() is not null).SetSiblingIndex(at + 1);
    }

    /// <summary>Everything of the interface sits in the screen's safe area, clear of notches and system bars.</summary>
    private static GameObject SafeArea(World w, GameObject canvas)
    {
        var safe = Stretch(w, canvas, "safe area");
        safe.AddComponent<safeArea>();
        return safe;
    }

    private static StatusPanel TopBar(World w, GameObject canvas, gameData store)
    {
        var bar = Node(w, canvas, "StatusPanel", Top, V(0, -70), V(720, 140));
        var status = bar.AddComponent<StatusPanel>();
        var columns = Stretch(w, bar, "resources");                       // child 0: the bar, 7 columns
        Picture(columns, Rgba.Hex("#2b2f3acc"), Rounded);
        columns.AddComponent<HudArea>();
        var row = columns.AddComponent<HorizontalLayoutGroup>();
        row.spacing = ColumnGap;
        row.padding.left = BarPadding;
        var layout = StatusPanel.BarLayout;
        var lowerSlots = layout.Count(c => c.lower >= 0);
        var lowerSlot = 0;
        for (var c = 0; c < layout.Count; c++)
        {
            var (upper, lower) = layout[c];
            var column = Node(w, columns, "column", Left, V(0, 0), V(ColumnWidth, 110));
            Block(w, column, store, upper, V(0, 26));
            if (lower >= 0) Block(w, column, store, lower, V(LowerShift(c, lowerSlot++, lowerSlots, layout.Count), -26)).SetActive(false);
        }
        return status;
    }

    private const float ColumnWidth = 100f, ColumnGap = 1f;
    private const int BarPadding = 6;

    /// <summary>
    /// The lower row has a block fewer than the upper one (nothing goes under Money), so its blocks are
    /// spread evenly over the whole bar instead of leaving a hole in the middle.
    /// </summary>
    private static float LowerShift(int column, int slot, int slots, int columns)
    {
        var width = columns * ColumnWidth + (columns - 1) * ColumnGap;
        var even = (slot + 0.5f) * width / slots;
        var own = column * (ColumnWidth + ColumnGap) + ColumnWidth / 2f;
        return even - own;
    }

    private static GameObject Block(World w, GameObject column, gameData store, int id, System.Numerics.Vector2 at)
    {
        var block = Node(w, column, "res " + id, Center, at, V(100, 48));
        var icons = store.resourceIcons;
        // Six characters ("99.99m") at this size end a few pixels short of the next column's icon.
        Img(w, block, "icon", Left, V(17, 0), V(30, 30), Rgba.White, id < icons.Count ? icons[id] : null); // 0
        var amount = Label(w, block, "amount", "0", 17, Rgba.White, Left, V(66, 0), V(64, 40), bold: true); // 1
        amount.alignment = TextAnchor.MiddleLeft;
        amount.wrap = false;
        return block;
    }

    private static bankInfo BankWindow(World w, GameObject canvas)
    {
        var root = Stretch(w, canvas, "bankInfo");
        var bank = root.AddComponent<bankInfo>();
        var body = Stretch(w, root, "body");                                              // 0
        Picture(body, Shade, Solid);
        var window = Img(w, body, "window", Center, V(0, 0), V(660, 360), MenuTemplates.Window).gameObject; // 0/0
        Label(w, window, "title", "BANK INCOME", 32, Ink, Top, V(0, -40), V(600, 50), bold: true);           // 0/0/0
        Label(w, window, "hint", "each gold bar adds a tenth", 22, Muted, Top, V(0, -90), V(600, 36)); // 0/0/1
        Label(w, window, "formula", "", 28, GainGreen, Center, V(0, -10), V(620, 120), bold: true); // 0/0/2
        var close = Btn(w, window, "close", Bottom, V(0, 60), V(200, 72), MenuTemplates.Gold);                // 0/0/3
        Label(w, close.gameObject, "label", "OK", 28, Ink, Center, V(0, 0), V(190, 60), bold: true);
        body.SetActive(false);
        return bank;
    }
}
