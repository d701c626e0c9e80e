/*
 * Uploads each array of a mesh into a buffer of its own and records in one vertex array how
 * shaders read them. Arrays that the mesh lacks leave their input switched off, and shaders then
 * read the constants of SetMissingInputs. Drawing needs only the vertex array, plus a buffer of
 * instances for the instanced form.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>A mesh on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int InstanceInputs = 4;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _indexCount;
    private readonly List<GpuBuffer> _buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _vertexArray, _indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        gl.BindVertexArray(_vertexArray);
        // The vertex array must be bound by now, because it remembers the index buffer bound while
        // it is.
        Upload(mesh.Indices, BufferTargetARB.ElementArrayBuffer);
        Upload(mesh.Positions)?.Feed(VertexInput.Position, 3);
        Upload(mesh.Normals)?.Feed(VertexInput.Normal, 3);
        Upload(mesh.Colors)?.Feed(VertexInput.Color, 4);
        Upload(mesh.Uvs)?.Feed(VertexInput.Uv, 2);
        Upload(mesh.Extras)?.Feed(VertexInput.Extra, 4);
        GpuBuffer? skin = Upload(mesh.Skin);
        skin?.Feed(VertexInput.Bones, 4, sizeof(SkinWeights), type: VertexAttribPointerType.UnsignedByte);
        // The weights are the last 16 bytes of each SkinWeights, and the bones are its first 4.
        skin?.Feed(VertexInput.Weights, 4, sizeof(SkinWeights), sizeof(SkinWeights) - sizeof(Vector4));
    }

    /// <summary>Sets what shaders read for the inputs that a mesh lacks.</summary>
    public static void SetMissingInputs(GL gl)
    {
        // These constants belong to the GL context and not to a vertex array, so one call serves
        // many meshes.
        gl.VertexAttrib4((uint)VertexInput.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4((uint)VertexInput.Uv, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexInput.Extra, 0f, 0f, 0f, 0f);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Draw(GpuBuffer instances, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        for (uint i = 0; i < InstanceInputs; i++)
        {
            // Input i reads the i-th Vector4 of an Instance: the tint, i = 3, starts at byte 48.
            instances.Feed(VertexInput.Instance + i, 4, sizeof(Instance), (int)i * sizeof(Vector4));
            // Moves on once for each instance instead of once for each vertex.
            _gl.VertexAttribDivisor((uint)VertexInput.Instance + i, 1);
        }
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            _indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        // The mesh owns the buffers it uploaded, but not the instances passed to Draw.
        _buffers.ForEach(buffer => buffer.Dispose());
    }

    private GpuBuffer? Upload<T>(T[]? data, BufferTargetARB target = BufferTargetARB.ArrayBuffer)
        where T : unmanaged
    {
        // Null makes the caller's ?. skip Feed, which keeps that input off.
        if (data is null)
            return null;
        _buffers.Add(new GpuBuffer(_gl, target).Fill<T>(data));
        return _buffers[^1];
    }
}
