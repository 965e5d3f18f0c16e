namespace Boomtown.Game;

/// <summary>The landing rule the dropped boxes share: the one loose part of the box comes off.</summary>
internal static class DropPart
{
    public static void Detach(Boomtown.Platform.Component box)
    {
        var obj = box.gameObject;
        if (obj.childCount == 1) box.world.Destroy(obj.GetChild(0));
    }
}
