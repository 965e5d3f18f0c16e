using System.Numerics;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Most of the town stands still, and drawing each building separately costs more than its vertices.
/// A renderer that has kept its model, pose and tint for a while joins a chunk: its triangles are
/// placed, lit and tinted once on the CPU and merged with a dozen others into one mesh drawn in one
/// call. When it changes it leaves its chunk (the chunk is merged anew without it) and is drawn on its
/// own until it settles again; anything that keeps moving is never merged.
/// Chunks gather renderers that stand near one another on the view plane and keep only the faces the
/// camera can see, so a chunk outside what a box of the window shows is skipped whole, however the
/// camera pans or zooms. When the camera turns, every chunk is let go and the town settles anew.
/// </summary>
public sealed unsafe class StaticMeshBatches : IDisposable
{
    /// <summary>Frames a renderer must keep still before it is merged.</summary>
    public const int SettleFrames = 30;

    private const int ChunkSize = 12;

    /// <summary>Side of the squares of the view plane (world units) that the chunks are gathered by.</summary>
    private const float CellSide = 3f;

    private readonly ModelMeshes _meshes;
    private readonly LitShader _shader;
    private readonly Dictionary<MeshRenderer, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Chunk> _chunks = new();
    private readonly List<Track> _settling = new();
    private readonly List<MeshRenderer> _gone = new();
    private int _frame;
    private ViewPlane _plane;
    private bool _turned = true;

    public StaticMeshBatches(ModelMeshes meshes, LitShader shader)
    {
        _meshes = meshes;
        _shader = shader;
    }

    public int ChunkCount => _chunks.Count;

    /// <summary>Starts a frame seen through <paramref name="plane"/>.</summary>
    public void BeginFrame(in ViewPlane plane)
    {
        _frame++;
        if (_turned || plane.Rotation != _plane.Rotation)
        {
            // What faces the camera, and where things lie on its plane, was worked out for the old turn.
            Dispose();
            _turned = false;
        }
        _plane = plane;
    }

    /// <summary>True when a chunk draws this renderer this frame; false when the caller draws it itself.</summary>
    public bool Take(MeshRenderer renderer, Model model, in Matrix4x4 localToWorld, Rgba tint)
    {
        if (!_tracks.TryGetValue(renderer, out var t))
        {
            _tracks[renderer] = new Track { Renderer = renderer, Model = model, Pose = localToWorld, Tint = tint, Seen = _frame };
            return false;
        }
        t.Seen = _frame;
        if (!ReferenceEquals(t.Model, model) || t.Pose != localToWorld || t.Tint != tint)
        {
            (t.Model, t.Pose, t.Tint, t.Still) = (model, localToWorld, tint, 0);
            Leave(t);
            return false;
        }
        if (t.Chunk is not null) return true;
        if (++t.Still < SettleFrames || !_meshes.IsOpaque(model) || tint.a != 255) return false;
        _settling.Add(t);
        return true;
    }

    /// <summary>Drops renderers not seen this frame, merges the settled ones and redoes changed chunks.</summary>
    public void EndFrame()
    {
        _gone.Clear();
        foreach (var (renderer, t) in _tracks)
            if (t.Seen != _frame) _gone.Add(renderer);
        foreach (var renderer in _gone)
        {
            Leave(_tracks[renderer]);
            _tracks.Remove(renderer);
        }
        foreach (var t in _settling)
        {
            var chunk = ChunkFor(CellOf(t.Pose));
            chunk.Members.Add(t);
            chunk.Dirty = true;
            t.Chunk = chunk;
        }
        _settling.Clear();
        for (var i = _chunks.Count - 1; i >= 0; i--)
        {
            var chunk = _chunks[i];
            if (!chunk.Dirty) continue;
            if (chunk.Members.Count == 0)
            {
                chunk.Unload();
                _chunks.RemoveAt(i);
                continue;
            }
            Merge(chunk);
        }
    }

    /// <summary>Draws the chunks that reach into <paramref name="area"/> of the view plane, blending off (only opaque renderers are merged).</summary>
    public void Draw(PlaneRect area)
    {
        if (_chunks.Count == 0) return;
        Rlgl.DisableColorBlend();
        foreach (var chunk in _chunks)
            if (chunk.Loaded && chunk.Bounds.Overlaps(area)) Raylib.DrawMesh(chunk.Mesh, _shader.BakedMaterial, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
    }

    private (int x, int y) CellOf(in Matrix4x4 pose)
    {
        var p = _plane.Turn(GlSpace.Point(pose.Translation));
        return ((int)MathF.Floor(p.X / CellSide), (int)MathF.Floor(p.Y / CellSide));
    }

    private Chunk ChunkFor((int x, int y) cell)
    {
        foreach (var c in _chunks)
            if (c.Cell == cell && c.Members.Count < ChunkSize) return c;
        var chunk = new Chunk { Cell = cell };
        _chunks.Add(chunk);
        return chunk;
    }

    private void Leave(Track t)
    {
        if (t.Chunk is not { } chunk) return;
        chunk.Members.Remove(t);
        chunk.Dirty = true;
        t.Chunk = null;
    }

    private void Merge(Chunk chunk)
    {
        var count = 0;
        foreach (var t in chunk.Members) count += _meshes.Geometry(t.Model).VertexCount;
        chunk.Unload();
        var vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        var colours = (byte*)Raylib.MemAlloc((uint)(count * 4));
        var vs = new Span<float>(vertices, count * 3);
        var cs = new Span<byte>(colours, count * 4);
        var kept = 0;
        var bounds = PlaneRect.Empty;
        foreach (var t in chunk.Members) kept += MeshMerge.Place(_meshes.Geometry(t.Model), t.Pose, t.Tint, _plane, vs, cs, kept, ref bounds);
        var mesh = new Mesh { VertexCount = kept, TriangleCount = kept / 3, Vertices = vertices, Colors = colours };
        chunk.Dirty = false;
        chunk.Bounds = bounds;
        if (kept == 0)
        {
            // Nothing of it faces the camera.
            Raylib.MemFree(vertices);
            Raylib.MemFree(colours);
            return;
        }
        Raylib.UploadMesh(&mesh, false);
        chunk.Mesh = mesh;
        chunk.Loaded = true;
    }

    public void Dispose()
    {
        foreach (var c in _chunks) c.Unload();
        _chunks.Clear();
        _tracks.Clear();
    }

    private sealed class Track
    {
        public MeshRenderer Renderer = null!;
        public Model Model = null!;
        public Matrix4x4 Pose;
        public Rgba Tint;
        public int Still;
        public int Seen;
        public Chunk? Chunk;
    }

    private sealed class Chunk
    {
        public readonly List<Track> Members = new();
        public (int x, int y) Cell;
        public PlaneRect Bounds = PlaneRect.Empty;
        public Mesh Mesh;
        public bool Loaded;
        public bool Dirty;

        public void Unload()
        {
            if (Loaded) Raylib.UnloadMesh(Mesh);
            Loaded = false;
        }
    }
}
