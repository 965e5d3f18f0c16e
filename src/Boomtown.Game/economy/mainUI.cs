using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The main buttons: the build button with its new-offer and build-waiting badges, the inventory button,
/// and the tutorial hand that points a new player at the build button.
/// </summary>
public sealed class mainUI : Component
{
    public const string TutorialTemplate = "prefabs/tap";

    public Button? btn_build;
    public Button? btn_inventory;
    public Image? img_new_build;
    public Image? img_build_need;
    public bool isNew;
    public tutorialHandUI? tutorialHandUI;

    protected override void OnCreated()
    {
        btn_build = gameObject.childCount > 0 ? gameObject.GetChild(0).GetComponent<Button>() : null;
        btn_inventory = gameObject.childCount > 1 ? gameObject.GetChild(1).GetComponent<Button>() : null;
        if (btn_build is { } build)
        {
            img_new_build = build.gameObject.childCount > 0 ? build.gameObject.GetChild(0).GetComponent<Image>() : null;
            img_build_need = build.gameObject.childCount > 1 ? build.gameObject.GetChild(1).GetComponent<Image>() : null;
            build.onClick.AddListener(clickMenu);
        }
    }

    /// <summary>A tap on the build button: the new-offer badge has been seen, and the hand has done its job.</summary>
    public void clickMenu()
    {
        if (isNew)
        {
            img_new_build?.gameObject.SetActive(false);
            isNew = false;
        }
        destroyTutorial();
    }

    public void attentionNewBuild()
    {
        isNew = true;
        img_new_build?.gameObject.SetActive(true);
        needBuild(true);
    }

    /// <summary>The build button and its build-waiting badge show exactly while an offer waits.</summary>
    public void needBuild(bool isTrue)
    {
        img_build_need?.gameObject.SetActive(isTrue);
        btn_build?.gameObject.SetActive(isTrue);
    }

    public void create_tutorial_tap()
    {
        if (btn_build is null) return;
        tutorialHandUI = world.Instantiate(TutorialTemplate, btn_build.gameObject).GetComponent<tutorialHandUI>();
    }

    public void destroyTutorial()
    {
        if (tutorialHandUI is null) return;
        world.Destroy(tutorialHandUI.gameObject);
        tutorialHandUI = null;
    }
}
