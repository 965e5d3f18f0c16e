using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A station vehicle, a child of its station: parked until a run starts, then stepping each frame in a
/// straight line toward the current leg's end point (station coordinates). A departure removes the
/// vehicle at its end; an arrival parks it again.
/// </summary>
public abstract class StationVehicle : Component
{
    public float speed;
    public bool isMove;
    public bool inStart;

    protected override void OnUpdate()
    {
        if (!isMove) return;
        var dt = world.Clock.deltaTime;
        transform.localPosition = Mathf.MoveTowards(transform.localPosition, LegEnd, speed * dt);
        AfterStep(dt);
    }

    /// <summary>Where the current leg ends.</summary>
    protected abstract Vector3 LegEnd { get; }

    /// <summary>The vehicle's own checks on its new position.</summary>
    protected abstract void AfterStep(float dt);

    protected bool AtLegEnd(float within) => Vector3.Distance(transform.localPosition, LegEnd) < within;

    /// <summary>Gone at the end of this frame; the rest of the frame may still read it.</summary>
    protected void Leave()
    {
        isMove = false;
        world.Destroy(gameObject);
    }
}
