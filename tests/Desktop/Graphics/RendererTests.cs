/*
 * Draws small scenes of flat tiles offscreen and compares the red of chosen pixels. The camera
 * hangs 10 above the origin and looks straight down, so points on the ground spread over the
 * picture. Draw runs a frame and reads the view back; RedAt finds a point's pixel through the same
 * camera. The tests change the camera, lighting or quality between pictures and compare the
 * results.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

public sealed class RendererTests : IDisposable
{
    private const int Side = 64;
    private const int High = 2;

    private readonly TestWorld _world = new();
    private readonly OffscreenView _view;
    private readonly Camera _camera;

    public RendererTests()
    {
        // The display has to be there before the view is made. The screen gets the side length
        // that TakePicture is given too, so WorldToScreen fits both pictures.
        VirtualScreen.EnsureDisplay();
        _world.Runtime.ScreenSize = new Vector2(Side);
        _view = new OffscreenView();
        _camera = new SceneObject("Eye") { Position = new(0f, 10f, 0f), EulerAngles = new(90f, 0f, 0f) }.Add<Camera>();
        _camera.Clear = ClearMode.Color;
    }

    [Fact]
    public void TheWindowAndAPhotographShowThingsWhereTheCameraSaysAndObeyItsLayers()
    {
        var place = new Vector3(3f, 0f, 3f);
        SceneObject tile = AddTile(place, halfSide: 1f).Owner;

        foreach (Texture picture in new[] { Draw(), _camera.TakePicture(Side, Side) })
        {
            Assert.True(RedAt(picture, place) > 128);
            // A picture drawn upside down would show the tile here.
            Assert.Equal(0, RedAt(picture, place with { Z = -3f }));
        }

        // The tile is about 10.9 from the camera, so a limit of 5 hides it. The limit is cleared
        // again before the layer mask is tried, so that the mask alone has to hide the tile.
        _camera.CullDistances = [5f];
        Assert.Equal(0, RedAt(Draw(), place));
        (_camera.CullDistances, _camera.Layers) = ([], ~LayerMask.Of(tile.Layer));
        Assert.Equal(0, RedAt(Draw(), place));
    }

    [Fact]
    public void AShadowFallsAwayFromTheSunOnlyWhereTheQualityHasShadows()
    {
        // With the sun at 45 degrees, the small tile 3 above the ground throws its shadow 3 to the
        // side, around x = -3. The point at x = 3 is its lit counterpart.
        _camera.OwnLighting = new Lighting { LightBearing = new Vector2(90f, 45f) };
        AddTile(Vector3.Zero, halfSide: 8f);
        AddTile(new Vector3(0f, 3f, 0f), halfSide: 1f);
        var shaded = new Vector3(-3f, 0f, 0f);

        Texture low = Draw();
        App.QualityLevel = High;
        Texture high = Draw();

        // Without shadows both sides look alike, and the higher quality must leave the lit side as
        // it was. The difference in the last check is then the shadow alone.
        Assert.Equal(RedAt(low, -shaded), RedAt(low, shaded), tolerance: 2f);
        Assert.Equal(RedAt(low, -shaded), RedAt(high, -shaded), tolerance: 2f);
        Assert.True(RedAt(high, shaded) < RedAt(high, -shaded) - 50);
    }

    [Fact]
    public void APortraitIsDrawnOnFirstUseWithAClearGround()
    {
        _camera.Background = Color.Black;
        var portrait = new Portrait
        {
            Model = Tile(1f),
            Tilt = 90f,
            Turn = 45f,
        };
        new SceneObject("Sprite").Add<SpriteView>(sprite =>
            (sprite.Picture, sprite.Size) = (portrait.Make(), new Vector2(8f))
        );
        // Lies 1 below the sprite, so inside the sprite's square it shows only where the portrait
        // is clear.
        AddTile(new Vector3(0f, -1f, 0f), halfSide: 8f).Tint = new Color(0.3f, 0f, 0f);

        Texture picture = Draw();

        Assert.True(RedAt(picture, Vector3.Zero) > 160);
        // Turned by 45 degrees, the tile is a diamond in the sprite's square of ±4. The point
        // (3.3, 3.3) is inside the square but outside the diamond, so the dark red below must
        // show: 0.3 of 255 is about 77.
        Assert.InRange(RedAt(picture, new Vector3(3.3f, 0f, 3.3f)), 50, 110);
    }

    public void Dispose()
    {
        _view.Dispose();
        _world.Dispose();
    }

    private static Model Tile(float half)
    {
        var mesh = new Mesh
        {
            Positions = [new(-half, 0f, -half), new(-half, 0f, half), new(half, 0f, half), new(half, 0f, -half)],
            Normals = [Vectors.Up, Vectors.Up, Vectors.Up, Vectors.Up],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return new Model { Materials = [new Material()], Levels = [new DetailLevel(100f, [new ModelPart(mesh, 0)])] };
    }

    private static ModelView AddTile(Vector3 place, float halfSide) =>
        new SceneObject("Tile") { Position = place }.Add<ModelView>(view => view.Model = Tile(halfSide));

    /// <summary>
    /// Runs a whole frame first, so changes made to the scene just before the call are in the
    /// picture.
    /// </summary>
    private Texture Draw()
    {
        _world.Runtime.RunFrame(TestWorld.FrameTime, _view.Draw);
        return _view.Read();
    }

    /// <summary>
    /// Pixel (x, y) starts at (y * Width + x) * BytesPerPixel, and red is its first byte. The point
    /// must be in view, as the index is not checked.
    /// </summary>
    private int RedAt(Texture picture, Vector3 point)
    {
        Vector3 pixel = _camera.WorldToScreen(point);
        return picture.Pixels[((int)pixel.Y * picture.Width + (int)pixel.X) * Texture.BytesPerPixel];
    }
}
