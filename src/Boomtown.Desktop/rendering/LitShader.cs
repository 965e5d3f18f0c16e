using System.Numerics;
using Raylib_cs;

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

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        if (!Raylib.IsShaderValid(Shader)) throw new InvalidOperationException("the lighting shader did not compile on this GL driver");
        // Sun from the upper left and in front, in the game's world; z is mirrored for OpenGL.
        var sun = Vector3.Normalize(new Vector3(0.45f, -1f, 0.6f));
        var gl = GlSpace.Point(sun);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "sunDirection"), gl, ShaderUniformDataType.Vec3);
        Material = Raylib.LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public Shader Shader { get; }
    public Material Material;

    public void Dispose() => Raylib.UnloadShader(Shader);
}
