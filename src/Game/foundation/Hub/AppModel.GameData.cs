using System.Text.RegularExpressions;

namespace Assets.Scripts;

public static partial class AppModel
{
    public const string BuiltInGameState = "GameState";

    private const int LongestLoggedBody = 300;

    private static readonly WebLimits GameDataLimits = WebLimits.Document with { Bytes = 1 << 20 };

    private static bool _hasBuiltInData;
    private static bool _modelUpdated;
    private static Routine? _updateModelRoutine;

    /// <summary>Raised once in a run, when fresh game data from the server has been merged.</summary>
    public static event Action? OnModelUpdated;

    /// <summary>Whether <see cref="OnModelUpdated"/> was raised in this run.</summary>
    public static bool IsModelUpdated => _modelUpdated;

    private static string CachePath => App.DataFolder + "/model";

    /// <summary>Fills <see cref="GameState"/> from the cached copy, as far as there is a sound one.</summary>
    public static void LoadGameState()
    {
        // The built-in copy lies under the cache, which holds only the sections that the server sent.
        if (!_hasBuiltInData)
            JsonRecords.Merge(GameState, ResourceManager.LoadTextAsset(BuiltInGameState)!);
        _hasBuiltInData = true;

        try
        {
            if (new FileInfo(CachePath) is not { Exists: true, Length: > 0 })
                return;
            if (FileUtils.EncryptedFileToString(CachePath) is { Length: > 0 } cached)
                JsonRecords.Merge(GameState, cached);
        }
        catch (Exception exception)
        {
            Log.ErrF("Exception: {0}", exception.Message);
        }
    }

    private static void TryUpdateModel()
    {
        if (!_modelUpdated && _updateModelRoutine is not { IsDone: false })
            _updateModelRoutine = CoroutineLauncher.Start(UpdateModel());
    }

    private static IEnumerator UpdateModel()
    {
        string url = NetworkUtils.GetConfigUrl();
        WebTransfer request = Web.Get(url, GameDataLimits);
        yield return request;
        if (request.Error is not null)
        {
            Log.ErrF("Server [{0}] error: {1}", url, request.Error);
            yield break;
        }

        string body = request.Text;
        Task checking = App.RunInBackground(() => JsonRecords.Merge(new GameStateDto(), body));
        yield return checking;
        if (checking.Exception?.InnerException is { } misfit)
        {
            Log.ErrF("Downloaded json is corrupted: {0}, {1} ({2})", url, Excerpt(body), misfit.Message);
            yield break;
        }

        Log.InfoF("Path: {0}", App.DataFolder);
        Task caching = App.RunInBackground(() => FileUtils.EncryptStringToFile(body, CachePath));
        yield return caching;
        if (caching.Exception?.InnerException is { } failure)
            Log.ErrF("Exception: {0}", failure.Message);

        // From memory, so that the fresh data serves this run even if the disk refused it.
        JsonRecords.Merge(GameState, body);
        _modelUpdated = true;
        OnModelUpdated?.Invoke();
    }

    /// <summary>The start of an answer on one line, without any ad network's key.</summary>
    private static string Excerpt(string body) =>
        AdKey()
            .Replace(body[..Math.Min(body.Length, LongestLoggedBody)], key => AdProviderDto.Mask(key.Value))
            .ReplaceLineEndings(" ");

    [GeneratedRegex("""(?<=adKey\W+)\w[^",}]*""")]
    private static partial Regex AdKey();
}
