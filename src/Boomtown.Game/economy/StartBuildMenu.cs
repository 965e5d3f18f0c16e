using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The build list: a small window holding at most one offer, the first-build card of the next building.
/// The object's own image is the backdrop; child 0 is the window, whose card list is at 0/1/0/0.
/// </summary>
public sealed class StartBuildMenu : Component
{
    public const string ListPath = "0/1/0/0";

    public bool isShow;
    public GameObject? content;
    public Button? btn_build;
    public AudioController? audioController;
    public CameraMove? cameraMove;

    protected override void OnStarted()
    {
        Bind();
        checkZeroBuild();
    }

    // The loader may offer a building in the same frame the list starts, so binding happens on first use too.
    private void Bind()
    {
        content ??= gameObject.Find(ListPath);
        btn_build ??= FindObjectOfType<mainUI>(true) is { } main && main.gameObject.childCount > 0
            ? main.gameObject.GetChild(0).GetComponent<Button>()
            : null;
        audioController ??= FindObjectOfType<AudioController>();
        cameraMove ??= FindObjectOfType<CameraMove>();
    }

    /// <summary>The cards waiting in the list (a bought card leaves at the end of its frame).</summary>
    public IEnumerable<MenuItem> Cards =>
        content is null ? [] : content.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<MenuItem>()).OfType<MenuItem>();

    /// <summary>Offers building <paramref name="index"/>; an offer made while another waits is dropped.</summary>
    public void createMenu(int index)
    {
        Bind();
        if (content is null || Cards.Any()) return;
        var card = world.Instantiate(HousesUI.CardTemplate, content).GetComponent<MenuItem>()!;
        card.indexHouse = index;
        card.indexEvent = -1;
        card.isStartBuildMenu = true;
        card.SetUp();
        FindObjectOfType<mainUI>(true)?.attentionNewBuild();
        checkZeroBuild();
        card.check_menu_item();
    }

    public void checkZeroBuild()
    {
        Bind();
        btn_build?.gameObject.SetActive(Cards.Any());
    }

    public void showHideMenu() => showHideMenu(!isShow);

    public void showHideMenu(bool show)
    {
        Bind();
        audioController?.CreateSound("touch");
        isShow = show;
        if (gameObject.childCount > 0) gameObject.GetChild(0).SetActive(show);
        if (GetComponent<Image>() is { } backdrop) backdrop.enabled = show;
        if (cameraMove is not null) cameraMove.isDragban = show;
    }
}
