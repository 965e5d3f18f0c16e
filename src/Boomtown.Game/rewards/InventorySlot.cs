using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>One slot widget of the inventory window: the item's icon and count; a tap opens the item.</summary>
public sealed class InventorySlot : Component
{
    public int indexSlot;
    public Button? slot;
    public Inventory? inventory;
    public Image? icon;
    public Text? count;

    /// <summary>The inventory fills slots while its window is closed, before the widget has woken.</summary>
    protected override void OnCreated() => Bind();

    private void Bind()
    {
        if (slot is not null) return;
        slot = GetComponent<Button>();
        var content = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        icon = content is { childCount: > 0 } ? content.GetChild(0).GetComponent<Image>() : null;
        count = content is { childCount: > 1 } ? content.GetChild(1).GetComponent<Text>() : null;
    }

    protected override void OnStarted()
    {
        inventory ??= FindObjectOfType<Inventory>();
        slot?.onClick.AddListener(clickSlot);
    }

    public void clickSlot() => inventory?.clickInventoryItem(indexSlot);

    /// <summary>A filled slot shows its icon and count; an empty one neither.</summary>
    public void Show(Sprite? sprite, string text)
    {
        Bind();
        if (icon is not null)
        {
            icon.sprite = sprite;
            icon.enabled = sprite is not null;
        }
        if (count is not null) count.text = text;
    }
}
