using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

/// <summary>A fresh world with the game's assets and an in-memory settings store, and its content store.</summary>
internal sealed class ContentStoreFixture
{
    public ContentStoreFixture(Action<Assets>? addAssets = null)
    {
        var assets = GameAssets.CreateAll();
        // The resource icons are drawn elsewhere; until they exist a blank folder lets the store build.
        if (!assets.Contains("sprites/menuResources"))
            assets.RegisterSprites("sprites/menuResources",
                () => Enumerable.Range(0, 190).Select(i => new Sprite("resource stand-in " + i, [])).ToList());
        addAssets?.Invoke(assets);
        Settings = new MemorySettings();
        World = new World(new WorldServices { Assets = assets, Settings = Settings });
        Store = World.CreateObject("gameData").AddComponent<gameData>();
    }

    public World World { get; }
    public MemorySettings Settings { get; }
    public gameData Store { get; }
}
