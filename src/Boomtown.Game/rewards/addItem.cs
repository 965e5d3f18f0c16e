/*
 * Animates one gain label from setData to its own removal. setData fixes the end point, binds the
 * widgets and records the distance to travel; until it has run, OnFixedUpdate does nothing. Each
 * fixed step then moves the label, works out the share of the way left, fades by it, and destroys
 * the object on arrival.
 */
using System.Globalization;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// A floating gain label in the town: "+amount" beside the resource's icon, rising one unit from where
/// it was gained and fading out over the upper half of its way, then gone.
/// </summary>
public sealed class addItem : Component
{
    public Vector3 finishposition;
    public bool isMove;
    public float speed = 1.2f;
    public Text? txt_number;
    public Image? img_icon;
    public IReadOnlyList<Sprite> resourceIcons = [];
    public Canvas? canvas;
    public Camera? camera;
    public float float_distance;
    public float transparante_index = 1f;

    public void setData(int type, long value, Vector3 startPosition)
    {
        // The lift shortens the trip: an object placed at startPosition has 0.8 of the 1 unit left
        // to rise, about 0.67 seconds at speed 1.2.
        transform.position += new Vector3(0f, 0.2f, 0f);
        finishposition = startPosition + new Vector3(0f, 1f, 0f);
        isMove = true;
        var holder = gameObject.childCount > 0 ? gameObject.GetChild(0) : null;
        txt_number = holder is { childCount: > 0 } ? holder.GetChild(0).GetComponent<Text>() : null;
        img_icon = holder is { childCount: > 1 } ? holder.GetChild(1).GetComponent<Image>() : null;
        canvas = holder?.GetComponent<Canvas>();
        if (world.Assets.Contains(ResourceIconArt.FolderPath)) resourceIcons = world.Assets.LoadSprites(ResourceIconArt.FolderPath);
        camera = FindObjectOfType<CameraMove>()?.GetComponent<Camera>();
        if (canvas is not null) canvas.worldCamera = camera;
        if (txt_number is not null) txt_number.text = "+" + value.ToString(CultureInfo.InvariantCulture);
        if (img_icon is not null) img_icon.sprite = type >= 0 && type < resourceIcons.Count ? resourceIcons[type] : null;
        float_distance = Vector3.Distance(transform.position, finishposition);
        transparante_index = 1f;
    }

    protected override void OnFixedUpdate()
    {
        if (!isMove) return;
        var step = speed * world.Clock.fixedDeltaTime;
        var to = finishposition - transform.position;
        var left = to.Length();
        // Snapping to the end when a step would reach it prevents overshooting, and also avoids
        // dividing by a zero left.
        transform.position = left <= step ? finishposition : transform.position + to / left * step;
        var remaining = Vector3.Distance(transform.position, finishposition);
        transparante_index = float_distance > 0f ? remaining / float_distance : 0f;
        if (transparante_index <= 0.5f && img_icon is not null)
        {
            // The share left is at most 0.5 here, so doubling it runs alpha from 1 down to 0; at
            // 0.25 left, alpha is 0.5. The text takes the icon's colour along with the alpha.
            var faded = img_icon.color.WithAlpha(2f * transparante_index);
            img_icon.color = faded;
            if (txt_number is not null) txt_number.color = faded;
        }
        if (remaining < 0.001f)
        {
            isMove = false;
            world.Destroy(gameObject);
        }
    }
}
