using System.Numerics;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Tests.Rewards.Field;

/// <summary>The real main scene, headless, with the gathering field started; helpers to grow and tap objects.</summary>
internal sealed class FieldWorld
{
    public FieldWorld(MemorySettings? settings = null, int seed = 5)
    {
        Settings = settings ?? new MemorySettings();
        Host = new HeadlessHost(new WorldServices { Settings = Settings, Assets = GameAssets.CreateAll(), Random = new GameRandom(seed) });
        Scene = MainScene.Build(World);
        World.FindObjectOfType<AudioController>(true)!.Played += Sounds.Add;
        Host.Frames(2);
    }

    public MemorySettings Settings { get; }
    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MainSceneParts Scene { get; }
    public List<string> Sounds { get; } = new();
    public ActiveField Field => World.FindObjectOfType<ActiveField>()!;
    public long[] Res => Scene.statusPanel.res;

    public List<ActiveObject> Objects => World.FindObjectsOfType<ActiveObject>();

    public T Find<T>() where T : Component => World.FindObjectOfType<T>(true)!;

    public List<clickResource> Pickups => World.FindObjectsOfType<clickResource>();

    /// <summary>Places one more gatherable and runs the frame in which it starts.</summary>
    public ActiveObject Place(int kind, int variant)
    {
        var before = World.FindObjectsOfType<ActiveObject>();
        Field.createActiveObject(kind, variant, ActiveField.findTime(kind));
        var made = World.FindObjectsOfType<ActiveObject>().Except(before).Single();
        Host.Frame();
        return made;
    }

    public void GrowUp(ActiveObject o)
    {
        for (var i = 0; i < 2000 && !o.isClick; i++) Host.Frame();
        Assert.True(o.isClick);
    }

    public void Tap(ActiveObject o) => o.OnPointerDown(new PointerEvent());

    public void Tap(clickResource p) => p.OnPointerDown(new PointerEvent());

    /// <summary>Puts the camera straight over a point, so a tap there reaches what stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        var rig = World.FindObjectOfType<CameraMove>()!.transform;
        rig.position = point - rig.forward * 8f;
    }
}
