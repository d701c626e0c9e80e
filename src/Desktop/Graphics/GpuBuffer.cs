using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The vertex inputs of material shaders, by location.</summary>
internal enum VertexInput : uint
{
    Position,
    Normal,
    Color,
    Uv,
    Extra,
    Bones,
    Weights,

    /// <summary>The first of four: three rows of a matrix, and a tint.</summary>
    Instance,
}

/// <summary>A buffer on the GPU.</summary>
internal sealed unsafe class GpuBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, Handle);

    /// <summary>Replaces the whole store, so that a draw still reading the old one need not be waited for.</summary>
    public GpuBuffer Fill<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, data, usage);
        return this;
    }

    /// <summary>Makes the bound vertex array read an input from this buffer.</summary>
    public void Feed(
        VertexInput input,
        int components,
        int stride = 0,
        int offset = 0,
        VertexAttribPointerType type = VertexAttribPointerType.Float
    )
    {
        Bind();
        gl.EnableVertexAttribArray((uint)input);
        gl.VertexAttribPointer((uint)input, components, type, false, (uint)stride, (void*)offset);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
