using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The air raid's airplane: flies once in a straight line to the end of its path; passing the firing
/// point while the Cannon is loaded sets the cannonball after it.
/// </summary>
public sealed class airplane : Component
{
    public const int CannonIndex = 19;
    public static readonly Vector3 Finish = new(-25f, 3.5f, -9.75f);
    public static readonly Vector3 Fire = new(1f, 3.5f, -9.75f);

    public float speed = 4f;
    public Vector3 finishposition;
    public Vector3 fireposition;
    public bool isFire;
    public gameData? gameData;
    public flyTimer? flyTimer;
    public House? cannonHouse;

    private bool _landed;

    protected override void OnStarted()
    {
        cannonHouse = CannonHouse(this);
        gameData = FindObjectOfType<gameData>();
        flyTimer = FindObjectOfType<flyTimer>();
        finishposition = Finish;
        fireposition = Fire;
    }

    internal static House? CannonHouse(Component from) =>
        from.FindObjectOfType<houses>(true)?.gameObject is { childCount: > CannonIndex } row
            ? row.GetChild(CannonIndex).GetComponent<House>()
            : null;

    protected override void OnUpdate()
    {
        if (_landed) return;
        var before = transform.position;
        var now = MoveTowards(before, finishposition, speed * world.Clock.deltaTime);
        transform.position = now;
        if (Vector3.Distance(now, finishposition) < 0.001f)
        {
            _landed = true;
            flyTimer?.startProgress();
            world.Destroy(gameObject);
            return;
        }
        // The whole stretch flown this frame is tested, so a slow frame cannot jump over the firing point.
        if (!isFire && DistanceToSegment(fireposition, before, now) < 0.1f && CannonLoaded())
        {
            isFire = true;
            if (FindObjectOfType<cannonball>() is { } ball) ball.isMove = true;
        }
    }

    private bool CannonLoaded() => cannonHouse is { EventCount: > 0 } cannon && cannon.progressEvents[0] == EventState.Finished;

    internal static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step || length < 1e-6f ? to : from + way / length * step;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }
}
