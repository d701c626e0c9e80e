/*
 * Makes the rows of the scene list and answers their buttons. AddStaticRows and UpdateBundleList
 * spawn rows through MakeRow, fill in what a row reads when it starts, and bind its clicks. Pack
 * rows are kept in _bundleViews apart from the static ones, so a rebuild replaces them alone. Buy,
 * Download and PlayBundle weigh the player's level and season pass before they act, and ShowIcon
 * gives a late picture to a row that already stands.
 */
namespace GameNGUI.Scripts;

public sealed partial class BundleListViewNGUIController
{
    /// <summary>Builds the pack rows again from the current list and game data.</summary>
    public void UpdateBundleList()
    {
        // The rows are destroyed before the list forgets them, or the old ones would stay in the
        // window beside the new.
        _bundleViews.ForEach(view => view.Owner.Destroy());
        _bundleViews.Clear();
        foreach (BundleItem item in AppModel.AssetBundleManager.Bundles)
        {
            // The pack that the player is in now is not offered.
            if (item.name == LoadingSceneController.CurrentSceneName)
                continue;
            // Name and price come from this record, so a pack that the game data does not know
            // gets no row.
            if (AppModel.GameState.GetDlc(item.name) is not { } record)
                continue;

            BundleNGUIView view = MakeRow(item.name);
            view.desc = Utils.GetLocalizedValue(record.LocalizedNames);
            view.price = record.Price;
            view.iconTexture = Utils.LoadPNG(BundleUtils.GetBundleIconPath(item.name));
            string name = item.name;
            Bind(view.buyButton, () => Buy(view));
            Bind(view.downloadButton, () => Download(name));
            Bind(view.playButton, () => PlayBundle(view));
            _bundleViews.Add(view);
        }
    }

    private void AddStaticRows()
    {
        foreach (StaticSceneEntry entry in staticScenes)
        {
            string scene = CoreConfig.GetFullSceneName(entry.location);
            // The current scene is left out too, unless it is being played as a multiplayer scene;
            // its row then stays and can load it again.
            if (scene == LoadingSceneController.CurrentSceneName && !LoadingSceneController.IsMultiplayerScene)
                continue;

            BundleNGUIView view = MakeRow(scene);
            (view.isStatic, view.desc, view.iconTexture) = (true, Localisation.Get(entry.name), entry.picture);
            Bind(view.playButton, () => PlayScene(scene));
            _sceneViews.Add(view);
        }
    }

    /// <summary>
    /// The caller must fill the row at once, because its OnStart reads the name shown, the price
    /// and the icon.
    /// </summary>
    private BundleNGUIView MakeRow(string name)
    {
        SceneObject row = viewPrefab.Spawn(listContent);
        row.Name = name;
        BundleNGUIView view = row.Get<BundleNGUIView>();
        view.bundleName = name;
        return view;
    }

    private static void Bind(SceneObject button, Action action) => button.Get<Button>().Clicked.Add(action);

    /// <summary>
    /// Everything is checked again at the click, since level, coins or pass may have changed after
    /// the button was drawn. A pass holder pays nothing and the row only refreshes. At a price of
    /// 500, 500 coins are enough, while 499 open the out-of-money window.
    /// </summary>
    private void Buy(BundleNGUIView view)
    {
        if (RpgData.PurchasedSeasonPass)
            view.ShowActiveButton();
        else if (RpgData.CurrentPlayerLevel < MinDlcLevel)
            ShowLevelRestrictionWindow();
        else if (RpgData.CoinsAmount >= view.price)
        {
            RpgData.ReduceCoins(view.price);
            BundleUtils.PurchaseBundle(view.bundleName);
            view.ShowActiveButton();
        }
        else
            OutOfMoneyNGUIController.I?.Open();
    }

    private void Download(string name)
    {
        if (IsBelowDlcLevel)
            ShowLevelRestrictionWindow();
        else
            LoadSceneNGUI.Instance?.OpenWindowForbundle(name);
    }

    private void PlayBundle(BundleNGUIView view)
    {
        if (IsBelowDlcLevel)
            ShowLevelRestrictionWindow();
        else if (BundleUtils.BundleExistsAndValid(view.bundleName))
        {
            MultiplayerController.DisconnectedIntentionally = true;
            LoadingSceneController.LoadBundle(view.bundleName);
        }
        else
            view.ShowActiveButton();
    }

    private static void PlayScene(string scene)
    {
        MultiplayerController.DisconnectedIntentionally = true;
        LoadingSceneController.LoadScene(scene);
    }

    private void ShowIcon(string name)
    {
        // An icon can arrive for a pack without a row, such as the one being played, which
        // UpdateBundleList skips.
        if (_bundleViews.Find(view => view.bundleName == name) is not { } view)
        {
            Log.Info("View for [" + name + "] not found");
            return;
        }
        // When the file is missing or does not load, the row keeps the picture it had.
        string path = BundleUtils.GetBundleIconPath(name);
        if (!File.Exists(path))
            Log.Info("File [" + path + "] doesn't exist");
        else if (Utils.LoadPNG(path) is { } texture)
            view.SetIcon(texture);
        else
            Log.Info("Sprite is null");
    }
}
