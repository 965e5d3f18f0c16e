using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>The raylib services the scene renderer, the frame loop and the scene setup share.</summary>
public sealed class DesktopBackend
{
    private readonly X11ButtonEvents? _buttons;
    private readonly List<bool> _changes = new();
    private bool _buttonDown;

    public DesktopBackend(FontLibrary fonts, FontLibrary boldFonts, SpriteTextures sprites, ModelMeshes meshes, RaylibAudio? audio, DesktopLog log,
        X11ButtonEvents? buttons = null)
    {
        _buttons = buttons;
        Fonts = fonts;
        BoldFonts = boldFonts;
        Sprites = sprites;
        Meshes = meshes;
        Audio = audio;
        Log = log;
    }

    public FontLibrary Fonts { get; }
    public FontLibrary BoldFonts { get; }
    public SpriteTextures Sprites { get; }
    public ModelMeshes Meshes { get; }

    /// <summary>The sound device, or null when the game runs silent.</summary>
    public RaylibAudio? Audio { get; }

    public DesktopLog Log { get; }

    /// <summary>The mouse as touches; the host reads it as its pointer source.</summary>
    public MouseTouchTranslator Mouse { get; } = new();

    /// <summary>
    /// Publishes the window size and feeds the mouse (window pixels, y flipped to point up): every press
    /// and release the X server reports when it can, otherwise the button as polled once a frame.
    /// </summary>
    public void SampleInput(Screen screen)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width != screen.width || height != screen.height) screen.SetSize(width, height);
        var wheel = Raylib.GetMouseWheelMove();
        if (_buttons is null)
        {
            var p = Raylib.GetMousePosition();
            var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            if (pressed) LogPress(p);
            if (wheel != 0) LogWheel(wheel, p);
            Mouse.Feed(new Vector2(p.X, height - p.Y), Raylib.IsMouseButtonDown(MouseButton.Left), wheel, pressed);
            return;
        }

        _changes.Clear();
        _buttons.Read(_changes, out var rootPosition, out var downNow);
        // Queried just now, the pointer is where the presses read with it were made, even when the
        // window has not yet caught up with the motion before them.
        var cursor = rootPosition - Raylib.GetWindowPosition();
        var position = new Vector2(cursor.X, height - cursor.Y);
        foreach (var down in _changes)
        {
            if (down == _buttonDown) continue;
            // A press elsewhere on the screen is not ours; its release is then no change either.
            if (down && !Raylib.IsCursorOnScreen()) continue;
            if (down) LogPress(cursor);
            _buttonDown = down;
            Mouse.ButtonChanged(down, position);
        }
        // A release the events missed would leave the button held for good.
        if (_buttonDown && !downNow)
        {
            _buttonDown = false;
            Mouse.ButtonChanged(false, position);
        }
        if (wheel != 0) LogWheel(wheel, cursor);
        Mouse.Feed(position, wheel);
    }

    private void LogPress(Vector2 p) => Log.Info(FormattableString.Invariant($"input: press at {p.X:0},{p.Y:0}"));

    private void LogWheel(float wheel, Vector2 p) => Log.Info(FormattableString.Invariant($"input: wheel {wheel:0.##} at {p.X:0},{p.Y:0}"));
}
