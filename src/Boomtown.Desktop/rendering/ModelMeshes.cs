using System.Numerics;
using System.Runtime.CompilerServices;
using Boomtown.Platform;
using Raylib_cs;

namespace Boomtown.Desktop;

/// <summary>
/// Uploads each <see cref="Model"/> once as one GPU mesh and draws it with the lit shader. Many models
/// live only as long as the object that shows them (a pickup builds its own), so the meshes of models
/// that are gone are freed from time to time, and the collector is told what the meshes weigh.
/// </summary>
public sealed unsafe class ModelMeshes : IDisposable
{
    /// <summary>Uploads before the first look for meshes whose models are gone.</summary>
    private const int SweepFloor = 256;

    private readonly ConditionalWeakTable<Model, MeshHolder> _meshes = new();
    private readonly List<MeshHolder> _all = new();
    private readonly LitShader _shader;

    // Made once: a method group passed on each lookup would be a new delegate every time.
    private readonly ConditionalWeakTable<Model, MeshHolder>.CreateValueCallback _upload;

    private bool _blending = true;
    private int _sweepAt = SweepFloor;

    public ModelMeshes(LitShader shader)
    {
        _shader = shader;
        _upload = Upload;
    }

    public LitShader Shader => _shader;

    /// <summary>Meshes uploaded and not yet freed (the bench's soak watches it).</summary>
    public int Count => _all.Count;

    /// <summary>
    /// Draws <paramref name="model"/> placed by a game-space local-to-world matrix, tinted. An opaque
    /// model under an opaque tint is drawn with blending off: it would cover what lies behind it anyway,
    /// and skipping the read of the colour below is cheaper. Call <see cref="EndPass"/> after the last.
    /// </summary>
    public void Draw(Model model, Matrix4x4 localToWorld, Rgba tint)
    {
        var holder = _meshes.GetValue(model, _upload);
        if (holder.Empty) return;
        SetBlending(!(holder.Opaque && tint.a == 255));
        var material = _shader.Material;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(tint.r, tint.g, tint.b, tint.a);
        Raylib.DrawMesh(holder.Mesh, material, GlSpace.ToRaylib(localToWorld));
    }

    /// <summary>Whether every face of the model is fully opaque.</summary>
    public bool IsOpaque(Model model) => _meshes.GetValue(model, _upload) is { Empty: false, Opaque: true };

    /// <summary>The model's triangles (OpenGL space, model coordinates), built once.</summary>
    public ModelGeometry Geometry(Model model) => _meshes.GetValue(model, _upload).Geometry;

    /// <summary>The corners of the box round the model's triangles (OpenGL space, model coordinates); empty models give none.</summary>
    public ReadOnlySpan<Vector3> Corners(Model model) => _meshes.GetValue(model, _upload).Corners;

    /// <summary>Leaves blending on again, as the rest of the frame expects it.</summary>
    public void EndPass() => SetBlending(true);

    private void SetBlending(bool on)
    {
        if (on == _blending) return;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
    }

    private MeshHolder Upload(Model model)
    {
        if (_all.Count >= _sweepAt) Sweep();
        var g = ModelGeometry.Build(model);
        var holder = new MeshHolder { Geometry = g, Corners = BoxCorners(g), Model = new WeakReference<Model>(model) };
        _all.Add(holder);
        if (g.VertexCount == 0)
        {
            holder.Empty = true;
            return holder;
        }
        var mesh = new Mesh { VertexCount = g.VertexCount, TriangleCount = g.VertexCount / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(g.VertexCount * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(g.VertexCount * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(g.VertexCount * 4));
        for (var i = 0; i < g.VertexCount; i++)
        {
            var p = g.Positions[i]; var n = g.Normals[i]; var c = g.Colors[i];
            mesh.Vertices[i * 3] = p.X; mesh.Vertices[i * 3 + 1] = p.Y; mesh.Vertices[i * 3 + 2] = p.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
            mesh.Colors[i * 4] = c.r; mesh.Colors[i * 4 + 1] = c.g; mesh.Colors[i * 4 + 2] = c.b; mesh.Colors[i * 4 + 3] = c.a;
        }
        Raylib.UploadMesh(&mesh, false);
        holder.Mesh = mesh;
        // The vertices are kept twice: in raylib's arrays and on the GPU (system memory for a software GL).
        holder.Bytes = 2L * g.VertexCount * (3 * sizeof(float) * 2 + 4);
        GC.AddMemoryPressure(holder.Bytes);
        holder.Opaque = g.Colors.TrueForAll(c => c.a == 255);
        return holder;
    }

    private static Vector3[] BoxCorners(ModelGeometry g)
    {
        if (g.VertexCount == 0) return [];
        var (min, max) = (g.Positions[0], g.Positions[0]);
        foreach (var p in g.Positions) (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        var corners = new Vector3[8];
        for (var i = 0; i < 8; i++) corners[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        return corners;
    }

    /// <summary>Frees the meshes of models nothing holds any more; the next look comes once as many again are uploaded.</summary>
    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < _all.Count; i++)
        {
            var h = _all[i];
            if (h.Model.TryGetTarget(out _)) _all[kept++] = h;
            else Free(h);
        }
        _all.RemoveRange(kept, _all.Count - kept);
        _sweepAt = Math.Max(SweepFloor, 2 * kept);
    }

    private static void Free(MeshHolder h)
    {
        if (h.Empty) return;
        Raylib.UnloadMesh(h.Mesh);
        GC.RemoveMemoryPressure(h.Bytes);
    }

    public void Dispose()
    {
        foreach (var h in _all) Free(h);
        _all.Clear();
    }

    private sealed class MeshHolder
    {
        public WeakReference<Model> Model = null!;
        public long Bytes;
        public Mesh Mesh;
        public bool Empty;
        public bool Opaque;
        public ModelGeometry Geometry = null!;
        public Vector3[] Corners = [];
    }
}
