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
/// </summary>
public sealed unsafe class StaticMeshBatches : IDisposable
{
    /// <summary>Frames a renderer must keep still before it is merged.</summary>
    public const int SettleFrames = 30;

    private const int ChunkSize = 12;

    private readonly ModelMeshes _meshes;
    private readonly LitShader _shader;
    private readonly Dictionary<MeshRenderer, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private readonly List<Chunk> _chunks = new();
    private readonly List<Track> _settling = new();
    private readonly List<MeshRenderer> _gone = new();
    private int _frame;

    public StaticMeshBatches(ModelMeshes meshes, LitShader shader)
    {
        _meshes = meshes;
        _shader = shader;
    }

    public int ChunkCount => _chunks.Count;

    public void BeginFrame() => _frame++;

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
            var chunk = _chunks.Count > 0 && _chunks[^1].Members.Count < ChunkSize ? _chunks[^1] : NewChunk();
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

    /// <summary>Draws every chunk, blending off (only opaque renderers are merged).</summary>
    public void Draw()
    {
        if (_chunks.Count == 0) return;
        Rlgl.DisableColorBlend();
        foreach (var chunk in _chunks)
            if (chunk.Loaded) Raylib.DrawMesh(chunk.Mesh, _shader.BakedMaterial, Matrix4x4.Identity);
        Rlgl.EnableColorBlend();
    }

    private void Leave(Track t)
    {
        if (t.Chunk is not { } chunk) return;
        chunk.Members.Remove(t);
        chunk.Dirty = true;
        t.Chunk = null;
    }

    private Chunk NewChunk()
    {
        var chunk = new Chunk();
        _chunks.Add(chunk);
        return chunk;
    }

    private void Merge(Chunk chunk)
    {
        var count = 0;
        foreach (var t in chunk.Members) count += _meshes.Geometry(t.Model).VertexCount;
        chunk.Unload();
        var mesh = new Mesh { VertexCount = count, TriangleCount = count / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        var v = 0;
        foreach (var t in chunk.Members)
        {
            var g = _meshes.Geometry(t.Model);
            // The same matrices the shader gets: the model matrix, and its inverse transposed for normals.
            var toWorld = Matrix4x4.Transpose(GlSpace.ToRaylib(t.Pose));
            Matrix4x4.Invert(toWorld, out var inverse);
            var normals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < g.VertexCount; i++, v++)
            {
                var p = Vector3.Transform(g.Positions[i], toWorld);
                var c = LitShader.Lit(g.Colors[i], t.Tint, Vector3.Normalize(Vector3.TransformNormal(g.Normals[i], normals)));
                mesh.Vertices[v * 3] = p.X; mesh.Vertices[v * 3 + 1] = p.Y; mesh.Vertices[v * 3 + 2] = p.Z;
                mesh.Colors[v * 4] = c.R; mesh.Colors[v * 4 + 1] = c.G; mesh.Colors[v * 4 + 2] = c.B; mesh.Colors[v * 4 + 3] = c.A;
            }
        }
        Raylib.UploadMesh(&mesh, false);
        chunk.Mesh = mesh;
        chunk.Loaded = true;
        chunk.Dirty = false;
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
