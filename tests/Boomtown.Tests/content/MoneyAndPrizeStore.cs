using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Content;

/// <summary>A freshly created content store on the game's own assets.</summary>
internal static class MoneyAndPrizeStore
{
    public static gameData Create()
    {
        var assets = GameAssets.CreateAll();
        // The building icons come from elsewhere; until they exist, a blank folder lets the store build.
        if (!assets.Contains("sprites/buildIcon"))
            assets.RegisterSprites("sprites/buildIcon", () => Enumerable.Range(0, 28).Select(i => new Sprite($"stand-in {i}", [])).ToList());
        var w = new World(new WorldServices { Assets = assets });
        return w.CreateObject("gameData").AddComponent<gameData>();
    }
}
