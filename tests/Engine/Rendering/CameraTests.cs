/*
 * Tests that the camera's mappings between world and picture agree with each other. One test
 * projects a point to a pixel and casts a ray back through it, with and without perspective. The
 * other compares the frustum with the projection for random points.
 */
namespace Sarvoki.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughAPixelMeetsWhatIsShownThere(bool isOrthographic)
    {
        using var world = new TestWorld();
        var eye = new SceneObject("Eye") { Position = new(3f, 104f, -7f), EulerAngles = new(20f, 50f, 5f) };
        Camera camera = eye.Add<Camera>();
        (camera.IsOrthographic, camera.Viewport) = (isOrthographic, new Vector4(0.5f, 0f, 0.5f, 0.5f));
        Vector3 upperRight = eye.ToWorldPoint(new Vector3(2f, 1f, 10f));

        Vector3 pixel = camera.WorldToScreen(upperRight);
        Ray ray = camera.ScreenToRay(pixel.AsVector2());

        // The viewport is the right half, 640 to 1280, with its middle at 960. Pixel rows count
        // downwards, so a point above the middle has a y below 180.
        Assert.InRange(pixel.X, 961f, 1280f);
        Assert.InRange(pixel.Y, 0f, 179f);
        Assert.Equal(10f, pixel.Z, 0.001f);
        Assert.InRange(Vector3.Cross(upperRight - ray.Origin, ray.Direction).Length(), 0f, 0.01f);
    }

    [Fact]
    public void TheFrustumHoldsExactlyThePointsThatProjectIntoThePicture()
    {
        using var world = new TestWorld();
        var eye = new SceneObject("Eye") { EulerAngles = new(-15f, 200f, 0f) };
        Viewpoint view = eye.Add<Camera>(camera => camera.Far = 40f).ViewpointFor(aspect: 2f);
        var frustum = new Frustum(view);
        // Projected points have x and y from 0 to 1 and keep their depth as z.
        var picture = new Bounds(new Vector3(0f, 0f, view.Near), new Vector3(1f, 1f, view.Far));

        for (int i = 0; i < 2000; i++)
        {
            Vector3 point = Dice.InsideUnitSphere() * 60f;
            Assert.Equal(picture.Contains(view.Project(point)), frustum.Touches(new Bounds(point, point)));
        }
    }
}
