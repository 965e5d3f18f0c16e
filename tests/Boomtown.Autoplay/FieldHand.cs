using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Autoplay;

/// <summary>
/// The player's taps on the town itself: the gathering field's trees, stones and food and the pickups
/// they drop, the satellites' money boxes, the air raid's box and the gift ship. A patient player keeps
/// tapping the field while waiting, at a human pace.
/// </summary>
public sealed class FieldHand
{
    /// <summary>Taps on the field and its pickups in one second.</summary>
    public const int TapsPerSecond = 5;

    private static readonly PointerEvent Press = new();
    private readonly PlayTown _town;

    public FieldHand(PlayTown town) => _town = town;

    public int Harvests { get; private set; }
    public int SatelliteBoxes { get; private set; }
    public int RaidBoxes { get; private set; }
    public int Ships { get; private set; }

    public void Gather(Holdings holdings)
    {
        var taps = TapsPerSecond;
        var inventory = holdings.Inventory;
        foreach (var pickup in holdings.Scan.Pickups)
        {
            if (taps == 0) return;
            // An item that still finds no room would only drop again.
            if (pickup.type > 12 && inventory.checkFullInventory(pickup.type, pickup.price)) continue;
            pickup.OnPointerDown(Press);
            taps--;
        }
        foreach (var plant in holdings.Scan.Gatherables)
        {
            while (taps > 0 && plant.isClick)
            {
                var lifeBefore = plant.life;
                plant.OnPointerDown(Press);
                taps--;
                if (lifeBefore <= 1) Harvests++;
            }
        }
    }

    /// <summary>Opens whatever fell from the sky: satellite boxes, the air raid's box, the gift ship.</summary>
    public void OpenBoxes(TownScan scan)
    {
        foreach (var box in scan.SatelliteBoxes)
        {
            box.OnPointerDown(Press);
            SatelliteBoxes++;
        }
        foreach (var box in scan.RaidBoxes)
        {
            box.OnPointerDown(Press);
            RaidBoxes++;
        }
        // A ship is tapped once it has started, so that it knows the harbour it leaves.
        foreach (var ship in scan.Ships)
            if (ship.donate is not null)
            {
                ship.collect();
                Ships++;
            }
    }
}
