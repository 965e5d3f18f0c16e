using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The prize list window of an event with several prizes: every possible prize with its icon, its
/// amount or range and its chance below 100 %. It replaces the building's panel while it is open.
/// </summary>
public sealed class manyResources : Component
{
    public const string ItemTemplate = "menu/manyResourcesItem";

    public int indexHouse;
    public housePanel? housePanel;
    public bool isShow;
    public GameObject? _menyResources;
    public gameData? gameData;
    public GameObject? content;
    public Button? close;
    public int[] prizeIndexes = [];
    public int[] prizePercens = [];
    public int[] prizeMax = [];
    public int[] prizeMin = [];

    protected override void OnStarted() => Bind();

    private void Bind()
    {
        if (_menyResources is not null) return;
        _menyResources = gameObject.GetChild(0);
        content = gameObject.Find("0/0/1/0/0");
        close = gameObject.Find("0/0/0/1")?.GetComponent<Button>();
        gameData = FindObjectOfType<gameData>();
        close?.onClick.AddListener(showHideMenu);
    }

    /// <summary>Lists the prizes of event <paramref name="indexEvent"/> of set <paramref name="indexUpgrade"/> and opens the window.</summary>
    public void loadList(int indexHouse, int indexUpgrade, int indexEvent)
    {
        Bind();
        this.indexHouse = indexHouse;
        housePanel = FindObjectOfType<HousesUI>()?.PanelAt(indexHouse);
        var prize = gameData!.eventPrize[indexHouse][indexUpgrade];
        prizeIndexes = prize[4 * indexEvent];
        prizePercens = prize[4 * indexEvent + 1];
        prizeMax = prize[4 * indexEvent + 2];
        prizeMin = prize[4 * indexEvent + 3];

        foreach (var line in content!.Children.ToArray()) world.Destroy(line);
        // The Lake house and the Casino draw one entry against rising thresholds.
        if (indexHouse is 8 or 11) loadListLake();
        else
            for (var i = 0; i < prizeIndexes.Length; i++) AddLine(prizeIndexes[i], prizePercens[i], prizeMax[i], prizeMin[i]);
        showHideMenu();
    }

    /// <summary>The lines of a single-pick set: each entry's own chance is its threshold less the one before.</summary>
    public void loadListLake()
    {
        for (var i = 0; i < prizeIndexes.Length; i++)
        {
            var chance = i == 0 ? prizePercens[0] : prizePercens[i] - prizePercens[i - 1];
            AddLine(prizeIndexes[i], chance, prizeMax[i], prizeMin[i]);
        }
    }

    private void AddLine(int id, int percent, int max, int min) =>
        world.Instantiate(ItemTemplate, content).GetComponent<manyResourcesItem>()!.setDataItem(id, percent, max, min);

    /// <summary>Opens or closes the window; closing it brings the building's panel back.</summary>
    public void showHideMenu()
    {
        Bind();
        isShow = !isShow;
        _menyResources!.SetActive(isShow);
        if (!isShow) housePanel?.showHidePanel();
    }
}
