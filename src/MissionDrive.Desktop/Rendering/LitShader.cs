using System.Numerics;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The one shader of the 3D scene: diffuse light from a direction scaled by an intensity, a sky/ground
/// ambient, distance fog toward the horizon colour, vertex colours times the material colour, and an
/// emissive share that ignores the light (lamps, sirens, route line).
/// </summary>
internal sealed class LitShader : IDisposable
{
    // The light is worked out per vertex: faces are flat and rounds low-poly, so per pixel it would look the
    // same and cost a software renderer several times more. The fog stays per pixel: the ground is one quad.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform float emissive;
        out vec4 fragColor;
        out vec3 fragWorld;
        void main()
        {
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            vec4 base = colDiffuse * vertexColor;
            float diffuse = max(dot(n, -lightDir), 0.0);
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            vec3 lit = base.rgb * (ambient + lightColor * diffuse);
            // A soft shoulder instead of a hard clip keeps sunlit faces coloured rather than white.
            vec3 over = max(lit - 0.8, 0.0);
            lit = min(lit, 0.8) + over / (1.0 + over * 5.0);
            fragColor = vec4(mix(lit, base.rgb, emissive), base.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec4 fragColor;
        in vec3 fragWorld;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 viewPos;
        out vec4 finalColor;
        void main()
        {
            float fog = clamp((length(viewPos - fragWorld) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(fragColor.rgb, fogColor, fog * 0.8), fragColor.a);
        }
        """;

    private readonly int _lightDir;
    private readonly int _lightColor;
    private readonly int _ambientSky;
    private readonly int _ambientGround;
    private readonly int _fogColor;
    private readonly int _fogRange;
    private readonly int _viewPos;
    private readonly int _emissive;
    private float _currentEmissive = -1;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("the scene shader did not compile on this GL driver");
        }

        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        _ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _emissive = Raylib.GetShaderLocation(Shader, "emissive");
    }

    public Shader Shader { get; }

    /// <summary>Values that hold for the whole frame; <paramref name="lightDirection"/> is the way the light travels.</summary>
    public void SetFrame(in FrameLight lighting, Vector3 viewPosition)
    {
        var dir = lighting.Direction.LengthSquared() > 1e-8f ? Vector3.Normalize(lighting.Direction) : -Vector3.UnitY;
        Raylib.SetShaderValue(Shader, _lightDir, dir, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, lighting.Light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambientSky, lighting.AmbientSky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambientGround, lighting.AmbientGround, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, lighting.Fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogRange, new Vector2(lighting.FogStart, lighting.FogEnd), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, _viewPos, viewPosition, ShaderUniformDataType.Vec3);
        _currentEmissive = -1;
        SetEmissive(0);
    }

    public void SetEmissive(float share)
    {
        if (share == _currentEmissive)
        {
            return;
        }

        _currentEmissive = share;
        Raylib.SetShaderValue(Shader, _emissive, share, ShaderUniformDataType.Float);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
