using System.Collections;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A townsperson strolling from house to house in build order, as far as the newest building and back,
/// pausing at each house and rocking gently as they go. Hidden until two buildings stand.
/// </summary>
public sealed class lightMove : Component
{
    public bool isMove = true;
    public GameObject? positionsFolder;
    public int[][] routesToHouse = [];
    public Vector3[] positions = [];
    public int movePosition;
    public int int_direction = 1;
    public float speed = 1.2f;
    public HousesUI? housesUI;
    public int houseStart;
    public int int_rotate_z;
    public int int_rotate_y;
    public int rotate_z = 5;
    public int rotate_y = 8;

    private Routine? _rocking;
    private MeshRenderer? _renderer;

    protected override void OnStarted()
    {
        routesToHouse = WalkRoutes.Table();
        positionsFolder = gameObject.Parent?.GetChild(0);
        housesUI = FindObjectOfType<HousesUI>();
        _renderer = GetComponent<MeshRenderer>();
        int_direction = 1;
        nextHouse(houseStart);
        rotatePeople(1);
    }

    /// <summary>Loads route <paramref name="houseStart"/>, starting from its near end for the current direction.</summary>
    public void nextHouse(int houseStart)
    {
        var route = routesToHouse[houseStart];
        positions = route.Select(i => positionsFolder!.GetChild(i).transform.position).ToArray();
        movePosition = int_direction == 1 ? 0 : positions.Length - 1;
        int_rotate_y = 0;
    }

    public void rotatePeople(int minus) => _rocking = StartRoutine(Rocking(minus));

    public void wait5sec() => StartRoutine(Pause());

    public void StopStartRotation(bool isStart)
    {
        if (isStart)
        {
            rotatePeople(1);
            return;
        }
        if (movePosition >= 0 && movePosition < positions.Length) transform.LookAt(positions[movePosition]);
        StopRoutine(_rocking);
    }

    protected override void OnFixedUpdate()
    {
        var limit = (housesUI?.buildProgress ?? 0) - 2;
        if (limit < 0)
        {
            if (_renderer is not null) _renderer.enabled = false;
            return;
        }
        if (!isMove || positions.Length == 0) return;
        if (_renderer is not null) _renderer.enabled = true;

        var goal = positions[movePosition];
        transform.position = Mathf.MoveTowards(transform.position, goal, speed * world.Clock.fixedDeltaTime);
        if (Vector3.Distance(transform.position, goal) >= 0.1f) return;

        if (int_direction == 1 && movePosition == positions.Length - 1)
        {
            if (houseStart >= limit) int_direction = -1;
            else houseStart++;
            nextHouse(houseStart);
            wait5sec();
        }
        else if (int_direction == -1 && movePosition == 0)
        {
            if (houseStart >= 1) houseStart--;
            else
            {
                int_direction = 1;
                houseStart = 0;
            }
            nextHouse(houseStart);
            wait5sec();
        }
        else
        {
            movePosition += int_direction;
            transform.LookAt(positions[movePosition]);
        }
    }

    private IEnumerator Pause()
    {
        isMove = false;
        yield return Wait.Seconds(3f);
        isMove = true;
    }

    /// <summary>One rocking step every 0.3 s, swinging the other way each time, for as long as the figure lives.</summary>
    private IEnumerator Rocking(int minus)
    {
        while (true)
        {
            RockStep(minus);
            minus = -minus;
            yield return Wait.Seconds(0.3f);
        }
    }

    internal void RockStep(int minus)
    {
        int_rotate_y += minus * (int_rotate_y == 0 ? rotate_y : 2 * rotate_y);
        int_rotate_z += minus * (int_rotate_z == 0 ? rotate_z : 2 * rotate_z);
        // Kept level: the sway is a yaw and a roll, never a nod.
        transform.rotation = Rotations.Euler(0f, transform.localEulerAngles.Y + int_rotate_y, int_rotate_z);
    }
}
