using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The Bus station's bus: leaves through the five waypoints of the station's folder (child 3), steering
/// gently from the second leg on, and comes in along the street to its stop.
/// </summary>
public sealed class bus : StationVehicle
{
    public int position;
    public float speedRotate = 0.5f;
    public GameObject? target;
    public GameObject? movePostitions;
    public Vector3 finishposition;
    public Vector3 startposition = new(14f, 0.055f, 1.2f);

    protected override Vector3 LegEnd => inStart && target is not null ? target.transform.localPosition : finishposition;

    protected override void OnStarted() => movePostitions = gameObject.Parent?.GetChild(3);

    public void startBus()
    {
        position = 1;
        speed = 0.5f;
        target = movePostitions?.GetChild(1);
        isMove = true;
        inStart = true;
    }

    public void finishBus()
    {
        transform.localPosition = startposition;
        finishposition = new Vector3(0f, 0.055f, 1.2f);
        speed = 2.3f;
        isMove = true;
        inStart = false;
    }

    protected override void AfterStep(float dt)
    {
        if (!inStart)
        {
            if (AtLegEnd(0.01f)) isMove = false;
            return;
        }
        if (target is null) return;
        if (AtLegEnd(0.01f))
        {
            if (position == 5)
            {
                Leave();
                return;
            }
            position++;
            target = movePostitions!.GetChild(position);
            if (position == 5) speed = 1f;
        }
        if (position >= 2) Steer(dt);
    }

    /// <summary>Turns the heading toward the waypoint by at most speedRotate radians a second.</summary>
    private void Steer(float dt)
    {
        var toTarget = target!.transform.position - transform.position;
        var heading = TurnToward(transform.forward, toTarget, speedRotate * dt);
        transform.rotation = Rotations.LookRotation(heading, Vector3.UnitY);
    }

    /// <summary>A unit vector from <paramref name="from"/> turned toward <paramref name="to"/> by at most maxRadians.</summary>
    internal static Vector3 TurnToward(Vector3 from, Vector3 to, float maxRadians)
    {
        if (to.LengthSquared() < 1e-12f) return Vector3.Normalize(from);
        var a = Vector3.Normalize(from);
        var b = Vector3.Normalize(to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        if (angle <= maxRadians) return b;
        var axis = Vector3.Cross(a, b);
        if (axis.LengthSquared() < 1e-12f) axis = MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Normalize(Vector3.Transform(a, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians)));
    }
}
