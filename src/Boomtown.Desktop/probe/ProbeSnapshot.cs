/*
 * Turns the state of the world into one JSON object, written front to back in a single pass, with
 * nothing kept between calls. Write looks up the windows, puts out the plain figures and arrays,
 * then opens the "widgets" object, where the helpers that take a ProbeJson add named controls and
 * places. CardName and TimerName tie the two halves together: a card or timer listed in an array
 * has the name its controls start with under "widgets". Each helper writes into whatever object or
 * array is open at the time, so the order of the calls and the start and end pairs must be kept.
 */
using System.Numerics;
using System.Text.Json;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// One picture of the game for the window tests: the progress counters, the resources, which window is
/// open, the cards of the open panel and the build list, the timers above the buildings, and where on
/// the screen every control a test may click is drawn. Everything is found afresh each time, so it
/// follows scene changes.
/// </summary>
internal static class ProbeSnapshot
{
    /// <summary>
    /// Writes one complete object and leaves flushing to the owner of the writer; UiProbe does it
    /// by disposing the writer before it renames the file. The sound names come from the caller
    /// because they are gathered between snapshots, while the rest is read from the world here.
    /// </summary>
    public static void Write(Utf8JsonWriter json, World world, long frame, IReadOnlyList<string> sounds, ProbeLayout.Measure? measure = null,
        bool modelParts = false)
    {
        var housesUI = world.FindObjectOfType<HousesUI>(true);
        var status = world.FindObjectOfType<StatusPanel>(true);
        var buildList = world.FindObjectOfType<StartBuildMenu>(true);
        // Stays null while no house panel is shown, and then "openPanel" is -1, the panel adds no
        // cards, and no "panel." controls are written.
        var openPanel = world.FindObjectsOfType<housePanel>(true).FirstOrDefault(p => p.isShow);

        json.WriteStartObject();
        json.WriteNumber("frame", frame);
        json.WriteNumber("time", Math.Round(world.Clock.time, 3));
        json.WriteString("scene", world.Scenes.activeSceneName);
        json.WriteNumber("width", world.Screen.width);
        json.WriteNumber("height", world.Screen.height);
        // Something the scene lacks is written as -1, false, 0 or an empty array instead of being
        // left out, so a reader finds the same top-level keys in every scene.
        json.WriteNumber("buildProgress", housesUI?.buildProgress ?? -1);
        json.WriteNumber("gameProgress", housesUI?.gameProgress ?? -1);
        json.WriteNumber("openPanel", openPanel?.indexHouse ?? -1);
        json.WriteBoolean("buildListOpen", buildList?.isShow ?? false);
        json.WriteNumber("cameraSize", Math.Round(world.mainCamera?.orthographicSize ?? 0, 3));
        json.WriteStartArray("resources");
        foreach (var amount in status?.res ?? []) json.WriteNumberValue(amount);
        json.WriteEndArray();
        json.WriteStartArray("sounds");
        foreach (var sound in sounds) json.WriteStringValue(sound);
        json.WriteEndArray();
        // Looping sounds are left out of the count, so it covers one-shot sound objects only.
        json.WriteNumber("soundObjects", world.FindObjectsOfType<AudioPrefab>().Count(p => !p.isLoop));

        json.WriteStartArray("cards");
        // The build list's cards are listed whenever the list exists, shown or not, so
        // "buildListOpen" has to be read with them; a house panel's cards appear only while it is
        // shown.
        foreach (var card in buildList?.Cards ?? []) Card(json, card);
        foreach (var card in openPanel?.Cards ?? []) Card(json, card);
        json.WriteEndArray();
        json.WriteStartArray("timers");
        foreach (var timer in world.FindObjectsOfType<SliderHouse>()) Timer(json, timer);
        json.WriteEndArray();
        ProbeRewards.Figures(json, world);
        ProbeSceneShell.Figures(json, world);

        json.WriteStartObject("widgets");
        // What is written through this helper belongs between the start and end of "widgets"; the
        // outlines come after that end and so sit beside it at the top level.
        var at = new ProbeJson(json, world);
        MainButtons(at, world, buildList);
        at.Widget("notice.ok", world.FindObjectOfType<ProfileNoticePanel>()?.okButton);
        at.Widget("notice.save", world.FindObjectOfType<SaveProblemBanner>()?.message);
        if (openPanel is not null) Panel(at, openPanel);
        at.Widget("levelPlus.level", world.FindObjectOfType<levelPlus>(true)?.txt_levelHouse);
        // Slots are numbered in the order ItemSheet returns them: the first takes FirstItem, the
        // next FirstItem + 1.
        var item = ItemSheet.FirstItem;
        foreach (var slot in ItemSheet.Slots(world)) at.Widget("item." + item++, slot.icon);
        Town(at, world);
        ProbeRewards.Widgets(at, world);
        ProbeSceneShell.Widgets(at, world);
        ProbeLayout.Widgets(at, world, measure);
        json.WriteEndObject();
        ProbeLayout.Outlines(json, world, modelParts);
        json.WriteEndObject();
    }

