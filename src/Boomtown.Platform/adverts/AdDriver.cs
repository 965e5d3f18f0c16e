namespace Boomtown.Platform;

/// <summary>Carries the simulated adverts' timed steps (routines need a component to run on).</summary>
public sealed class AdDriver : Component;
