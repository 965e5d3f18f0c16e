using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The quick level-up's buy control: one level at the press, the next 0.4 s after it and then one every
/// 0.2 s while held, each time of whichever building is cheapest at that moment.
/// </summary>
public sealed class buttonFastLevel : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float HoldSeconds = 0.2f;
    public const float RepeatSeconds = 0.2f;

    public bool isMouseDown;
    public bool isMouseLong;
    public levelPlus? levelPlus;

    protected override void OnStarted() => levelPlus ??= FindObjectOfType<levelPlus>();

    public void OnPointerDown(PointerEvent e)
    {
        levelPlus ??= FindObjectOfType<levelPlus>();
        isMouseDown = true;
        levelPlus?.levelAdd();
        // Nothing left to offer clears the flags: then there is nothing to repeat.
        if (isMouseDown) StartRoutine(Hold());
    }

    public void OnPointerUp(PointerEvent e)
    {
        isMouseDown = false;
        StopAllRoutines();
        if (isMouseLong) stopCouroutine();
    }

    public void stopCouroutine()
    {
        isMouseDown = false;
        isMouseLong = false;
    }

    private IEnumerator Hold()
    {
        yield return Wait.Seconds(HoldSeconds);
        if (!isMouseDown || !gameObject.activeInHierarchy) yield break;
        isMouseLong = true;
        while (true)
        {
            yield return Wait.Seconds(RepeatSeconds);
            if (isMouseLong) levelPlus?.levelAdd();
            if (isMouseLong && gameObject.activeInHierarchy) continue;
            stopCouroutine();
            yield break;
        }
    }
}
