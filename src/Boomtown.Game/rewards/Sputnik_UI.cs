using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The satellite widget on the Spaceport's panel: one icon per launched satellite, its fill growing
/// with the seconds counted in the current period.
/// </summary>
public sealed class Sputnik_UI : Component
{
    public GameObject? rocketTV, rocketMobile, rocketInternet;
    public Image? rocketTV_progress, rocketMobile_progress, rocketInternet_progress;
    public Sputnik_money? sputnik_Money;

    private bool _bound;

    /// <summary>Binds the icons, hides them and registers with the satellites; the panel calls it on creation.</summary>
    public void start()
    {
        var row = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        rocketTV = Icon(row, 0);
        rocketMobile = Icon(row, 1);
        rocketInternet = Icon(row, 2);
        rocketTV_progress = Fill(rocketTV);
        rocketMobile_progress = Fill(rocketMobile);
        rocketInternet_progress = Fill(rocketInternet);
        rocketTV?.SetActive(false);
        rocketMobile?.SetActive(false);
        rocketInternet?.SetActive(false);
        sputnik_Money = FindObjectOfType<Sputnik_money>(true);
        if (sputnik_Money is not null) sputnik_Money.sputnik_UI = this;
        _bound = true;
        if (gameObject.activeInHierarchy) Refresh();
    }

    // Shown again (its panel opened): bring every launched satellite's icon and fill up to date.
    protected override void OnEnabled()
    {
        if (_bound) Refresh();
    }

    private void Refresh()
    {
        if (sputnik_Money is not { } satellites) return;
        for (var n = 0; n < Sputnik_money.Count; n++)
        {
            var state = satellites.State(n);
            if (state == SatelliteState.NotLaunched) continue;
            create_sputnik_ui(n);
            SetFill(n, state == SatelliteState.BoxWaiting ? 1f : (float)satellites.Seconds(n) / Sputnik_money.Period(n));
        }
    }

    public void setProgress_0(int seconds) => SetFill(0, seconds / 600f);
    public void setProgress_1(int seconds) => SetFill(1, seconds / 720f);
    public void setProgress_2(int seconds) => SetFill(2, seconds / 900f);

    internal void SetFill(int n, float fill)
    {
        var image = n switch { 0 => rocketTV_progress, 1 => rocketMobile_progress, 2 => rocketInternet_progress, _ => null };
        if (image is not null) image.fillAmount = fill;
    }

    /// <summary>Shows icon <paramref name="n"/>; other numbers show nothing.</summary>
    public void create_sputnik_ui(int n)
    {
        var icon = n switch { 0 => rocketTV, 1 => rocketMobile, 2 => rocketInternet, _ => null };
        icon?.SetActive(true);
    }

    private static GameObject? Icon(GameObject? row, int i) => row is not null && row.childCount > i ? row.GetChild(i) : null;

    private static Image? Fill(GameObject? icon) => icon is { childCount: > 0 } ? icon.GetChild(0).GetComponent<Image>() : null;
}
