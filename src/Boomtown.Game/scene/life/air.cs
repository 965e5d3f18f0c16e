using System.Numerics;

namespace Boomtown.Game;

/// <summary>The Airport's plane: taxis down the runway, climbs away to the east, lands from the west.</summary>
public sealed class air : StationVehicle
{
    public int position;
    public Vector3 startPosition = new(-20f, 5f, -0.8f);
    public Vector3 flyPosition = new(30f, 5f, -0.8f);
    public Vector3 finishPosition;

    protected override Vector3 LegEnd => finishPosition;

    public void startAir()
    {
        speed = 1f;
        isMove = true;
        inStart = true;
        position = 1;
        finishPosition = new Vector3(2f, 0.1f, -0.8f);
        flyPosition = new Vector3(30f, 5f, -0.8f);
    }

    public void startAirFly()
    {
        position = 2;
        finishPosition = flyPosition;
    }

    public void finishAir()
    {
        transform.localPosition = startPosition;
        finishPosition = new Vector3(-1.3f, 0.065f, -0.8f);
        speed = 3.2f;
        isMove = true;
        inStart = false;
    }

    protected override void AfterStep(float dt)
    {
        // The landing makes no checks: the plane comes to rest on its stand.
        if (!inStart) return;
        if (transform.localPosition.X >= 5f) speed = 3f;
        if (!AtLegEnd(0.01f)) return;
        if (position == 2) Leave();
        else startAirFly();
    }
}
