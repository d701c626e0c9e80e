using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>Compiles the files under "Shaders" on first use and keeps the programs.</summary>
public sealed partial class ShaderLibrary(GL gl) : IDisposable
{
    private const int DeepestInclude = 8;

    private readonly Dictionary<(string Name, string Preamble), ShaderProgram> _programs = [];
    private readonly List<ShaderProgram> _compiled = [];

    /// <summary>A file that has its own main functions, with lines to put before it.</summary>
    public ShaderProgram Load(string name, string preamble = "")
    {
        if (!_programs.TryGetValue((name, preamble), out ShaderProgram? program))
            _programs[(name, preamble)] = program = Compile(name, $"{preamble}\n#include \"{name}\"");
        return program;
    }

    /// <summary>Compiles a text and ties it to the frame's uniforms and textures. The program is left in use.</summary>
    public ShaderProgram Compile(string name, string text)
    {
        var program = new ShaderProgram(gl, name, Expand(text, depth: 0));
        _compiled.Add(program);
        if (gl.GetUniformBlockIndex(program.Handle, "Frame") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(program.Handle, block, FrameUniforms.Binding);
        program.Use();
        gl.Uniform1(program.Location("uNoise"), TextureUnits.Noise);
        gl.Uniform1(program.Location("uShadowMap"), TextureUnits.ShadowMap);
        return program;
    }

    public void Dispose() => _compiled.ForEach(program => program.Dispose());

    [GeneratedRegex("""^#include "([\w/]+)"\s*?$""", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    private static string Expand(string text, int depth) =>
        Include.Replace(
            text,
            include =>
                depth < DeepestInclude && Resources.LoadText(Material.ShaderFolder + include.Groups[1]) is { } included
                    ? $"#line 1\n{Expand(included, depth + 1)}"
                    : throw new InvalidOperationException($"The shader file {include.Groups[1]} cannot be included.")
        );
}

/// <summary>The texture units that stay bound for a whole frame. Those below are free for materials and widgets.</summary>
internal static class TextureUnits
{
    public const int Upload = 13;
    public const int Noise = 14;
    public const int ShadowMap = 15;
}