    /// <summary>
    /// The two halves are independent: without a mainUI the build list is still written, and
    /// without a build list the main buttons still are.
    /// </summary>
    private static void MainButtons(ProbeJson at, World world, StartBuildMenu? buildList)
    {
        if (world.FindObjectOfType<mainUI>(true) is { } main)
        {
            at.Widget("build", main.btn_build);
            at.Widget("build.new", main.img_new_build);
            at.Widget("build.waiting", main.img_build_need);
            at.Widget("inventory", main.btn_inventory);
        }
        if (buildList is null) return;
        // Reached by its path in the object tree, not through a field, so rearranging the panel's
        // children can make this name point at another button or at none.
        at.Widget("buildList.close", buildList.gameObject.Find("0/0/1")?.GetComponent<Button>());
        foreach (var card in buildList.Cards) CardWidgets(at, card);
    }

    /// <summary>
    /// Names carry the house index, so the panel of house 3 gives "panel.3.close",
    /// "panel.3.collect" and so on.
    /// </summary>
    private static void Panel(ProbeJson at, housePanel panel)
    {
        var p = "panel." + panel.indexHouse;
        at.Widget(p + ".close", panel.gameObject.Find("0/4")?.GetComponent<Button>());
        at.Widget(p + ".collect", panel.btn_get_money);
        at.Widget(p + ".levelUp", panel.btn_levelUp);
        at.Widget(p + ".money", panel.txt_money);
        foreach (var card in panel.Cards) CardWidgets(at, card);
    }

    /// <summary>
    /// Builds on CardName, so the buy button of event 0 on house 1 is "card.1.0.buy", matching the
    /// name "card.1.0" in the "cards" array.
    /// </summary>
    private static void CardWidgets(ProbeJson at, MenuItem card)
    {
        var c = CardName(card);
        at.Widget(c + ".buy", card.btn_buy);
        at.Widget(c + ".collect", card.btn_getPrize);
        at.Widget(c + ".fast", card.btn_fastComplete);
        at.Widget(c + ".new", card.img_new);
    }

