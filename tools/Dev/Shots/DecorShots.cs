namespace Sarvoki.Dev;

/// <summary>The den's decor: bare and fully built, and the window that sells it.</summary>
internal static class DecorShots
{
    private const float OverviewPitch = 24f;

    /// <summary>Over the way in, 22 above the ground of the den.</summary>
    private static readonly Vector3 OverviewEye = new(0f, 122f, -34f);

    [Shot]
    private static void DenDecor(Studio studio)
    {
        using GameDriver game = studio.Start(
            GameOptions.In(SceneNames.Home, () => (RpgData.FindMate, RpgData.CoinsAmount) = (true, 20_000))
        );
        game.WaitForPlayer();
        game.Wait(2f);
        TakeOverview(studio, game, "bare");

        game.WalkUpToDecor("Cave");
        studio.Take(game, "prompt");
        game.Tap(Key.B);
        studio.TakeAfter(game, 0.5f, "window");
        game.Click("Preview");
        studio.TakeAfter(game, 0.5f, "preview");
        game.Click("PreviewBar/Back");
        game.Wait(0.3f);
        game.Click("Buy");
        game.Tap(Key.Escape);
        studio.TakeAfter(game, 1f, "building");

        game.Do(() =>
        {
            foreach (ElementToBuy element in BuyableObjectsController.Instance!.ElementsToBuy)
                RpgData.BuildHomeElement(element.buaybleObjName, 0);
        });
        game.Restart(TimeSpan.FromMinutes(1));
        game.WaitForPlayer();
        game.Wait(3f);
        TakeOverview(studio, game, "built");
        foreach (string name in new[] { "Cave", "WaterfallBig", "Temple", "Chickens" })
        {
            game.WalkUpToDecor(name);
            if (name == "WaterfallBig")
                FaceFromTheWayIn(game, name, WaterfallViewDistance);
            studio.TakeAfter(game, 1.5f, $"built-{name}");
            UseFreeCamera(game, false);
        }
    }

    /// <summary>The waterfall's offer stands under its cliff, too close for the falls to show: the cat looks up at
    /// them from the way in instead.</summary>
    private const float WaterfallViewDistance = 15f;

    private static void FaceFromTheWayIn(GameDriver game, string name, float distance)
    {
        Vector3 element = game.Ask(() => Stage.FindByName("Decor")!.FindChild(name)!.Position);
        Vector3 towardsWayIn = (OverviewEye - element).Flat().Unit();
        Vector3 spot = element + towardsWayIn * distance;
        game.Teleport(spot.X, spot.Z, heading: (-towardsWayIn).Yaw());
        // The camera comes down and looks up, for the falls are taller than the picture is from up there.
        UseFreeCamera(game, true);
        Vector2 middle = game.Runtime.ScreenSize / 2f;
        game.Drag(middle + new Vector2(0f, 60f), middle - new Vector2(0f, 60f));
    }

    private static void UseFreeCamera(GameDriver game, bool isFree)
    {
        game.Do(() => GeneralActions.Instance!.SetCameraModeFixed(!isFree));
        game.Wait(0.3f);
    }

    private static void TakeOverview(Studio studio, GameDriver game, string name)
    {
        SceneObject? camera = null;
        game.Do(() =>
        {
            GameController.Instance!.PlayerCamera!.Owner.SetActive(false);
            camera = new SceneObject("Overview");
            camera.Add<Camera>(view => view.FieldOfView = 55f);
            camera.Position = OverviewEye;
            camera.EulerAngles = new Vector3(OverviewPitch, 0f, 0f);
        });
        studio.TakeAfter(game, 0.2f, name);
        game.Do(() =>
        {
            camera!.Destroy();
            GameController.Instance!.PlayerCamera!.Owner.SetActive(true);
        });
    }
}
