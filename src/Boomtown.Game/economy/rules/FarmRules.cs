namespace Boomtown.Game;

/// <summary>
/// The Farm: crops (even events 0..14) grow on the plots, animals (odd events 1..13) in the pen. One crop
/// and one animal at a time; a grown one waits to be collected, and its card stays for the next run.
/// </summary>
internal static class FarmRules
{
    private const int LastEvent = 14;

    public static bool IsCrop(int e) => e is >= 0 and <= LastEvent && e % 2 == 0;
    public static bool IsAnimal(int e) => e is >= 0 and <= LastEvent && e % 2 == 1;

    public static void Started(MenuItem card)
    {
        var e = card.indexEvent;
        if (IsCrop(e)) card.FindObjectOfType<field>()?.startField(e / 2);
        else if (IsAnimal(e) && card.FindObjectOfType<animal>() is { } pen)
        {
            pen.createAnimal((e - 1) / 2);
            pen.increaseAnimal(1);
        }
    }

    /// <summary>A crop waits while another crop grows or waits; an animal likewise for the animals.</summary>
    public static bool Ready(House house, int e)
    {
        if (e > LastEvent) return true;
        for (var other = e % 2; other <= LastEvent && other < house.EventCount; other += 2)
            if (house.progressEvents[other] is EventState.Running or EventState.Finished) return false;
        return true;
    }

    public static void Stepped(SliderHouse timer, int e)
    {
        if (EventRules.StageReached(timer) is not { } stage) return;
        if (IsCrop(e)) timer.FindObjectOfType<field>()?.increaseField(stage);
        else if (IsAnimal(e)) timer.FindObjectOfType<animal>()?.increaseAnimal(stage);
    }

    /// <summary>Fully grown; the generic completion then marks the event finished, waiting to be collected.</summary>
    public static bool Completed(SliderHouse timer, int e)
    {
        if (IsCrop(e)) timer.FindObjectOfType<field>()?.increaseField(10);
        else if (IsAnimal(e)) timer.FindObjectOfType<animal>()?.increaseAnimal(10);
        return false;
    }

    public static void Collected(SliderHouse timer, int e)
    {
        if (IsCrop(e))
        {
            timer.FindObjectOfType<field>()?.hideField();
            timer.housePanel?.checkAllResources();
        }
        else if (IsAnimal(e)) timer.FindObjectOfType<animal>()?.removeAnimal();
    }

    /// <summary>At start-up: the first growing or grown crop, then the first growing or grown animal.</summary>
    public static void Restored(House house)
    {
        for (var e = 0; e <= LastEvent && e < house.EventCount; e += 2)
        {
            if (!Growing(house, e, out var stage)) continue;
            if (house.FindObjectOfType<field>() is { } plots)
            {
                plots.startField(e / 2);
                plots.increaseField(stage);
            }
            break;
        }
        for (var e = 1; e <= LastEvent && e < house.EventCount; e += 2)
        {
            if (!Growing(house, e, out var stage)) continue;
            if (house.FindObjectOfType<animal>() is { } pen)
            {
                pen.createAnimal((e - 1) / 2);
                pen.increaseAnimal(stage);
            }
            break;
        }
    }

    private static bool Growing(House house, int e, out int stage)
    {
        var state = house.progressEvents[e];
        stage = state == EventState.Finished ? 10 : EventRules.StageAt(house.timeEvents[e], house.EventSeconds(e));
        return state is EventState.Running or EventState.Finished;
    }
}
