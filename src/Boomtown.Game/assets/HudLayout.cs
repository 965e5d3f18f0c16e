using System.Numerics;
using static Boomtown.Game.UiKit;

namespace Boomtown.Game;

/// <summary>
/// Where the always-shown controls sit. Over the town there is only the resource bar at the top; every
/// button lives in one row at the bottom, over the water in front of the town, so no button covers a
/// building, a bubble or the field in the home view. Positions are from the bottom centre of the screen.
/// </summary>
internal static class HudLayout
{
    public const float RowY = 84f;
    public static readonly Vector2 RoundButton = V(84, 84);

    public static readonly Vector2 Store = V(-275, RowY);
    public static readonly Vector2 Settings = V(-169, RowY);
    public static readonly Vector2 Build = V(0, RowY);
    public static readonly Vector2 Achievements = V(169, RowY);
    public static readonly Vector2 Inventory = V(275, RowY);

    /// <summary>The running-boost indicators: a column at the left edge, from just under the resource bar.</summary>
    public static readonly Vector2 BoostColumn = V(64, -392);
}
