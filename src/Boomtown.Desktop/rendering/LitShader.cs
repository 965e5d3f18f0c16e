using System.Numerics;
using Raylib_cs;
using Rgba = Boomtown.Platform.Rgba;

namespace Boomtown.Desktop;

/// <summary>
/// Flat-shaded low-poly lighting: a warm sun from the upper left plus a sky/ground ambient, multiplied
/// into each face's own colour. Cheap enough for software GL.
/// </summary>
public sealed class LitShader : IDisposable
{
    // The faces are flat and the sun never moves, so the light is the same at each corner of a face
    // as anywhere inside it: working it out per vertex gives the same colours as per pixel, and leaves
    // the rasteriser nothing to do per pixel but write the colour.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        out vec4 fragColor;
        void main() {
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float sun = max(dot(n, -sunDirection), 0.0);
            float sky = 0.5 + 0.5 * n.y;
            vec3 base = vertexColor.rgb * colDiffuse.rgb;
            vec3 light = vec3(1.0, 0.97, 0.9) * sun * 0.55 + mix(vec3(0.42, 0.40, 0.42), vec3(0.62, 0.66, 0.72), sky);
            fragColor = vec4(base * light, vertexColor.a * colDiffuse.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() {
            finalColor = fragColor;
        }
        """;

    /// <summary>For meshes whose light is already in their vertex colours.</summary>
    private const string BakedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main() {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>Sun from the upper left and in front, in OpenGL space (the game's world with z mirrored).</summary>
    public static readonly Vector3 SunDirection = GlSpace.Point(Vector3.Normalize(new Vector3(0.45f, -1f, 0.6f)));

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        BakedShader = Raylib.LoadShaderFromMemory(BakedVertex, Fragment);
        if (!Raylib.IsShaderValid(Shader) || !Raylib.IsShaderValid(BakedShader))
            throw new InvalidOperationException("the lighting shader did not compile on this GL driver");
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "sunDirection"), SunDirection, ShaderUniformDataType.Vec3);
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
        BakedMaterial = Raylib.LoadMaterialDefault();
        BakedMaterial.Shader = BakedShader;
    }

    public Shader Shader { get; }
    public Shader BakedShader { get; }
    public Material Material;
    public Material BakedMaterial;

    /// <summary>The colour the shader gives a face of <paramref name="colour"/> (tint already in) facing <paramref name="normal"/> (OpenGL space, unit length).</summary>
    public static Color Lit(Rgba colour, Rgba tint, Vector3 normal)
    {
        var sun = MathF.Max(Vector3.Dot(normal, -SunDirection), 0f);
        var sky = 0.5f + 0.5f * normal.Y;
        var light = new Vector3(1f, 0.97f, 0.9f) * sun * 0.55f + Vector3.Lerp(new Vector3(0.42f, 0.40f, 0.42f), new Vector3(0.62f, 0.66f, 0.72f), sky);
        var r = colour.r / 255f * (tint.r / 255f) * light.X;
        var g = colour.g / 255f * (tint.g / 255f) * light.Y;
        var b = colour.b / 255f * (tint.b / 255f) * light.Z;
        return new Color(Unorm(r), Unorm(g), Unorm(b), Unorm(colour.a / 255f * (tint.a / 255f)));
    }

    private static byte Unorm(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    public void Dispose()
    {
        Raylib.UnloadShader(Shader);
        Raylib.UnloadShader(BakedShader);
    }
}
