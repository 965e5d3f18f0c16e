using System.Collections;
using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The resource store and the top bar: the 13 counted amounts, stored as text at every change, and the
/// one operation through which every gain and spend of a resource or an item passes.
/// </summary>
public sealed class StatusPanel : Component
{
    /// <summary>Amounts at or past this get the cap: the bar's short notation ends below 10^18.</summary>
    public const long Ceiling = 1_000_000_000_000_000_000;
    public const long Cap = 999_000_000_000_000_000;
    public const int BoostItem = 90;
    /// <summary>Ids from here on are items kept in the inventory; below it, the counted amounts.</summary>
    public const int FirstItem = 13;

    /// <summary>Shared by reference with every card, so it is never replaced.</summary>
    public readonly long[] res = new long[13];
    public Inventory? inventory;
    public gameData? gameData;
    public boost_store? boost_store;
    public GameObject? resourcesPanel;
    public readonly GameObject?[] resourcesBlock = new GameObject?[13];
    public int resources_number_12;
    public levelPlus? levelPlus;

    /// <summary>Bar columns, upper and lower slot; the lower row holds exactly the late resources.</summary>
    internal static readonly IReadOnlyList<(int upper, int lower)> BarLayout =
        Array.AsReadOnly(new[] { (1, 5), (2, 6), (3, 9), (0, -1), (4, 7), (8, 12), (10, 11) });

    internal static readonly IReadOnlyList<int> LateResources = Array.AsReadOnly(new[] { 5, 6, 7, 9, 11, 12 });

    protected override void OnStarted()
    {
        gameData = FindObjectOfType<gameData>();
        boost_store = FindObjectOfType<boost_store>();
        inventory = FindObjectOfType<Inventory>();
        levelPlus = FindObjectOfType<levelPlus>();
        loadResources();
        BindBar();
        loadNumbersResources();
        checkTutorial();
    }

    public void loadResources()
    {
        for (var id = 0; id < res.Length; id++)
            res[id] = StoredRead.Amount(world, "Resources" + id, Ceiling, Cap);
    }

    private void BindBar()
    {
        if (gameObject.childCount == 0) return;
        resourcesPanel = gameObject.GetChild(0);
        for (var column = 0; column < BarLayout.Count && column < resourcesPanel.childCount; column++)
        {
            var slots = resourcesPanel.GetChild(column);
            var (upper, lower) = BarLayout[column];
            if (slots.childCount > 0) resourcesBlock[upper] = slots.GetChild(0);
            if (lower >= 0 && slots.childCount > 1) resourcesBlock[lower] = slots.GetChild(1);
        }
        for (var id = 0; id < res.Length; id++)
        {
            var block = resourcesBlock[id];
            if (block is null) continue;
            if (res[id] > 0) block.SetActive(true);
            SetAmountText(id);
        }
    }

    public void loadNumbersResources()
    {
        resources_number_12 = StoredRead.Flag(world, "ResourcesStart", 1);
        foreach (var id in LateResources) resourcesBlock[id]?.SetActive(resources_number_12 == 1);
        var rect = resourcesPanel?.GetComponent<RectTransform>();
        if (rect is null) return;
        var (bottom, top) = resources_number_12 == 1 ? (15f, -15f) : (20f, -30f);
        rect.offsetMin = rect.offsetMin with { Y = bottom };
        rect.offsetMax = rect.offsetMax with { Y = top };
    }

    /// <summary>
    /// Adds (or, negative, spends) <paramref name="number"/> of a resource or item. A counted resource is
    /// refused when it would go below zero; an item spend is refused when the inventory holds too little.
    /// </summary>
    public bool AddResources(int type, long number)
    {
        if (type == -1) return true;
        if (type is >= 0 and <= 12) return AddCounted(type, number);
        if (type == BoostItem)
        {
            for (long i = 0; i < number; i++) boost_store?.plusBoost(world.Random.Range(0, 15));
            return false;
        }
        return AddItem(type, number);
    }

    private bool AddCounted(int type, long number)
    {
        var held = res[type];
        // Saturate rather than wrap: a huge gain must not turn into a debt.
        var amount = number > 0 && held > long.MaxValue - number ? long.MaxValue : held + number;
        if (amount < 0) return false;
        if (amount >= Ceiling) amount = Cap;
        res[type] = amount;
        if (number >= 1) StartRoutine(show_resource_animation(type));
        SetAmountText(type);
        world.Settings.SetString("Resources" + type, amount.ToString(CultureInfo.InvariantCulture));
        checkOpenResources(type);
        checkTutorial();
        levelPlus?.check_momey();
        return true;
    }

    private bool AddItem(int type, long number)
    {
        var items = inventory ?? FindObjectOfType<Inventory>();
        if (items is null) return false;
        if (number == 0) return true;
        if (number < 0)
        {
            // A spend never takes more than is held, and a missing item never becomes a pickup.
            if (!items.seeItem(type, number)) return false;
            items.AddItem(type, (int)Math.Max(number, int.MinValue));
            return true;
        }
        if (!items.checkFullInventory(type, number))
        {
            items.AddItem(type, (int)Math.Min(number, int.MaxValue));
            return items.seeItem(type, -number);
        }
        var pickup = world.Instantiate("3dObjects/items/object");
        if (pickup.GetComponent<clickResource>() is { } drop)
        {
            drop.price = number;
            drop.type = type;
        }
        return false;
    }

    public void checkOpenResources(int type)
    {
        if (resources_number_12 == 1 || !LateResources.Contains(type)) return;
        resources_number_12 = 1;
        world.Settings.SetInt("ResourcesStart", 1);
        loadNumbersResources();
    }

    public void checkTutorial()
    {
        var housesUI = FindObjectOfType<HousesUI>();
        if (housesUI is null || housesUI.buildProgress != 0) return;
        if (res[1] < 10 || res[2] < 3) return;
        if (FindObjectOfType<tutorialHandUI>() is not null) return;
        FindObjectOfType<mainUI>()?.create_tutorial_tap();
    }

    public IEnumerator show_resource_animation(int type)
    {
        var text = AmountText(type);
        if (text is null) yield break;
        text.fontSize += 2;
        yield return Wait.Seconds(0.5f);
        text.fontSize -= 2;
    }

    private Text? AmountText(int type)
    {
        var block = resourcesBlock[type];
        return block is { childCount: > 1 } ? block.GetChild(1).GetComponent<Text>() : null;
    }

    private void SetAmountText(int type)
    {
        if (AmountText(type) is not { } text) return;
        var amount = res[type];
        text.text = amount <= 0 || gameData is null
            ? amount.ToString(CultureInfo.InvariantCulture)
            : gameData.shortNotation(amount, false);
    }
}
