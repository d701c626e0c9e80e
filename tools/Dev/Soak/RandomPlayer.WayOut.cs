namespace Sarvoki.Dev;

public sealed partial class RandomPlayer
{
    private const int MostTries = 120;
    private const float LeastWalk = 0.5f;

    /// <summary>Backs out of whatever is open, as a lost player would, until the animal walks again.</summary>
    private void CheckForAWayOut()
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            if (IsFree() && (Walks(Key.W) || Walks(Key.S)))
                return;
            if (_game.Runtime.IsQuitRequested)
                _game.Restart();

            // Free but still, the animal may face a wall, or the keys may go to a text field.
            if (IsFree() && _random.Next(2) == 0)
                _game.Hold(Key.D, 0.6f);
            else if (!ClickIfFree("Modes/Play"))
                BackOut();
            _game.Wait(0.7f);
        }
        Vector3? place = _game.Ask(() => RpgPlayerController.Instance?.Owner.Position);
        Report($"Stuck at {place} with: {_game.ScreenText().ReplaceLineEndings(" | ")}");
        _game.Restart();
    }

    // Escape closes most windows and opens the pause menu; a click now and then answers the rest, and picks from
    // that menu.
    private void BackOut()
    {
        if (_random.Next(3) == 0)
            ClickSomething();
        else
            _game.Tap(Key.Escape);
    }

    /// <summary>Clicks the widget whose path ends so, if it shows and nothing covers it.</summary>
    private bool ClickIfFree(string pathEnd)
    {
        if (
            _game.Clickables().FirstOrDefault(widget => widget.Path.EndsWith(pathEnd, StringComparison.Ordinal))
            is not { Path: not null } found
        )
            return false;
        _game.ClickAt(found.Pixel);
        return true;
    }

    private bool IsFree() =>
        _game.IsShowing("Controls/Joystick")
        && _game.Ask(() =>
            RpgPlayerController.Instance?.LS.isDead() == false
            && Time.Scale == 1f
            && !AbstractNGUIController.IsFullWindowShowing
        );

    private bool Walks(Key key)
    {
        Vector3? before = Place();
        _game.Hold(key, 1.5f);
        return before is { } from && Place() is { } to && Vector3.Distance(from, to) > LeastWalk;

        Vector3? Place() => _game.Ask(() => RpgPlayerController.Instance?.Owner.Position);
    }
}
