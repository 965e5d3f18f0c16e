using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A pickup lying in the town: a drop of the gathering field, or an item that did not fit the inventory.
/// It pops out when it appears and pays its amount on a tap, even while still in the air.
/// </summary>
public sealed class clickResource : Component, IPointerDownHandler
{
    public Rigidbody? rb;
    public long price;
    public int type;
    public AudioController? audioController;

    private bool _collected;

    protected override void OnCreated()
    {
        rb = GetComponent<Rigidbody>();
        audioController = FindObjectOfType<AudioController>();
    }

    protected override void OnEnabled() =>
        rb?.AddForce(new Vector3(world.Random.Range(-1f, 1f), 2f, world.Random.Range(-1f, 1f)), ForceMode.Impulse);

    public void OnPointerDown(PointerEvent e)
    {
        if (_collected) return;
        _collected = true;
        audioController?.CreateSound("drop");
        // An item that still does not fit comes back as a new pickup; this one goes all the same.
        FindObjectOfType<StatusPanel>()?.AddResources(type, price);
        createUiAnimation();
        world.Destroy(gameObject);
    }

    public void createUiAnimation()
    {
        var at = transform.position;
        var label = world.Instantiate("addItem", gameObject.Parent);
        label.transform.position = at;
        label.transform.rotation = Quaternion.Identity;
        label.GetComponent<addItem>()?.setData(type, price, at);
    }
}
