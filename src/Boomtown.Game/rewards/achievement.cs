using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The 97 achievements: their texts and stored states, the milestones the economy reports, and the
/// window that lists the next few. Only listed achievements can be reached: reaching one adds the row
/// three places further on, so the list keeps three rows ahead.
/// </summary>
public sealed class achievement : Component
{
    public const int Count = 97;
    public const int RowsAhead = 3;
    public const int Reward = 10;
    public const string RowTemplate = "menu/menuAchievement";
    public const string ListPath = "0/0/2/0/0";

    public int[] listAchievements = [];
    public string[] achievementsNames = [];
    public int indexAchivement = -1;
    public GameObject? context;
    public achievementButton? achievementButton;
    public CameraMove? CameraMove;
    public AudioController? audioController;

    private AchievementRow[] _rows = [];
    private bool _loaded;

    protected override void OnCreated()
    {
        _rows = AchievementRows.Create();
        achievementsNames = _rows.Select(r => r.text).ToArray();
    }

    protected override void OnStarted() => Load();

    /// <summary>
    /// Finds the partners and builds the list once. A milestone reported before this component's first
    /// frame loads it early rather than being lost.
    /// </summary>
    private void Load()
    {
        if (_loaded) return;
        _loaded = true;
        context = gameObject.Find(ListPath);
        achievementButton = FindObjectOfType<achievementButton>(true);
        CameraMove = FindObjectOfType<CameraMove>(true);
        audioController = FindObjectOfType<AudioController>(true);
        loadAchivment();
        showListAchivement();
    }

    public void loadAchivment()
    {
        listAchievements = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            // A value no state has (edited outside the game) reads as not reached, never as claimed.
            listAchievements[i] = StoredRead.Choice(world, "Achivment" + i, AchievementState.NotReached, AchievementState.Claimed, AchievementState.NotReached);
        }
        var first = Array.IndexOf(listAchievements, AchievementState.NotReached);
        indexAchivement = first < 0 ? Count - 1 : first;
    }

    public void showListAchivement()
    {
        var end = Math.Min(Count, indexAchivement + RowsAhead);
        for (var i = 0; i < end; i++)
        {
            if (listAchievements[i] == AchievementState.Claimed) continue;
            createAchievement(i);
            if (listAchievements[i] == AchievementState.Reached) achievementButton?.enable_attention(true);
        }
    }

    public void createAchievement(int index)
    {
        if (index < 0 || index >= Count || context is null) return;
        var row = world.Instantiate(RowTemplate, context).GetComponent<achievementItem>();
        if (row is null) return;
        row.index = index;
        row.type = listAchievements[index];
        row.achievementName = achievementsNames[index];
        row.showData();
    }

    public void completeAchievementBuild(int indexHouse, int indexUpgrade) => Reach(true, indexHouse, indexUpgrade);

    public void completeAchievementEvent(int indexHouse, int indexEvent) => Reach(false, indexHouse, indexEvent);

    private void Reach(bool isBuild, int house, int step)
    {
        if (_rows.Length == 0) return;
        var index = Array.FindIndex(_rows, r => r.isBuild == isBuild && r.house == house && r.step == step);
        if (index >= 0) openAchievement(index);
    }

    public void openAchievement(int index)
    {
        Load();
        if (index < 0 || index >= Count || listAchievements[index] != AchievementState.NotReached) return;
        var row = Rows().FirstOrDefault(r => r.index == index);
        if (row is null) return;                       // not listed: the milestone passes unremembered
        listAchievements[index] = AchievementState.Reached;
        row.successAchievent();
        createAchievement(index + RowsAhead);
        achievementButton?.enable_attention(true);
    }

    /// <summary>A claimed row's achievement is done for good.</summary>
    internal void Claimed(int index)
    {
        if (index >= 0 && index < listAchievements.Length) listAchievements[index] = AchievementState.Claimed;
    }

    public void showAchivment(bool isShow)
    {
        if (CameraMove is not null) CameraMove.isDragban = isShow;
        audioController?.CreateSound("touch");
        gameObject.GetChild(0).SetActive(isShow);
        if (isShow) achievementButton?.enable_attention(false);
    }

    /// <summary>The rows of the list in order, leaving out any removed this frame.</summary>
    internal IEnumerable<achievementItem> Rows() =>
        context is null
            ? []
            : context.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<achievementItem>()).OfType<achievementItem>();
}