    /// <summary>
    /// Adds what stands in the town in three passes: buildings with their marks, the timers above
    /// them, then the roads.
    /// </summary>
    private static void Town(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<houses>(true) is { } container)
            foreach (var building in container.gameObject.Children)
            {
                if (building.GetComponent<House>() is not { } house) continue;
                var h = house.indexHouse;
                // Written before the active check, so a plot whose building is still inactive has
                // a place on the screen too; the box and the marks below are for active buildings
                // only.
                at.Point("plot." + h, building.transform.position);
                if (!building.activeInHierarchy) continue;
                if (building.GetComponent<BoxCollider>() is { } hit)
                {
                    var (min, max) = hit.WorldBounds();
                    at.WorldBox("house." + h, min, max);
                }
                // Marks count only while they and all their parents are active, so the presence of
                // the name tells a test that the mark is switched on.
                if (house.obj_attention is { activeInHierarchy: true } mark) at.Point("attention." + h, mark.transform.position);
                if (house.obj_build_attention is { activeInHierarchy: true } arrow) at.Point("buildMarker." + h, arrow.transform.position);
            }
        // A timer without a house has no name to go by and is skipped, as is one whose Canvas is
        // disabled. One with no Canvas at all passes, because null does not match the pattern.
        foreach (var timer in world.FindObjectsOfType<SliderHouse>())
            if (timer.house is { } owner && timer.GetComponent<Canvas>() is not { enabled: false })
                at.Widget(TimerName(owner, timer), timer);
        // Roads are named by child position from 0, so "road.2" is the third child of the
        // controller's object.
        if (world.FindObjectOfType<roadsController>(true) is { } roads)
            for (var i = 0; i < roads.gameObject.childCount; i++)
                ModelBox(at, "road." + i, roads.gameObject.GetChild(i));
    }

    /// <summary>The screen bounds of an object's model (its parts' boxes, turns ignored).</summary>
    private static void ModelBox(ProbeJson at, string name, GameObject obj)
    {
        // Without a main camera, or when the model yields no bounds, the name is simply not
        // written.
        if (obj.World.mainCamera is { } camera && ScreenBounds.OfModel(camera, obj) is { } r) at.Rect(name, r);
    }

    /// <summary>
    /// Describes one card for the "cards" array. Texts fall back to "" when their object is
    /// missing, and the hint is taken from the second child of _needBuild, which is why more than
    /// one child is required.
    /// </summary>
    private static void Card(Utf8JsonWriter json, MenuItem card)
    {
        json.WriteStartObject();
        json.WriteString("name", CardName(card));
        json.WriteNumber("house", card.indexHouse);
        json.WriteNumber("event", card.indexEvent);
        json.WriteString("kind", card.Kind.ToString());
        json.WriteString("title", card.txt_title_name?.text ?? "");
        json.WriteBoolean("ready", card.isBuyReady);
        json.WriteBoolean("running", card.isTimer);
        // The text is read only while the timer object is active, so a label left over from an
        // earlier run is not reported.
        json.WriteString("timer", card._timer is { activeInHierarchy: true } ? card.timerText?.text ?? "" : "");
        // What the card says in place of its needs (waiting for the story, or for an upgrade), if anything.
        json.WriteString("hint", card._needBuild is { activeInHierarchy: true, childCount: > 1 } hint ? hint.GetChild(1).GetComponent<Text>()?.text ?? "" : "");
        json.WriteEndObject();
    }

    /// <summary>
    /// "timer.2.money"; tasks running side by side on one building each get their own name, in their
    /// stack's order: "timer.6.event" for the lowest, "timer.6.event.1" for the one above it.
    /// </summary>
    private static string TimerName(House owner, SliderHouse timer)
    {
        var slot = timer.TaskSlot();
        return "timer." + owner.indexHouse + "." + TimerKind(timer.type) + (slot > 0 ? "." + slot : "");
    }

    /// <summary>
    /// Describes one timer for the "timers" array. A timer with no house gets no "name" key and
    /// house -1; one with a disabled Canvas is still listed here although it has no entry under
    /// "widgets".
    /// </summary>
    private static void Timer(Utf8JsonWriter json, SliderHouse timer)
    {
        json.WriteStartObject();
        if (timer.house is { } owner) json.WriteString("name", TimerName(owner, timer));
        json.WriteNumber("house", timer.house?.indexHouse ?? -1);
        json.WriteString("kind", TimerKind(timer.type));
        json.WriteNumber("progress", timer.timeProcess);
        json.WriteNumber("total", timer.time);
        json.WriteBoolean("collect", timer.isPrizeClick);
        json.WriteEndObject();
    }

    /// <summary>"offer.1", "card.1.up", "card.1.crystal", "card.1.0" (event 0).</summary>
    private static string CardName(MenuItem card) => card.Kind switch
    {
        MenuItemKind.FirstBuild => "offer." + card.indexHouse,
        MenuItemKind.Upgrade => "card." + card.indexHouse + ".up",
        MenuItemKind.CrystalUpgrade => "card." + card.indexHouse + ".crystal",
        _ => "card." + card.indexHouse + "." + card.indexEvent,
    };

    /// <summary>
    /// Any type other than the three named ones is reported as "crystal", so a new timer type needs
    /// its own arm here.
    /// </summary>
    private static string TimerKind(int type) => type switch
    {
        SliderHouseType.Build => "build",
        SliderHouseType.Event => "event",
        SliderHouseType.MoneyCycle => "money",
        _ => "crystal",
    };
}
