using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The 3D tutorial hand over a ready gatherable: one rise, then a bob of half a unit.</summary>
public sealed class clickHand : Component
{
    public const float Reach = 0.5f;

    public int direction = 1;
    public Vector3 finishPosition;
    public float speed = 2f;

    /// <summary>How far above its gatherable the hand starts: over the top of a tree (taller) or of anything else.</summary>
    public static float Lift(int type) => type == GatherKind.Tree ? 1.5f : 0.5f;

    /// <summary>Lifts the hand over the top of a tree (taller) or of anything else.</summary>
    public void setPosition(int type)
    {
        transform.position += new Vector3(0f, Lift(type), 0f);
        finishPosition = transform.position + new Vector3(0f, Reach, 0f);
    }

    protected override void OnFixedUpdate()
    {
        var at = transform.position;
        if (Vector3.Distance(at, finishPosition) < 0.001f)
        {
            direction = -direction;
            finishPosition = at + new Vector3(0f, direction * Reach, 0f);
            speed = direction > 0 ? 0.5f : 1f;
        }
        transform.position = Mathf.MoveTowards(at, finishPosition, speed * world.Clock.fixedDeltaTime);
    }
}
