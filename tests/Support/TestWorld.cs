using Sarvoki.Desktop;

namespace Sarvoki.Tests;

/// <summary>
/// The engine without the game, entered on the test's own thread: engine types and a test's own components can be used
/// directly. Content comes from the texts given, and after them from the built-in assets.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly TemporaryFolder _dataFolder = new();
    private readonly Runtime.Scope _scope;

    public TestWorld(params (string File, string Text)[] files)
    {
        Content = ContentSource.FromTexts("test", files);
        var setup = new GameSetup
        {
            DataFolder = _dataFolder.Path,
            Log = Log,
            GameAssemblies = [typeof(TestWorld).Assembly],
            Content = Content,
            Clock = Clock,
            Seed = 1,
            IsDriven = true,
        };
        Runtime = new Runtime(GameHost.Create(setup));
        _scope = Runtime.Enter();
        Resources.Mount(GameHost.BuiltInContent);
    }

    public ContentSource Content { get; }
    public Runtime Runtime { get; }
    public RecordedLog Log { get; } = new();
    public ManualClock Clock { get; } = new();

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
            Runtime.RunFrame(frameTime);
        Log.FailOnUnexpectedErrors();
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void Dispose()
    {
        Runtime.Dispose();
        _scope.Dispose();
        _dataFolder.Dispose();
        Log.FailOnUnexpectedErrors();
    }
}
