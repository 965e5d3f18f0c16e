namespace Boomtown.Game;

/// <summary>Kind of an action card; not stored, it follows from the card's indexes.</summary>
public enum MenuItemKind
{
    FirstBuild,
    Upgrade,
    CrystalUpgrade,
    Event,
}
