/*
 * Fills the registry of paths and templates that the game loads from. CreateAll makes an empty
 * Assets and passes it to RegisterAll, which hands that one instance to each registrar in turn, so
 * the filled registry is the result of the whole chain.
 */
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Registers every path the game loads. Each family of assets lives in its own registrar.</summary>
public static class GameAssets
{
    public static Assets CreateAll()
    {
        var assets = new Assets();
        RegisterAll(assets);
        return assets;
    }

    /// <summary>
    /// Adds to a registry the caller already holds. A new asset family needs its registrar called
    /// here before CreateAll can include its paths.
    /// </summary>
    public static void RegisterAll(Assets assets)
    {
        ResourceIconArt.Register(assets);
        BuildingIconArt.Register(assets);
        EventIconArt.Register(assets);
        MenuTemplates.Register(assets);
        BuildingModels.Register(assets);
        EffectArt.Register(assets);
        RoadModels.Register(assets);
        LevelUpArt.Register(assets);
        PrizeListTemplates.Register(assets);
        TransportModels.Register(assets);
        SoundArt.Register(assets);
        SettingArt.Register(assets);
        LoadingArt.Register(assets);
        GainLabelArt.Register(assets);
        InventoryArt.Register(assets);
        BoostArt.Register(assets);
        StoreWindowArt.Register(assets);
        GiftShipModels.Register(assets);
        AirRaidArt.Register(assets);
        SatelliteArt.Register(assets);
        GatherModels.Register(assets);
        PickupModels.Register(assets);
        AchievementArt.Register(assets);
    }
}
