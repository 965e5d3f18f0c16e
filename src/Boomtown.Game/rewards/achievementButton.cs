using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The button that opens the achievements window; its badge says a reward waits.</summary>
public sealed class achievementButton : Component
{
    public GameObject? img_attention;

    protected override void OnCreated() => img_attention ??= gameObject.GetChild(0);

    public void enable_attention(bool isShow)
    {
        img_attention ??= gameObject.GetChild(0);
        img_attention.SetActive(isShow);
    }
}
