/*
 * Plays the den scene with a chosen number of cubs and checks what a player would meet there: cubs
 * that roam, are carried, fed and show signs, and the family windows. InTheDen prepares most of
 * these games by marking the mate as found and adding cubs named Cub 0 upwards, so that a cub's id
 * and the number in its name agree. The scripts then wait for the player, act through keys, clicks
 * and teleports, and read the result from the controllers and the stored CubData.
 */
namespace Sarvoki.Tests;

public class DenTests
{
    /// <summary>
    /// Looks the cub up anew at each call and fails at once if the scene has none with that id.
    /// </summary>
    private static CubController Cub(int id) => CubesCreator.Instance!.GetCub(id)!.Get<CubController>();

    [Fact]
    public void Twenty_cubs_all_keep_roaming_and_their_list_scrolls() =>
        InTheDen(
            cubs: 20,
            game =>
            {
                game.WaitForPlayer();
                // Both sets gather what is seen over a minute, sampled once a second. A state or
                // journey seen twice counts once.
                HashSet<CubeState> seen = [];
                HashSet<(int Cub, Destination Point)> journeys = [];
                for (int second = 0; second < 60; second++)
                {
                    game.Wait(1f);
                    foreach (CubController cub in Stage.FindAll<CubController>())
                    {
                        seen.Add(cub.AiState);
                        if (cub.Goal is { } goal)
                            journeys.Add((cub.CubId, goal));
                    }
                }
                Assert.Equal(7, seen.Count);
                // The set holds distinct pairs, so the count per cub is its number of different
                // points. Every one of the 20 cubs must have had at least two, which a cub stuck
                // at one point would miss.
                Assert.Equal(20, journeys.CountBy(journey => journey.Cub).Count(cub => cub.Value >= 2));
                Assert.All(journeys, journey => Assert.Equal(Destination.Type.Reachable, journey.Point.type));

                game.OpenFamilyBar();
                // The mouse has to rest on the list first, since the wheel acts on what lies under
                // it.
                game.MoveMouse(game.Reach("Drawer/Cubs"));
                game.Wheel(-60f);
                game.Wait(1f);
                // The last row can be hit only if the scrolling brought it into view. Names count
                // from 0, so the twentieth cub is Cub 19.
                game.ClickAt(Widget.Of(FamilyBarNGUIController.Instance!.Scrollable.Children[^1]).PixelBox.Center);
                Assert.Equal("Cub 19", game.TextOf("CubDetails/Name"));
            }
        );

    [Fact]
    public void With_no_other_point_to_go_to_a_cub_keeps_its_own() =>
        InTheDen(
            cubs: 1,
            game =>
            {
                game.WaitForPlayer();
                Destination own = Cub(0).Goal!;
                // Removes every point but the cub's present goal, so the next choice has a single
                // candidate: the point it has just reached.
                CubesManager.Instance!.Destinations.RemoveAll(point => point != own);
                game.WaitUntil(() => Cub(0).Goal is null);

                Cub(0).ChangeDestination();

                Assert.Equal(own, Cub(0).Goal);
                // The cub already stands at this point, so the journey must end within a second
                // instead of keeping it walking on the spot.
                game.WaitUntil(() => Cub(0).Goal is null, seconds: 1f);
            }
        );

    [Fact]
    public void A_cub_is_carried_by_the_scruff_until_it_is_fed_and_a_grown_one_as_well() =>
        InTheDen(
            cubs: 1,
            game =>
            {
                game.WaitForPlayer();
                CubController cub = Cub(0);
                RpgPlayerController player = RpgPlayerController.Instance!;
                // Just below the 0.72 set further down, where the cub counts as grown. The two
                // values put the same cub on either side of that step.
                CubSystem.GetCubeById(0).progress = 0.71f;
                PickUp();
                // Neither the sign nor the name label may float over a cub that is being carried.
                Assert.False(game.IsShowing("AnimalCub/Sign") || cub.nameLable.IsActive);

                // Through the pond and out again.
                game.Teleport(11f, 14f);
                game.Teleport(0f, -8f);
                Assert.Equal(CubeState.BEEN_GRABBED, cub.AiState);
                Vector3 scruff = cub.Owner.FindBelow("Scruff")!.Position;
                // The scruff, not the cub's origin, has to sit at the mouth, within 0.05 units
                // even after two teleports.
                Assert.InRange(Vector3.Distance(scruff, player.MouthParent.Position), 0f, 0.05f);
                game.Tap(Key.G);
                // A second press of G puts the cub down. It must soon have a goal again and stand
                // at ground height, which is 100 here.
                game.WaitUntil(() => cub.Goal is not null, seconds: 1f);
                Assert.Equal(100f, cub.Owner.Position.Y, tolerance: 0.1f);

                PickUp();
                game.OpenCubDetails();
                // Feeding a carried cub from its details window ends the carrying and moves it to
                // the feeding place within one step.
                game.Click("CubDetails/Hunger/Act");
                game.Step();
                Assert.False(player.IsGrabbing);
                Assert.Equal(CubesManager.Instance!.GetFeedDestination()!.Owner.Position, cub.Owner.Position);
                // The windows opened for the feeding are closed again, so that the walk and the
                // prompt below happen in the open scene.
                game.Tap(Key.Escape);
                game.Tap(Key.Escape);

                // Growing up takes nothing away: the den's reach stays on the cub.
                CubSystem.GetCubeById(0).progress = 0.72f;
                WalkUp();
                Assert.True(game.IsShowing("Prompts/Grab"));

                // Halts the cub before the player is placed one unit from it, since a cub still
                // walking could leave the reach in between.
                void WalkUp()
                {
                    cub.StopWalkOrRun();
                    game.Wait(0.5f);
                    game.Teleport(cub.Owner.Position.X, cub.Owner.Position.Z - 1f);
                }

                void PickUp()
                {
                    WalkUp();
                    game.Tap(Key.G);
                    // Leaves time for the grab to finish before the flag is read.
                    game.Wait(1.2f);
                    Assert.True(cub.IsCubGrabbed);
                }
            }
        );

