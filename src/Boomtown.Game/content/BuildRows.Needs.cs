/*
 * Builds the need table that Fill in the other part of BuildRows stores as upgradeNeed: for each
 * of 28 buildings, what every build or upgrade step asks. UpgradeNeeds writes the hand-made rows
 * first, then loops over BuildNeedAmounts.Rows() and merges three sources by building and step:
 * counted resources, MoneyAsked and ItemsAsked. Compose puts one step in display order, Need
 * splits it into parallel id and amount lists, and Steps interleaves those lists into a building's
 * row. The three sources must agree on building ids and on step positions, because they are joined
 * by index alone.
 */
namespace Boomtown.Game;

/// <summary>
/// What each build and upgrade step costs. The Money and the items of every step are fixed rows; the
/// counted resources of most buildings are balanced separately in <see cref="BuildNeedAmounts"/>. The
/// House, Forest house, Cannon and the four space-age buildings are written out in full.
/// </summary>
internal static partial class BuildRows
{
    /// <summary>
    /// Ids of the counted resources. They share one number space with the item ids below, since a
    /// need list mixes both kinds in a single array, so two names must not get the same number.
    /// People and Energy are also the ids that UpgradePrizes hands out.
    /// </summary>
    private const long Money = 0, Wood = 1, Stone = 2, Coal = 3, Metal = 5, People = 8, Energy = 9, Nanoparticle = 11;

    /// <summary>The building's money level must stand at this amount (its cap, 50 per level).</summary>
    private const long MoneyLevel = -1;

    /// <summary>
    /// Item ids, written into the need lists as plain numbers. Nothing checks them, so a changed
    /// number silently makes a step ask for another item.
    /// </summary>
    private const long Bucket = 14, Match = 15, Shovel = 16, Rake = 17, WateringCan = 18, FishingRod = 19;
    private const long Hen = 20, Rabbit = 21, Sheep = 22, Pig = 23, Wheat = 25, Carrot = 26, Watermelon = 27, Pumpkin = 28;
    private const long Saw = 34, Hammer = 35, WireRope = 36, Chainsaw = 37, Plank = 38, Plastic = 39;
    private const long Fish2 = 41, Fish3 = 42, Fish4 = 43, Fish5 = 44, Wheelbarrow = 49, Torch = 50;
    private const long SteamGenerator = 51, Scarecrow = 52, WaterTank = 53, Table = 54, Chair = 55;
    private const long Train1 = 57, RailroadCar1 = 58, Headtorch = 59, Minecart = 60, Wires = 61, PokerTable = 62;
    private const long Fishnet = 63, Boat = 64, Headrig = 67, Jackhammer = 68, Concrete = 69, Excavator = 70;
    private const long Lorry = 71, DumpingTruck = 72, Flashlight = 73, Floodlight = 74, HayCart = 75, WateringTrough = 76;
    private const long SolarPanel = 77, Tractor = 78, Motor250W = 79, Jerrycan = 80, Motor1000W = 81, OilBarrel = 82;
    private const long OilPump = 83, OilTank1000L = 84, Motor5000W = 85, OilTank2000L = 86, Lamp = 87, BarCounter = 88;
    private const long Chandelier = 89, WindGenerator = 91, Hydroturbine = 92, NuclearReactor = 93;
    private const long Train2 = 94, RailroadCar2 = 95, Train3 = 96, RailroadCar3 = 97, Train4 = 98, RailroadCar4 = 99;
    private const long Train5 = 100, RailroadCar5 = 101, AutoRickshaw = 102, HippyCar = 103, Bus = 104, SchoolBus = 105;
    private const long DoubleDeckerBus = 106, SmallHammer = 107, GoldBar = 108, Harvester = 109, Microcircuit = 110;
    private const long Powerboat = 111, Ship = 112, Biplane = 113, Monoplane = 114, Jet = 115, Airliner = 116, Aircraft = 117;
    private const long BigCup = 122, BigDonut = 123, BigHamburger = 124, BarSign = 135, WoodenBarrel = 136;
    private const long FilingCabinet = 137, Telephone = 138, Calculator = 139, DeskLamp = 140, Laptop = 141, Printer = 142;
    private const long FlashDrive = 143, Server = 144, Projector = 145, AirplaneTicket = 168, BusTicket = 169, TrainTicket = 170;

