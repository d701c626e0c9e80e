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

            if (IsFree())
                _game.Hold(Key.D, 0.6f);
            else if (
                _game.Clickables().FirstOrDefault(button => button.Path.EndsWith("Modes/Play")) is
                { Path: not null } play
            )
                _game.ClickAt(play.Pixel);
            else if (tries % 3 == 2)
                ClickSomething();
            else
                _game.Tap(Key.Escape);
            _game.Wait(0.7f);
        }
        Vector3? place = _game.Ask(() => RpgPlayerController.Instance?.Owner.Position);
        Report($"Stuck at {place} with: {_game.ScreenText().ReplaceLineEndings(" | ")}");
        _game.Restart();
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
