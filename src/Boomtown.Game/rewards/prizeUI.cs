using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>The prize window and the direct prize grants of events.</summary>
public sealed class prizeUI : Component
{
    /// <summary>The prize window; until it exists every entry is paid at once, times the multiplier.</summary>
    public void SetPrize(int house, int set, int ev, int multiplier) => Grant(house, set, ev, Math.Max(1, multiplier));

    /// <summary>The direct grant: every entry of the prize set, each amount drawn from its range.</summary>
    public void AddResoult(int house, int set, int ev, SliderHouse? timer) => Grant(house, set, ev, 1);

    private void Grant(int house, int set, int ev, int multiplier)
    {
        var data = FindObjectOfType<gameData>();
        var store = FindObjectOfType<StatusPanel>();
        if (data is null || store is null) return;
        var sets = data.eventPrize[house];
        if (set < 0 || set >= sets.Length || 4 * ev + 3 >= sets[set].Length) return;
        var prize = sets[set];
        var ids = prize[4 * ev];
        for (var j = 0; j < ids.Length; j++)
        {
            var max = prize[4 * ev + 2][j];
            var min = prize[4 * ev + 3][j];
            long amount = world.Random.Range(Math.Min(min, max), Math.Max(min, max) + 1);
            store.AddResources(ids[j], amount * multiplier);
        }
    }
}
