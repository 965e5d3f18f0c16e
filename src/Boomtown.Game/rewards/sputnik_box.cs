using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>A satellite's money box: a tap pays the satellite's prize and sends the satellite round again.</summary>
public sealed class sputnik_box : Component, IPointerDownHandler, ICollisionHandler
{
    public int index;
    public AudioController? audioController;
    public prizeUI? prizeUI;
    public Sputnik_money? sputnik_Money;

    private bool _opened;

    protected override void OnStarted() => FindPartners();

    private void FindPartners()
    {
        audioController ??= FindObjectOfType<AudioController>();
        prizeUI ??= FindObjectOfType<prizeUI>(true);
        sputnik_Money ??= FindObjectOfType<Sputnik_money>();
    }

    public void OnPointerDown(PointerEvent e)
    {
        // One box pays once, even if a second press lands before it is gone.
        if (_opened) return;
        _opened = true;
        FindPartners();
        audioController?.CreateSound("drop");
        prizeUI?.setSputnikBox(index);
        sputnik_Money?.resetTimer(index);
        world.Destroy(gameObject);
    }

    /// <summary>The parachute comes off at the first touch-down.</summary>
    public void OnCollisionEnter(Collision collision) => DropPart.Detach(this);
}