    [Fact]
    public void A_cubs_sign_shows_only_what_it_lacks() =>
        InTheDen(
            cubs: 1,
            game =>
            {
                game.WaitForPlayer();
                CubData data = CubSystem.GetCubeById(0);
                CubEmotionsController signs = Cub(0).Owner.Get<CubEmotionsController>();
                (float Hunger, float Joy, float Health, Emotions[] Expected)[] cases =
                [
                    (0.7f, 0.7f, 0.7f, [Emotions.NONE]),
                    (0.2f, 0.9f, 1f, [Emotions.NONE, Emotions.HUNGRY]),
                    (1f, 0.6f, 0.1f, [Emotions.NONE, Emotions.BORING, Emotions.SICK]),
                ];
                foreach ((float hunger, float joy, float health, Emotions[] expected) in cases)
                {
                    (data.hungerLevel, data.joyLevel, data.healthLevel) = (hunger, joy, health);
                    // A sorted set lists the emotions by enum value, so each expected array has to
                    // be written in that order.
                    SortedSet<Emotions> shown = [];
                    // One update shows one emotion out of those that fit, so 60 of them are
                    // gathered to see the whole choice. A level of 0.7 asks for nothing, while a
                    // joy of 0.6 already brings BORING.
                    for (int choice = 0; choice < 60; choice++)
                    {
                        signs.UpdateEmotion(0);
                        shown.Add(signs.CurrentEmotion);
                        // The sign is hidden whenever the choice falls on NONE.
                        Assert.Equal(signs.CurrentEmotion != Emotions.NONE, signs.EmotionsSignController.Root.IsActive);
                    }
                    Assert.Equal(expected, shown);
                }
            }
        );

    [Fact]
    public void A_second_cub_needs_level_seven_and_the_coins() =>
        InTheDen(
            cubs: 1,
            game =>
            {
                game.WaitForPlayer();
                game.OpenFamilyBar();
                foreach ((int level, string window) in new[] { (6, "Restriction/Root"), (7, "BreedWindow/Root") })
                {
                    // Raises the level by earned experience, as in play. The second round goes on
                    // from level 6, so the order of the cases matters.
                    while (RpgPlayerController.GetPlayerLevel() < level)
                        RpgPlayerController.Instance!.RPGSYS.IncXp(20);
                    FamilyBarNGUIController.Instance!.OnBreedBtnAction();
                    game.Step();
                    Assert.True(game.IsShowing(window));
                    // Closes the restriction window of the first round, which could otherwise
                    // cover the one that follows.
                    RestrictionNGUIController.Instance!.SetInfoWindow(false);
                }

                // One coin too few: the purchase must lead to the money window, and the fade that
                // goes with a new cub must not start.
                RpgData.CoinsAmount = RpgData.PriceForCub - 1;
                game.TypeInto("CubName", "Fig");
                game.Click("BreedWindow/Buy");
                Assert.True(OutOfMoneyNGUIController.I!.Root.IsActive);
                Assert.False(game.IsShowing("LoveFade/Root"));
            }
        );

    [Fact]
    public void A_love_fade_closes_itself_without_a_click() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                MakeLoveNGUIController fade = Resources
                    .Require<Template>("Ui/Family/LoveFade")
                    .Spawn()
                    .GetInChildren<MakeLoveNGUIController>();
                game.Step();
                fade.Open();
                game.Wait(MakeLoveNGUIController.MakeLoveTime - 0.2f);
                // Silences what is still sounding 0.2 seconds before the end, so that a click
                // heard below could come only from the closing.
                GlobalAudioManager.StopAllSounds();
                while (fade.Root.IsActive)
                    game.Step();
                Assert.False(game.HeardClick());
            }
        );

    /// <summary>
    /// The preparation runs before the scene loads, so the den finds the cubs already stored when
    /// it spawns them.
    /// </summary>
    private static void InTheDen(int cubs, Action<GameDriver> script) =>
        GameDriver.Play(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    (RpgData.FindMate, RpgData.TotalCubsRised) = (true, cubs);
                    // TotalCubsRised is set along with the cubs, so that count and list agree.
                    for (int i = 0; i < cubs; i++)
                        CubSystem.AddCub($"Cub {i}", isBoy: true);
                }
            ),
            script
        );
}
