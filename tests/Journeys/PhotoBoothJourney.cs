/*
 * Plays one visit to the photo booth: two photos are taken, one with the animal and one with its
 * models switched off, and their pixels are compared; then the tripod is dragged and the booth is
 * left. Each step starts from the state the one before it left behind, so their order matters.
 */
namespace Sarvoki.Tests;

public class PhotoBoothJourney
{
    [Fact]
    public void A_photo_shows_the_animal_and_the_tripod_follows_only_a_drag_that_began_on_it()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Click("PhotoButton");
        game.StepDrawn(1);
        Assert.False(game.IsShowing("PlayerBar"));

        Texture withAnimal = Photograph(game);
        game.Do(() =>
            RpgPlayerController.Instance!.Owner.GetAllInChildren<ModelView>().ForEach(view => view.Enabled = false)
        );
        Texture without = Photograph(game);

        Assert.Equal((400, 400), (withAnimal.Width, withAnimal.Height));
        // FF D8 is the marker that opens a JPEG file, so the saved picture is checked to be a real
        // one.
        Assert.Equal([0xff, 0xd8], File.ReadAllBytes(Path.Combine(game.DataFolder, "polaroid_pic_0.jpg"))[..2]);
        // Pixels are paired by position, and differences of 40 or less are passed over so that
        // slight noise does not count.
        int changed = withAnimal.Pixels.Zip(without.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 40);
        Assert.InRange((float)changed / withAnimal.Pixels.Length, 0.02f, 0.4f);

        game.ClickHeard("ToTripod");
        Vector3 placed = game.Ask(() => PhotoBoothController.I!.tripod.Position);
        game.Drag(new Vector2(640f, 120f), new Vector2(660f, 130f));
        Assert.Equal(placed, game.Ask(() => PhotoBoothController.I!.tripod.Position));
        // Half a unit above its foot, the point projects onto the tripod itself.
        Vector2 pixel = game.Ask(() => Camera.Main!.WorldToScreen(placed + Vectors.Up * 0.5f).AsVector2());
        game.Drag(pixel, pixel + new Vector2(-120f, 0f));
        Assert.NotEqual(placed, game.Ask(() => PhotoBoothController.I!.tripod.Position));

        game.ClickHeard("PlaceTripod");
        game.Tap(Key.Escape);
        game.WaitForWidget("PhotoButton");
        Assert.Equal((1f, "FixedCamera"), game.Ask(() => (Time.Scale, Camera.Main!.Owner.Name)));
    }

    private static Texture Photograph(GameDriver game)
    {
        game.Tap(Key.Space);
        game.ClickHeard("KeepPhoto");
        return game.Ask(() => PhotoBoothDb.GetAllPics()[^1].picTexture!);
    }
}