    /// <summary>Buildings without money income: no money level to reach before an upgrade.</summary>
    private static bool EarnsMoney(int building) => building is not (0 or 3 or 19 or 24 or 25 or 27);

    /// <summary>
    /// The result is read as table[building][2 * step] for ids and table[building][2 * step + 1]
    /// for amounts. The seven fixed rows (0, 1, 19 and 24 to 27) and the 21 buildings of
    /// BuildNeedAmounts together fill all 28 slots; a building dropped from both would leave a null
    /// row.
    /// </summary>
    private static long[][][] UpgradeNeeds()
    {
        // Sized for building ids 0 to 27, the same 28 rows that UpgradeTimes lists. MoneyAsked and
        // ItemsAsked use the same size, so a new building id means growing all of them together.
        var table = new long[28][][];
        table[0] = House();
        table[1] = ForestHouse();
        table[19] = Cannon();
        table[24] = Spaceport();
        table[25] = Observatory();
        // Buildings 26 and 27 have a single step, so their rows hold two lists instead of ten,
        // matching their single entry in UpgradeTimes. The 5,000,000,000 Money does not fit in an
        // int, which is why the amounts are long.
        table[26] = Steps(Need((Money, 5000000000), (Metal, 750), (People, 1000), (Energy, 20000)));
        table[27] = Steps(Need((Money, 5000000000), (Metal, 500), (Energy, 25000), (Nanoparticle, 2),
            (GoldBar, 2), (Microcircuit, 5), (Wires, 5)));

        // Both methods build new arrays on each call, so they are called once here rather than
        // inside the loop.
        var money = MoneyAsked();
        var items = ItemsAsked();
        // The order of the rows does not matter, because each one is stored under its own building
        // id. A building listed here needs a row in both money and items, otherwise the lookup
        // below hits null. Listing a building that has a fixed row would overwrite that row.
        foreach (var (building, counted) in BuildNeedAmounts.Rows())
        {
            // The counted rows decide the number of steps. The money and item rows must be at
            // least as long; a shorter one throws, and extra entries in them are ignored.
            var steps = new (long[] ids, long[] amounts)[counted.Length];
            for (var u = 0; u < counted.Length; u++)
            {
                // The first build has no income level to ask for, so the condition starts at step
                // 1: 50, 100, 150 and 200 for steps 1 to 4. Of the buildings in this loop, only
                // the Scientific centre (3) is left without it.
                long? moneyLevel = u >= 1 && EarnsMoney(building) ? 50L * u : null;
                // Quarry step 1, for example, joins Money 7000, Wood 50, People 4, one SmallHammer
                // and money level 50 into ids [0, 1, 8, 107, -1] and amounts [7000, 50, 4, 1, 50].
                steps[u] = Compose(money[building][u], counted[u], items[building][u], moneyLevel);
            }
            table[building] = Steps(steps);
        }
        return table;
    }

    /// <summary>
    /// A step of a balanced building, in the order its card shows it: Money, the counted resources by
    /// id, the items, and last the money level.
    /// </summary>
    private static (long[] ids, long[] amounts) Compose(long money, BuildNeedAmounts.Counted counted,
        (long id, long amount)[] items, long? moneyLevel)
    {
        // Money goes in without a zero check, unlike the counted resources, so it is the first
        // entry of every composed step.
        var entries = new List<(long id, long amount)> { (Money, money) };
        // The order of this array is the order on the card. It follows the ids 1, 2, 3, 5, 8, 9,
        // so a new counted resource belongs at the place its id gives it.
        foreach (var (id, amount) in new[]
                 {
                     (Wood, counted.Wood), (Stone, counted.Stone), (Coal, counted.Coal),
                     (Metal, counted.Metal), (People, counted.People), (Energy, counted.Energy),
                 })
        {
            // A zero in the table means the resource is not asked, so it gets no entry. Quarry
            // step 2 has only Metal 10 and People 5 above zero and adds just those two.
            if (amount > 0)
                entries.Add((id, amount));
        }
        // Items keep the order of ItemsAsked and are not filtered, so an amount of 0 written there
        // would reach the list.
        entries.AddRange(items);
        // Matches only when a level was passed in. The id -1 marks an income level to reach, not a
        // resource to count.
        if (moneyLevel is { } level)
            entries.Add((MoneyLevel, level));
        return Need([.. entries]);
    }

