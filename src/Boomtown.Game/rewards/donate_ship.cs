using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The gift ship: sails, turning, to its berth; a press on it opens its prize and it leaves.</summary>
public sealed class donate_ship : Component, IPointerDownHandler
{
    /// <summary>On the water in front of the town, clear of every plot and, in the home view, of the buttons.</summary>
    public static readonly Vector3 Berth = new(1.9f, 0f, -10.8f);
    public const float TurnDegreesPerStep = 1.3f;

    public int index;
    public bool isMove = true;
    public float speed = 3f;
    public Vector3 finishposition;
    public donate? donate;

    private bool _collected;

    protected override void OnStarted()
    {
        finishposition = Berth;
        donate = FindObjectOfType<donate>();
    }

    protected override void OnFixedUpdate()
    {
        if (!isMove) return;
        transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnDegreesPerStep * MathF.PI / 180f);
        transform.position = Mathf.MoveTowards(transform.position, finishposition, speed * world.Clock.fixedDeltaTime);
        if (Vector3.Distance(transform.position, finishposition) < 0.001f) isMove = false;
    }

    public void OnPointerDown(PointerEvent e) => collect();

    /// <summary>The ship leaves and its prize set opens in the prize window.</summary>
    public void collect()
    {
        // Two touches in one frame must not open the prize twice: the object only goes at the frame's end.
        if (_collected) return;
        _collected = true;
        world.Destroy(gameObject);
        if (donate is not null)
        {
            donate.reset_ship();
            donate.isActive = false;
        }
        FindObjectOfType<prizeUI>()?.setPrizeShip(index);
    }
}
