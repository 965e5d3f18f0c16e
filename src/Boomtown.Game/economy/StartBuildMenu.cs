using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The build list: a small window holding at most one first-build card.</summary>
public sealed class StartBuildMenu : Component
{
    public bool isShow;

    /// <summary>The card list: child 0 of the window body (child 0).</summary>
    public GameObject? List => gameObject.Find("0/0");

    public int CardCount => List?.Children.Count(c => !c.IsDestroyed) ?? 0;

    public void createMenu(int index)
    {
        if (List is not { } list || CardCount > 0) return;
        var card = world.Instantiate(HousesUI.CardTemplate, list).GetComponent<MenuItem>()!;
        card.indexHouse = index;
        card.indexEvent = -1;
        card.isStartBuildMenu = true;
        card.SetUp();
        card.check_menu_item();
        FindObjectOfType<mainUI>()?.needBuild(true);
    }

    public void showHideMenu(bool show)
    {
        isShow = show;
        gameObject.Find("0")?.SetActive(show);
        if (FindObjectOfType<CameraMove>() is { } camera) camera.isDragban = show;
    }
}
