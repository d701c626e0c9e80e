using System.Reflection;
using System.Runtime.CompilerServices;
using Assets.Scripts;
using Assets.Scripts.Storage;
using Sarvoki.Desktop;
using Vantoro;

namespace Sarvoki.Driver;

/// <summary>
/// Plays the real game on a hand-set clock, with its own statics and data folder. Any error that the game logs fails
/// the call that caused it, unless <see cref="RecordedLog.AllowError"/> announced it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    // Keeps the games of a party from rolling the same dice, and so from having the same player id.
    private const int SeedsPerSeat = 1000;

    private readonly TemporaryFolder _dataFolder = new();
    private readonly Party _party;
    private readonly int _seat;
    private GameContext _context = null!;
    private int _starts;

    private GameDriver(GameOptions options)
    {
        Options = options;
        _party = options.Alongside?._party ?? new Party();
        _seat = _party.Admit(this);
        foreach (string fragment in options.AllowedErrors)
            Log.AllowError(fragment);
        if (options.Server == TestServer.Unreachable)
            Log.AllowError(TestServer.Unreachable);
        WatchForFailures();
    }

    public GameOptions Options { get; }
    public Runtime Runtime { get; private set; } = null!;
    public ManualClock Clock { get; } = new();
    public RecordedLog Log { get; } = new();
    public TimeSpan TimePlayed => TimeSpan.FromSeconds(_party.Seconds);
    public string DataFolder => _dataFolder.Path;
    public string SceneName => Ask(() => Stage.ActiveScene.Name);

    public static GameDriver Start(GameOptions? options = null)
    {
        var game = new GameDriver(options ?? new GameOptions());
        game.Boot(game.Options.Prepare);
        return game;
    }

    /// <summary>Starts a game and runs a whole script inside it, where the game's types can be used freely.</summary>
    public static void Play(GameOptions options, Action<GameDriver> script)
    {
        using GameDriver game = Start(options);
        game.Inside(script, game);
    }

    /// <summary>
    /// Runs code inside this game, between two frames. The game's static classes must be touched only from such a
    /// lambda. It may drive the game on, but not restart it.
    /// </summary>
    public void Do(Action action) => Inside(action);

    /// <summary>Like <see cref="Do"/>. The answer must be an enum or of a type that is not the game's own.</summary>
    public T Ask<T>(Func<T> question) => (T)Inside(question)!;

    public void Step(int frames = 1) => RunFrames(frames, draw: null);

    /// <summary>Plays on for a span of the game's own, unscaled time.</summary>
    public void Wait(float seconds)
    {
        Note(FormattableString.Invariant($"wait {seconds} s"));
        Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond));
    }

    /// <summary>Plays on until the condition, which runs inside the game, holds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Note("wait for " + what);
        for (int framesLeft = (int)(seconds * Options.FramesPerSecond); !Ask(condition); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new DriverException($"Waited {seconds} s in {SceneName} for {what}");
            Step();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/>, for what takes the machine's time: a server's answer, a file.</summary>
    public void WaitForOutside(
        Func<bool> condition,
        float realSeconds = 60f,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Note("wait in real time for " + what);
        long deadline = Environment.TickCount64 + (long)(realSeconds * 1000f);
        while (!Ask(condition))
        {
            if (Environment.TickCount64 > deadline)
                throw new DriverException($"Waited {realSeconds} real seconds in {SceneName} for {what}");
            Step();
            Thread.Sleep(5);
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Stage.ActiveScene.Name == name, what: $"the scene {name}");

    /// <summary>Quits as a player would, lets the time pass, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, Action? meanwhile = null)
    {
        Note($"restart after {away}");
        Quit();
        meanwhile?.Invoke();
        Clock.Advance(away);
        Boot(prepare: null);
    }

    /// <summary>Like <see cref="Restart"/>, but the game gets no chance to save: only its finished frames count.</summary>
    public void Crash(TimeSpan away = default)
    {
        Note($"crash, and start again after {away}");
        Runtime.Abandon();
        Runtime.Dispose();
        Clock.Advance(away);
        Boot(prepare: null);
    }

    public void Dispose()
    {
        if (!_party.Games.Remove(this))
            return;
        Quit();
        _dataFolder.Dispose();
        TellStepsOfFailure();
        Log.FailOnUnexpectedErrors();
    }

    private void RunFrames(int frames, Action? draw)
    {
        for (int i = 0; i < frames; i++)
        {
            _party.Seconds += 1.0 / Options.FramesPerSecond;
            foreach (GameDriver game in _party.Games)
                game.RunFrame(Options.FramesPerSecond, game == this ? draw : null);
        }
    }

    private void RunFrame(int framesPerSecond, Action? draw)
    {
        using Runtime.Scope scope = Runtime.Enter();
        Clock.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
        Runtime.RunFrame(1f / framesPerSecond, draw);
        Log.FailOnUnexpectedErrors();
    }

    private void Boot(Action? prepare)
    {
        _context = new GameContext();
        Assembly?[] assemblies = [Assembly.Load(GameHost.GameAssemblyName), Options.ExtraComponents];
        Host host = GameHost.Create(
            new GameSetup
            {
                DataFolder = DataFolder,
                Log = Log,
                GameAssemblies = [.. assemblies.OfType<Assembly>().Select(_context.Twin)],
                Clock = Clock,
                Seed = HashOf(Options.Seed + _seat * SeedsPerSeat, _starts++),
                Browser = page => OpenedAddresses.Add(page.AbsoluteUri),
                Addresses = new Addresses(Options.Server ?? TestServer.Shared.Address),
                IsDriven = true,
            }
        );
        host.Services.Set(host.Services.Get<Device>() with { Language = Options.Language });
        host.Services.Set(_party.Settings);
        Options.Services?.Invoke(host.Services);
        Runtime = new Runtime(host)
        {
            ScreenSize = new Vector2(Options.Window.Width, Options.Window.Height),
            QualityLevel = Options.Quality,
        };
        if (_starts == 1 && Options.IsTutorialEnded)
            Do(SettleIn);
        if (prepare is not null)
            Do(prepare);
        if (Options.FirstScene is not (null or GameHost.FirstScene))
            Do(LoadingSceneController.SkipOpening);
        if (Options.FirstScene is { } scene)
            Do(() => Stage.Load(scene));
        Step();
    }

    // Past the tutorial, and past today's reward, which would otherwise add coins in the middle of a journey.
    private static void SettleIn()
    {
        Preferences.SetInt(RpgData.TutorialEndedKey, 1);
        LocalStorage.SetLong(DailyRewardManager.LastClaimKey, TimelineUtils.CurrentTimeMilis);
        // The elder's introductions of the den are over too.
        Preferences.SetInt(DenCutScenes.FirstTimeKey, 0);
        Preferences.SetInt(DenCutScenes.FirstTimeMateKey, 0);
    }

    private static int HashOf(int seed, int start) => unchecked(seed * 7919 + start);

    private void Quit()
    {
        using (Runtime.Enter())
            Runtime.Quit();
        CloseView();
        Runtime.Dispose();
    }

    private object? Inside(Delegate lambda, params object?[] arguments)
    {
        using Runtime.Scope scope = Runtime.Enter();
        object? result = _context.Invoke(lambda, arguments);
        Log.FailOnUnexpectedErrors();
        return result;
    }
}
