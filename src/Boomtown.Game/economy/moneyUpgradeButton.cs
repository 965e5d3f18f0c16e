using System.Collections;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Press-and-hold on the money level-up button: one level at the press, and once held past 0.2 s one
/// more every 0.1 s, until release or until nothing is left to buy.
/// </summary>
public sealed class moneyUpgradeButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float HoldDelay = 0.2f;
    public const float RepeatEvery = 0.1f;

    public bool isMouseDown;
    public bool isMouseLong;
    public housePanel? housePanel;

    private housePanel? Panel =>
        housePanel ??= transform.parent?.parent?.parent?.parent?.gameObject.GetComponent<housePanel>();

    private bool Shown => gameObject.activeInHierarchy;

    public void OnPointerDown(PointerEvent e)
    {
        Panel?.levelAdd(true);
        isMouseDown = true;
        if (Shown) StartRoutine(Hold());
    }

    public void OnPointerUp(PointerEvent e)
    {
        isMouseDown = false;
        StopAllRoutines();
        if (isMouseLong) StopRepeat();
    }

    /// <summary>Clears both flags; a pending step then ends without acting.</summary>
    public void stopCouroutine() => StopRepeat();

    internal void StopRepeat()
    {
        isMouseDown = false;
        isMouseLong = false;
    }

    private IEnumerator Hold()
    {
        yield return Wait.Seconds(HoldDelay);
        if (!isMouseDown || !Shown) yield break;
        isMouseLong = true;
        while (true)
        {
            yield return Wait.Seconds(RepeatEvery);
            if (isMouseLong) Panel?.levelAdd(true);
            if (isMouseLong && Shown) continue;
            StopRepeat();
            yield break;
        }
    }
}
