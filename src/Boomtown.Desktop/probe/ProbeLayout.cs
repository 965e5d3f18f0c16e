using System.Numerics;
using System.Text.Json;
using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Desktop;

/// <summary>
/// The probe's layout boxes, for tests that check what covers what: the controls drawn over the town
/// ("hud."), what the town shows over its buildings ("mark.", the field's "gather." and "hand.", the
/// pickups, the gift ship), the ink of the texts that must not run into their neighbours ("ink."), and
/// each building's drawn outline with its distance from the camera, to tell which one is in front.
/// Only what is drawn is written.
/// </summary>
internal static class ProbeLayout
{
    /// <summary>Measures a line of text in pixels (bold or not, text, pixel size), as the renderer draws it.</summary>
    public delegate Vector2 Measure(bool bold, string text, float size);

    public static void Widgets(ProbeJson at, World world, Measure? measure)
    {
        var hud = 0;
        foreach (var area in world.FindObjectsOfType<HudArea>())
            if (area.ScreenRect() is { } r) at.Rect("hud." + hud++ + "." + area.gameObject.name.Replace(' ', '_'), r);
        Controls(at, world);
        if (world.mainCamera is not { } camera) return;
        Markers(at, world, camera);
        Field(at, world, camera);
        var pickup = 0;
        foreach (var drop in world.FindObjectsOfType<clickResource>())
            if (drop.GetComponent<Collider>() is { } c)
            {
                var (min, max) = c.WorldBounds();
                at.Rect("pickup." + pickup++, ScreenBounds.OfWorldBox(camera, min, max));
            }
        foreach (var ship in world.FindObjectsOfType<donate_ship>())
            if (ScreenBounds.OfModel(camera, ship.gameObject) is { } r) at.Rect("ship", r);
        if (measure is not null) Inks(at, world, measure);
    }

    /// <summary>The buttons a test taps that the main probe leaves out.</summary>
    private static void Controls(ProbeJson at, World world)
    {
        if (world.FindObjectOfType<levelPlus>(true) is { _bg: { } body })
        {
            at.Widget("levelPlus", body.GetComponent<Image>());
            if (body.childCount > 4) at.Widget("levelPlus.buy", body.GetChild(4).GetComponent<Image>());
        }
        at.Widget("store", world.FindObjectOfType<storeButton>()?.GetComponent<Button>());
        if (world.FindObjectOfType<storeUI>() is { menu: { activeInHierarchy: true } window } store)
        {
            for (var tab = 0; window.childCount > 1 && tab < window.GetChild(1).childCount; tab++)
                at.Widget("store.tab." + (tab + 1), window.GetChild(1).GetChild(tab).GetComponent<Button>());
            if (store.boost_store?.boostMenu is { } rows)
                for (var item = 0; item < rows.childCount; item++) at.Widget("store.boost." + item, rows.GetChild(item).GetComponent<Button>());
        }
        at.Widget("achievements", world.FindObjectOfType<achievementButton>()?.GetComponent<Button>());
        if (world.FindObjectOfType<prizeUI>() is { } prizes && prizes.gameObject.childCount > 0)
            at.Widget("prize.window", prizes.gameObject.GetChild(0).GetComponent<Image>());
        foreach (var panel in world.FindObjectsOfType<housePanel>())
            if (panel.isShow && panel.gameObject.Find("0/2/1") is { activeInHierarchy: true } more)
                at.Widget("panel." + panel.indexHouse + ".more", more.GetComponent<Image>());
    }

    private static void Markers(ProbeJson at, World world, Camera camera)
    {
        foreach (var house in world.FindObjectsOfType<House>())
        {
            foreach (var (name, marker) in new[] { ("attention", house.obj_attention), ("build", house.obj_build_attention) })
                if (marker is { activeInHierarchy: true } && marker.GetComponent<MeshRenderer>() is { enabled: true }
                    && ScreenBounds.OfModel(camera, marker) is { } r)
                    at.Rect("mark." + name + "." + house.indexHouse, r);
        }
    }

