using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The loaded Cannon's ball. Once the airplane has passed the firing point it homes on the airplane;
/// the hit empties the Cannon, offers its loading card again and drops the airplane's prize box.
/// </summary>
public sealed class cannonball : Component
{
    public const string BoxTemplate = "3dObjects/airplane/box";

    public float speed = 12f;
    public airplane? airplane;
    public int index_upgrade;
    public bool isMove;
    public House? house;

    private Vector3 _rest;
    private bool _hit;

    protected override void OnStarted()
    {
        house = airplane.CannonHouse(this);
        index_upgrade = LevelSet();
        _rest = transform.localPosition;
    }

    public void startCannonball() => isMove = true;

    protected override void OnUpdate()
    {
        if (!isMove || _hit) return;
        airplane = FindObjectOfType<airplane>();
        if (airplane is null)
        {
            // The airplane got away: the ball goes back into the barrel and the Cannon stays loaded.
            isMove = false;
            transform.localPosition = _rest;
            return;
        }
        var target = airplane.transform.position;
        transform.position = Game.airplane.MoveTowards(transform.position, target, speed * world.Clock.deltaTime);
        if (Vector3.Distance(transform.position, target) < 0.001f) Hit(target);
    }

    private void Hit(Vector3 at)
    {
        _hit = true;
        isMove = false;
        var settings = world.Settings;
        if (house is { EventCount: > 0 } cannon)
        {
            cannon.timeEvents[0] = 0;
            cannon.progressEvents[0] = EventState.Locked;
        }
        settings.SetInt("Event 19.0", 0);
        settings.SetInt("EventTime 19.0", 0);
        var box = world.Instantiate(BoxTemplate);
        box.transform.position = at;
        world.Destroy(gameObject);
        // The Cannon may have been upgraded while loaded: prize and card follow its level now.
        index_upgrade = LevelSet();
        if (box.GetComponent<airplaneBox>() is { } prize) prize.index = index_upgrade;
        FindObjectOfType<HousesUI>()?.CreateMenuItemEvent(Game.airplane.CannonIndex, index_upgrade, 0, true);
    }

    private int LevelSet() => Math.Clamp((house?.indexUpgrade ?? 1) - 1, 0, 4);
}
