using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The heliport in the town: a tap opens the store on its ships tab. It only lands late in the story.</summary>
public sealed class heliport : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>At this story step or below the heliport stays hidden for the whole run.</summary>
    public const int HiddenUpToProgress = 14;

    public storeUI? storeUI;
    public CameraMove? cameraMove;
    public HousesUI? housesUI;

    protected override void OnStarted()
    {
        storeUI = FindObjectOfType<storeUI>();
        cameraMove = FindObjectOfType<CameraMove>();
        housesUI = FindObjectOfType<HousesUI>();
        if (housesUI is null || housesUI.gameProgress <= HiddenUpToProgress) gameObject.SetActive(false);
    }

    public void OnPointerDown(PointerEvent e)
    {
    }

    // On release, so the end of a pan over the heliport is not taken for a tap.
    public void OnPointerUp(PointerEvent e) => click();

    public void click()
    {
        if (cameraMove is { Drag: true } || storeUI is null) return;
        storeUI.enableMenu(true);
        storeUI.goToMenu(1);
    }
}
