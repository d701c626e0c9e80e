/*
 * Takes pictures of a running game before and after a resize, and checks their sizes and the order
 * of their rows.
 */
namespace Sarvoki.Tests;

public class PictureTests
{
    [Fact]
    public void A_picture_has_the_screens_size_and_its_top_row_first()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null, Window = (64, 32) });
        game.Do(() =>
        {
            // White fills only half the height, so the first and last rows differ and a flipped
            // picture would fail.
            Camera camera = new SceneObject("Camera").Add<Camera>();
            (camera.Clear, camera.Background, camera.Viewport) = (ClearMode.Color, Color.White, new(0f, 0f, 1f, 0.5f));
        });

        Texture picture = game.Picture();
        game.Resize(20, 40);
        Texture resized = game.Picture();

        Assert.Equal((64, 32, 20, 40), (picture.Width, picture.Height, resized.Width, resized.Height));
        Assert.Equal((255, 0), (picture.Pixels[0], picture.Pixels[^2]));
    }
}
