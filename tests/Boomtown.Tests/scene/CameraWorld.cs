using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;
using Boomtown.Tests.Economy;

namespace Boomtown.Tests.Scene;

/// <summary>The real main scene with six buildings placed, settled, for driving the camera with fingers.</summary>
internal sealed class CameraWorld
{
    public CameraWorld(Action<MemorySettings>? stored = null)
    {
        Town = EconomyWorld.SixBuildings(stored: stored);
        View = World.mainCamera!;
    }

    public EconomyWorld Town { get; }
    public World World => Town.World;
    public HeadlessHost Host => Town.Host;
    public ScriptedPointer Fingers => Host.Pointer;
    public Camera View { get; }
    public CameraMove Flags => Town.Scene.cameraMove;
    public Vector3 Position => View.transform.position;

    public static readonly Vector2 Middle = new(360f, 640f);

    /// <summary>The ground point (y = 0) seen at a screen point.</summary>
    public Vector3 GroundAt(Vector2 screen)
    {
        var ray = View.ScreenPointToRay(screen);
        Assert.True(WorldPlane.Ground.Raycast(ray, out var enter), "the ground is on screen there");
        return ray.GetPoint(enter);
    }

    public Vector2 ScreenOf(Vector3 worldPoint)
    {
        var s = View.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }
}
