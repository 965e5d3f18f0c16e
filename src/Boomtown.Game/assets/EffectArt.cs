using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The timer sprite set, the level icon and the building and money effects.
/// </summary>
internal static class EffectArt
{
    /// <summary>The timer's own picture and its fill, used where a kind keeps the template's look.</summary>
    internal const int TimerBackdrop = 5;
    /// <summary>
    /// Position in the list Sliders returns: five money bags take 0 to 4, the backdrop 5 and the
    /// fill 6. A sprite inserted before them shifts both constants.
    /// </summary>
    internal const int TimerFill = 6;

    private static readonly Rgba Money = Rgba.Hex("#4caf50");
    /// <summary>
    /// Static initialisers run in textual order and Coins reads this colour, so it has to stay
    /// declared above Coins.
    /// </summary>
    private static readonly Rgba Coin = Rgba.Hex("#ffcf4a");

    public static void Register(Assets assets)
    {
        assets.RegisterSprites("sprites/sliders", Sliders);
        assets.Register("sprites/level", () => new Sprite("level",
        [
            new CircleShape(0.5f, 0.5f, 0.44f, Rgba.Hex("#5b8def")),
            new PolygonShape(Star(0.5f, 0.47f, 0.3f, 0.13f), Coin),
            new TextShape("LV", 0.5f, 0.82f, 0.2f, Rgba.White),
        ]));
        // One model for every copy: a model new to the renderer is built and uploaded afresh, and coins fly at every collection.
        var scaffold = new ModelKit()
            .Box(-1.2f, 0.6f, -1.2f, 0.12f, 1.2f, 0.12f, Coin).Box(1.2f, 0.6f, -1.2f, 0.12f, 1.2f, 0.12f, Coin)
            .Box(0, 1.2f, -1.2f, 2.5f, 0.1f, 0.1f, Rgba.Hex("#333333")).Ball(0, 0.3f, -1.5f, 0.25f, Rgba.Hex("#d7ccc8"))
            .Build("particleBuilding");
        assets.RegisterTemplate("particle/particleBuilding", root => Effect(root, Dust, scaffold));
        var coins = new ModelKit()
            .Tube(0, 0.6f, 0, 0.22f, 0.06f, Coin).Tube(0.3f, 0.9f, 0, 0.18f, 0.06f, Coin).Tube(-0.25f, 1.1f, 0, 0.16f, 0.06f, Money)
            .Build("ParticleMoney");
        assets.RegisterTemplate("particle/ParticleMoney", root => Effect(root, Coins, coins));
    }

    /// <summary>Building dust: loops for as long as the build runs; the completion removes it.</summary>
    private static readonly ParticleEffect Dust = new("building dust", 1f)
    {
        loop = true, burst = false, count = 14, lifetime = 1.2f, speed = 0.8f, startSize = 0.35f, endSize = 0.6f,
        startColor = Rgba.Hex("#d7ccc8c0"), endColor = Rgba.Hex("#d7ccc800"), spreadDegrees = 70f, gravity = -0.2f,
    };

    /// <summary>
    /// The end colour is the start colour at zero alpha, so the coins fade out without changing
    /// hue.
    /// </summary>
    private static readonly ParticleEffect Coins = new("money coins", 0.3f)
    {
        count = 16, lifetime = 0.9f, speed = 3.2f, startSize = 0.22f, endSize = 0.12f,
        startColor = Coin, endColor = Coin.WithAlpha(0), spreadDegrees = 35f, gravity = 6f,
    };

    /// <summary>An effect: its particles and a small model; a one-shot one removes itself once played.</summary>
    private static void Effect(GameObject root, ParticleEffect effect, Model model)
    {
        root.AddComponent<MeshRenderer>().model = model;
        var particles = root.AddComponent<ParticleSystem>();
        particles.effect = effect;
        // Derived from the effect's loop flag: Dust loops, so it gets false and stays until
        // something else removes it.
        particles.destroyWhenDone = !effect.loop;
    }

