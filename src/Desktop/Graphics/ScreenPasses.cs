/*
 * Draws passes that cover a whole surface with a single triangle. DrawSky and Copy choose a shader
 * variant by its preamble and set its uniforms, and Cover sets the fixed state and draws. DrawSky
 * uses the framebuffer that is already bound, while both forms of Present bind their target. The
 * state that Cover sets is left as it is afterwards.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The passes that cover a whole surface: the sky, and copying a finished picture.</summary>
internal sealed unsafe class ScreenPasses(GL gl, ShaderLibrary shaders) : IDisposable
{
    /// <summary>
    /// The core profile draws nothing without a vertex array, even when the shader places the
    /// corners without any input.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly uint _textureFramebuffer = gl.GenFramebuffer();
    /// <summary>
    /// Spares building the preamble for each sky. The ShaderLibrary owns the programs.
    /// </summary>
    private readonly Dictionary<(int Quality, bool IsNight), ShaderProgram> _skies = [];

    /// <summary>Fills what nothing solid has covered.</summary>
    public void DrawSky(in Viewpoint view, bool isFlipped, Lighting lighting, Quality quality)
    {
        (int Quality, bool IsNight) kind = (quality.ShaderLevel, lighting.Night > 0f);
        if (!_skies.TryGetValue(kind, out ShaderProgram? sky))
            _skies[kind] = sky = shaders.Load(
                "Sky",
                $"#define QUALITY {kind.Quality}\n{(kind.IsNight ? "#define NIGHT" : "")}"
            );
        // An orthographic Spread is a distance in the world, as in ShadowMap, and says nothing
        // about an angle, so 1 stands in for it.
        float spread = view.IsOrthographic ? 1f : view.Spread;
        // Scales first, then turns with the camera. With spread 0.5 and aspect 2, the clip corner
        // 1, 1 becomes 1, 0.5 before the turn, or 1, -0.5 when flipped.
        Matrix4x4 clipToDirection =
            Matrix4x4.CreateScale(spread * view.Aspect, isFlipped ? -spread : spread, 1f)
            * Matrix4x4.CreateFromQuaternion(view.Rotation);
        sky.Use();
        gl.UniformMatrix4(sky.Location("uClipToDirection"), 1, false, (float*)&clipToDirection);
        Cover(testsDepth: true);
    }

    public void Present(GpuTexture picture, in Surface surface, bool smoothsEdges) =>
        Copy(picture, surface, smoothsEdges ? "#define SMOOTH_EDGES" : "");

    /// <summary>Scales a picture into a texture, with straight alpha. A bust has its lower half rounded off.</summary>
    public void Present(GpuTexture picture, GpuTexture target, bool isBust = false)
    {
        // One framebuffer serves all targets, with the texture attached anew on each call. It
        // stays bound afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _textureFramebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target.Handle, 0);
        var surface = new Surface(_textureFramebuffer, 0, 0, target.Width, target.Height);
        Copy(picture, surface, isBust ? "#define TO_TEXTURE\n#define BUST" : "#define TO_TEXTURE");
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        gl.DeleteFramebuffer(_textureFramebuffer);
    }

    private void Copy(GpuTexture picture, in Surface surface, string preamble)
    {
        ShaderProgram program = shaders.Load("Present", preamble);
        program.Use();
        surface.Bind(gl);
        // A unit of its own keeps the noise and the shadow map bound for the rest of the frame.
        picture.Bind(TextureUnits.Upload);
        gl.Uniform1(program.Location("uPicture"), TextureUnits.Upload);
        gl.Uniform2(program.Location("uTexel"), 1f / picture.Width, 1f / picture.Height);
        Cover(testsDepth: false);
    }

    private void Cover(bool testsDepth)
    {
        // The sky needs the test to stay behind solid things, so they must be drawn before it; a
        // copy has to cover everything.
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(false);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
