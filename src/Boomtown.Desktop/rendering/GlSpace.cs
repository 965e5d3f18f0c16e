using System.Numerics;

namespace Boomtown.Desktop;

/// <summary>
/// The game's world is left-handed (x right, y up, z away from the viewer); OpenGL's is right-handed.
/// Mirroring z converts one to the other. Everything crosses this boundary here, once, on its way to
/// raylib, which also wants its matrices in column-vector order (the transpose of System.Numerics').
/// </summary>
public static class GlSpace
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>A game-space local-to-world matrix (row vectors) as a raylib matrix acting on mirrored points.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 gameRowMatrix) => Matrix4x4.Transpose(MirrorZ * gameRowMatrix * MirrorZ);

    /// <summary>The view matrix of a camera at the given game-space pose, looking along its +z.</summary>
    public static Matrix4x4 ViewToRaylib(Vector3 position, Quaternion rotation)
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        // The mirrored camera frame looks along its own -z, which is what OpenGL expects.
        Matrix4x4.Invert(MirrorZ * cameraToWorld * MirrorZ, out var view);
        return Matrix4x4.Transpose(view);
    }
}
