using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// What a pointer source reports for one finger in a frame: where it is and whether it is down. A
/// contact reported up (or no longer reported) ends its touch.
/// </summary>
public readonly record struct Contact(int fingerId, Vector2 position, bool down = true);
