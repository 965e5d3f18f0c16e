/*
 * Swings a UI hand back and forth along one axis, Y for type 0 and X for type 1. OnStarted sets
 * the bounds, rotation and starting point through load_parametrs, and each fixed step then moves
 * the hand and turns it round at a bound.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The tutorial's pointing hand: it bobs between two bounds next to the button it sits on, the
/// vertical one (0) above the build button, the horizontal one (1) beside a card's buy button.
/// </summary>
public sealed class tutorialHandUI : Component
{
    public int int_type;
    public int direction = -1;
    public float speed = 200f;
    public int maxPosition = 220;
    public int minPosition = 130;
    public RectTransform? rectTransform;

    protected override void OnStarted()
    {
        rectTransform = GetComponent<RectTransform>();
        load_parametrs(int_type);
        gameObject.SetAsLastSibling();
    }

    /// <summary>
    /// Does not store the type, while OnFixedUpdate picks its axis from int_type, so the two must
    /// agree. The hand starts at its upper bound, matching the initial direction of -1.
    /// </summary>
    public void load_parametrs(int type)
    {
        switch (type)
        {
            case 0:
                (minPosition, maxPosition) = (130, 220);
                transform.localEulerAngles = new Vector3(0f, 180f, 180f);
                if (rectTransform is not null) rectTransform.anchoredPosition = new Vector2(0f, 220f);
                break;
            case 1:
                (minPosition, maxPosition) = (-250, -200);
                transform.localEulerAngles = new Vector3(180f, 180f, 90f);
                if (rectTransform is not null) rectTransform.anchoredPosition = new Vector2(-200f, 0f);
                break;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (rectTransform is null || int_type is not (0 or 1)) return;
        var at = rectTransform.anchoredPosition;
        // At speed 200 and a 0.02 s step the hand moves 4 units, so from 220 it goes to 216.
        var p = (int_type == 0 ? at.Y : at.X) + speed * world.Clock.fixedDeltaTime * direction;
        if (int_type == 0)
        {
            // The direction is set, not negated, so a hand slightly past a bound cannot flip back
            // and forth there. Down takes about 0.45 s for the 90 units, up about 0.9 s.
            if (p >= maxPosition) (speed, direction) = (200f, -1);
            else if (p <= minPosition) (speed, direction) = (100f, 1);
            rectTransform.anchoredPosition = at with { Y = p };
        }
        else
        {
            // The speeds are swapped here: the 50 units take about 0.5 s towards -250 and 0.25 s
            // back.
            if (p >= maxPosition) (speed, direction) = (100f, -1);
            else if (p <= minPosition) (speed, direction) = (200f, 1);
            rectTransform.anchoredPosition = at with { X = p };
        }
    }
}
