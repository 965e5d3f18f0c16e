namespace Boomtown.Platform;

/// <summary>Told, on the objects of both sides, when two solid colliders (or a body and the ground) start touching.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);
}
