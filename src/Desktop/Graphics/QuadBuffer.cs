/*
 * Keeps the corners of a draw list's quads in one vertex buffer and draws runs of them. The index
 * buffer is built once and serves any run, since Draw shifts it to the run's first corner. Fill
 * must therefore come before the draws of a list.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The quads of one draw list on the GPU.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private const int LongestRun = 4096;
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly GpuBuffer _corners;
    private readonly GpuBuffer _indices;

    public QuadBuffer(GL gl)
    {
        (_gl, _vertexArray, _corners) = (gl, gl.GenVertexArray(), new GpuBuffer(gl));
        int[] indices = new int[LongestRun * QuadIndices.Length];
        // Index 8 belongs to quad 1 and is its third entry, so it becomes CornersPerQuad + 2.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * DrawList.CornersPerQuad + QuadIndices[i % QuadIndices.Length];

        // The vertex array records the index buffer and the layout set below, so it has to be
        // bound first.
        gl.BindVertexArray(_vertexArray);
        _indices = new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer).Fill<int>(indices);
        _corners.Feed(VertexInput.Position, 3, sizeof(QuadCorner));
        _corners.Feed(VertexInput.Uv, 2, sizeof(QuadCorner), sizeof(Vector3));
        _corners.Feed(VertexInput.Color, 4, sizeof(QuadCorner), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Fill(ReadOnlySpan<QuadCorner> corners)
    {
        // An empty list leaves the old corners in place, as no item will draw from them.
        if (!corners.IsEmpty)
            _corners.Fill(corners, BufferUsageARB.StreamDraw);
    }

    public void Draw(int first, int count)
    {
        _gl.BindVertexArray(_vertexArray);
        // The indices cover LongestRun quads, and reading past them would be undefined.
        uint indexCount = (uint)(Math.Min(count, LongestRun) * QuadIndices.Length);
        _gl.DrawElementsBaseVertex(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            first * DrawList.CornersPerQuad
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _corners.Dispose();
        _indices.Dispose();
    }
}