    /// <summary>One need list: the ids and the amounts as two parallel lists.</summary>
    private static (long[] ids, long[] amounts) Need(params (long id, long amount)[] entries)
    {
        // Entry i of one list belongs to entry i of the other, so the two must keep the same
        // length and order. Entries with the same id are not merged.
        var ids = new long[entries.Length];
        var amounts = new long[entries.Length];
        for (var i = 0; i < entries.Length; i++)
            (ids[i], amounts[i]) = entries[i];
        return (ids, amounts);
    }

    /// <summary>A building's steps laid out as the table keeps them: ids of step u at 2u, amounts at 2u + 1.</summary>
    private static long[][] Steps(params (long[] ids, long[] amounts)[] steps)
    {
        // Two lists per step: a five-step building gets 10 and the House with its ten steps gets
        // 20. LevelPrizes lays out its rows the same way.
        var lists = new long[steps.Length * 2][];
        for (var u = 0; u < steps.Length; u++)
        {
            lists[2 * u] = steps[u].ids;
            lists[2 * u + 1] = steps[u].amounts;
        }
        return lists;
    }

    /// <summary>
    /// Ten steps, matching the House's ten times and ten level prizes. No step asks People, which
    /// the House's own level prizes supply, and none has a money level because building 0 earns no
    /// money. Entries stay in the order written here, as Compose is not involved.
    /// </summary>
    private static long[][] House() => Steps(
        Need((Wood, 10), (Stone, 3)),
        Need((Money, 1000), (Wood, 20)),
        Need((Money, 4000), (Wood, 40), (Stone, 20), (Metal, 1)),
        Need((Money, 20000), (Wood, 50), (Stone, 10), (Metal, 2)),
        Need((Money, 110000), (Plank, 7), (Stone, 50), (Metal, 20)),
        Need((Money, 1000000), (Energy, 500), (Plank, 6), (Concrete, 6)),
        Need((Money, 11000000), (Plank, 10), (Energy, 1000)),
        Need((Money, 75000000), (Metal, 100), (Energy, 4000), (Plank, 30), (Concrete, 10)),
        Need((Money, 300000000), (Plank, 50), (Metal, 100), (Energy, 4000)),
        Need((Money, 625000000), (Metal, 100), (Energy, 5000), (Plank, 100)));

    /// <summary>
    /// This building earns money, but its row bypasses the loop, so the money levels are typed by
    /// hand and must keep to 50 per step. Its People add up to 70 of the 9,070 counted for the
    /// fixed rows in BuildNeedAmounts.
    /// </summary>
    private static long[][] ForestHouse() => Steps(
        Need((Wood, 10), (Stone, 5), (People, 2)),
        Need((Money, 5000), (Wood, 50), (Stone, 25), (People, 3), (Saw, 1), (MoneyLevel, 50)),
        Need((Money, 45000), (Energy, 250), (People, 5), (Metal, 2), (Headrig, 1), (MoneyLevel, 100)),
        Need((Money, 125000), (Plank, 5), (People, 10), (Energy, 150), (Metal, 15), (Chainsaw, 1), (MoneyLevel, 150)),
        Need((Money, 25000000), (Wood, 500), (Plank, 10), (Harvester, 1), (People, 50), (MoneyLevel, 200)));

