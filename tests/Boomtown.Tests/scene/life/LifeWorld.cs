using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Scene.Life;

/// <summary>A bare headless world with the game's assets, for scenery and movers on their own.</summary>
internal sealed class LifeWorld
{
    public LifeWorld(float frameSeconds = 0.1f, int seed = 3, Action<Assets>? assets = null)
    {
        var all = GameAssets.CreateAll();
        assets?.Invoke(all);
        Host = new HeadlessHost(new WorldServices { Assets = all, Random = new GameRandom(seed) }, frameSeconds);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;

    public GameObject Object(string name, GameObject? parent = null, Vector3? at = null)
    {
        var o = World.CreateObject(name, parent);
        if (at is { } p) o.transform.localPosition = p;
        return o;
    }

    /// <summary>A component on an object with <paramref name="children"/> hidden children, each with a renderer.</summary>
    public T WithChildren<T>(int children) where T : Component, new()
    {
        var owner = Object(typeof(T).Name);
        for (var i = 0; i < children; i++)
        {
            var c = Object("child " + i, owner);
            c.AddComponent<MeshRenderer>();
            c.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
            c.SetActive(false);
        }
        return owner.AddComponent<T>();
    }

    public void Frame() => Host.Frame();
    public void Frames(int n) => Host.Frames(n);
}
