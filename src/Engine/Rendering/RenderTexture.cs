namespace Sarvoki.Engine;

/// <summary>A picture that the renderer draws. It lives on the GPU alone, so its pixels here are empty.</summary>
public class RenderTexture(int width, int height) : Texture(width, height, []);
