using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The box a shot-down airplane drops: a tap pays the airplane prize set of the Cannon's level.</summary>
public sealed class airplaneBox : Component, IPointerDownHandler, ICollisionHandler
{
    public int index;
    public AudioController? audioController;
    public prizeUI? prizeUI;

    private bool _opened;

    protected override void OnStarted()
    {
        audioController = FindObjectOfType<AudioController>();
        prizeUI = FindObjectOfType<prizeUI>(true);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (_opened) return;
        _opened = true;
        audioController ??= FindObjectOfType<AudioController>();
        prizeUI ??= FindObjectOfType<prizeUI>(true);
        audioController?.CreateSound("drop");
        prizeUI?.setAirplaneBox(index);
        world.Destroy(gameObject);
    }

    /// <summary>The parachute comes off at the first touch-down.</summary>
    public void OnCollisionEnter(Collision collision) => DropPart.Detach(this);
}