    /// <summary>
    /// Timer pictures: 0..4 the money bag with one to five coins, 5..10 spare discs, 11/12 event ring and
    /// gift, 13/14 build ring and hammer, 15/16 crystal ring and crystal.
    /// </summary>
    private static IReadOnlyList<Sprite> Sliders()
    {
        var list = new List<Sprite>();
        // Counts from 1 because the number is also the coin count and the name suffix: "money1"
        // lands at index 0 and "money5" at index 4.
        for (var coins = 1; coins <= 5; coins++)
        {
            var shapes = new List<SpriteShape> { new CircleShape(0.5f, 0.5f, 0.46f, Rgba.White), new CircleShape(0.5f, 0.56f, 0.3f, Money) };
            // Coins fill from the left at a fixed start, 0.14 apart. With a radius of 0.1
            // neighbours overlap by 0.06, and the fifth sits at 0.78 and ends at 0.88, still
            // inside the square.
            for (var c = 0; c < coins; c++) shapes.Add(new CircleShape(0.22f + 0.14f * c, 0.24f, 0.1f, Coin));
            shapes.Add(new TextShape("$", 0.5f, 0.56f, 0.34f, Rgba.White));
            list.Add(new Sprite("money" + coins, shapes));
        }
        list.Add(new Sprite("backdrop", [new CircleShape(0.5f, 0.52f, 0.48f, Rgba.Hex("#00000040")), new CircleShape(0.5f, 0.5f, 0.47f, Rgba.White), new RingShape(0.5f, 0.5f, 0.41f, 0.47f, Rgba.Hex("#5d6470"))]));
        list.Add(new Sprite("fill", [new CircleShape(0.5f, 0.5f, 0.5f, Rgba.White)]));
        // Here i equals the list index, so "disc7" is at 7. These four entries hold the places
        // that keep the event ring at 11.
        for (var i = 7; i <= 10; i++) list.Add(new Sprite("disc" + i, [new CircleShape(0.5f, 0.5f, 0.46f, Rgba.Hex("#eeeeee"))]));
        list.Add(Ring("event", Rgba.Hex("#d63aa8")));
        list.Add(new Sprite("gift",
        [
            new CircleShape(0.5f, 0.5f, 0.46f, Rgba.White), new RectShape(0.24f, 0.4f, 0.52f, 0.4f, Rgba.Hex("#ff4dc4"), 0.1f),
            new RectShape(0.2f, 0.3f, 0.6f, 0.14f, Rgba.Hex("#e0309f"), 0.1f), new RectShape(0.45f, 0.3f, 0.1f, 0.5f, Coin),
        ]));
        list.Add(Ring("build", Rgba.Hex("#ffd54a")));
        list.Add(new Sprite("hammer",
        [
            new CircleShape(0.5f, 0.5f, 0.5f, Rgba.White), new LineShape(0.35f, 0.72f, 0.6f, 0.38f, 0.09f, Rgba.Hex("#8d5a2b")),
            new RectShape(0.46f, 0.24f, 0.3f, 0.15f, Rgba.Hex("#546e7a"), 0.2f),
        ]));
        list.Add(Ring("crystal", Rgba.Hex("#8a3fe0")));
        list.Add(new Sprite("crystal",
        [
            new CircleShape(0.5f, 0.5f, 0.46f, Rgba.White),
            new PolygonShape([(0.5f, 0.14f), (0.74f, 0.42f), (0.5f, 0.88f), (0.26f, 0.42f)], Rgba.Hex("#b36bff")),
        ]));
        // Seventeen sprites, indices 0 to 16.
        return list;
    }

    /// <summary>
    /// The first disc sits 0.02 lower and shows as a soft shadow under the white one; the coloured
    /// band ends at the white disc's edge, 0.47.
    /// </summary>
    private static Sprite Ring(string name, Rgba color) => new(name,
    [
        new CircleShape(0.5f, 0.52f, 0.48f, Rgba.Hex("#00000040")), new CircleShape(0.5f, 0.5f, 0.47f, Rgba.White),
        new RingShape(0.5f, 0.5f, 0.4f, 0.47f, color),
    ]);

    /// <summary>
    /// Ten corners alternate between the outer and inner radius, which gives five points.
    /// </summary>
    private static (float x, float y)[] Star(float cx, float cy, float outer, float inner)
    {
        var points = new (float x, float y)[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Starts straight up and steps 36 degrees. For the level icon, i = 0 gives (0.5,
            // 0.17), and i = 1 uses the inner radius at -54 degrees, about (0.576, 0.365).
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return points;
    }
}
