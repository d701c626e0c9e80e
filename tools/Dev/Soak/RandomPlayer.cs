namespace Sarvoki.Dev;

/// <summary>Does whatever a player could, in no sensible order, and now and then makes sure that it can still play.</summary>
public sealed partial class RandomPlayer
{
    private const int Remembered = 12;
    private const int MostMinutesAway = 12 * 60;

    private static readonly TimeSpan CheckPeriod = TimeSpan.FromMinutes(2);
    private static readonly Key[] SteeringKeys = [Key.W, Key.W, Key.W, Key.A, Key.D, Key.S, Key.E];
    private static readonly Key[] ActionKeys =
    [
        Key.Space,
        Key.LeftShift,
        Key.F,
        Key.Q,
        Key.E,
        Key.G,
        Key.C,
        Key.Escape,
        Key.Enter,
    ];
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1920, 1080),
        (800, 600),
        (2560, 1080),
        (640, 900),
    ];

    // Errors that the game logs by its rules where fair play leads: a way back into a room that has closed meanwhile
    // fails, and the game goes on to another room.
    private static readonly string[] AnsweredErrors = ["Failed to join room. Trying again"];
    private static readonly int[] ClockJumpHours = [-25, -6, -2, 1, 4, 11, 24];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly (int Weight, Action Act)[] _habits;
    private readonly Queue<string> _lastActs = new();
    private readonly Dictionary<string, string> _faults = [];
    private int _errorsSeen;

    private RandomPlayer(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _habits =
        [
            (400, ClickSomething),
            (150, TapAKey),
            (120, Steer),
            (60, Hunt),
            (50, Drag),
            (30, Idle),
            (20, TypeSomething),
            (20, GoElsewhere),
            (8, Minimise),
            (8, Resize),
            (8, ComeIntoMoney),
            (5, Travel),
            (5, JumpTheClock),
            (1, StartAgain),
        ];
    }

    private Vector2 AnyPixel => new Vector2(_random.NextSingle(), _random.NextSingle()) * _game.Runtime.ScreenSize;

    /// <summary>Answers with each error, negative balance and dead end that was met, and what led to it.</summary>
    public static IReadOnlyList<string> Play(TimeSpan gameTime, int seed)
    {
        using GameDriver game = GameDriver.Start(
            new GameOptions
            {
                IsTutorialEnded = true,
                Seed = seed,
                AllowedErrors = [""],
            }
        );
        var player = new RandomPlayer(game, seed);
        for (TimeSpan nextCheck = CheckPeriod; game.TimePlayed < gameTime; )
        {
            player.Act();
            if (game.TimePlayed < nextCheck)
                continue;
            player.CheckForAWayOut();
            nextCheck = game.TimePlayed + CheckPeriod;
        }
        return [.. player._faults.Values];
    }

    private void Act()
    {
        int draw = _random.Next(_habits.Sum(habit => habit.Weight));
        Action act = _habits.First(habit => (draw -= habit.Weight) < 0).Act;
        Remember(act.Method.Name);
        act();
        _game.Wait(_random.NextSingle() * 0.4f);

        foreach (string balance in _game.Ask(FindBadBalances))
            Report(balance);
        foreach (string error in _game.Log.Errors.Skip(_errorsSeen).ToArray())
        {
            _errorsSeen++;
            if (!AnsweredErrors.Any(error.Contains))
                Report(error);
        }
        if (_game.Runtime.IsQuitRequested)
            _game.Restart();
    }

    private void Remember(string act)
    {
        _lastActs.Enqueue(act);
        if (_lastActs.Count > Remembered)
            _lastActs.Dequeue();
    }

    private void Report(string fault) =>
        _faults.TryAdd(
            fault,
            $"{fault}\n  at {_game.TimePlayed:hh\\:mm\\:ss} in {_game.SceneName}, after {string.Join(", ", _lastActs)}"
        );

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void ClickSomething()
    {
        if (_game.Clickables() is not [_, ..] clickables)
            return;
        (string path, Vector2 pixel) = Any(clickables);
        Remember(string.Join('/', path.Split('/').TakeLast(2)));
        _game.ClickAt(pixel);
    }

    private void TapAKey() => _game.Tap(Any(ActionKeys));

    private void Steer() => _game.Hold(Any(SteeringKeys), _random.NextSingle() * 3f);

    private void Drag() => _game.Drag(AnyPixel, AnyPixel);

    private void Idle() => _game.Wait(_random.Next(8));

    private void TypeSomething() => _game.Type(Any(["Zuri", "Барсик", " ", "[ff0000]a;b+c:{0}"]));

    private void Hunt()
    {
        var hunter = new Hunter(_game);
        for (int frames = _random.Next(300); frames > 0; frames--)
        {
            hunter.Steer();
            _game.Step();
        }
        hunter.Rest();
    }

    // In place of the long walks to the far corners.
    private void GoElsewhere()
    {
        List<Vector3> sights = _game.Ask(() =>
            Stage.FindAll<MapNGUIMarker>(includeInactive: true).ConvertAll(marker => marker.Owner.Position)
        );
        if (sights.Count == 0 || !IsFree())
            return;
        Vector3 sight = Any(sights);
        _game.Teleport(sight.X, sight.Z);
    }

    // A game in the background misses whatever time passes meanwhile, from a glance at another window to a night.
    private void Minimise()
    {
        _game.Minimise();
        _game.Clock.Advance(TimeSpan.FromMinutes(_random.Next(MostMinutesAway)));
        _game.Restore();
    }

    private void Resize()
    {
        (int width, int height) = Any(WindowSizes);
        _game.Resize(width, height);
    }

    // In place of the hours that it takes to afford the shop's goods and to unlock the skills.
    private void ComeIntoMoney() =>
        _game.Do(() =>
        {
            RpgData.AddCoins(2500);
            RpgData.AddMeat(3);
            RpgPlayerController.Instance?.RPGSYS.IncXp(150);
        });

    // As when the player sets the device's clock, or it sets itself right: hours or a day, either way.
    private void JumpTheClock() => _game.Clock.Advance(TimeSpan.FromHours(Any(ClockJumpHours) + _random.NextDouble()));

    private void StartAgain()
    {
        if (_random.Next(2) == 0)
            _game.Crash();
        else
            _game.Restart(TimeSpan.FromHours(_random.Next(30)));
    }
}
