using System.Numerics;

namespace Boomtown.Platform;

/// <summary>
/// Position, rotation and scale of one object, relative to its parent. World values are derived on
/// demand so a parent move is seen by every child at once.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }

    public Transform? parent => gameObject.Parent?.transform;

    public Vector3 localPosition { get => _localPosition; set => _localPosition = value; }
    public Quaternion localRotation { get => _localRotation; set => _localRotation = Quaternion.Normalize(value); }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }

    /// <summary>Local-to-world matrix (row vectors, System.Numerics convention: scale, rotate, translate).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale)
                        * Matrix4x4.CreateFromQuaternion(_localRotation)
                        * Matrix4x4.CreateTranslation(_localPosition);
            return parent is { } p ? local * p.localToWorldMatrix : local;
        }
    }

    public Vector3 position
    {
        get => parent is { } p ? p.TransformPoint(_localPosition) : _localPosition;
        set => _localPosition = parent is { } p ? p.InverseTransformPoint(value) : value;
    }

    public Quaternion rotation
    {
        get => parent is { } p ? Quaternion.Normalize(p.rotation * _localRotation) : _localRotation;
        set => _localRotation = parent is { } p
            ? Quaternion.Normalize(Quaternion.Inverse(p.rotation) * value)
            : Quaternion.Normalize(value);
    }

    /// <summary>Scale as seen in the world, ignoring shear from rotated non-uniform parents.</summary>
    public Vector3 lossyScale => parent is { } p ? p.lossyScale * _localScale : _localScale;

    /// <summary>Rotation as Euler angles in degrees (see <see cref="Rotations.Euler(float,float,float)"/> for the order).</summary>
    public Vector3 eulerAngles
    {
        get => Rotations.ToEuler(rotation);
        set => rotation = Rotations.Euler(value);
    }

    public Vector3 localEulerAngles
    {
        get => Rotations.ToEuler(_localRotation);
        set => localRotation = Rotations.Euler(value);
    }

    public void SetAsLastSibling() => gameObject.SetAsLastSibling();

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(localToWorldMatrix, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    /// <summary>Moves by a distance in world space.</summary>
    public void Translate(Vector3 worldDistance) => position += worldDistance;

    /// <summary>Turns so +z looks at a world point, keeping +y as near world up as possible.</summary>
    public void LookAt(Vector3 worldPoint) => rotation = Rotations.LookRotation(worldPoint - position, Vector3.UnitY);

    public int childCount => gameObject.childCount;

    /// <summary>A descendant by child indexes or names (see <see cref="GameObject.Find"/>).</summary>
    public Transform? Find(string path) => gameObject.Find(path)?.transform;
    public Transform GetChild(int index) => gameObject.GetChild(index).transform;

    /// <summary>Moves under a new parent; by default the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true) =>
        gameObject.SetParent(newParent?.gameObject, worldPositionStays);

    internal void KeepWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        position = worldPosition;
        rotation = worldRotation;
        var parentScale = parent?.lossyScale ?? Vector3.One;
        _localScale = new Vector3(
            parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
            parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y,
            parentScale.Z == 0 ? worldScale.Z : worldScale.Z / parentScale.Z);
    }
}
