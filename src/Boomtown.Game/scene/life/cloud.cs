using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A cloud drifting slowly about a small box of sky, toward a fresh random point each time.</summary>
public sealed class cloud : Component
{
    public float speed;
    public Vector3 positionFinish;

    protected override void OnStarted() => randomPosition();

    public void randomPosition()
    {
        var r = world.Random;
        positionFinish = new Vector3(r.Range(-8f, -6f), r.Range(5f, 6f), r.Range(13f, 15f));
        speed = r.Range(0.1f, 0.3f);
    }

    protected override void OnFixedUpdate()
    {
        transform.localPosition = Mathf.MoveTowards(transform.localPosition, positionFinish, speed * world.Clock.fixedDeltaTime);
        if (Vector3.Distance(transform.localPosition, positionFinish) < 0.1f) randomPosition();
    }
}
