/*
 * Builds one OpenGL program from a shader file and the features of a variant. The constructor
 * expands includes, rewrites "instance float" lines, compiles the same text for both stages, links
 * it and then collects the material uniforms. After that, Use makes the program current and sets
 * the material's values, while InstanceValuesOf packs a renderer's own values in the order in
 * which the shader declared them. Compile and link errors are thrown with the driver's log.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>Features are compiled in or out, because a software rasteriser pays for both sides of a branch.</summary>
readonly record struct ShaderVariant(string Name, int ShadowTaps = 0, bool Occlusion = false, bool Textured = false);

/// <summary>One variant of a file in assets/Shaders. Common.glsl explains the format.</summary>
sealed partial class ShaderProgram
{
    public const int ShadowUnit = 1, OcclusionUnit = 2;

    readonly GL gl;
    readonly uint handle;
    readonly List<(string Name, float Default)> instanceValues = [];
    readonly List<(string Name, int Location, bool IsFloat, Vector4 Default)> materialValues = [];

    public ShaderProgram(GL gl, ShaderVariant variant)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // Each declaration becomes a macro for a slot of iValues, and its place in the list is the
        // slot. The first, say "instance float _Glow = 0.5;", turns into "#define _Glow
        // iValues[0]" with 0.5 remembered as its default.
        var source = InstanceDeclaration().Replace(Read(variant.Name), match =>
        {
            instanceValues.Add((match.Groups[1].Value, float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)));
            return $"#define {match.Groups[1].Value} iValues[{instanceValues.Count - 1}]";
        });
        source = $"#define SHADOW_TAPS {variant.ShadowTaps}\n{(variant.Occlusion ? "#define OCCLUSION" : "")}\n"
            + $"{(variant.Textured ? "#define TEXTURED" : "")}\n{source}";
        // GLSL wants #version before anything else, so it is added here, ahead of the feature
        // defines.
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n" + source, variant.Name);
        Attach(ShaderType.FragmentShader, "#version 330 core\n#define FRAGMENT\n" + source, variant.Name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0) throw new InvalidOperationException($"Shader {variant.Name}: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 acts on the current program, hence UseProgram first. A variant that lacks one
        // of the maps gets location -1, which OpenGL ignores.
        gl.UseProgram(handle);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "occlusionMap"), OcclusionUnit);
        FindMaterialValues();
    }

    public void Use(ShaderValues? material = null)
    {
        gl.UseProgram(handle);
        foreach (var (name, location, isFloat, fallback) in materialValues)
        {
            // A uniform keeps its value between uses, so those the material leaves out are set
            // back to the default and not left as the previous material had them.
            var value = material?.Find(name) ?? fallback;
            if (isFloat) gl.Uniform1(location, value.X);
            else gl.Uniform4(location, value);
        }
    }

    /// <summary>
    /// The renderer's own value wins, then its material's, then the shader's default. The slots are
    /// those of a Vector4, so a shader can declare at most four.
    /// </summary>
    public Vector4 InstanceValuesOf(Renderer renderer)
    {
        var values = Vector4.Zero;
        for (var i = 0; i < instanceValues.Count; i++)
        {
            var (name, fallback) = instanceValues[i];
            values[i] = renderer.Values.Find(name)?.X ?? renderer.Material.GetFloat(name, fallback);
        }
        return values;
    }

    /// <summary>
    /// Included text is expanded in the same way, so an included file may include others.
    /// </summary>
    static string Read(string name) => Include().Replace(
        Assets.ReadText($"Shaders/{name}.glsl") ?? throw new FileNotFoundException($"There is no shader {name}."), match => Read(match.Groups[1].Value));

    [GeneratedRegex("""^#include "(\w+)"\s*$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^instance float (\w+) = ([-\d.]+);", RegexOptions.Multiline)]
    private static partial Regex InstanceDeclaration();

    void Attach(ShaderType stage, string source, string name)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0) throw new InvalidOperationException($"Shader {name}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // OpenGL only marks the shader here and keeps it for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    unsafe void FindMaterialValues()
    {
        for (var i = 0u; i < gl.GetProgram(handle, GLEnum.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // The leading underscore is what marks a uniform as a material value.
            if (!name.StartsWith('_')) continue;
            var (location, initial) = (gl.GetUniformLocation(handle, name), Vector4.Zero);
            // Straight after linking, this reads the initial value written in the shader, or zero.
            // A float fills only X.
            gl.GetUniform(handle, location, (float*)&initial);
            materialValues.Add((name, location, type == UniformType.Float, initial));
        }
    }
}
