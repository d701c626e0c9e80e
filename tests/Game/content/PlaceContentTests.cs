/*
 * Checks PlaceContent.FindForbidden against two kinds of source, inside a game started without a
 * first scene. The folders under packs in the install folder must give null. Small packs written
 * here as texts must give the one component or call that a place may not hold, compared by its
 * ToString. Each theory case picks its pack through the switch on its description, and those packs
 * reach the unwanted thing by different routes: scene children, templates, parameters, a file name
 * or a button's action.
 */
using Sarvoki.Desktop;

namespace Sarvoki.Tests;

/// <summary>A downloaded place holds only what a place is made of, however it comes to hold the rest.</summary>
public sealed class PlaceContentTests
{
    private const string Scene = "Scenes/Isle.yaml";

    /// <summary>
    /// Packs are taken from the install folder at run time, so a folder added under packs is
    /// covered without a change here.
    /// </summary>
    [Fact]
    public void The_shipped_places_hold_nothing_that_a_place_may_not() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            _ =>
            {
                foreach (string pack in Directory.GetDirectories(Path.Combine(GameHost.InstallFolder, "packs")))
                    Assert.Null(PlaceContent.FindForbidden(ContentSource.FromFolder(pack)));
            }
        );

    /// <summary>
    /// The first value must match a switch arm to the letter. The button case has no arm of its own
    /// and is served by the default one, so a new description without an arm would run the button's
    /// pack.
    /// </summary>
    [Theory]
    [InlineData("placed", "TutorialController")]
    [InlineData("deep below a child path", "TutorialController")]
    [InlineData("extending the tutorial scene", "TutorialController")]
    [InlineData("under the name of the tutorial scene", "TutorialController")]
    [InlineData("in a built-in template that a spawner spawns", "CrossPlatformNotificationScheduler")]
    [InlineData("in a template written into a spawner", "TutorialController")]
    [InlineData("handed in to a template of the pack", "TutorialController")]
    [InlineData("in a template that nothing uses", "TutorialController")]
    [InlineData("called by a button", "PetController.BreedPet")]
    public void A_component_that_no_place_may_hold_is_found_wherever_the_pack_puts_it(string where, string named)
    {
        (string File, string Text)[] files = where switch
        {
            "placed" => [(Scene, "children: { Land: { OnGround: , TutorialController: } }")],
            "deep below a child path" => [(Scene, "children: { Land/Rocks/Cave: { TutorialController: } }")],
            "extending the tutorial scene" => [(Scene, "extends: Scenes/TutorialScene-Savannah-Android")],
            "under the name of the tutorial scene" => [("Scenes/TutorialScene-Savannah-Android.yaml", "children: { }")],
            "in a built-in template that a spawner spawns" =>
            [
                (Scene, "children: { Herd: { AnimalSpawner: { animalPrefab: Prefabs/Reminders } } }"),
            ],
            "in a template written into a spawner" =>
            [
                (Scene, "children: { Herd: { AnimalSpawner: { animalPrefab: { MobAi: , TutorialController: } } } }"),
            ],
            "handed in to a template of the pack" =>
            [
                ("Prefabs/Holder.yaml", "params: { part: ~ }\nchildren: { Part: $part }"),
                (Scene, "children: { A: { extends: Prefabs/Holder, with: { part: { TutorialController: } } } }"),
            ],
            "in a template that nothing uses" =>
            [
                (Scene, "children: { }"),
                ("Prefabs/Spare.yaml", "TutorialController:"),
            ],
            _ => [(Scene, "children: { Sign: { Button: { clicked: PetController.BreedPet } } }")],
        };
        // FindForbidden may return null, and the null-conditional call hands that on, so a pack in
        // which nothing is found fails as a mismatch with the expected name.
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            _ => Assert.Equal(named, PlaceContent.FindForbidden(ContentSource.FromTexts("Isle", files))?.ToString())
        );
    }
}
