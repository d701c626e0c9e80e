using Sarvoki.Desktop;

namespace Sarvoki.Dev;

/// <summary>"./dev check": lists every fault that the loader can find in the content.</summary>
public static class CheckCommand
{
    public static int Run()
    {
        IReadOnlyList<string> faults = [.. PackFolders.All.Prepend(GameHost.BuiltInContent).SelectMany(FindFaults)];
        foreach (string fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "The content has no faults." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The faults of the built-in content or of a source that stands on it, each with file and line.</summary>
    public static IReadOnlyList<string> FindFaults(ContentSource source)
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null, AllowedErrors = [""] });
        using (game.Runtime.Enter())
        {
            if (source != GameHost.BuiltInContent)
                Resources.Mount(source);
            ContentCheck.Run(source);
        }
        return [.. game.Log.Errors.Distinct()];
    }
}
