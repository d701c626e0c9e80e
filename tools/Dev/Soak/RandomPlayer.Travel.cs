namespace Sarvoki.Dev;

public sealed partial class RandomPlayer
{
    private const string Online = "online";
    private const float LongestLoading = 40f;

    /// <summary>Goes to the savannah, the den, the start menu, a room or a downloadable place, as the menus would.</summary>
    private void Travel()
    {
        if (!IsFree())
            return;
        string[] places = [.. PackFolders.All.Select(pack => pack.Name)];
        string destination = Any([SceneNames.Home, SceneNames.Game, SceneNames.Start, Online, .. places]);
        if (destination == Online)
            GoOnline();
        else if (places.Contains(destination))
            GoToPlace(destination);
        else
            GoTo(destination);
    }

    private bool GoTo(string scene)
    {
        _game.Do(() => LoadingSceneController.LoadScene(scene));
        return WaitForScene(scene);
    }

    // A room is entered from the start menu, and only when the server is there to have one.
    private void GoOnline()
    {
        if (GoTo(SceneNames.Start) && ClickIfFree("Modes/Online"))
            ClickIfFree("MoonPaw");
    }

    // A place that is not on the disk yet opens its download window, as its row in the list of places does.
    private void GoToPlace(string place)
    {
        if (_game.Ask(() => BundleUtils.BundleExistsAndValid(place)))
            _game.Do(() => LoadingSceneController.LoadBundle(place));
        else
            _game.Do(() => LoadSceneNGUI.Instance?.OpenWindowForbundle(place));
    }

    /// <summary>Whether the scene came within a loading's time; one that never does is a dead end.</summary>
    private bool WaitForScene(string scene)
    {
        for (int frames = (int)(LongestLoading * _game.Options.FramesPerSecond); frames > 0; frames--)
        {
            if (_game.SceneName == scene)
                return true;
            _game.Step();
        }
        Report($"The loading of {scene} never ended: still in {_game.SceneName}");
        return false;
    }
}
