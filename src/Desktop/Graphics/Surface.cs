using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>A rectangle of a framebuffer to draw into, measured from its first row.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>Set for a texture, whose first row is the top of the picture.</summary>
    public bool IsFlipped { get; init; }

    public float Aspect => (float)Width / Height;

    /// <summary>The part given by its left, top, width and height as shares of the whole.</summary>
    public Surface Part(Vector4 shares) =>
        this with
        {
            X = X + (int)MathF.Round(shares.X * Width),
            Y = Y + (int)MathF.Round((1f - shares.Y - shares.W) * Height),
            Width = Math.Max(1, (int)MathF.Round(shares.Z * Width)),
            Height = Math.Max(1, (int)MathF.Round(shares.W * Height)),
        };

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and clears its depth and, if one is given, its colour.</summary>
    public void Clear(GL gl, Color? color)
    {
        Bind(gl);
        if (color is { } fill)
            gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        gl.DepthMask(true);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }
}
