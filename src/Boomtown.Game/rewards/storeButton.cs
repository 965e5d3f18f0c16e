using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The store button's attention mark: something in the store can be claimed.</summary>
public sealed class storeButton : Component
{
    public GameObject? img_attention;

    protected override void OnCreated() =>
        img_attention = gameObject.childCount > 1 ? gameObject.GetChild(1) : null;

    public void enable_attention(bool show) => img_attention?.SetActive(show);
}
