/*
 * Runs along local z: startTrain heads for z 17 from wherever the train stands, while finishTrain
 * first places it at z 17 and heads for z -1. Both set target, speed and flags, and AfterStep uses
 * inStart to choose which end finishes the leg.
 */
using System.Numerics;

namespace Boomtown.Game;

/// <summary>The Train station's train: leaves along the line to the north, comes back in fast.</summary>
public sealed class train : StationVehicle
{
    public Vector3 finishposition;
    public Vector3 startposition = new(1.4f, 0f, 17f);

    protected override Vector3 LegEnd => finishposition;

    public void startTrain()
    {
        finishposition = new Vector3(1.4f, 0f, 17f);
        speed = 1f;
        isMove = true;
        inStart = true;
    }

    public void finishTrain()
    {
        startposition = new Vector3(1.4f, 0f, 17f);
        transform.localPosition = startposition;
        finishposition = new Vector3(1.4f, 0f, -1f);
        speed = 3f;
        isMove = true;
        inStart = false;
    }

    protected override void AfterStep(float dt)
    {
        var z = transform.localPosition.Z;
        if (inStart && z >= 17f) Leave();
        else if (!inStart && z <= -1f) isMove = false;
    }
}
