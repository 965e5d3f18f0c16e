/*
 * Builds four one-set books that form a chain of supplies. The Observatory turns Money into the
 * exploring items that launches and expeditions need. Expeditions bring back Crystal,
 * Nanotechnology makes ten Crystal into a Nanoparticle, and the Teleporter takes one Nanoparticle
 * plus Money for a haul close to that of Planet #4. A changed amount in one book therefore shifts
 * the pace of the next.
 */
using static Boomtown.Game.EventBook;
using static Boomtown.Game.EventRowIds;

namespace Boomtown.Game;

/// <summary>Spaceport, Observatory, Institute for Nanotechnology and Teleporter events.</summary>
internal static class EventRowsSpaceAge
{
    // Rocket launches yield nothing: they advance the story.
    public static EventBook Spaceport()
    {
        var b = EventBook.OneSet();
        // Each rocket is tied to one height: TV to 20 mile, Mobile to 22, Internet to 25 and
        // Telescope to 27. The matching item comes from the Observatory.
        b.Event("start TV rocket", 300, No, No).Need(TVRocket, 1, HeightExploring20Mile, 1);
        b.Event("start Mobile rocket", 500, No, No).Need(MobileRocket, 1, HeightExploring22Mile, 1);
        b.Event("start Internet rocket", 600, No, No).Need(InternetRocket, 1, HeightExploring25Mile, 1);
        b.Event("start Telescope rocket", 800, No, No).Need(TelescopeRocket, 1, HeightExploring27Mile, 1);
        // Percents are separate chances, so one trip can pay several prizes. From planet to planet
        // the chance of each creature or seed rises by 5, as with BabyPinky at 20, 25, 30 and 35.
        b.Event("Expedition to Planet #1", 1000, Yes, Yes).Need(SpaceShip, 1, PlanetExploring1, 1)
            .Prize(Gold, 100, 10, 15).Prize(Crystal, 100, 3, 5).Prize(Metal, 100, 50, 75).Prize(BabyPinky, 20, 1, 2)
            .Prize(BabyTurtleslime, 15, 1, 2).Prize(BanocumberSeeds, 10, 1, 2).Prize(LovaLovaSeeds, 15, 1)
            .Prize(BluepearSeeds, 10, 1);
        b.Event("Expedition to Planet #2", 1000, Yes, Yes).Need(SpaceShip, 1, PlanetExploring2, 1)
            .Prize(Gold, 100, 12, 17).Prize(Crystal, 100, 5, 8).Prize(Metal, 100, 75, 100).Prize(BabyPinky, 25, 1, 3)
            .Prize(BabyTurtleslime, 20, 1, 3).Prize(BanocumberSeeds, 15, 1, 3).Prize(LovaLovaSeeds, 20, 1)
            .Prize(BluepearSeeds, 15, 1);
        b.Event("Expedition to Planet #3", 1000, Yes, Yes).Need(SpaceShip, 1, PlanetExploring3, 1)
            .Prize(Gold, 100, 17, 20).Prize(Crystal, 100, 7, 10).Prize(Metal, 100, 100, 125).Prize(BabyPinky, 30, 2, 3)
            .Prize(BabyTurtleslime, 25, 2, 3).Prize(BanocumberSeeds, 20, 2, 3).Prize(LovaLovaSeeds, 25, 1)
            .Prize(BluepearSeeds, 20, 1);
        b.Event("Expedition to Planet #4", 1000, Yes, Yes).Need(SpaceShip, 1, PlanetExploring4, 1)
            .Prize(Gold, 100, 20, 25).Prize(Crystal, 100, 10, 15).Prize(Metal, 100, 125, 150).Prize(BabyPinky, 35, 2, 4)
            .Prize(BabyTurtleslime, 30, 2, 4).Prize(BanocumberSeeds, 25, 2, 4).Prize(LovaLovaSeeds, 30, 1)
            .Prize(BluepearSeeds, 25, 1);
        return b;
    }

    public static EventBook Observatory()
    {
        var b = EventBook.OneSet();
        b.Event("Height exploring 20 mile", 300, No, No).Need(Money, 1000000000).Prize(HeightExploring20Mile, 100, 1);
        b.Event("Height exploring 22 mile", 420, No, No).Need(Money, 2000000000).Prize(HeightExploring22Mile, 100, 1);
        b.Event("Height exploring 25 mile", 540, No, No).Need(Money, 3000000000).Prize(HeightExploring25Mile, 100, 1);
        b.Event("Height exploring 27 mile", 660, No, No).Need(Money, 4000000000).Prize(HeightExploring27Mile, 100, 1);
        // A planet item costs more than the 1000000000 that ResourceRows pays for it, so exploring
        // in order to sell loses Money.
        b.Event("Planet exploring #1", 900, No, Yes).Need(Money, 2000000000).Prize(PlanetExploring1, 100, 1);
        b.Event("Planet exploring #2", 900, No, Yes).Need(Money, 3000000000).Prize(PlanetExploring2, 100, 1);
        b.Event("Planet exploring #3", 900, No, Yes).Need(Money, 4000000000).Prize(PlanetExploring3, 100, 1);
        b.Event("Planet exploring #4", 900, No, Yes).Need(Money, 5000000000).Prize(PlanetExploring4, 100, 1);
        return b;
    }

    public static EventBook Nanotechnology()
    {
        var b = EventBook.OneSet();
        // Ten Crystal take two to four trips to Planet #1, which pays 3 to 5 each time, but a
        // single trip to Planet #4, which pays at least 10.
        b.Event("Nanoparticle creation", 600, No, Yes).Need(Crystal, 10).Prize(Nanoparticle, 100, 1);
        return b;
    }

    public static EventBook Teleporter()
    {
        var b = EventBook.OneSet();
        // The haul equals that of Planet #4 except for BanocumberSeeds, which pay 1 instead of 2
        // to 4. At least 10 Crystal come back, enough for the next Nanoparticle. The Money need
        // exceeds an int and relies on needs being long.
        b.Event("Teleport", 1800, Yes, Yes).Need(Money, 5000000000, Nanoparticle, 1)
            .Prize(Gold, 100, 20, 25).Prize(Crystal, 100, 10, 15).Prize(Metal, 100, 125, 150).Prize(BabyPinky, 35, 2, 4)
            .Prize(BabyTurtleslime, 30, 2, 4).Prize(BanocumberSeeds, 25, 1).Prize(LovaLovaSeeds, 30, 1)
            .Prize(BluepearSeeds, 25, 1);
        return b;
    }
}
