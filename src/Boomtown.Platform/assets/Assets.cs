namespace Boomtown.Platform;

/// <summary>
/// Everything the game loads by path. The game registers a maker for each path at start; loading builds
/// (and keeps) the value. Templates are object trees built anew on every instantiation. An unknown path
/// or a path of another kind is an error that names the path.
/// </summary>
public sealed class Assets
{
    private readonly Dictionary<string, Func<object>> _makers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<GameObject>> _templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => _makers.Keys.Concat(_templates.Keys);

    public void Register<T>(string path, Func<T> make) where T : class
    {
        _loaded.Remove(path);
        _makers[path] = make;
    }

    /// <summary>An ordered sprite folder; element i is what index i of the game asks for.</summary>
    public void RegisterSprites(string path, Func<IReadOnlyList<Sprite>> make) => Register(path, make);

    /// <summary>A template: <paramref name="build"/> fills a fresh, detached root object.</summary>
    public void RegisterTemplate(string path, Action<GameObject> build) => _templates[path] = build;

    public bool Contains(string path) => _makers.ContainsKey(path) || _templates.ContainsKey(path);

    public bool IsTemplate(string path) => _templates.ContainsKey(path);

    public T Load<T>(string path) where T : class
    {
        if (!_loaded.TryGetValue(path, out var value))
        {
            if (!_makers.TryGetValue(path, out var make))
                throw new AssetNotFoundException(path, typeof(T).Name);
            value = make();
            _loaded[path] = value;
        }
        return value as T ?? throw new AssetNotFoundException(path, typeof(T).Name, value.GetType().Name);
    }

    public IReadOnlyList<Sprite> LoadSprites(string path) => Load<IReadOnlyList<Sprite>>(path);

    internal GameObject BuildTemplate(World world, string path)
    {
        if (!_templates.TryGetValue(path, out var build))
            throw new AssetNotFoundException(path, "template");
        var root = world.CreateDetached(TemplateName(path));
        build(root);
        return root;
    }

    private static string TemplateName(string path) => path[(path.LastIndexOf('/') + 1)..];
}

public sealed class AssetNotFoundException : Exception
{
    public AssetNotFoundException(string path, string kind, string? actualKind = null)
        : base(actualKind is null
            ? $"No {kind} asset at path \"{path}\""
            : $"Asset \"{path}\" is a {actualKind}, not a {kind}")
    {
        Path = path;
    }

    public string Path { get; }
}
