using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// One TrueType font rasterised into an atlas per pixel size, loaded on first use. Every atlas holds
/// Latin, Latin-1 and Cyrillic; a character outside those is added (and the atlases rebuilt) the first
/// time some text shows it, so nothing the game prints turns into boxes.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly int[] Buckets = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128 };
    private const int MeasureBucket = 64;

    /// <summary>The pixel sizes atlases are made at, smallest first.</summary>
    public static IReadOnlyList<int> PixelSizes => Buckets;

    private readonly byte[] _fileData;
    private readonly string _fileType;
    private readonly SortedSet<int> _codepoints = new(AtlasCharacters.Starting());
    private readonly HashSet<int> _left = new(); // characters whose glyphs the loader must not be given
    private readonly Dictionary<int, Font> _atlases = new();
    private readonly Dictionary<int, GlyphSet> _glyphSets = new();
    private readonly DesktopLog _log;

    public FontLibrary(string path, DesktopLog log)
    {
        _log = log;
        Path = path;
        // Checked again here, as the native loader takes whatever it is given and crashes on a bad file.
        if (FontFileCheck.Problem(path, out _fileData, out _fileType) is { } problem)
            throw new InvalidDataException($"font {path} cannot be used: {problem}");
        // The native loader would write a glyph whose box is far larger than a line past the atlas.
        LeaveOut(FontFileCheck.LeftOut(_fileData, _codepoints));
        // Fail at start, naming the file, rather than on the first label.
        var probe = Atlas(MeasureBucket);
        // The loader answers its built-in pixel font, which has no Cyrillic, when it cannot read the file.
        if (probe.GlyphCount == 0 || probe.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new InvalidDataException($"font {path} could not be read as a TrueType font");
        log.Info($"font: {path}");
    }

    public string Path { get; }

    /// <summary>Width and height of <paramref name="text"/> (one line) at <paramref name="size"/> logical pixels.</summary>
    public Vector2 Measure(string text, float size)
    {
        if (text.Length == 0) return new Vector2(0, size);
        return new Vector2(GlyphsOfBucket(MeasureBucket, text).Width(text, size), size);
    }

    /// <summary>The glyphs that draw <paramref name="pixels"/>-high text sharply, holding every character of <paramref name="text"/>.</summary>
    public GlyphSet GlyphsFor(float pixels, string text) => GlyphsOfBucket(BucketFor(pixels), text);

    /// <summary>Changes whenever the atlases are rebuilt (a new character came in), so cached glyph runs know to go.</summary>
    public int Generation { get; private set; }

    private GlyphSet GlyphsOfBucket(int bucket, string text)
    {
        var font = Atlas(bucket, text);
        if (_glyphSets.TryGetValue(bucket, out var set) && set.Font.Texture.Id == font.Texture.Id) return set;
        set = new GlyphSet(font);
        _glyphSets[bucket] = set;
        return set;
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>; <paramref name="pixelScale"/> picks a sharp atlas.</summary>
    public void Draw(string text, Vector2 position, float size, Color color, float pixelScale)
    {
        if (text.Length == 0 || color.A == 0) return;
        var font = Atlas(BucketFor(size * pixelScale), text);
        Raylib.DrawTextEx(font, text, position, size, 0f, color);
    }

    /// <summary>The atlas that renders <paramref name="pixels"/>-high text sharply, holding every character of <paramref name="text"/>.</summary>
    public Font AtlasFor(float pixels, string text) => Atlas(BucketFor(pixels), text);

    private static int BucketFor(float pixels)
    {
        foreach (var b in Buckets)
            if (b >= pixels - 0.5f) return b;
        return Buckets[^1];
    }

    private Font Atlas(int bucket, string? forText = null)
    {
        if (forText is not null) EnsureCodepoints(forText);
        if (_atlases.TryGetValue(bucket, out var font)) return font;
        var points = _codepoints.ToArray();
        font = Raylib.LoadFontFromMemory(_fileType, _fileData, bucket, points, points.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _atlases[bucket] = font;
        return font;
    }

    private void EnsureCodepoints(string text)
    {
        List<int>? added = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 0x20 || _codepoints.Contains(rune.Value) || _left.Contains(rune.Value)) continue;
            if (FontFileCheck.LeftOut(_fileData, [rune.Value]).Count > 0)
            {
                LeaveOut([rune.Value]);
                continue;
            }
            _codepoints.Add(rune.Value);
            (added ??= new()).Add(rune.Value);
        }
        if (added is null) return;
        _log.Info($"font: adding {string.Join(" ", added.Select(c => $"U+{c:X4}"))} to the atlases");
        foreach (var f in _atlases.Values) Raylib.UnloadFont(f);
        _atlases.Clear();
        _glyphSets.Clear();
        Generation++;
    }

    private void LeaveOut(List<int> codepoints)
    {
        if (codepoints.Count == 0) return;
        foreach (var c in codepoints)
        {
            _codepoints.Remove(c);
            _left.Add(c);
        }
        _log.Info($"font {Path}: {string.Join(" ", codepoints.Select(c => $"U+{c:X4}"))} left out of the atlases, as the font's glyphs for them cannot be drawn safely");
    }

    public void Dispose()
    {
        foreach (var f in _atlases.Values) Raylib.UnloadFont(f);
        _atlases.Clear();
    }
}
