/*
 * Plays each stage of family life in a game of its own, from meeting the mate to an outing with
 * grown cubs. Play starts that game and runs a preparation that writes the player's data, where
 * Raise adds the cubs a shot needs. The shots then act through keys, the mouse and window buttons,
 * and each step relies on the window or pose the step before it left behind.
 */
namespace Sarvoki.Dev;

/// <summary>The mate, the cubs, their windows and their close-ups.</summary>
internal static class FamilyShots
{
    [Shot]
    private static void FamilyMate(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Game, () => RpgData.CoinsAmount = 800);
        game.OpenFamilyBar();
        game.Click("Breed");
        studio.TakeAfter(game, 0.5f, "first");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        game.Teleport(21f, -79f, heading: 160f);
        studio.TakeAfter(game, 2f, "waiting");
        game.SteerTo(25f, -85f, within: 2.4f);
        studio.TakeAfter(game, 0.3f, "found");

        game.Do(() => MakeLoveController.Instance!.ShowLove(true));
        game.Do(() => GeneralActions.Instance!.PreviewLove(true));
        studio.TakeAfter(game, 6f, "love");
    }

    [Shot]
    private static void FamilyBreeding(Studio studio)
    {
        using GameDriver game = Play(
            studio,
            SceneNames.Home,
            () => (RpgData.FindMate, RpgData.IsRated, RpgData.CoinsAmount) = (true, true, 800)
        );
        game.OpenFamilyBar();
        studio.Take(game, "no-cubs");
        game.Click("Breed");
        game.Wait(0.5f);
        // Buy is pressed once with no name typed, and the window is still there for the picture
        // and the typing; the second press, with a name, starts the breeding.
        game.Click("BreedWindow/Buy");
        studio.TakeAfter(game, 0.4f, "window");
        game.TypeInto("CubName", "Mango");
        game.Click("BreedWindow/Buy");
        // The breeding plays on through all three pictures, which fall 1.5, 9.5 and 16 seconds
        // after the purchase.
        studio.TakeAfter(game, 1.5f, "fade");
        studio.TakeAfter(game, 8f, "love");
        studio.TakeAfter(game, 6.5f, "born");
    }

    [Shot]
    private static void FamilyDen(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Home, () => Raise(7));
        studio.TakeAfter(game, 7f);
        game.Do(() =>
        {
            List<CubController> cubs = Stage.FindAll<CubController>();
            Action<CubController>[] pastimes =
            [
                cub => cub.Sleep(),
                cub => cub.Rest(),
                cub => cub.Jump(),
                cub => cub.Roar(),
            ];
            // The cubs are posed by hand in rows of four. Place 5 gives column 1 and row 1 by
            // integer division, so it stands at (1.9, 100, -10.2).
            foreach ((int place, CubController cub) in cubs.Index())
            {
                // Routines and walking end before the cub is placed, or its own behaviour could
                // carry it off the spot or break the pastime.
                cub.StopAllRoutines();
                cub.StopWalkOrRun();
                cub.Owner.Position = new Vector3(1f + place % 4 * 0.9f, 100f, -12f + place / 4 * 1.8f);
                // The remainder wraps round the four pastimes, so with seven cubs places 4, 5 and
                // 6 sleep, rest and jump again.
                pastimes[place % pastimes.Length](cub);
            }
        });
        studio.TakeAfter(game, 3f, "pastimes");
        game.OpenFamilyBar();
        studio.Take(game, "list");
        game.OpenCubDetails();
        game.Click("CubDetails/Health/Act");
        studio.Take(game, "details");
    }

    [Shot]
    private static void FamilyCloseUp(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Home, () => Raise(3));
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.OpenCubDetails();
        game.Click("CubDetails/Hunger/Act");
        studio.TakeAfter(game, 3.4f, "waiting");
        game.MoveMouse(game.Reach("Serving/Ham"));
        game.Hold(MouseButton.Left);
        // The ham is held away from the cub, at 1.3 times the middle, which is 65% of the way
        // across the screen. The button stays down, so the cub can only beg.
        game.MoveMouse(middle * new Vector2(1.3f, 1f));
        studio.TakeAfter(game, 0.7f, "begging");
        // The ham has to be back in the middle before the button is released, for that is where it
        // is dropped and eaten.
        game.MoveMouse(middle);
        game.Release(MouseButton.Left);
        studio.TakeAfter(game, 1.2f, "chewing");

        game.Tap(Key.Escape);
        game.Wait(0.4f);
        game.Click("CubDetails/Joy/Act");
        game.Wait(2.6f);
        game.MoveMouse(middle);
        // The button is held through both pictures, which come 2.2 and 3.4 seconds into the
        // stroking.
        game.Hold(MouseButton.Left);
        studio.TakeAfter(game, 2.2f, "stroking");
        studio.TakeAfter(game, 1.2f, "happy");
    }

    [Shot]
    private static void FamilyCarrying(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Home, () => Raise(1));
        // The drag further down turns the camera, which needs the free one.
        game.Do(() => RpgData.IsCameraFixed = false);
        // The position read below is only of use once the cub has no goal left; a walking cub
        // would be gone when the player arrives.
        game.WaitUntil(() => CubesCreator.Instance!.GetCub(0)!.Get<CubController>().Goal is null);
        game.Wait(0.5f);
        Vector3 cub = game.Ask(() => CubesCreator.Instance!.GetCub(0)!.Position);
        // The player stands 1.2 units from the cub along z and is turned round to face it, within
        // reach for the key that picks it up.
        game.Teleport(cub.X, cub.Z + 1.2f, heading: 180f);
        game.Tap(Key.G);
        game.Wait(1.5f);
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.Drag(middle - new Vector2(220f, 0f), middle + new Vector2(220f, -40f));
        game.Wheel(3f);
        studio.TakeAfter(game, 1f);
    }

    [Shot]
    private static void FamilyOuting(Studio studio)
    {
        // Old enough to swim with them, which the lake's walls learn when the savannah opens.
        using GameDriver game = Play(
            studio,
            SceneNames.Game,
            () =>
            {
                Raise(7);
                // The level is written straight to storage under the player's own key, because no
                // player object exists yet while the preparation runs.
                LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5);
                RpgData.IsCameraFixed = false;
            }
        );
        game.Teleport(4f, -66f, heading: 270f);
        studio.TakeAfter(game, 3f);
        game.Hold(Key.W);
        game.Hold(Key.LeftShift);
        // The picture is taken with both keys still down, so the family is caught in full run.
        studio.TakeAfter(game, 7f, "running");
        game.Release(Key.W);
        game.Release(Key.LeftShift);

        // The player comes to a halt first, so that the prey appears ahead of a standing animal.
        game.Wait(1.5f);
        game.SpawnAhead("Wildebeest", 2.6f, turn: 90f);
        // From the side, where the player's own body does not hide its prey.
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.Drag(middle - new Vector2(80f, 0f), middle + new Vector2(80f, -10f));
        game.Tap(Key.F);
        studio.TakeAfter(game, 2.4f, "fighting");

        game.Teleport(78f, 48f);
        game.Wait(2f);
        // Out in the water, with the family swimming after the player.
        game.Hold(Key.W, 6f);
        studio.Take(game, "swimming");
    }

    /// <summary>
    /// Call it from a preparation, so that the cubs are in the data before the scene opens. It
    /// takes at most seven cubs, one for each name; more would run past the end of the array.
    /// </summary>
    private static void Raise(int cubs)
    {
        string[] names = ["Mango", "Pebble", "Tuft", "Honey", "Biscuit", "Fig", "Marigold"];
        (RpgData.FindMate, RpgData.MeatCount, RpgData.CoinsAmount) = (true, 5, 1240);
        for (int i = 0; i < cubs; i++)
        {
            // Boys and girls alternate, starting with a boy. Progress climbs from 0.2 by 0.1 and
            // health falls from 1 by 0.12, so cub 6 has 0.8 and 0.28; cub 2 is the exception, with
            // full progress.
            CubData cub = CubSystem.AddCub(names[i], isBoy: i % 2 == 0);
            SkinManager.SetLastSkinById($"{cub.id}", $"skin_{i + 1}");
            (cub.progress, cub.healthLevel) = (i == 2 ? 1f : 0.2f + i * 0.1f, 1f - i * 0.12f);
        }
        RpgData.TotalCubsRised = cubs;
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it. The preparation runs as part of the
    /// start, ahead of the wait for the player.
    /// </summary>
    private static GameDriver Play(Studio studio, string scene, Action prepare)
    {
        GameDriver game = studio.Start(GameOptions.In(scene, prepare));
        game.WaitForPlayer();
        game.Wait(1f);
        return game;
    }
}
