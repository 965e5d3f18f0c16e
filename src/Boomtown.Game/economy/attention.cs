using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Swings a marker between -10 and +10 degrees about its own z axis, with a new random speed at each
/// turn, so the markers of the town never swing in step.
/// </summary>
public sealed class attention : Component
{
    public int int_type = 1;
    public bool isLeft;
    public float float_speed = 0.4f;

    protected override void OnFixedUpdate()
    {
        int_type = isLeft ? -1 : 1;
        transform.localRotation *= Rotations.AngleAxis(float_speed * int_type, Vector3.UnitZ);
        // A step turns less than a degree, so the whole angle always passes through 10 and 350.
        var angle = (int)Math.Round(transform.eulerAngles.Z, MidpointRounding.ToEven);
        if (!isLeft && angle == 10)
        {
            isLeft = true;
            float_speed = world.Random.Range(0.2f, 0.7f);
        }
        else if (isLeft && angle == 350)
        {
            isLeft = false;
            float_speed = world.Random.Range(0.2f, 0.7f);
        }
    }
}
