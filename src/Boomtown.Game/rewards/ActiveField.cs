using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The gathering field: its children are the spawn points, and three gatherables always stand on
/// them. Nothing of it is stored; every run starts with three fresh objects.
/// </summary>
public sealed class ActiveField : Component
{
    public const int ObjectCount = 3;
    public const int SmallTownPoints = 7;
    public const int FullPoints = 15;
    public const string ItemsFolder = "3dObjects/items/";

    public bool[] isActivePoint = [];
    public int[][] arrayTree = [];
    public int[][] arrayStone = [];
    public HousesUI? housesUI;

    protected override void OnStarted()
    {
        housesUI = FindObjectOfType<HousesUI>();
        checkActivePosition();
        arrayTree = GatherRows.Trees();
        arrayStone = GatherRows.Stones();
        for (var i = 0; i < ObjectCount; i++) createObject();
    }

    /// <summary>Small towns use the first seven points; the choice holds for the whole run.</summary>
    public void checkActivePosition()
    {
        var count = (housesUI?.buildProgress ?? 0) <= 7 ? SmallTownPoints : FullPoints;
        isActivePoint = new bool[Math.Min(count, transform.childCount)];
    }

    public void createObject()
    {
        var type = findType();
        createActiveObject(type, findIndex(type), findTime(type));
    }

    public int findType()
    {
        var r = world.Random.Range(0, 100);
        return r < 70 ? GatherKind.Tree : r < 90 ? GatherKind.Stone : GatherKind.Food;
    }

    public static int findTime(int type) => type switch
    {
        GatherKind.Food => 6,
        GatherKind.Stone => 15,
        _ => 9,
    };

    public int findIndex(int type)
    {
        var r = world.Random.Range(0, 100);
        int[] row;
        if (type == GatherKind.Stone) row = Row(arrayStone, 5);
        else if (type == GatherKind.Tree) row = Row(arrayTree, 1);
        else return 0;
        for (var i = 0; i < row.Length; i++)
            if (r < row[i]) return i;
        return 0;
    }

    public void createActiveObject(int type, int index, int time)
    {
        // Three objects never fill seven points; the guard only keeps a broken layout from spinning.
        if (Array.IndexOf(isActivePoint, false) < 0) return;
        int p;
        do p = world.Random.Range(0, isActivePoint.Length);
        while (isActivePoint[p]);

        var point = gameObject.GetChild(p);
        var made = world.Instantiate(ItemsFolder + type + "_" + index, point);
        var ownY = made.transform.localPosition.Y;
        made.transform.localRotation = Rotations.Euler(0f, world.Random.Range(0, 180), 0f);
        var at = point.transform.position;
        made.transform.position = new Vector3(at.X, ownY, at.Z);
        if (made.GetComponent<ActiveObject>() is { } gatherable)
        {
            gatherable.index = index;
            gatherable.point = p;
            gatherable.timeGrow = time;
        }
        isActivePoint[p] = true;
    }

    /// <summary>The chance row for the level of building <paramref name="building"/> (0 while it is not built).</summary>
    private int[] Row(int[][] table, int building)
    {
        var level = 0;
        var town = FindObjectOfType<houses>();
        if (town is not null && town.gameObject.childCount > building)
            level = town.gameObject.GetChild(building).GetComponent<House>()?.indexUpgrade ?? 0;
        return table[Math.Clamp(level, 0, table.Length - 1)];
    }
}
