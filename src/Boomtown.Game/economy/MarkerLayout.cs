using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Where a building's markers and timer bubbles sit: on the front of its roof, whatever its level. The
/// camera looks at the town from the south and a little from the east, so the building behind shows
/// up and to the right of this one's roof and the one in front covers its lower walls; markers kept
/// low on the roof's front, leaning left, stay on the building they belong to instead of floating
/// onto a neighbour. Offsets are in the building's own space, heights above <see cref="Base"/>.
/// </summary>
internal static class MarkerLayout
{
    /// <summary>Low buildings still lift their markers this high, clear of the roof of the building in front.</summary>
    public const float LowestBase = 2f;

    /// <summary>Parts this flat and low (the lawn under a building) are no part of its height.</summary>
    public const float FlatPart = 0.15f;

    public static readonly Vector3 Attention = new(-1.2f, 0.3f, 0.4f);
    public static readonly Vector3 BuildArrow = new(-0.6f, 0.3f, 0.6f);

    /// <summary>
    /// The task bubble in the middle, money to its right, the crystal cycle to its left. The tasks
    /// running side by side (the Farm's crop and animal, the Factory's lines) climb from the first one
    /// on the roof, each a step up and to the left, where the building behind does not show: the row
    /// has no room left for them.
    /// </summary>
    public static Vector3 Timer(int type, int taskSlot = 0) => type switch
    {
        SliderHouseType.MoneyCycle => new Vector3(1.1f, 0.3f, -1.2f),
        SliderHouseType.CrystalCycle => new Vector3(-1.7f, 0.3f, -1.2f),
        _ => new Vector3(-0.3f, 0.3f, -1.2f) + taskSlot * TaskStep,
    };

    /// <summary>
    /// From one task bubble to the next: a bubble is 1.32 units across, and the camera's tilt shortens
    /// a rise on the screen by about a tenth, so this leaves a small gap between them.
    /// </summary>
    public static readonly Vector3 TaskStep = new(-0.6f, 1.5f, 0f);

    public static bool IsTask(int type) => type is SliderHouseType.Build or SliderHouseType.Event;

    /// <summary>Parts thinner than this (a crane, a chimney, a mast) are not the roof the markers stand on.</summary>
    public const float SlenderPart = 0.4f;

    /// <summary>
    /// The height the markers stand on: the top of the model's bulk (its slender parts left out), or
    /// <see cref="LowestBase"/> for a low one.
    /// </summary>
    public static float Base(Model? model)
    {
        var top = 0f;
        if (model is not null)
            foreach (var part in model.Parts)
            {
                if (part.size.Y < FlatPart && part.position.Y < FlatPart) continue;
                if (MathF.Min(part.size.X, part.size.Z) < SlenderPart) continue;
                top = MathF.Max(top, part.position.Y + part.size.Y / 2f);
            }
        return MathF.Max(top, LowestBase);
    }

    /// <summary>The top of everything the model shows, slender parts and all.</summary>
    public static float Top(Model? model)
    {
        var top = 0f;
        if (model is not null)
            foreach (var part in model.Parts)
            {
                var half = part.rotation == Quaternion.Identity ? part.size.Y / 2f : part.size.Length() / 2f;
                top = MathF.Max(top, part.position.Y + half);
            }
        return top;
    }
}
