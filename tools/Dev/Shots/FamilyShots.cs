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
        game.Wait(0.5f);
        studio.Take(game, "first");
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        game.Teleport(21f, -79f, heading: 160f);
        game.Wait(2f);
        studio.Take(game, "waiting");
        game.SteerTo(25f, -85f, within: 2.4f);
        game.Wait(0.3f);
        studio.Take(game, "found");

        game.Do(() => MakeLoveController.Instance!.ShowLove(true));
        game.Do(() => GeneralActions.Instance!.PreviewLove(true));
        game.Wait(6f);
        studio.Take(game, "love");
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
        game.Click("BreedWindow/Buy");
        game.Wait(0.4f);
        studio.Take(game, "window");
        game.TypeInto("CubName", "Mango");
        game.Click("BreedWindow/Buy");
        game.Wait(1.5f);
        studio.Take(game, "fade");
        game.Wait(8f);
        studio.Take(game, "love");
        game.Wait(6.5f);
        studio.Take(game, "born");
    }

    [Shot]
    private static void FamilyDen(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Home, () => Raise(7));
        game.Wait(7f);
        studio.Take(game);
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
            foreach ((int place, CubController cub) in cubs.Index())
            {
                cub.StopAllRoutines();
                cub.StopWalkOrRun();
                cub.Owner.Position = new Vector3(1f + place % 4 * 0.9f, 100f, -12f + place / 4 * 1.8f);
                pastimes[place % pastimes.Length](cub);
            }
        });
        game.Wait(3f);
        studio.Take(game, "pastimes");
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
        game.Wait(3.4f);
        studio.Take(game, "waiting");
        game.MoveMouse(game.Reach("Serving/Ham"));
        game.Hold(MouseButton.Left);
        game.MoveMouse(middle * new Vector2(1.3f, 1f));
        game.Wait(0.7f);
        studio.Take(game, "begging");
        game.MoveMouse(middle);
        game.Release(MouseButton.Left);
        game.Wait(1.2f);
        studio.Take(game, "chewing");

        game.Tap(Key.Escape);
        game.Wait(0.4f);
        game.Click("CubDetails/Joy/Act");
        game.Wait(2.6f);
        game.MoveMouse(middle);
        game.Hold(MouseButton.Left);
        game.Wait(2.2f);
        studio.Take(game, "stroking");
        game.Wait(1.2f);
        studio.Take(game, "happy");
    }

    [Shot]
    private static void FamilyCarrying(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Home, () => Raise(1));
        game.Do(() => RpgData.IsCameraFixed = false);
        game.WaitUntil(() => CubesCreator.Instance!.GetCub(0)!.Get<CubController>().Goal is null);
        game.Wait(0.5f);
        Vector3 cub = game.Ask(() => CubesCreator.Instance!.GetCub(0)!.Position);
        game.Teleport(cub.X, cub.Z + 1.2f, heading: 180f);
        game.Tap(Key.G);
        game.Wait(1.5f);
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.Drag(middle - new Vector2(220f, 0f), middle + new Vector2(220f, -40f));
        game.Wheel(3f);
        game.Wait(1f);
        studio.Take(game);
    }

    [Shot]
    private static void FamilyOuting(Studio studio)
    {
        using GameDriver game = Play(studio, SceneNames.Game, () => Raise(7));
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.CurrentLevel = 5);
        game.Teleport(4f, -66f, heading: 270f);
        game.Wait(3f);
        studio.Take(game);
        game.Hold(Key.W);
        game.Hold(Key.LeftShift);
        game.Wait(7f);
        studio.Take(game, "running");
        game.Release(Key.W);
        game.Release(Key.LeftShift);

        game.Wait(1.5f);
        game.SpawnAhead("Wildebeest", 2.6f, turn: 90f);
        game.Tap(Key.F);
        game.Wait(2.4f);
        studio.Take(game, "fighting");

        game.Teleport(78f, 48f);
        game.Wait(2f);
        game.Hold(Key.W, 14f);
        studio.Take(game, "swimming");
    }

    private static void Raise(int cubs)
    {
        string[] names = ["Mango", "Pebble", "Tuft", "Honey", "Biscuit", "Fig", "Marigold"];
        (RpgData.FindMate, RpgData.MeatCount, RpgData.CoinsAmount) = (true, 5, 1240);
        for (int i = 0; i < cubs; i++)
        {
            CubData cub = CubSystem.AddCub(names[i], isBoy: i % 2 == 0);
            SkinManager.SetLastSkinById($"{cub.id}", $"skin_{i + 1}");
            (cub.progress, cub.healthLevel) = (i == 2 ? 1f : 0.2f + i * 0.1f, 1f - i * 0.12f);
        }
        RpgData.TotalCubsRised = cubs;
    }

    private static GameDriver Play(Studio studio, string scene, Action prepare)
    {
        GameDriver game = studio.Start(GameOptions.In(scene, prepare));
        game.WaitForPlayer();
        game.Wait(1f);
        return game;
    }
}
