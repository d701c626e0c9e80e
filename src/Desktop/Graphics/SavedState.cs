/*
 * Reads a set of OpenGL state in its constructor and writes it back in Dispose, so that a using
 * block can draw in between. The two halves mirror each other: whatever is added to one has to be
 * added to the other. Both need the same context to be current.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>What the GPU was set to, put back on disposal: for drawing in the middle of somebody else's drawing.</summary>
internal readonly struct SavedState : IDisposable
{
    /// <summary>
    /// The saved flags have the same order, and Dispose pairs them by position.
    /// </summary>
    private static readonly EnableCap[] Switches =
    [
        EnableCap.Blend,
        EnableCap.ScissorTest,
        EnableCap.DepthTest,
        EnableCap.CullFace,
    ];
    /// <summary>
    /// In the order of BlendFuncSeparate's parameters, as Dispose passes them on by index.
    /// </summary>
    private static readonly GetPName[] BlendFactors =
    [
        GetPName.BlendSrcRgb,
        GetPName.BlendDstRgb,
        GetPName.BlendSrcAlpha,
        GetPName.BlendDstAlpha,
    ];

    private readonly GL _gl;
    private readonly (uint Uniforms, FrontFaceDirection Front) _view;
    private readonly Surface _surface;
    private readonly int[] _scissor = new int[4];
    private readonly bool[] _switches;
    private readonly GLEnum[] _blend;
    private readonly (uint Program, uint VertexArray, uint Buffer) _bound;

    public SavedState(GL gl)
    {
        _gl = gl;
        Span<int> viewport = stackalloc int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        gl.GetInteger(GetPName.ScissorBox, _scissor);
        // A Surface holds the framebuffer and the viewport together, so one Bind puts both back.
        _surface = new Surface(
            Name(GetPName.DrawFramebufferBinding),
            viewport[0],
            viewport[1],
            viewport[2],
            viewport[3]
        );
        _switches = [.. Switches.Select(one => gl.IsEnabled(one))];
        _blend = [.. BlendFactors.Select(one => (GLEnum)gl.GetInteger(one))];
        _bound = (Name(GetPName.CurrentProgram), Name(GetPName.VertexArrayBinding), Name(GetPName.ArrayBufferBinding));

        _view = (Name(GetPName.UniformBufferBinding), (FrontFaceDirection)gl.GetInteger(GetPName.FrontFace));

        uint Name(GetPName binding) => (uint)gl.GetInteger(binding);
    }

    public void Dispose()
    {
        _surface.Bind(_gl);
        _gl.Scissor(_scissor[0], _scissor[1], (uint)_scissor[2], (uint)_scissor[3]);
        foreach ((EnableCap capability, bool isOn) in Switches.Zip(_switches))
            _gl.Switch(capability, isOn);
        _gl.BlendFuncSeparate(_blend[0], _blend[1], _blend[2], _blend[3]);
        // Binds the buffer to the numbered slot that the shaders read and to the general target,
        // which is the one that was queried.
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _view.Uniforms);
        _gl.FrontFace(_view.Front);
        _gl.UseProgram(_bound.Program);
        _gl.BindVertexArray(_bound.VertexArray);
        // The array buffer is not part of a vertex array's state, unlike the index buffer, so it
        // is put back separately.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _bound.Buffer);
    }
}
