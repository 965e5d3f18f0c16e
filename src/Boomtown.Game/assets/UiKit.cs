using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Small builders for the interface templates: a node with a rectangle, a tinted image, a label and a
/// button, each placed by anchor, position and size in canvas units. The shared pictures are immutable.
/// </summary>
internal static class UiKit
{
    public static readonly Rgba Ink = Rgba.Hex("#2b2f3a");
    public static readonly Rgba Paper = Rgba.Hex("#fbf7ef");
    public static readonly Rgba Shade = Rgba.Hex("#00000066");

    // Deep enough that white labels and marks on them read at a glance (4.5:1 and more).
    public static readonly Rgba CloseRed = Rgba.Hex("#d13b30");
    public static readonly Rgba AlertRed = Rgba.Hex("#d32f2f");
    // Dark text colours for good news and for muted hints on the light windows.
    public static readonly Rgba GainGreen = Rgba.Hex("#1b5e20");
    public static readonly Rgba Muted = Rgba.Hex("#595959");

    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A rounded white panel that stretches by nine slices; tinted by the image colour.</summary>
    public static readonly Sprite Rounded = new("ui/rounded",
        [new RectShape(0f, 0f, 1f, 1f, Rgba.White, 0.45f)]) { SliceBorder = 0.3f };

    /// <summary>A rounded panel with a soft drop edge, for buttons.</summary>
    public static readonly Sprite Pill = new("ui/pill",
    [
        new RectShape(0f, 0.08f, 1f, 0.92f, Rgba.Hex("#00000040"), 0.6f),
        new RectShape(0f, 0f, 1f, 0.9f, Rgba.White, 0.6f),
        new RectShape(0.06f, 0.06f, 0.88f, 0.3f, Rgba.Hex("#ffffff55"), 0.6f),
    ]) { SliceBorder = 0.35f };

    public static readonly Sprite Solid = new("ui/solid", [new RectShape(0f, 0f, 1f, 1f, Rgba.White)]);

    public static GameObject Node(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = world.CreateObject(name, parent);
        node.AddComponent<RectTransform>().Place(anchor, position, size);
        return node;
    }

    public static GameObject Stretch(World world, GameObject parent, string name, float inset = 0f)
    {
        var node = world.CreateObject(name, parent);
        node.AddComponent<RectTransform>().Stretch(inset);
        return node;
    }

    public static Image Picture(GameObject node, Rgba color, Sprite? sprite = null)
    {
        var image = node.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static Image Img(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Rgba color, Sprite? sprite = null) =>
        Picture(Node(world, parent, name, anchor, position, size), color, sprite ?? Rounded);

    public static Text Label(World world, GameObject parent, string name, string text, int fontSize, Rgba color,
        Vector2 anchor, Vector2 position, Vector2 size, bool bold = false)
    {
        var label = Node(world, parent, name, anchor, position, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        return label;
    }

    /// <summary>
    /// A short bold text on its own pill, both on one node: the pill goes on first so that it is drawn
    /// behind the text.
    /// </summary>
    public static Text PillLabel(World world, GameObject parent, string name, string text, int fontSize, Rgba textColor,
        Rgba pillColor, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = Node(world, parent, name, anchor, position, size);
        Picture(node, pillColor, Pill);
        var label = node.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = textColor;
        label.bold = true;
        return label;
    }

    /// <summary>
    /// The header bar every window shares: the title (child 0) and the round close button (child 1),
    /// placed at the top of <paramref name="window"/>.
    /// </summary>
    public static (GameObject header, Button close) WindowHeader(World world, GameObject window, float width,
        string title, int titleSize, float titleWidth)
    {
        var header = Img(world, window, "header", Top, V(0, -36), V(width, 72), MenuTemplates.Header).gameObject;
        Label(world, header, "title", title, titleSize, Rgba.White, Center, V(0, 0), V(titleWidth, 60), bold: true);
        var close = Btn(world, header, "close", Right, V(-40, 0), V(56, 56), CloseRed);
        Label(world, close.gameObject, "label", "X", 28, Rgba.White, Center, V(0, 0), V(52, 52), bold: true);
        return (header, close);
    }

    public static Button Btn(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Rgba color)
    {
        var node = Node(world, parent, name, anchor, position, size);
        Picture(node, color, Pill);
        return node.AddComponent<Button>();
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
