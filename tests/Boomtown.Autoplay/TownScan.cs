using Boomtown.Game;
using Boomtown.Platform;

namespace Boomtown.Autoplay;

/// <summary>
/// The objects the player looks for each second, found in one pass over the world's components rather
/// than one search per kind.
/// </summary>
public sealed class TownScan
{
    private readonly World _world;

    public TownScan(World world) => _world = world;

    public List<SliderHouse> Timers { get; } = new();
    public List<clickResource> Pickups { get; } = new();
    public List<ActiveObject> Gatherables { get; } = new();
    public List<sputnik_box> SatelliteBoxes { get; } = new();
    public List<airplaneBox> RaidBoxes { get; } = new();
    public List<donate_ship> Ships { get; } = new();
    public airplane? Airplane { get; private set; }
    public cannonball? Cannonball { get; private set; }
    public bool AdvertShowing { get; private set; }

    public void Refresh()
    {
        Timers.Clear();
        Pickups.Clear();
        Gatherables.Clear();
        SatelliteBoxes.Clear();
        RaidBoxes.Clear();
        Ships.Clear();
        Airplane = null;
        Cannonball = null;
        AdvertShowing = false;
        // Inactive objects count too: those the player looks for are active whenever they exist.
        foreach (var component in _world.FindObjectsOfType<Component>(true))
        {
            switch (component)
            {
                case SliderHouse timer: Timers.Add(timer); break;
                case clickResource pickup: Pickups.Add(pickup); break;
                case ActiveObject plant: Gatherables.Add(plant); break;
                case sputnik_box box: SatelliteBoxes.Add(box); break;
                case airplaneBox box: RaidBoxes.Add(box); break;
                case donate_ship ship: Ships.Add(ship); break;
                case airplane plane: Airplane = plane; break;
                case cannonball ball: Cannonball = ball; break;
                case AdOverlay: AdvertShowing = true; break;
            }
        }
    }
}
