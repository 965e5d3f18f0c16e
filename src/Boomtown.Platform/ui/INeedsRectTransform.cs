namespace Boomtown.Platform;

/// <summary>Marks widget components: adding one to an object gives the object a <see cref="RectTransform"/> first, if it has none.</summary>
public interface INeedsRectTransform;
