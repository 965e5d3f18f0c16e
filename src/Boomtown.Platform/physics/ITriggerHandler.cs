namespace Boomtown.Platform;

/// <summary>Told, on the objects of both sides, when a collider starts overlapping a trigger.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