    private static void Field(ProbeJson at, World world, Camera camera)
    {
        if (world.FindObjectOfType<ActiveField>() is not { } field) return;
        for (var i = 0; i < field.gameObject.childCount; i++)
            foreach (var thing in field.gameObject.GetChild(i).Children)
            {
                if (thing.GetComponent<ActiveObject>() is null || thing.IsDestroyed) continue;
                if (thing.GetComponent<Collider>() is { } c) at.Rect("gather." + i, ScreenBounds.OfWorldBox(camera, c.WorldBounds().min, c.WorldBounds().max));
                foreach (var hand in thing.Children)
                    if (hand.GetComponent<MeshRenderer>() is { enabled: true } && hand.GetComponent<clickHand>() is not null
                        && ScreenBounds.OfModel(camera, hand) is { } r)
                        at.Rect("hand." + i, r);
            }
    }

    /// <summary>The texts that sit next to other things: the bar's amounts, the cards' titles, the boost indicators.</summary>
    private static void Inks(ProbeJson at, World world, Measure measure)
    {
        if (world.FindObjectOfType<StatusPanel>() is { } status)
            for (var id = 0; id < status.resourcesBlock.Length; id++)
                if (status.resourcesBlock[id] is { activeInHierarchy: true } block && block.childCount > 1)
                {
                    at.Widget("bar.icon." + id, block.GetChild(0).GetComponent<Image>());
                    Ink(at, "ink.bar." + id, block.GetChild(1).GetComponent<Text>(), measure);
                }
        foreach (var card in world.FindObjectsOfType<MenuItem>())
        {
            var name = "card." + card.indexHouse + "." + (card.indexEvent >= 0 ? card.indexEvent.ToString(System.Globalization.CultureInfo.InvariantCulture) : card.isStartBuildMenu ? "offer" : card.indexUpgrade < 0 ? "crystal" : "up");
            Ink(at, "ink." + name + ".title", card.txt_title_name, measure);
            if (card.img_new?.gameObject.GetComponent<Image>() is { } pill)
            {
                at.Widget("ink." + name + ".new", pill);
                // Where the badge shows when the card is new, shown now or not: no title may run into it.
                if (card.gameObject.activeInHierarchy) at.Rect("badge." + name + ".new", pill.rectTransform.GetScreenRect());
            }
            Ink(at, "ink." + name + ".hint", card._needBuild is { activeInHierarchy: true } hint && hint.childCount > 1 ? hint.GetChild(1).GetComponent<Text>() : null, measure);
        }
        if (world.FindObjectOfType<boostUI>() is { } boosts)
            for (var kind = 0; kind < boosts.gameObject.childCount; kind++)
            {
                var indicator = boosts.gameObject.GetChild(kind);
                if (!indicator.activeInHierarchy) continue;
                at.Widget("boost." + kind, indicator.GetComponent<Image>());
                for (var t = 0; t < 2 && t < indicator.childCount; t++) Ink(at, "ink.boost." + kind + "." + t, indicator.GetChild(t).GetComponent<Text>(), measure);
            }
    }

