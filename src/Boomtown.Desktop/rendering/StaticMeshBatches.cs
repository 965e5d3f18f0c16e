using System.Numerics;
using System.Runtime.InteropServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Most of the town stands still, and drawing each building separately costs more than its vertices.
/// A renderer that has kept its model, pose and tint for a while joins a chunk: its triangles are
/// placed, lit and tinted once on the CPU, keeping only the faces the camera can see, and kept with
/// those of a dozen neighbours. When it changes it leaves its chunk (the chunk is merged anew without
/// it) and is drawn on its own until it settles again; anything that keeps moving is never merged.
/// Each part of the window is drawn in one call from a mesh of the chunks' triangles that reach into
/// it, gathered again only when the part, the camera's pan or zoom, or a chunk changes. When the
/// camera turns, every chunk is let go and the town settles anew.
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
    private readonly List<WindowPart> _parts = new();
    private int _frame;
    private int _generation;
    private ViewPlane _plane;
    private bool _turned = true;

    public StaticMeshBatches(ModelMeshes meshes, LitShader shader)
    {
        _meshes = meshes;
        _shader = shader;
    }

    public int ChunkCount => _chunks.Count;

    /// <summary>Vertices and draws of this frame (the bench prints them).</summary>
    public (int vertices, int draws) Drawn { get; private set; }

    /// <summary>Starts a frame seen through <paramref name="plane"/>.</summary>
    public void BeginFrame(in ViewPlane plane)
    {
        _frame++;
        Drawn = default;
        if (_turned || plane.Rotation != _plane.Rotation)
        {
            // What faces the camera, and where things lie on its plane, was worked out for the old turn.
            Reset();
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
        // A chunk left empty is kept, with its room, for whatever settles in its square next.
        foreach (var chunk in _chunks)
        {
            if (!chunk.Dirty) continue;
            _generation++;
            Merge(chunk);
        }
    }

    /// <summary>
    /// Draws what the chunks hold of <paramref name="area"/> of the view plane, the window's part number
    /// <paramref name="index"/> this frame, blending off (only opaque renderers are merged).
    /// </summary>
    public void Draw(int index, PlaneRect area)
    {
        while (_parts.Count <= index) _parts.Add(new WindowPart());
        var part = _parts[index];
        if (part.Area != area || part.Generation != _generation) Gather(part, area);
        if (part.Vertices == 0) return;
        Rlgl.DisableColorBlend();
        Raylib.DrawMesh(part.Mesh with { VertexCount = part.Vertices, TriangleCount = part.Vertices / 3 }, _shader.BakedMaterial, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
        Drawn = (Drawn.vertices + part.Vertices, Drawn.draws + 1);
    }

    /// <summary>Fills a part's mesh with the triangles that reach into its area.</summary>
    private void Gather(WindowPart part, PlaneRect area)
    {
        (part.Area, part.Generation) = (area, _generation);
        var count = 0;
        foreach (var chunk in _chunks)
            if (chunk.Bounds.Overlaps(area))
                for (var t = 0; t < chunk.Triangles; t++)
                    if (chunk.Boxes[t].Overlaps(area)) count += 3;
        part.Reserve(count);
        var v = 0;
        foreach (var chunk in _chunks)
        {
            if (!chunk.Bounds.Overlaps(area)) continue;
            for (var t = 0; t < chunk.Triangles; t++)
            {
                if (!chunk.Boxes[t].Overlaps(area)) continue;
                new Span<float>(chunk.Positions + t * 9, 9).CopyTo(new Span<float>(part.Mesh.Vertices + v * 3, 9));
                new Span<byte>(chunk.Colours + t * 12, 12).CopyTo(new Span<byte>(part.Mesh.Colors + v * 4, 12));
                v += 3;
            }
        }
        part.Vertices = count;
        if (count == 0) return;
        Raylib.UpdateMeshBuffer(part.Mesh, 0, part.Mesh.Vertices, count * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(part.Mesh, 3, part.Mesh.Colors, count * 4, 0);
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
        chunk.Reserve(count);
        var kept = 0;
        var bounds = PlaneRect.Empty;
        foreach (var t in chunk.Members)
            kept += MeshMerge.Place(_meshes.Geometry(t.Model), t.Pose, t.Tint, _plane, chunk.PositionSpan, chunk.ColourSpan, kept, ref bounds, boxes: chunk.BoxSpan);
        chunk.Triangles = kept / 3;
        chunk.Bounds = bounds;
        chunk.Dirty = false;
    }

    /// <summary>Lets go of every chunk (the renderers settle anew).</summary>
    private void Reset()
    {
        foreach (var chunk in _chunks) chunk.Free();
        _chunks.Clear();
        _tracks.Clear();
        _generation++;
    }

    public void Dispose()
    {
        Reset();
        foreach (var p in _parts) p.Unload();
        _parts.Clear();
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

    /// <summary>
    /// A dozen renderers' seen triangles, placed and lit, each with its box on the view plane. Kept in
    /// native memory: a chunk grows when a renderer that comes and goes settles in it, and that makes no garbage.
    /// </summary>
    private sealed class Chunk
    {
        public readonly List<Track> Members = new();
        public (int x, int y) Cell;
        public PlaneRect Bounds = PlaneRect.Empty;
        public float* Positions;
        public byte* Colours;
        public PlaneRect* Boxes;
        public int Capacity;
        public int Triangles;
        public bool Dirty;

        public Span<float> PositionSpan => new(Positions, Capacity * 3);
        public Span<byte> ColourSpan => new(Colours, Capacity * 4);
        public Span<PlaneRect> BoxSpan => new(Boxes, Capacity / 3);

        public void Reserve(int vertices)
        {
            if (vertices <= Capacity) return;
            Capacity = vertices;
            Positions = (float*)NativeMemory.Realloc(Positions, (nuint)(vertices * 3 * sizeof(float)));
            Colours = (byte*)NativeMemory.Realloc(Colours, (nuint)(vertices * 4));
            Boxes = (PlaneRect*)NativeMemory.Realloc(Boxes, (nuint)(vertices / 3 * sizeof(PlaneRect)));
        }

        public void Free()
        {
            NativeMemory.Free(Positions);
            NativeMemory.Free(Colours);
            NativeMemory.Free(Boxes);
            Positions = null;
            Colours = null;
            Boxes = null;
            (Capacity, Triangles) = (0, 0);
        }
    }

    /// <summary>The GPU mesh one part of the window is drawn from, and what it was gathered for.</summary>
    private sealed class WindowPart
    {
        public Mesh Mesh;
        public int Capacity;
        public int Vertices;
        public PlaneRect Area = PlaneRect.Empty;
        public int Generation = -1;

        /// <summary>Room for <paramref name="vertices"/>, on the CPU and the GPU; the mesh grows by half again when it must.</summary>
        public void Reserve(int vertices)
        {
            if (vertices <= Capacity) return;
            var capacity = Math.Max(vertices, Math.Max(3072, Capacity * 3 / 2)) / 3 * 3 + 3;
            Unload();
            Capacity = capacity;
            var mesh = new Mesh
            {
                VertexCount = Capacity, TriangleCount = Capacity / 3,
                Vertices = (float*)Raylib.MemAlloc((uint)(Capacity * 3 * sizeof(float))), Colors = (byte*)Raylib.MemAlloc((uint)(Capacity * 4)),
            };
            Raylib.UploadMesh(&mesh, true);
            Mesh = mesh;
        }

        public void Unload()
        {
            if (Capacity > 0) Raylib.UnloadMesh(Mesh);
            Capacity = 0;
        }
    }
}