    /// <summary>
    /// Metal keeps pace with Money at one per 100,000 in every step, from 50 for 5,000,000 up to
    /// 1,000 for 100,000,000.
    /// </summary>
    private static long[][] Cannon() => Steps(
        Need((Money, 5000000), (Metal, 50)),
        Need((Money, 10000000), (Metal, 100)),
        Need((Money, 20000000), (Metal, 200)),
        Need((Money, 40000000), (Metal, 400)),
        Need((Money, 100000000), (Metal, 1000)));

    /// <summary>
    /// People are asked only in step 1, and those 2,000 count towards the fixed 9,070. Raising them
    /// eats into the 1,407 spare People.
    /// </summary>
    private static long[][] Spaceport() => Steps(
        Need((Money, 18000000), (Concrete, 50)),
        Need((Money, 700000000), (Concrete, 50), (People, 2000), (Energy, 10000)),
        Need((Money, 800000000), (Metal, 500)),
        Need((Money, 900000000), (Metal, 500), (Energy, 10000), (Microcircuit, 3), (Wires, 3)),
        Need((Money, 1000000000), (Metal, 500), (Energy, 5000)));

    /// <summary>
    /// Takes 6,000 People over its five steps, the largest share of the fixed 9,070. Money rises by
    /// 1,000,000,000 a step.
    /// </summary>
    private static long[][] Observatory() => Steps(
        Need((Money, 3000000000), (Metal, 750), (People, 1000), (Energy, 20000)),
        Need((Money, 4000000000), (Concrete, 50), (People, 1000), (Energy, 10000)),
        Need((Money, 5000000000), (People, 1000), (Metal, 500)),
        Need((Money, 6000000000), (Metal, 500), (People, 1000), (Energy, 10000), (Microcircuit, 3), (Wires, 3)),
        Need((Money, 7000000000), (Metal, 500), (People, 2000), (Energy, 5000)));

    /// <summary>Money of each step of the balanced buildings, steps 0..4 (unused rows stay empty).</summary>
    private static long[][] MoneyAsked()
    {
        // Slots 0, 1, 19 and 24 to 27 stay null, since those buildings carry their Money in their
        // fixed rows.
        var table = new long[28][];
        table[2] = [10, 7000, 70000, 150000, 30000000];                 // Quarry
        table[3] = [100, 30000, 75000, 175000, 90000000];               // Scientific centre
        table[4] = [500, 30000, 75000, 200000, 95000000];               // Factory
        table[5] = [2000, 35000, 95000, 250000, 35000000];              // Mine
        table[6] = [2500, 20000, 55000, 350000, 40000000];              // Farm
        table[7] = [4000, 6000, 50000, 300000, 45000000];               // Shop
        table[8] = [5000, 80000, 400000, 10000000, 50000000];           // Lake house
        table[9] = [10000, 450000, 2500000, 8000000, 70000000];         // Oil well
        table[10] = [40000, 500000, 3000000, 12000000, 225000000];      // Electricity
        table[11] = [60000, 100000, 600000, 2000000, 55000000];         // Casino
        table[12] = [65000, 700000, 3500000, 9500000, 700000000];       // Oil refinery
        table[13] = [85000, 800000, 4000000, 13000000, 325000000];      // Automobile factory
        table[14] = [90000, 6000000, 24000000, 100000000, 400000000];   // Train station
        table[15] = [900000, 1750000, 7500000, 14000000, 350000000];    // Bus station
        table[16] = [1250000, 6500000, 22000000, 85000000, 375000000];  // Cafe
        table[17] = [1500000, 5500000, 9000000, 80000000, 425000000];   // Office
        table[18] = [4500000, 8500000, 15000000, 125000000, 450000000]; // Airport
        table[20] = [7000000, 19000000, 150000000, 475000000, 570000000];  // Museum
        table[21] = [7000000, 20000000, 175000000, 500000000, 600000000];  // Stadium
        table[22] = [16000000, 60000000, 250000000, 525000000, 650000000]; // Jewelry factory
        table[23] = [17000000, 65000000, 275000000, 550000000, 675000000]; // Bank
        return table;
    }