    /// <summary>Where a label's letters are drawn (not its box): long lines run past the box, and wrapped ones below it.</summary>
    private static void Ink(ProbeJson at, string name, Text? text, Measure measure)
    {
        if (text is null || string.IsNullOrEmpty(text.text) || !text.gameObject.activeInHierarchy || !text.enabled) return;
        var rect = text.rectTransform;
        var screen = rect.GetScreenRect();
        if (rect.rect.height <= 1e-4f) return;
        var size = text.fontSize * screen.height / rect.rect.height;
        var top = at.ScreenHeight - screen.yMax;
        var (lines, drawn) = TextLayout.Arrange(text, size, (screen.x, top, screen.width, screen.height), (s, px) => measure(text.bold, s, px));
        size = drawn;
        if (lines.Count == 0) return;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var (line, topLeft) in lines)
        {
            var extent = measure(text.bold, line, size);
            x0 = MathF.Min(x0, topLeft.X);
            y0 = MathF.Min(y0, topLeft.Y);
            x1 = MathF.Max(x1, topLeft.X + extent.X);
            y1 = MathF.Max(y1, topLeft.Y + size);
        }
        at.Rect(name, Rect.MinMax(x0, at.ScreenHeight - y1, x1, at.ScreenHeight - y0));
    }

    /// <summary>
    /// The drawn outline (screen, y down) and the depth of each placed building's tap box and of each
    /// pickup: where two outlines meet, the one of smaller depth is in front and takes the tap. With
    /// <paramref name="parts"/>, each building also lists the drawn outline and depth of every part of
    /// its model that stands above its lawn.
    /// </summary>
    public static void Outlines(Utf8JsonWriter json, World world, bool parts = false)
    {
        json.WriteStartObject("outlines");
        if (world.mainCamera is { } camera)
        {
            foreach (var house in world.FindObjectsOfType<House>())
                if (house.GetComponent<BoxCollider>() is { } box)
                {
                    var (min, max) = box.WorldBounds();
                    json.WriteStartObject("house." + house.indexHouse);
                    Outline(json, camera, (min + max) / 2f, Corners(camera, min, max, world.Screen.height));
                    if (parts) Parts(json, camera, house.gameObject, world.Screen.height);
                    json.WriteEndObject();
                }
            var pickup = 0;
            foreach (var drop in world.FindObjectsOfType<clickResource>())
                if (drop.GetComponent<Collider>() is { } c)
                {
                    var (min, max) = c.WorldBounds();
                    json.WriteStartObject("pickup." + pickup++);
                    Outline(json, camera, (min + max) / 2f, Corners(camera, min, max, world.Screen.height));
                    json.WriteEndObject();
                }
        }
        json.WriteEndObject();
    }

    /// <summary>Parts this low (the lawn) are drawn on the ground, not on the building.</summary>
    private const float LawnTop = 0.15f;

    private static void Parts(Utf8JsonWriter json, Camera camera, GameObject building, int height)
    {
        json.WriteStartArray("parts");
        if (building.GetComponent<MeshRenderer>() is { enabled: true, model: { } model })
        {
            var toWorld = building.transform.localToWorldMatrix;
            foreach (var part in model.Parts)
            {
                if (part.position.Y + part.size.Y / 2f <= LawnTop) continue;
                var partToWorld = Matrix4x4.CreateScale(part.size) * Matrix4x4.CreateFromQuaternion(part.rotation)
                    * Matrix4x4.CreateTranslation(part.position) * toWorld;
                var points = new List<Vector2>();
                foreach (var (a, b, c) in PrimitiveMesh.UnitTriangles(part.kind))
                    foreach (var corner in new[] { a, b, c })
                    {
                        var p = camera.WorldToScreenPoint(Vector3.Transform(corner, partToWorld));
                        points.Add(new Vector2(p.X, height - p.Y));
                    }
                json.WriteStartObject();
                Outline(json, camera, Vector3.Transform(part.position, toWorld), points);
                json.WriteEndObject();
            }
        }
        json.WriteEndArray();
    }

    private static void Outline(Utf8JsonWriter json, Camera camera, Vector3 centre, List<Vector2> corners)
    {
        json.WriteNumber("depth", MathF.Round(Vector3.Dot(centre - camera.transform.position, camera.transform.forward), 3));
        json.WriteStartArray("points");
        foreach (var p in Hull(corners))
        {
            json.WriteStartArray();
            json.WriteNumberValue(MathF.Round(p.X, 1));
            json.WriteNumberValue(MathF.Round(p.Y, 1));
            json.WriteEndArray();
        }
        json.WriteEndArray();
    }

    private static List<Vector2> Corners(Camera camera, Vector3 min, Vector3 max, int height)
    {
        var points = new List<Vector2>();
        for (var corner = 0; corner < 8; corner++)
        {
            var p = camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z));
            points.Add(new Vector2(p.X, height - p.Y));
        }
        return points;
    }

    /// <summary>The convex hull (monotone chain), so a test can ask whether a point lies on a building's picture.</summary>
    private static List<Vector2> Hull(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3) return sorted;
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var p in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }
}
