/*
 * Builds a synthetic scene whose places, sizes, colours and texts come from index arithmetic
 * alone, so each run draws the same load. The small functions hold no state; Build turns their
 * numbers into objects, the camera first, then the buildings, then a canvas with its cards and
 * labels. A second call on the same world would add a second set.
 */
using System.Globalization;
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Bench;

/// <summary>
/// What the frame-time run draws: 28 boxed buildings on a ground plate under an isometric camera, and a
/// screen canvas of 300 rectangles and 80 labels (a panel's worth of cards and counters).
/// </summary>
public static class StandInScene
{
    public const int Buildings = 28;
    public const int Rectangles = 300;
    public const int Labels = 80;

    /// <summary>
    /// The centre is at half the box's height (0.8 of 1.6 when i % 3 is 1), which keeps the base at
    /// y 0. Red fits a byte only up to i = 33.
    /// </summary>
    public static Model Building(int i) => new("building" + i, new ModelPart[]
    {
        new(PrimitiveKind.Box, new Vector3(0, 0.6f + i % 3 * 0.2f, 0), new Vector3(1.4f, 1.2f + i % 3 * 0.4f, 1.4f), new Rgba((byte)(120 + i * 4), 140, (byte)(200 - i * 3))),
    });

    /// <summary>
    /// Seven to a row and four rows, centred on the origin: 0 gives (-6.6, 0, -3.3) and 27 gives
    /// (6.6, 0, 3.3).
    /// </summary>
    public static Vector3 BuildingPosition(int i) => new((i % 7 - 3) * 2.2f, 0, (i / 7 - 1.5f) * 2.2f);

    public static (float x, float y, float w, float h) RectangleRect(int i) => (20 + i % 15 * 46, 200 + i / 15 * 44, 40, 36);

    public static (float x, float y) LabelPosition(int i) => (30 + i % 8 * 86, 1100 - i / 8 * 30);

    /// <summary>
    /// 137 and 10000 share no factor, so no two labels carry the same number; label 73 wraps from
    /// 10001 to 1.
    /// </summary>
    public static string LabelText(int i) => (i * 137 % 10000).ToString(CultureInfo.InvariantCulture) + " \u0441";

    public static Rgba RectangleColour(int i) => new((byte)(60 + i % 5 * 40), (byte)(100 + i % 7 * 20), (byte)(180 - i % 3 * 40), 230);

    public static Camera BuildCamera(World world)
    {
        var cam = world.CreateObject("Camera");
        var camera = cam.AddComponent<Camera>();
        camera.orthographicSize = 10f;
        camera.farClipPlane = 200f;
        cam.transform.rotation = Rotations.Euler(35f, 45f, 0f);
        // Needs the rotation set first, since forward follows from it; backing off along it keeps
        // the origin in the middle of the view.
        cam.transform.position = -cam.transform.forward * 60f;
        return camera;
    }

    public static void Build(World world)
    {
        BuildCamera(world);
        for (var i = 0; i < Buildings; i++)
        {
            var b = world.CreateObject("Building " + i);
            b.transform.position = BuildingPosition(i);
            b.AddComponent<MeshRenderer>().model = Building(i);
        }
        var canvasObject = world.CreateObject("Panel");
        canvasObject.AddComponent<Canvas>().rectTransform.Stretch();
        for (var i = 0; i < Rectangles; i++)
        {
            var (x, y, w, h) = RectangleRect(i);
            var r = world.CreateObject("Card " + i, canvasObject);
            // Rectangles are given y down (as raylib draws them); the canvas is y up.
            r.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x + w / 2, 1280 - (y + h / 2)), new Vector2(w, h));
            r.AddComponent<Image>().color = RectangleColour(i);
        }
        for (var i = 0; i < Labels; i++)
        {
            var (x, y) = LabelPosition(i);
            var t = world.CreateObject("Label " + i, canvasObject);
            // The middle of the label goes in, with y flipped: label 0 at (30, 1100) lands on (70,
            // 168).
            t.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(x + 40, 1280 - (y + 12)), new Vector2(80, 24));
            var text = t.AddComponent<Text>();
            text.text = LabelText(i);
            text.fontSize = 20;
            text.alignment = TextAnchor.UpperLeft;
            text.color = Rgba.Black;
        }
    }
}
