/*
 * Draws a sorted draw list with OpenGL. Paint walks the items in a range of stages and, when the
 * material or the shader switches change, gets a program from FindProgram, loads the material into
 * it and sets the blend and depth state; Draw then sends what belongs to the single item. Meshes
 * and instances come from caches, quads from one buffer that is filled once per list. As state is
 * set only on a change, nothing else may alter it while Paint runs.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>Turns the items of a draw list into draw calls.</summary>
internal sealed unsafe class ItemPainter(GL gl, ShaderLibrary shaders, TextureCache textures, bool isSoftware)
    : IDisposable
{
    private const int RowsPerBone = 3;
    private const int TrianglesPerFlush = 500;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<InstanceChunk, GpuBuffer> _instances = new(chunk =>
        new GpuBuffer(gl).Fill<Instance>(chunk.Instances)
    );
    /// <summary>
    /// The ShaderLibrary owns and disposes these programs, so Dispose leaves them alone. Null marks
    /// a variant that failed to compile.
    /// </summary>
    private readonly Dictionary<(string Shader, ShaderSwitches Switches, int Quality), MaterialProgram?> _programs = [];
    private readonly QuadBuffer _quads = new(gl);
    private int _unflushedTriangles;

    /// <summary>Draws the items of a sorted list that belong to a range of stages.</summary>
    public void Paint(DrawList list, ShaderSwitches pass, DrawStage first, DrawStage last)
    {
        GpuMesh.SetMissingInputs(gl);
        // Later ranges of the same list draw from these corners, so the call that starts at Solid
        // must come first.
        if (first == DrawStage.Solid)
            _quads.Fill(list.Corners);
        (Material? Material, ShaderSwitches Switches) inUse = default;
        MaterialProgram? program = null;
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly DrawItem item = ref list[i];
            if (item.Stage < first || item.Stage > last)
                continue;
            ShaderSwitches switches = pass | SwitchesOf(item);
            // The default holds a null material, so the first item drawn counts as a change. If
            // the lookup fails, program stays null and the items that follow with the same pair
            // are skipped.
            if (inUse != (item.Material, switches))
            {
                FlushIfDue();
                inUse = (item.Material, switches);
                program = FindProgram(item.Material.Shader, switches, list.Quality.ShaderLevel);
                program?.Use(item.Material, textures);
                SetState(item.Material);
            }
            if (program is not null)
                Draw(item, program);
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _instances.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
        _quads.Dispose();
    }

    private static ShaderSwitches SwitchesOf(in DrawItem item) =>
        (item.Pose is null ? 0 : ShaderSwitches.Skinned)
        | (item.Instances is null ? 0 : ShaderSwitches.Instanced)
        | (item.Material.Blend == BlendMode.Opaque ? ShaderSwitches.Opaque : 0)
        | (item.Material.Blend == BlendMode.Additive ? ShaderSwitches.Additive : 0);

    private MaterialProgram? FindProgram(string shader, ShaderSwitches switches, int quality)
    {
        if (_programs.TryGetValue((shader, switches, quality), out MaterialProgram? program))
            return program;
        try
        {
            program = new MaterialProgram(gl, shaders, shader, switches, quality);
        }
        catch (InvalidOperationException fault)
        {
            // Reported once; the game goes on without what the shader would draw.
            EngineLog.Error(fault.Message);
        }
        // Null is stored too, or a faulty shader would be compiled again at the next change to its
        // material.
        return _programs[(shader, switches, quality)] = program;
    }

    // A software renderer moves vertices on this thread and fills pixels on others, but only once it is told to.
    private void FlushIfDue()
    {
        if (_unflushedTriangles < TrianglesPerFlush)
            return;
        _unflushedTriangles = 0;
        if (isSoftware)
            gl.Flush();
    }

    private void SetState(Material material)
    {
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.Switch(EnableCap.DepthTest, !material.DrawsOnTop);
        gl.Switch(EnableCap.Blend, material.Blend != BlendMode.Opaque);
        // Blended items are tested against depth but write none, so they do not hide what is drawn
        // behind them later.
        gl.DepthMask(material.Blend == BlendMode.Opaque);
        BlendingFactor behind =
            material.Blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // With alpha 0.25, normal blending keeps 0.75 of the colour behind and additive keeps all
        // of it. Alpha adds up separately: 0.25 over 0.5 gives 0.25 + 0.5 * 0.75 = 0.625.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Draw(in DrawItem item, MaterialProgram program)
    {
        // A local copy has a fixed address on the stack; a field reached by reference would need
        // pinning.
        Matrix4x4 matrix = item.Matrix;
        gl.UniformMatrix4(program.Model, 1, false, (float*)&matrix);
        gl.Uniform4(program.Tint, item.Tint.R, item.Tint.G, item.Tint.B, item.Tint.A);
        if (item.Pose is not null)
            SendBones(item.Pose, program);

        if (item.Mesh is null)
            _quads.Draw(item.First, item.Count);
        else if (item.Instances is { } chunk)
        {
            gl.Uniform3(program.Thinning, 1f / item.Reach, item.Density, 1f / chunk.Instances.Length);
            _meshes[item.Mesh].Draw(_instances[chunk], item.Count);
        }
        else
            _meshes[item.Mesh].Draw();
        // An item without a mesh counts two triangles per quad, so 3 quads add 6. A count of zero
        // still counts as one.
        _unflushedTriangles += (item.Mesh?.TriangleCount ?? 2) * Math.Max(item.Count, 1);
    }

    private void SendBones(Pose pose, MaterialProgram program)
    {
        ReadOnlySpan<Matrix4x4> posed = pose.ModelMatrices;
        ReadOnlySpan<Matrix4x4> inverseRest = pose.Skeleton.InverseRest;
        int count = Math.Min(posed.Length, MaterialProgram.MaxBones);
        Vector4* rows = stackalloc Vector4[count * RowsPerBone];
        for (int i = 0; i < count; i++)
        {
            // Undoes the rest pose, then applies the current one. Transposing moves the
            // translation into the fourth column, which leaves 0, 0, 0, 1 as the last row, so
            // three rows per bone are enough.
            Matrix4x4 skin = Matrix4x4.Transpose(inverseRest[i] * posed[i]);
            Vector4* bone = rows + i * RowsPerBone;
            (bone[0], bone[1], bone[2]) = (skin.X, skin.Y, skin.Z);
        }
        gl.UniformMatrix3x4(program.Bones, (uint)count, false, (float*)rows);
    }
}
