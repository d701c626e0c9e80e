namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// Starts a game and takes it from the start menu into a room: that of <see cref="GameOptions.Alongside"/>, if that
    /// game is in one.
    /// </summary>
    public static GameDriver StartOnline(GameOptions? options = null)
    {
        GameDriver game = Start(
            (options ?? new GameOptions()) with
            {
                FirstScene = SceneNames.Start,
                IsTutorialEnded = true,
            }
        );
        game.GoOnline();
        return game;
    }

    /// <summary>From the start menu into a room, by way of the first clan if the player has none.</summary>
    public void GoOnline()
    {
        Click("Online");
        if (IsShowing("MoonPaw"))
            Click("MoonPaw");
        WaitForRoom();
    }

    /// <summary>Waits until the online scene is set up and has the objects that were in the room before.</summary>
    public void WaitForRoom()
    {
        WaitForScene(SceneNames.Game);
        WaitUntil(() => Rooms.IsInRoom && !Rooms.IsPaused);
        Step(2);
    }

    /// <summary>Puts the player's animal beside this game's copy of a shared object, facing it.</summary>
    /// <param name="bearing">The compass direction from the object to the player.</param>
    public void TeleportToView(int viewId, float distance, float bearing = 0f)
    {
        Vector3 place =
            Ask(() => Rooms.FindView(viewId)!.Owner.Position)
            + Rotations.Around(Vectors.Up, bearing).Rotate(Vectors.Forward) * distance;
        Teleport(place.X, place.Z, bearing + 180f);
    }

    /// <summary>Ends the connection to the room server behind the game's back.</summary>
    public void CutConnection() => Do(Rooms.Disconnect);
}
