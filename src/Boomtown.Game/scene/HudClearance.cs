using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Keeps what the player taps in the town out from under the controls drawn over it (every
/// <see cref="HudArea"/>). A building's markers and timer bubbles that would slide under the resource
/// bar or a button are moved, together and as little as they need, to the nearest spot clear of it on
/// the same building; when the building shows too little for that, they are hidden until the camera
/// brings it back. A tutorial hand over the field is hidden while any of its bob would be covered.
/// Runs after every update, before the frame is drawn.
/// </summary>
public sealed class HudClearance : Component
{
    /// <summary>Pixels kept free between a moved bubble and the control it avoids.</summary>
    public const float Margin = 4f;

    private readonly List<HudArea> _areas = new();
    private readonly List<House> _houses = new();
    private readonly List<Rect> _hud = new();
    // The candidate moves of one stack along each axis, kept to spare the frame their garbage.
    private readonly List<float> _xs = new();
    private readonly List<float> _ys = new();
    private ActiveField? _field;

    protected override void OnStarted()
    {
        _areas.AddRange(world.FindObjectsOfType<HudArea>(true));
        if (FindObjectOfType<houses>(true) is { } container)
            foreach (var building in container.gameObject.Children)
                if (building.GetComponent<House>() is { } house) _houses.Add(house);
        _field = FindObjectOfType<ActiveField>(true);
    }

    protected override void OnLateUpdate()
    {
        if (world.mainCamera is not { } camera) return;
        _hud.Clear();
        foreach (var area in _areas)
            if (area.ScreenRect() is { width: > 0f, height: > 0f } r) _hud.Add(r);
        foreach (var house in _houses)
            if (house.gameObject.activeInHierarchy) Clear(house, camera);
        if (_field is not null) ClearHands(_field, camera);
    }

    private void Clear(House house, Camera camera)
    {
        var building = house.gameObject;
        if (building.childCount == 0) return;
        Move(house, Vector3.Zero);
        var own = building.GetComponent<BoxCollider>() is { } box ? ScreenBounds.OfWorldBox(camera, box.WorldBounds().min, box.WorldBounds().max) : (Rect?)null;
        // Most buildings stand well away from every control: what they show over their roof cannot reach one.
        if (own is { } near && !NearControls(near, camera, Reach(house)))
        {
            Show(house, true);
            return;
        }
        if (Stack(house, camera) is not { } stack)
        {
            Show(house, true);
            return;
        }
        if (!Covered(stack))
        {
            Show(house, true);
            return;
        }
        if (BestShift(stack, own ?? stack) is not { } shift)
        {
            Show(house, false);
            return;
        }
        // An orthographic camera: a pixel on the screen is the same world step everywhere.
        var perPixel = 2f * camera.orthographicSize / camera.pixelHeight;
        var right = camera.transform.right;
        var up = camera.transform.up;
        var offset = (right * shift.X + up * shift.Y) * perPixel;
        Move(house, building.transform.rotation == Quaternion.Identity ? offset : Vector3.Transform(offset, Quaternion.Inverse(building.transform.rotation)));
        Show(house, true);
    }

    /// <summary>What the building shows over its roof: its timer bubbles and its two markers, as one rectangle.</summary>
    private static Rect? Stack(House house, Camera camera)
    {
        Rect? all = null;
        var timers = house.TimerParent;
        for (var i = 0; i < timers.childCount; i++)
        {
            var timer = timers.GetChild(i);
            if (timer.IsDestroyed || !timer.activeInHierarchy || timer.GetComponent<SliderHouse>() is null) continue;
            if (timer.GetComponent<RectTransform>() is { } rect) all = Add(all, rect.GetScreenRect());
        }
        all = AddMarker(all, house.obj_attention, camera);
        return AddMarker(all, house.obj_build_attention, camera);
    }

    private static Rect? AddMarker(Rect? all, GameObject? marker, Camera camera) =>
        marker is { activeInHierarchy: true } && ScreenBounds.OfModel(camera, marker) is { } r ? Add(all, r) : all;

    private static Rect Add(Rect? all, Rect r) => all is { } a ? ScreenBounds.Union(a, r) : r;

    /// <summary>
    /// Whether a control lies within <see cref="ReachUnits"/> world units of the building's box on the
    /// screen: nothing the building shows over its roof stands farther out than that.
    /// </summary>
    private bool NearControls(Rect building, Camera camera, float reachUnits)
    {
        var reach = reachUnits * camera.pixelHeight / (2f * camera.orthographicSize);
        var around = new Rect(building.x - reach, building.y - reach, building.width + 2f * reach, building.height + 2f * reach);
        return Covered(around);
    }

    /// <summary>World units past a building's tap box that its bubbles and markers may reach (they stand on its roof).</summary>
    private const float ReachUnits = 3f;

    /// <summary>The reach of the building's bubbles and markers, with its tasks stacked over the first one.</summary>
    private static float Reach(House house)
    {
        var timers = house.TimerParent;
        var tasks = 0;
        for (var i = 0; i < timers.childCount; i++)
            if (timers.GetChild(i).GetComponent<SliderHouse>() is { } timer && MarkerLayout.IsTask(timer.type)) tasks++;
        return ReachUnits + MarkerLayout.TaskStep.Length() * MathF.Max(0, tasks - 1);
    }

    private bool Covered(Rect r)
    {
        foreach (var hud in _hud)
            if (ScreenBounds.Overlap(r, hud)) return true;
        return false;
    }

    /// <summary>
    /// The smallest move, along one axis or both, that clears every control and leaves the middle of
    /// the stack on its own building; null when there is none.
    /// </summary>
    private Vector2? BestShift(Rect stack, Rect own)
    {
        var xs = _xs;
        var ys = _ys;
        xs.Clear();
        ys.Clear();
        xs.Add(0f);
        ys.Add(0f);
        foreach (var hud in _hud)
        {
            if (!ScreenBounds.Overlap(Grown(stack), hud) && !ScreenBounds.Overlap(stack, hud)) continue;
            xs.Add(hud.xMax + Margin - stack.xMin);
            xs.Add(hud.xMin - Margin - stack.xMax);
            ys.Add(hud.yMax + Margin - stack.yMin);
            ys.Add(hud.yMin - Margin - stack.yMax);
        }
        Vector2? best = null;
        foreach (var x in xs)
            foreach (var y in ys)
            {
                var shift = new Vector2(x, y);
                if (best is { } b && shift.LengthSquared() >= b.LengthSquared()) continue;
                var moved = ScreenBounds.Shift(stack, shift);
                if (Covered(moved) || !own.Contains(moved.center)) continue;
                best = shift;
            }
        return best;
    }

    private static Rect Grown(Rect r) => new(r.x - Margin, r.y - Margin, r.width + 2f * Margin, r.height + 2f * Margin);

    private static void Move(House house, Vector3 offset)
    {
        house.TimerParent.transform.localPosition = offset;
        var lift = new Vector3(0f, house.MarkerBase, 0f);
        if (house.obj_attention is { } mark) mark.transform.localPosition = MarkerLayout.Attention + lift + offset;
        if (house.obj_build_attention is { } arrow) arrow.transform.localPosition = MarkerLayout.BuildArrow + lift + offset;
    }

    private static void Show(House house, bool shown)
    {
        var timers = house.TimerParent;
        for (var i = 0; i < timers.childCount; i++)
        {
            var timer = timers.GetChild(i);
            if (timer.GetComponent<SliderHouse>() is not null && timer.GetComponent<Canvas>() is { } canvas) canvas.enabled = shown;
        }
        if (house.obj_attention?.GetComponent<MeshRenderer>() is { } mark) mark.enabled = shown;
        if (house.obj_build_attention?.GetComponent<MeshRenderer>() is { } arrow) arrow.enabled = shown;
    }

    /// <summary>A hand is judged over its whole bob, so it does not flicker as it rises and falls.</summary>
    private void ClearHands(ActiveField field, Camera camera)
    {
        var points = field.gameObject;
        for (var p = 0; p < points.childCount; p++)
        {
            var point = points.GetChild(p);
            for (var t = 0; t < point.childCount; t++)
            {
                var thing = point.GetChild(t);
                if (thing.GetComponent<ActiveObject>() is not { } gatherable) continue;
                for (var h = 0; h < thing.childCount; h++)
                {
                    var hand = thing.GetChild(h);
                    if (hand.GetComponent<clickHand>() is null || hand.GetComponent<MeshRenderer>() is not { } renderer) continue;
                    renderer.enabled = !Covered(HandReach(camera, thing, gatherable.type, renderer.model));
                }
            }
        }
    }

    private static Rect HandReach(Camera camera, GameObject gatherable, int type, Model? model)
    {
        var tip = gatherable.transform.position + new Vector3(0f, clickHand.Lift(type), 0f);
        var (height, width) = model is null ? (1f, 0.5f) : Reach(model);
        return ScreenBounds.OfWorldBox(camera, tip - new Vector3(width, 0f, width), tip + new Vector3(width, clickHand.Reach + height, width));
    }

    /// <summary>How high and how far to the side a model reaches from its origin.</summary>
    private static (float height, float width) Reach(Model model)
    {
        float height = float.MinValue, width = float.MinValue;
        var parts = model.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            height = MathF.Max(height, part.position.Y + part.size.Y / 2f);
            width = MathF.Max(width, MathF.Abs(part.position.X) + part.size.X / 2f);
        }
        return (height, width);
    }
}
