using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>One row of the achievements window: green while its reward waits, grey until then.</summary>
public sealed class achievementItem : Component
{
    public static readonly Rgba ReachedColor = Rgba.FromFloats(0.6f, 1f, 0.6f);
    public static readonly Rgba WaitingColor = Rgba.FromFloats(0.76f, 0.76f, 0.76f);

    public int index;
    public int type;
    public string achievementName = "";
    public Image? click_image;
    public Button? click_btn;
    public Text? txt_title;
    public AudioController? audioController;

    private bool _bound;

    /// <summary>
    /// Binds by child index and shows the row. Rows are often made inside the closed window, so this
    /// does not wait for the row to be woken.
    /// </summary>
    public void showData()
    {
        Bind();
        if (txt_title is not null) txt_title.text = achievementName;
        setAchievementType();
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        var body = gameObject.GetChild(0);
        click_image = body.GetChild(0).GetComponent<Image>();
        click_btn = body.GetChild(0).GetComponent<Button>();
        txt_title = body.GetChild(1).GetComponent<Text>();
        click_btn?.onClick.AddListener(clickAchievemntItem);
        audioController = world.FindObjectOfType<AudioController>(true);
    }

    /// <summary>The milestone is met: stored, and the row turns green.</summary>
    public void successAchievent()
    {
        Bind();
        type = AchievementState.Reached;
        world.Settings.SetInt("Achivment" + index, AchievementState.Reached);
        setAchievementType();
    }

    public void setAchievementType()
    {
        if (click_image is not null) click_image.color = type == AchievementState.Reached ? ReachedColor : WaitingColor;
    }

    public void clickAchievemntItem()
    {
        if (type != AchievementState.Reached)
        {
            audioController?.CreateSound("block");
            return;
        }
        type = AchievementState.Claimed;                 // a second tap before the row is gone pays nothing
        audioController?.CreateSound("drop");
        FindObjectOfType<StatusPanel>(true)?.AddResources(10, achievement.Reward);
        world.Settings.SetInt("Achivment" + index, AchievementState.Claimed);
        GetComponentInParent<achievement>()?.Claimed(index);
        world.Destroy(gameObject);
    }
}
