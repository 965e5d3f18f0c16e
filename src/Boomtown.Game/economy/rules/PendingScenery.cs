using Boomtown.Platform;

namespace Boomtown.Game;

// Stand-ins for the growth visuals and the station vehicles, with the operations the event rules call.
// They keep what they were told so the town (and its tests) can read it; the scene's own versions,
// with models and runs, replace these files' classes when they land.

/// <summary>The Forest house's grove: the tree kind planted, its growth stage (0 = bare).</summary>
public sealed class forest : Component
{
    public int kind = -1;
    public int stage;

    public void startGrow(int treeKind) => (kind, stage) = (treeKind, 1);
    public void growIncrease(int growthStage) => stage = growthStage;
    public void hideForest() => (kind, stage) = (-1, 0);
}

/// <summary>The Farm's plots: the crop kind sown, its growth stage (0 = bare).</summary>
public sealed class field : Component
{
    public int kind = -1;
    public int stage;

    public void startField(int cropKind) => (kind, stage) = (cropKind, 1);
    public void increaseField(int growthStage) => stage = growthStage;
    public void hideField() => (kind, stage) = (-1, 0);
}

/// <summary>The Farm's pen: the animal kind in it, its growth stage (0 = empty).</summary>
public sealed class animal : Component
{
    public int kind = -1;
    public int stage;

    public void createAnimal(int animalKind) => (kind, stage) = (animalKind, 1);
    public void increaseAnimal(int growthStage) => stage = growthStage;
    public void removeAnimal() => (kind, stage) = (-1, 0);
}

/// <summary>A station vehicle: parked, leaving (a departure run) or coming in (an arrival run).</summary>
public abstract class StationVehicle : Component
{
    public bool isMove;
    public bool inStart;

    protected void Depart() => (isMove, inStart) = (true, true);
    protected void Arrive() => (isMove, inStart) = (true, false);
}

public sealed class train : StationVehicle
{
    public void startTrain() => Depart();
    public void finishTrain() => Arrive();
}

public sealed class bus : StationVehicle
{
    public void startBus() => Depart();
    public void finishBus() => Arrive();
}

public sealed class air : StationVehicle
{
    public void startAir() => Depart();
    public void finishAir() => Arrive();
}

public sealed class rocket : StationVehicle
{
    public void startRocket() => Depart();
    public void finishRocket() => Arrive();
}
