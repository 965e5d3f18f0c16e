/*
 * Flies a vertical line in local space: startRocket heads for y 10, while finishRocket jumps to
 * startposition and heads for y 1. Each sets the target, speed and flags together, and AfterStep
 * reads inStart to tell the legs apart, changing speed by height and ending the leg at its target.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The Spaceport's rocket: lifts off its pad gathering speed, lands slowing to a gentle touch-down.</summary>
public sealed class rocket : StationVehicle
{
    public Vector3 startposition = new(-0.65f, 10f, 0.87f);
    public Vector3 finishposition;
    public GameObject? particleSmoke;

    protected override Vector3 LegEnd => finishposition;

    protected override void OnCreated() => particleSmoke = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;

    public void enableParticleSmoke(bool isShow) => particleSmoke?.SetActive(isShow);

    public void startRocket()
    {
        enableParticleSmoke(true);
        finishposition = new Vector3(-0.65f, 10f, 0.87f);
        speed = 1f;
        isMove = true;
        inStart = true;
    }

    public void finishRocket()
    {
        transform.localPosition = startposition;
        finishposition = new Vector3(-0.65f, 1f, 0.87f);
        speed = 3f;
        isMove = true;
        inStart = false;
        enableParticleSmoke(true);
    }

    protected override void AfterStep(float dt)
    {
        var y = transform.localPosition.Y;
        if (inStart)
        {
            if (y > 3f) speed = 3f;
            if (AtLegEnd(0.01f)) Leave();
            return;
        }
        // Coming down, speed 3 holds from y 10 to 2.5, then 0.5 covers the last 1.5 units to the
        // pad at y 1.
        if (y < 2.5f) speed = 0.5f;
        if (AtLegEnd(0.01f))
        {
            isMove = false;
            enableParticleSmoke(false);
        }
    }
}
