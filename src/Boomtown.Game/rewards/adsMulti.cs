using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The prize streak behind the advert prize multiplier.</summary>
public sealed class adsMulti : Component
{
    public int index;
    public int multiplier = 2;
    public bool isShow;

    public void addIndex() => index++;

    public void clickVariantGet(bool isMulti) => isShow = false;
}
