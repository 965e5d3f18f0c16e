using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The Train station, the Bus station and the Airport (event 0, the trip) and the Spaceport (every
/// event): the parked vehicle leaves when a trip starts, a new one comes in five seconds before the end
/// and is replaced by a parked one at completion. A trip stays running until it is collected.
/// </summary>
internal static class StationRules
{
    public const int ArrivalSecondsLeft = 5;

    public static string KindOf(int station) => station switch
    {
        EventRules.TrainStation => "train",
        EventRules.BusStation => "bus",
        EventRules.Airport => "air",
        _ => "rocket",
    };

    /// <summary>The vehicle model of a station: by level for the three stations, one rocket for the Spaceport.</summary>
    public static string ModelPath(House station) =>
        station.indexHouse == EventRules.Spaceport
            ? "3dObjects/transport/rocket"
            : "3dObjects/transport/" + KindOf(station.indexHouse) + Math.Clamp(station.indexUpgrade, 1, 5);

    public static void Started(MenuItem card)
    {
        if (card.indexEvent == 0 && card.house is { } station) Depart(FindVehicle(station));
    }

    public static void Stepped(SliderHouse timer)
    {
        if (timer.time - timer.timeProcess != ArrivalSecondsLeft) return;
        Arrive(CreateVehicle(timer.house!));
    }

    /// <summary>The vehicle that came in is parked for the next trip; the trip waits to be collected.</summary>
    public static bool Completed(SliderHouse timer)
    {
        Renew(timer.house!);
        return true;
    }

    /// <summary>A station that can send a trip shows its parked vehicle; while a trip runs it comes back later.</summary>
    public static void FirstFrame(House station)
    {
        if (station.indexUpgrade < 1) return;
        if (station.EventCount > 0 && station.progressEvents[0] == EventState.Running) return;
        CreateVehicle(station);
    }

    /// <summary>Each level brings its own vehicle; the first build brings the first.</summary>
    public static void Upgraded(House station) => Renew(station);

    /// <summary>Whatever vehicle of the kind is found goes; a parked one of the current level takes its place.</summary>
    public static void Renew(House station)
    {
        if (FindVehicle(station) is { } old) station.world.Destroy(old.gameObject);
        CreateVehicle(station);
    }

    public static StationVehicle? CreateVehicle(House station) =>
        station.world.Instantiate(ModelPath(station), station.gameObject).GetComponent<StationVehicle>();

    public static StationVehicle? FindVehicle(House station) => station.indexHouse switch
    {
        EventRules.TrainStation => station.FindObjectOfType<train>(),
        EventRules.BusStation => station.FindObjectOfType<bus>(),
        EventRules.Airport => station.FindObjectOfType<air>(),
        _ => station.FindObjectOfType<rocket>(),
    };

    private static void Depart(StationVehicle? vehicle)
    {
        switch (vehicle)
        {
            case train t: t.startTrain(); break;
            case bus b: b.startBus(); break;
            case air a: a.startAir(); break;
            case rocket r: r.startRocket(); break;
        }
    }

    private static void Arrive(StationVehicle? vehicle)
    {
        switch (vehicle)
        {
            case train t: t.finishTrain(); break;
            case bus b: b.finishBus(); break;
            case air a: a.finishAir(); break;
            case rocket r: r.finishRocket(); break;
        }
    }

    internal static void DepartFound(House station) => Depart(FindVehicle(station));
}