    /// <summary>
    /// An empty list rather than null, because Compose passes it to AddRange, which throws on null.
    /// </summary>
    private static (long id, long amount)[] NoItems => [];

    private static (long id, long amount)[] Items(params (long id, long amount)[] entries) => entries;

    /// <summary>Items asked by each step of the balanced buildings, steps 0..4, in card order.</summary>
    private static (long id, long amount)[][][] ItemsAsked()
    {
        // Indexed by building, step and entry. The position in a row is the step number, so a step
        // without items still needs its NoItems; leaving one out would shift the later steps down
        // and make the last lookup run past the end.
        var table = new (long id, long amount)[28][][];
        table[2] = // Quarry
        [
            NoItems,
            Items((SmallHammer, 1)),
            Items((Hammer, 2)),
            Items((Jackhammer, 1)),
            Items((Excavator, 1)),
        ];
        // With no money level for this building, the items end its list: step 2 gives Money 75000,
        // Stone 80, Metal 10, People 5, Energy 150, Concrete 2.
        table[3] = // Scientific centre
        [
            NoItems,
            NoItems,
            Items((Concrete, 2)),
            Items((Concrete, 5)),
            Items((Concrete, 25)),
        ];
        table[4] = // Factory
        [
            NoItems,
            NoItems,
            Items((Concrete, 3)),
            Items((Concrete, 7)),
            Items((Concrete, 40)),
        ];
        table[5] = // Mine
        [
            Items((Bucket, 1), (Match, 5)),
            Items((Wheelbarrow, 1), (Torch, 1)),
            Items((Headtorch, 1), (Minecart, 1)),
            Items((Lorry, 1), (Flashlight, 1)),
            Items((DumpingTruck, 1), (Floodlight, 1)),
        ];
        // Planks are an item and come on top of the counted Wood: step 2 asks 100 Wood and also 5
        // Plank.
        table[6] = // Farm
        [
            Items((Rake, 1), (WateringCan, 1)),
            Items((Shovel, 1), (Bucket, 1)),
            Items((Scarecrow, 1), (WaterTank, 1), (Plank, 5)),
            Items((Plank, 10), (HayCart, 1), (WateringTrough, 1)),
            Items((Plank, 20), (SolarPanel, 2), (Tractor, 1)),
        ];
        table[7] = // Shop
        [
            NoItems,
            Items((Hen, 15), (Wheat, 15)),
            Items((Plank, 3), (Rabbit, 15), (Carrot, 15)),
            Items((Sheep, 15), (Watermelon, 15), (Plank, 10)),
            Items((Plank, 15), (Pig, 15), (Pumpkin, 15)),
        ];
        table[8] = // Lake house
        [
            Items((FishingRod, 1)),
            Items((Fishnet, 1), (Plank, 5), (Fish2, 2)),
            Items((Plank, 5), (Boat, 1), (Fish3, 2)),
            Items((Plank, 15), (Powerboat, 1), (Fish4, 2)),
            Items((Plank, 25), (Ship, 1), (Fish5, 2)),
        ];
        table[9] = // Oil well
        [
            Items((Bucket, 1), (WireRope, 1)),
            Items((Motor250W, 1), (Jerrycan, 2)),
            Items((OilBarrel, 2), (Motor1000W, 1)),
            Items((OilPump, 1), (OilTank1000L, 1)),
            Items((Motor5000W, 1), (OilTank2000L, 1)),
        ];
        table[10] = // Electricity
        [
            Items((Match, 25), (SteamGenerator, 1)),
            Items((WindGenerator, 3)),
            Items((SolarPanel, 5)),
            Items((Concrete, 15), (Hydroturbine, 1)),
            Items((NuclearReactor, 1), (Concrete, 30)),
        ];
        table[11] = // Casino
        [
            Items((Table, 1), (Chair, 5)),
            Items((Concrete, 3), (PokerTable, 3)),
            Items((Concrete, 5), (Lamp, 2)),
            Items((Concrete, 10), (BarCounter, 1)),
            Items((Plank, 10), (Concrete, 25), (Chandelier, 1)),
        ];
        // The four empty steps put the 50 Concrete at step 4, the last upgrade.
        table[12] = // Oil refinery
        [
            NoItems,
            NoItems,
            NoItems,
            NoItems,
            Items((Concrete, 50)),
        ];
        table[13] = // Automobile factory
        [
            Items((Concrete, 3)),
            Items((Concrete, 5)),
            Items((Concrete, 10)),
            Items((Concrete, 5)),
            NoItems,
        ];
        table[14] = // Train station
        [
            Items((Concrete, 2), (Train1, 1), (RailroadCar1, 1)),
            Items((Train2, 1), (RailroadCar2, 1), (TrainTicket, 5), (Concrete, 5)),
            Items((Concrete, 5), (Train3, 1), (RailroadCar3, 1), (TrainTicket, 30)),
            Items((Train4, 1), (RailroadCar4, 1), (TrainTicket, 50)),
            Items((Train5, 1), (RailroadCar5, 1), (TrainTicket, 100), (Concrete, 20)),
        ];
        table[15] = // Bus station
        [
            Items((Concrete, 5), (AutoRickshaw, 1)),
            Items((HippyCar, 1), (BusTicket, 3)),
            Items((Bus, 1), (Concrete, 3), (BusTicket, 10)),
            Items((Concrete, 10), (SchoolBus, 1), (BusTicket, 15)),
            Items((DoubleDeckerBus, 1), (BusTicket, 25), (Concrete, 20)),
        ];
        table[16] = // Cafe
        [
            Items((Concrete, 5), (Plank, 5), (BigCup, 1)),
            Items((BigDonut, 1)),
            Items((BigHamburger, 1)),
            Items((WoodenBarrel, 1), (BarSign, 1), (BarCounter, 1), (Concrete, 20)),
            Items((Chair, 10), (Table, 5), (Chandelier, 2)),
        ];
        table[17] = // Office
        [
            Items((Concrete, 5), (Table, 2), (Chair, 5), (FilingCabinet, 1)),
            Items((Calculator, 3), (Telephone, 3), (Concrete, 5)),
            Items((Concrete, 5), (DeskLamp, 3), (Laptop, 2)),
            Items((Printer, 1), (FlashDrive, 3)),
            Items((Server, 1), (Projector, 5)),
        ];
        table[18] = // Airport
        [
            Items((Concrete, 10), (Biplane, 1)),
            Items((Monoplane, 1), (Concrete, 5), (AirplaneTicket, 5)),
            Items((Jet, 1), (AirplaneTicket, 10)),
            Items((Airliner, 1), (AirplaneTicket, 15)),
            Items((Aircraft, 1), (AirplaneTicket, 20)),
        ];
        // Index 19 is skipped here as in MoneyAsked, because the Cannon has a fixed row.
        table[20] = // Museum
        [
            Items((Concrete, 8), (Plank, 5)),
            Items((Concrete, 10), (Plank, 10)),
            Items((Concrete, 25)),
            Items((Concrete, 20), (Plastic, 5)),
            Items((Concrete, 40)),
        ];
        table[21] = // Stadium
        [
            Items((Concrete, 5), (Plank, 5), (Plastic, 3)),
            Items((Concrete, 10), (Plank, 10), (Plastic, 3)),
            Items((Concrete, 25)),
            Items((Concrete, 20)),
            Items((Concrete, 40)),
        ];
        table[22] = // Jewelry factory
        [
            Items((Concrete, 20), (Plank, 20)),
            Items((Concrete, 20), (Plank, 10)),
            Items((Concrete, 20)),
            Items((Concrete, 20)),
            Items((Concrete, 40)),
        ];
        table[23] = // Bank
        [
            Items((Concrete, 25)),
            Items((Concrete, 25), (Plank, 2), (GoldBar, 1)),
            Items((Concrete, 20)),
            Items((Concrete, 20)),
            Items((Concrete, 40)),
        ];
        return table;
    }
}
