/*
 * Builds an OpenGL program from a vertex and a fragment file. The constructor compiles both under
 * one header, links them, and then settles the texture units and the block binding that stay the
 * same, so that later a caller needs only Use and its own uniforms. A stage that does not compile,
 * or a program that does not link, throws with the driver's log.
 */
using System.Text.RegularExpressions;

namespace Curlquest.Desktop;

/// <summary>Two files of assets/shaders, linked. The files have no #version line and may #include others.</summary>
public sealed partial class ShaderProgram
{
    internal const uint ViewBinding = 0;
    /// <summary>
    /// Unit 0 is left to TextureCache.Bind, which uses it by default.
    /// </summary>
    internal const int ShadowUnit = 1;
    internal const int EmissionUnit = 2;

    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants #version before all else, and the defines ahead of any code that tests them.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");

        // Uniform1 writes to the program in use. A shader without these maps answers location −1,
        // which OpenGL ignores.
        Use();
        gl.Uniform1(Uniform("shadowMap"), ShadowUnit);
        gl.Uniform1(Uniform("emissionMap"), EmissionUnit);
        // A missing block answers uint.MaxValue, which must not be passed on as an index.
        if (gl.GetUniformBlockIndex(_handle, "View") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(_handle, block, ViewBinding);
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Looks a uniform up by name, which is slow: keep the answer.</summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    /// <summary>
    /// Each included file goes through Source too, so includes may nest.
    /// </summary>
    private static string Source(string file) =>
        Include.Replace(AssetFiles.ReadText($"shaders/{file}"), match => Source(match.Groups[1].Value));

    private void Attach(ShaderType stage, string header, string file)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, header + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader: it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
