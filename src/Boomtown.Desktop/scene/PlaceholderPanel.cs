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
        if (_button is null || _log is null) return;
        // Layout has run by the time components start; report the centre in window pixels, y down.
        var centre = _button.gameObject.GetComponent<RectTransform>()!.GetScreenRect().center;
        var x = (int)MathF.Round(centre.X);
        var y = (int)MathF.Round(world.Screen.height - centre.Y);
        _log.Info(string.Create(CultureInfo.InvariantCulture, $"ui: button \"{PlaceholderTown.ButtonLabel}\" at {x},{y}"));
    }

    private void OnClick()
    {
        _clicks++;
        _source?.Play();
        _confetti?.Play();
        if (_status is not null) _status.text = _clicks == 1 ? "You rang the bell once" : $"You rang the bell {_clicks} times";
        _log?.Info($"ui: clicked \"{PlaceholderTown.ButtonLabel}\" ({_clicks})");
    }
}
