using System.Numerics;

namespace Boomtown.Platform;

/// <summary>One finger in the current frame; positions in screen pixels, origin bottom-left, y up.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
