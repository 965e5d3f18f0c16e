using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// Reads the look (model and shared materials) of a model asset and lends it to permanent scene
/// objects, so a new crop or tree kind swaps what the plots draw without creating any plot.
/// </summary>
internal static class SceneryLook
{
    /// <summary>
    /// The look of the template at <paramref name="path"/>. The template is built under a hidden holder,
    /// so its components (a gatherable's growth, say) never wake, and is dropped at the end of the frame.
    /// </summary>
    public static (Model? model, IReadOnlyList<Material> materials) Of(Component asker, string path)
    {
        var world = asker.world;
        var holder = world.CreateObject("look " + path, asker.gameObject);
        holder.SetActive(false);
        var copy = world.Instantiate(path, holder);
        var renderer = copy.GetComponent<MeshRenderer>() ?? copy.GetComponentInChildren<MeshRenderer>(true);
        world.Destroy(holder);
        return (renderer?.model, renderer?.sharedMaterials ?? Array.Empty<Material>());
    }

    /// <summary>Shows each of the first <paramref name="count"/> children with the look of <paramref name="path"/>.</summary>
    public static void Lend(Component owner, int count, string path)
    {
        var (model, materials) = Of(owner, path);
        for (var i = 0; i < count; i++)
        {
            var child = owner.gameObject.GetChild(i);
            child.SetActive(true);
            if (child.GetComponent<MeshRenderer>() is { } r)
            {
                r.model = model;
                r.sharedMaterials = materials;
            }
        }
    }

    public static void Scale(Component owner, int count, int growthStage)
    {
        var s = growthStage * 0.1f;
        for (var i = 0; i < count; i++) owner.gameObject.GetChild(i).transform.localScale = new System.Numerics.Vector3(s, s, s);
    }

    /// <summary>Back to the seedling size, then out of sight, so the next start shows small objects.</summary>
    public static void Hide(Component owner, int count)
    {
        Scale(owner, count, 1);
        for (var i = 0; i < count; i++) owner.gameObject.GetChild(i).SetActive(false);
    }

    /// <summary>The stage the first child shows, 0 while hidden; for reading the grown state back.</summary>
    public static int StageOf(Component owner) =>
        owner.gameObject.childCount > 0 && owner.gameObject.GetChild(0) is { activeSelf: true } first
            ? (int)MathF.Round(first.transform.localScale.X * 10f)
            : 0;
}
