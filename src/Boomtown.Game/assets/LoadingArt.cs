using Boomtown.Platform;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// The loading scene's look: a sky with the town's skyline, the title, the progress bar (which carries
/// the loader) and, as its next sibling, the spinner, whose seven frames ("sprites/loading") fill a ring
/// of dots one by one.
/// </summary>
internal static class LoadingArt
{
    public const int SpinnerFrames = 7;
    private const int Dots = 8;

    private static readonly Rgba Sky = Rgba.Hex("#8fd0f2");
    private static readonly Rgba Far = Rgba.Hex("#6aa9d6");
    private static readonly Rgba Near = Rgba.Hex("#4a86b8");
    private static readonly Rgba Lit = Rgba.Hex("#ffcf4a");

    public static void Register(Assets assets) =>
        assets.RegisterSprites("sprites/loading", () => Enumerable.Range(0, SpinnerFrames).Select(Spinner).ToArray());

    /// <summary>Builds the loading scene's interface; the loader starts at the first frame.</summary>
    public static loading_menu Build(World w)
    {
        var canvas = w.CreateObject("LoadingScene");
        canvas.AddComponent<Canvas>().rectTransform.Stretch();
        Picture(Stretch(w, canvas, "sky"), Sky, Solid);
        Img(w, canvas, "skyline", Bottom, V(0, 290), V(720, 520), Rgba.White, Skyline());
        Img(w, canvas, "grass", Bottom, V(0, 20), V(720, 40), Rgba.Hex("#7cc35a"), Solid);

        var safe = Stretch(w, canvas, "safe area");
        safe.AddComponent<safeArea>();
        Label(w, safe, "shadow", "BOOMTOWN", 84, Rgba.Hex("#2b2f3a55"), Center, V(4, 276), V(700, 120), bold: true);
        Label(w, safe, "title", "BOOMTOWN", 84, Rgba.White, Center, V(0, 280), V(700, 120), bold: true);
        Label(w, safe, "hint", "building your town...", 30, Ink, Center, V(0, 190), V(600, 50));

        var loader = Node(w, safe, "loader", Center, V(0, 0), V(600, 200));
        var bar = Node(w, loader, "progress", Bottom, V(0, 20), V(520, 40));                           // 0
        var slider = bar.AddComponent<Slider>();
        Img(w, bar, "back", Center, V(0, 0), V(520, 40), Rgba.Hex("#ffffffaa"));
        var fillArea = Stretch(w, bar, "fillArea", 5);
        var fill = Stretch(w, fillArea, "fill");
        Picture(fill, Rgba.Hex("#4caf50"), Rounded);
        slider.fillRect = fill.GetComponent<RectTransform>();
        var spinner = Img(w, loader, "spinner", Top, V(0, -50), V(100, 100), Rgba.White, null);           // 1
        spinner.sprite = w.Assets.LoadSprites("sprites/loading")[0];
        return bar.AddComponent<loading_menu>();
    }

    /// <summary>Frame i: a ring of dots, clockwise from the top, of which the first i + 1 are lit, the newest a little larger.</summary>
    private static Sprite Spinner(int frame)
    {
        var shapes = new List<SpriteShape>();
        for (var d = 0; d < Dots; d++)
        {
            var a = MathF.PI / 2f - d * 2f * MathF.PI / Dots;
            var lit = d <= frame;
            var radius = d == frame ? 0.1f : 0.075f;
            shapes.Add(new CircleShape(0.5f + 0.36f * MathF.Cos(a), 0.5f - 0.36f * MathF.Sin(a), radius, lit ? Lit : Rgba.Hex("#ffffff88")));
        }
        return new Sprite("loading/" + frame, shapes);
    }

    // The skyline stops a little above its sprite's lower edge: a texture's edge rows bleed into the
    // opposite edge when scaled, and the grass strip below is its own image.
    private const float Base = 0.98f;

    private static Sprite Skyline()
    {
        var shapes = new List<SpriteShape>();
        (float x, float w, float h)[] far = [(0f, 0.12f, 0.5f), (0.1f, 0.1f, 0.68f), (0.22f, 0.14f, 0.44f), (0.38f, 0.09f, 0.78f),
            (0.49f, 0.13f, 0.56f), (0.64f, 0.1f, 0.72f), (0.76f, 0.12f, 0.48f), (0.9f, 0.1f, 0.62f)];
        foreach (var (x, width, h) in far) shapes.Add(new RectShape(x, Base - h, width, h, Far));
        (float x, float w, float h)[] near = [(0.03f, 0.15f, 0.3f), (0.2f, 0.1f, 0.42f), (0.33f, 0.17f, 0.26f), (0.52f, 0.11f, 0.38f),
            (0.66f, 0.16f, 0.28f), (0.84f, 0.14f, 0.36f)];
        foreach (var (x, width, h) in near)
        {
            shapes.Add(new RectShape(x, Base - h, width, h, Near));
            for (var wy = 0.06f; wy < h - 0.06f; wy += 0.08f)
                for (var wx = x + 0.025f; wx < x + width - 0.04f; wx += 0.045f)
                    shapes.Add(new RectShape(wx, Base - wy - 0.035f, 0.02f, 0.035f, Rgba.Hex("#ffe9a8")));
        }
        return new Sprite("loading/skyline", shapes, 256);
    }
}
