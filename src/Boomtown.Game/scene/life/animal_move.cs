using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// An animal wandering its pen: it walks to one of four corner points, each at its own pace, turning
/// smoothly toward it, and never picks the point it has just reached.
/// </summary>
public sealed class animal_move : Component
{
    public Vector3[] nextPositions = new Vector3[4];
    public float speed;
    public float damping;
    public int index = -1;
    public bool isMove;

    protected override void OnStarted()
    {
        nextPositions =
        [
            new Vector3(-0.3f, 0.04f, 0.4f), new Vector3(-0.4f, 0.04f, -0.4f),
            new Vector3(0.4f, 0.04f, -0.4f), new Vector3(0.4f, 0.04f, 0.4f),
        ];
        NextPoint();
    }

    protected override void OnUpdate()
    {
        if (!isMove) return;
        var dt = world.Clock.deltaTime;
        var target = nextPositions[index];
        var look = Rotations.LookRotation(target - transform.localPosition);
        transform.rotation = Rotations.Slerp(transform.localRotation, look, dt * damping);
        transform.localPosition = Mathf.MoveTowards(transform.localPosition, target, speed * dt);
        if (Vector3.Distance(transform.localPosition, target) < 0.001f)
        {
            isMove = false;
            NextPoint();
        }
    }

    /// <summary>A point other than the current one; the farther along the list, the brisker the walk.</summary>
    private void NextPoint()
    {
        int next;
        do next = world.Random.Range(0, 4); while (next == index);
        index = next;
        isMove = true;
        speed = (index + 1) * 0.25f;
        damping = index + 1;
    }
}
