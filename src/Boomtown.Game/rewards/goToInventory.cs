/*
 * Moves an icon in a straight line from startPosition to endPosition over timeOfTravel seconds
 * while it fades, then destroys the object. OnStarted caches the components and starts Travel,
 * which does the rest frame by frame.
 */
using System.Collections;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>An item icon gliding into the inventory button and fading out on the way.</summary>
public sealed class goToInventory : Component
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public float timeOfTravel = 4f;
    public float currentTime;
    public Rgba newColor = Rgba.White;
    public RectTransform? rectTransform;
    public Image? img;

    protected override void OnStarted()
    {
        rectTransform = GetComponent<RectTransform>();
        img = GetComponent<Image>();
        if (img is not null) newColor = img.color;
        StartRoutine(Travel());
    }

    private IEnumerator Travel()
    {
        while (currentTime <= timeOfTravel)
        {
            currentTime += world.Clock.deltaTime;
            // The last step overshoots the travel time, so 4.02 s of 4 is held at 1 and the icon
            // stops on endPosition.
            var t = Math.Min(1f, currentTime / timeOfTravel);
            if (rectTransform is not null) rectTransform.anchoredPosition = startPosition + (endPosition - startPosition) * t;
            if (img is not null)
            {
                // At 2 s of 4 this is 0.5, an alpha byte of 128.
                var alpha = Math.Clamp((timeOfTravel - currentTime) / timeOfTravel, 0f, 1f);
                img.color = newColor.WithAlpha((byte)MathF.Round(alpha * 255f));
            }
            yield return null;
        }
        world.Destroy(gameObject);
    }
}
