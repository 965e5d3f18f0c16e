/*
 * Builds three per-level books of the same shape: one trip event, then five sets that take fuel
 * and Food and pay Money, tickets and sometimes a Box. The percents are separate chances, so Money
 * and tickets at 100 come together and the Box is an extra. ProductionEventRows places the books
 * at buildings 14, 15 and 18, where the set mode is false and a book with exactly one set makes
 * Fill throw.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Train station, Bus station and Airport trips, one set per level.</summary>
internal static class EventRowsStations
{
    public static EventBook TrainStation()
    {
        var b = EventBook.PerLevel();
        b.Event("Journey", 180, Yes, Yes);
        b.Level(1, 0).Need(Coal, 25, Food, 25, Match, 5)
            .Prize(Money, 100, 10000, 20000).Prize(TrainTicket, 100, 1).Prize(Box, 10, 1);
        b.Level(2, 0).Need(Coal, 50, Food, 40, Match, 10)
            .Prize(Money, 100, 300000, 500000).Prize(TrainTicket, 100, 5, 10).Prize(Box, 15, 1);
        b.Level(3, 0).Need(Coal, 100, Food, 50, Match, 15)
            .Prize(Money, 100, 1000000, 1500000).Prize(TrainTicket, 100, 10, 15).Prize(Box, 20, 1);
        // From this level Energy replaces both Coal and Match as the need.
        b.Level(4, 0).Need(Energy, 750, Food, 75)
            .Prize(Money, 100, 2000000, 5000000).Prize(TrainTicket, 100, 15, 20).Prize(Box, 25, 1);
        b.Level(5, 0).Need(Energy, 1000, Food, 100)
            .Prize(Money, 100, 3000000, 5000000).Prize(TrainTicket, 100, 100, 150).Prize(Box, 30, 1);
        return b;
    }

    public static EventBook BusStation()
    {
        var b = EventBook.PerLevel();
        b.Event("Trip", 180, Yes, Yes);
        // Fuel stays at 1 on each level, and only Food grows, from 25 to 75. The Box chance climbs
        // by 5 a level, from 10 to 30.
        b.Level(1, 0).Need(Gasoline, 1, Food, 25)
            .Prize(Money, 100, 100000, 200000).Prize(BusTicket, 100, 1).Prize(Box, 10, 1);
        b.Level(2, 0).Need(Gasoline, 1, Food, 35)
            .Prize(Money, 100, 200000, 400000).Prize(BusTicket, 100, 1, 3).Prize(Box, 15, 1);
        b.Level(3, 0).Need(Gasoline, 1, Food, 50)
            .Prize(Money, 100, 300000, 500000).Prize(BusTicket, 100, 2, 5).Prize(Box, 20, 1);
        b.Level(4, 0).Need(Gasoline, 1, Food, 60)
            .Prize(Money, 100, 750000, 1000000).Prize(BusTicket, 100, 4, 8).Prize(Box, 25, 1);
        // Tickets outweigh the cash here: at the ResourceRows price of 100000, 50 to 75 of them
        // are worth 5000000 to 7500000, against 2000000 to 5000000 in Money.
        b.Level(5, 0).Need(Gasoline, 1, Food, 75)
            .Prize(Money, 100, 2000000, 5000000).Prize(BusTicket, 100, 50, 75).Prize(Box, 30, 1);
        return b;
    }

    public static EventBook Airport()
    {
        var b = EventBook.PerLevel();
        b.Event("Flight", 180, Yes, Yes);
        // The Box chance starts at 15 and ends at 35, 5 above the train and bus on the same level.
        b.Level(1, 0).Need(Kerosene, 1, Food, 30)
            .Prize(Money, 100, 300000, 500000).Prize(AirplaneTicket, 100, 1).Prize(Box, 15, 1);
        b.Level(2, 0).Need(Kerosene, 1, Food, 40)
            .Prize(Money, 100, 400000, 750000).Prize(AirplaneTicket, 100, 1, 2).Prize(Box, 20, 1);
        b.Level(3, 0).Need(Kerosene, 1, Food, 50)
            .Prize(Money, 100, 750000, 1000000).Prize(AirplaneTicket, 100, 2, 3).Prize(Box, 25, 1);
        b.Level(4, 0).Need(Kerosene, 1, Food, 60)
            .Prize(Money, 100, 1000000, 2000000).Prize(AirplaneTicket, 100, 3, 5).Prize(Box, 30, 1);
        b.Level(5, 0).Need(Kerosene, 1, Food, 75)
            .Prize(Money, 100, 4000000, 6000000).Prize(AirplaneTicket, 100, 5, 10).Prize(Box, 35, 1);
        return b;
    }
}
