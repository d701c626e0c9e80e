using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>Draws one view of the world: its shadow map, what is solid, the sky, and what is blended over them.</summary>
internal sealed class ViewRenderer(GL gl, ItemPainter painter, ScreenPasses screen) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly GpuBuffer _uniforms = new(gl, BufferTargetARB.UniformBuffer);
    private ShadowMap? _shadows;

    public void Draw(Camera camera, in Surface surface, Quality quality)
    {
        Scenery scenery = Runtime.Current.Scenery;
        Viewpoint view = camera.ViewpointFor(surface.Aspect);
        Lighting lighting = camera.OwnLighting ?? scenery.Lighting;
        bool hasShadows = camera.DrawsShadows && quality.ShadowMapSize > 0;
        if (hasShadows)
        {
            _list.Begin(view, quality, camera.Layers, camera.CullDistances);
            DrawShadows(view, lighting);
        }

        _list.Begin(view, quality, camera.Layers, camera.CullDistances);
        scenery.Fill(_list);
        surface.Clear(gl, camera.Clear == ClearMode.Color ? camera.Background : null);
        Paint(view, surface, lighting, hasShadows, hasSky: camera.Clear == ClearMode.Sky);
    }

    public void Draw(PortraitTexture portrait, in Surface surface, Quality quality)
    {
        _list.Begin(portrait.View, quality, LayerMask.All, cullDistances: []);
        portrait.Submit(_list);
        surface.Clear(gl, Color.Clear);
        Paint(portrait.View, surface, portrait.Lighting, hasShadows: false, hasSky: false);
    }

    public void Dispose()
    {
        _uniforms.Dispose();
        _shadows?.Dispose();
    }

    private void DrawShadows(in Viewpoint view, Lighting lighting)
    {
        if (_shadows?.Size != _list.Quality.ShadowMapSize)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(gl, _list.Quality.ShadowMapSize);
        }
        _shadows.Aim(view, lighting, _list.Quality.ShadowRadius);
        _list.BeginShadows(_shadows.Light);
        Runtime.Current.Scenery.Fill(_list);
        _list.Sort();

        _shadows.Surface.Clear(gl, color: null);
        var uniforms = new FrameUniforms(view, isFlipped: false, lighting, _shadows);
        BeginPass(uniforms with { ViewProjection = FrameUniforms.ClipMatrix(_shadows.Light, false) }, isFlipped: false);
        painter.Paint(_list, ShaderSwitches.DepthOnly, DrawStage.Solid, DrawStage.Skinned);
        gl.Flush();
    }

    private void Paint(in Viewpoint view, in Surface surface, Lighting lighting, bool hasShadows, bool hasSky)
    {
        ShaderSwitches pass = hasShadows
            ? ShaderSwitches.ShadowMap | (_list.Quality.HasSoftShadows ? ShaderSwitches.SoftShadows : 0)
            : ShaderSwitches.None;
        _list.Sort();
        BeginPass(
            new FrameUniforms(view, surface.IsFlipped, lighting, hasShadows ? _shadows : null),
            surface.IsFlipped
        );
        painter.Paint(_list, pass, DrawStage.Solid, DrawStage.Skinned);
        if (hasSky)
            screen.DrawSky(view, surface.IsFlipped, lighting, _list.Quality);
        painter.Paint(_list, pass, DrawStage.Blended, DrawStage.OnTop);
    }

    private void BeginPass(in FrameUniforms uniforms, bool isFlipped)
    {
        _uniforms.Fill(new ReadOnlySpan<FrameUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, _uniforms.Handle);
        gl.DepthFunc(DepthFunction.Lequal);
        // The world is left-handed, so a triangle that faces the eye runs clockwise.
        gl.FrontFace(isFlipped ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
