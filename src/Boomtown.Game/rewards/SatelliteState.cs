namespace Boomtown.Game;

/// <summary>Where one satellite is in its cycle, as kept in "sputnik_type_" + satellite.</summary>
public static class SatelliteState
{
    public const int NotLaunched = 0;
    public const int Counting = 1;
    /// <summary>Its money box lies in the town, waiting for a tap.</summary>
    public const int BoxWaiting = 2;
}
