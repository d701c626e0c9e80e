using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>A linked program. Both stages come from one text, in which VERTEX tells them apart.</summary>
public sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    /// <exception cref="InvalidOperationException">The text does not compile or link.</exception>
    public ShaderProgram(GL gl, string name, string source)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        string faults =
            Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source)
            + Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) != 0)
            return;
        faults += gl.GetProgramInfoLog(Handle);
        Dispose();
        throw new InvalidOperationException($"The shader {name} is faulty: {faults}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>The location of a uniform; -1, which OpenGL ignores, when the program does not use it.</summary>
    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private string Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(Handle, shader);
        string log = _gl.GetShaderInfoLog(shader);
        _gl.DeleteShader(shader);
        return log;
    }
}
