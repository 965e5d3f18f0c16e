using System.Globalization;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The stand-in town's one interaction: the button chimes and counts. It logs where the button is and
/// each click, so the window tests can aim a real mouse click at it and see it land.
/// </summary>
public sealed class PlaceholderPanel : Component
{
    private DesktopLog? _log;
    private Button? _button;
    private AudioSource? _source;
    private Text? _status;
    private Image? _dial;
    private ParticleSystem? _confetti;
    private int _clicks;

    /// <summary>Where the bell count is kept, so a restart carries on counting.</summary>
    public const string BellsKey = "placeholderBells";

    /// <summary>Seconds for the dial to go round once.</summary>
    public const float DaySeconds = 6f;

    public void Configure(DesktopLog log, Button button, AudioSource source, Text status, Image dial, ParticleSystem confetti)
    {
        _log = log;
        _button = button;
        _source = source;
        _status = status;
        _dial = dial;
        _confetti = confetti;
        button.onClick.AddListener(OnClick);
    }

    protected override void OnUpdate()
    {
        if (_dial is not null) _dial.fillAmount = (float)(world.Clock.time % DaySeconds / DaySeconds);
    }

    protected override void OnStarted()
    {
        _clicks = world.Settings.GetInt(BellsKey);
        ShowCount();
        if (_button is null || _log is null) return;
        // Layout has run by the time components start; report the centre in window pixels, y down.
        var centre = _button.gameObject.GetComponent<RectTransform>()!.GetScreenRect().center;
        var x = (int)MathF.Round(centre.X);
        var y = (int)MathF.Round(world.Screen.height - centre.Y);
        _log.Info(string.Create(CultureInfo.InvariantCulture, $"ui: button \"{PlaceholderTown.ButtonLabel}\" at {x},{y}"));
    }

    private void ShowCount()
    {
        if (_status is null || _clicks == 0) return;
        _status.text = _clicks == 1 ? "You rang the bell once" : $"You rang the bell {_clicks} times";
    }

    private void OnClick()
    {
        _clicks++;
        world.Settings.SetInt(BellsKey, _clicks);
        _source?.Play();
        _confetti?.Play();
        ShowCount();
        _log?.Info($"ui: clicked \"{PlaceholderTown.ButtonLabel}\" ({_clicks})");
    }
}
