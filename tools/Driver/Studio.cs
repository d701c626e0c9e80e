namespace Sarvoki.Driver;

/// <summary>What a shot works with: it starts games at the wanted size, quality and language, and files their pictures.</summary>
/// <param name="pathStem">The path of the shot's picture, without its extension.</param>
public sealed class Studio(string pathStem, (int Width, int Height) size, int quality, string language)
{
    public GameDriver Start(GameOptions? options = null) => GameDriver.Start(Framed(options ?? new GameOptions()));

    /// <summary>See <see cref="GameDriver.Play"/>.</summary>
    public void Play(GameOptions options, Action<GameDriver> script) => GameDriver.Play(Framed(options), script);

    /// <summary>Saves a picture. A shot that takes several tells them apart by <paramref name="detail"/>.</summary>
    /// <summary>Lets the game settle for that long (eased openings, typed text, a camera's swing), then takes it.</summary>
    public void TakeAfter(GameDriver game, float seconds, string? detail = null)
    {
        game.Wait(seconds);
        Take(game, detail);
    }

    public void Take(GameDriver game, string? detail = null)
    {
        string path = detail is null ? $"{pathStem}.png" : $"{pathStem}-{detail}.png";
        game.Screenshot(path);
        Console.WriteLine(path);
        foreach (string fault in game.FindTextFaults())
            Console.WriteLine($"  {fault}");
    }

    private GameOptions Framed(GameOptions options) =>
        options with
        {
            Window = size,
            Quality = quality,
            Language = language,
        };
}
