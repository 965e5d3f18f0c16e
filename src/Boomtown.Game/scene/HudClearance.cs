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
        var own = building.GetComponent<BoxCollider>() is { } box ? ScreenBounds.OfWorldBox(camera, box.WorldBounds().min, box.WorldBounds().max) : stack;
        if (BestShift(stack, own) is not { } shift)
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
        foreach (var timer in house.TimerParent.Children)
        {
            if (timer.IsDestroyed || !timer.activeInHierarchy || timer.GetComponent<SliderHouse>() is null) continue;
            if (timer.GetComponent<RectTransform>() is { } rect) all = Add(all, rect.GetScreenRect());
        }
        foreach (var marker in new[] { house.obj_attention, house.obj_build_attention })
            if (marker is { activeInHierarchy: true } && ScreenBounds.OfModel(camera, marker) is { } r) all = Add(all, r);
        return all;
    }

    private static Rect Add(Rect? all, Rect r) => all is { } a ? ScreenBounds.Union(a, r) : r;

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
        var xs = new List<float> { 0f };
        var ys = new List<float> { 0f };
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
        foreach (var timer in house.TimerParent.Children)
            if (timer.GetComponent<SliderHouse>() is not null && timer.GetComponent<Canvas>() is { } canvas) canvas.enabled = shown;
        foreach (var marker in new[] { house.obj_attention, house.obj_build_attention })
            if (marker?.GetComponent<MeshRenderer>() is { } renderer) renderer.enabled = shown;
    }

    /// <summary>A hand is judged over its whole bob, so it does not flicker as it rises and falls.</summary>
    private void ClearHands(ActiveField field, Camera camera)
    {
        foreach (var point in field.gameObject.Children)
            foreach (var thing in point.Children)
            {
                if (thing.GetComponent<ActiveObject>() is not { } gatherable) continue;
                foreach (var hand in thing.Children)
                {
                    if (hand.GetComponent<clickHand>() is null || hand.GetComponent<MeshRenderer>() is not { } renderer) continue;
                    renderer.enabled = !Covered(HandReach(camera, thing, gatherable.type, renderer.model));
                }
            }
    }

    private static Rect HandReach(Camera camera, GameObject gatherable, int type, Model? model)
    {
        var tip = gatherable.transform.position + new Vector3(0f, clickHand.Lift(type), 0f);
        var height = model is null ? 1f : model.Parts.Max(p => p.position.Y + p.size.Y / 2f);
        var width = model is null ? 0.5f : model.Parts.Max(p => MathF.Abs(p.position.X) + p.size.X / 2f);
        return ScreenBounds.OfWorldBox(camera, tip - new Vector3(width, 0f, width), tip + new Vector3(width, clickHand.Reach + height, width));
    }
}
