/*
 * Compiles one GLSL program and feeds it the frame's camera, light and fog. The constructor loads
 * the program and looks up its uniform locations once. Each frame Begin binds it and uploads the
 * uniforms, the caller issues its instanced mesh draws, and End unbinds it. Callers check IsValid
 * before Begin.
 */
using System.Numerics;
using Raylib_cs;

namespace Skyport.Desktop.Rendering;

/// <summary>
/// The one shader of the 3D view: flat colours lit per vertex by one directional light plus ambient, optional
/// linear fog, colour per instance (packed in the instance matrix's bottom row; alpha above 1.5 marks an emissive,
/// unlit instance). Per-vertex lighting keeps software rendering's per-pixel cost at a plain colour fill.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// These numbers must match the layout(location) values in VertexSource. A mat4 attribute takes
    /// four consecutive slots, so the instance matrix occupies 3 to 6 and a further attribute would
    /// start at 7.
    /// </summary>
    public const uint PositionLocation = 0;
    public const uint NormalLocation = 1;
    public const uint ColorLocation = 2;
    public const uint InstanceLocation = 3;

    /// <summary>
    /// The tint is read from the bottom row before that row is reset to 0,0,0,1, otherwise the
    /// colour would distort the position. An emissive instance of opacity 0.5 arrives with alpha
    /// 2.5: step gives 1, alpha returns to 0.5 and the light factor is bypassed. uFog holds start,
    /// end and strength: with (20, 60, 0.8), a vertex 40 away gets 0.8 * 0.5 = 0.4 fog. uLightDir
    /// points away from the light, hence the minus in the dot product.
    /// </summary>
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in mat4 aInstance;
        uniform mat4 uViewProj;
        uniform vec3 uLightDir;
        uniform vec3 uLightColor;
        uniform vec3 uAmbient;
        uniform vec3 uEye;
        uniform vec3 uFog;
        out vec4 vColor;
        out float vFog;
        void main()
        {
            mat4 m = aInstance;
            vec4 tint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            vec4 world = m * vec4(aPosition, 1.0);
            vec3 n = normalize(mat3(m) * aNormal);
            float unlit = step(1.5, tint.a);
            tint.a -= 2.0 * unlit;
            vec3 light = uAmbient + uLightColor * max(dot(n, -uLightDir), 0.0);
            vec4 base = aColor * tint;
            vColor = vec4(mix(base.rgb * light, base.rgb, unlit), base.a);
            float dist = length(world.xyz - uEye);
            vFog = uFog.z * clamp((dist - uFog.x) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0);
            gl_Position = uViewProj * world;
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec4 vColor;
        in float vFog;
        uniform vec3 uFogColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(mix(vColor.rgb, uFogColor, vFog), vColor.a);
        }
        """;

    readonly Shader _shader;
    readonly int _viewProj, _lightDir, _lightColor, _ambient, _eye, _fog, _fogColor;

    public LitShader()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        // raylib hands back its default shader when compiling fails, so a nonzero id alone doesn't
        // prove success.
        IsValid = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        _viewProj = Raylib.GetShaderLocation(_shader, "uViewProj");
        _lightDir = Raylib.GetShaderLocation(_shader, "uLightDir");
        _lightColor = Raylib.GetShaderLocation(_shader, "uLightColor");
        _ambient = Raylib.GetShaderLocation(_shader, "uAmbient");
        _eye = Raylib.GetShaderLocation(_shader, "uEye");
        _fog = Raylib.GetShaderLocation(_shader, "uFog");
        _fogColor = Raylib.GetShaderLocation(_shader, "uFogColor");
    }

    /// <summary>False when the driver refused the shader; the 3D view is then skipped (and that is logged).</summary>
    public bool IsValid { get; }

    public void Begin(in FrameLighting light, Matrix4x4 viewProj, Vector3 eye)
    {
        // SetUniformMatrix writes to whichever program is bound, so the shader has to be enabled
        // first.
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_viewProj, viewProj);
        Raylib.SetShaderValue(_shader, _lightDir, light.Direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _lightColor, light.Color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _ambient, light.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _eye, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _fog, light.Fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _fogColor, light.FogColor, ShaderUniformDataType.Vec3);
    }

    public static void End() => Rlgl.DisableShader();

    public void Dispose() => Raylib.UnloadShader(_shader);
}
