/*
 * Compiles one variant of a material's shader and feeds it with values. The constructor turns the
 * switches into defines, wraps the material's text between a common head and main, and has
 * FindInputs list the uniforms that materials may fill, with the values the shader gives them. Use
 * then writes that list for a material, while the renderer fills Model, Tint, Bones and Thinning
 * itself through their locations.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The switches with which a material's shader is compiled; each is defined there in capitals.</summary>
[Flags]
internal enum ShaderSwitches
{
    /// <summary>
    /// Never becomes a define, as a bitwise and with zero is zero.
    /// </summary>
    None = 0,
    Skinned = 1,
    Instanced = 2,
    DepthOnly = 4,
    ShadowMap = 8,
    SoftShadows = 16,
    Opaque = 32,
    Additive = 64,
}

/// <summary>One variant of a material's shader, which knows the uniforms that materials fill.</summary>
internal sealed class MaterialProgram
{
    /// <summary>
    /// The shader gets the same number as MAX_BONES, and ItemPainter sends no more bones than this.
    /// </summary>
    public const int MaxBones = 64;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly List<Input> _inputs = [];

    public MaterialProgram(GL gl, ShaderLibrary library, string name, ShaderSwitches switches, int quality)
    {
        // The member names are the shader's define names, so renaming one changes the shader's
        // input: Skinned | SoftShadows gives SKINNED and SOFT_SHADOWS.
        IEnumerable<string> defines = Enum.GetValues<ShaderSwitches>()
            .Where(one => (switches & one) != 0)
            .Select(one => $"#define {System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(one.ToString())}");
        _gl = gl;
        _program = library.Compile(
            name,
            $"""
            {string.Join('\n', defines)}
            #define QUALITY {quality}
            #define MAX_BONES {MaxBones}
            #include "Include/MaterialHead"
            #include "{name}"
            #include "Include/MaterialMain"
            """
        );
        (Model, Tint) = (_program.Location("uModel"), _program.Location("uTint"));
        (Bones, Thinning) = (_program.Location("uBones"), _program.Location("uThinning"));
        FindInputs();
    }

    public int Model { get; }
    public int Tint { get; }
    public int Bones { get; }
    public int Thinning { get; }

    /// <summary>Puts the program in use with a material's values, and the shader's own where it gives none.</summary>
    public void Use(Material material, TextureCache textures)
    {
        _program.Use();
        int unit = 0;
        // Uniforms keep their values between draws and materials can share a program, so the whole
        // list is written each time; a skipped input would show the previous material's value.
        foreach (Input input in _inputs)
        {
            if (input.Type == UniformType.Sampler2D)
            {
                // Units count up from 0 in the order of the list and must stay below
                // TextureUnits.Upload.
                textures.Bind(material.Textures.GetValueOrDefault(input.Name, TextureCache.White), unit);
                _gl.Uniform1(input.Location, unit++);
            }
            else
                Set(input, ValueOf(material, input));
        }
    }

    /// <summary>
    /// A name found in several tables takes the colour first, then the number, then the vector. A
    /// number fills all four components, so 0.5 sets a vec3 to 0.5, 0.5, 0.5.
    /// </summary>
    private static Vector4 ValueOf(Material material, in Input input) =>
        material.Colors.TryGetValue(input.Name, out Color color) ? color.ToVector()
        : material.Numbers.TryGetValue(input.Name, out float number) ? new Vector4(number)
        : material.Vectors.TryGetValue(input.Name, out Vector4 vector) ? vector
        : input.Default;

    /// <summary>
    /// A small u followed by a capital marks a uniform that the renderer fills: uModel is left out,
    /// while unit would be a material's.
    /// </summary>
    private static bool IsRenderers(string name) => name is ['u', >= 'A' and <= 'Z', ..];

    private void Set(in Input input, Vector4 value)
    {
        // A type without a case here keeps the value it has in the shader.
        switch (input.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(input.Location, value.X);
                break;
            case UniformType.Int:
                _gl.Uniform1(input.Location, (int)value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(input.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(input.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(input.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    private void FindInputs()
    {
        // Room for a 4 by 4 matrix, as OpenGL writes as many floats as the uniform has. Only the
        // first four are kept.
        Span<float> initial = stackalloc float[16];
        int count = _gl.GetProgram(_program.Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            string name = _gl.GetActiveUniform(_program.Handle, i, out int length, out UniformType type);
            // OpenGL reports an array once, as its first element: glow[0] with length 3 becomes
            // glow[0], glow[1] and glow[2], each with its own location and its own name to look up
            // in the material.
            for (int element = 0; element < length && !IsRenderers(name); element++)
            {
                string elementName = name.Replace("[0]", $"[{element}]");
                int location = _program.Location(elementName);
                // This must run before the first Use, while the program still holds the shader's
                // own initial values.
                _gl.GetUniform(_program.Handle, location, initial);
                _inputs.Add(new Input(elementName, location, type, new Vector4(initial)));
            }
        }
    }

    private readonly record struct Input(string Name, int Location, UniformType Type, Vector4 Default);
}
