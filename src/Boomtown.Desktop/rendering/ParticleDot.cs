using System.Numerics;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>One particle as drawn: a soft dot at a window point (y down).</summary>
public readonly record struct ParticleDot(Vector2 Centre, float Radius, Color Colour);
