namespace Assets.Scripts;

/// <summary>For a singleton that keeps its first instance: each answers the one that stays, and removes a copy.</summary>
public static class SceneSingletons
{
    /// <summary>Logs that the copy was deleted, and destroys it.</summary>
    public static T UnlessCopyOf<T>(this T candidate, T? first)
        where T : Component =>
        Keep(
            candidate,
            first,
            static copy =>
            {
                EngineLog.Info($"[{copy.Owner.Name}] : copy was deleted");
                copy.Destroy();
            }
        );

    /// <summary>Destroys the copy without a word.</summary>
    public static T UnlessSilentCopyOf<T>(this T candidate, T? first)
        where T : Component => Keep(candidate, first, static copy => copy.Destroy());

    /// <summary>Destroys the copy's whole object without a word.</summary>
    public static T UnlessCopyObjectOf<T>(this T candidate, T? first)
        where T : Component => Keep(candidate, first, static copy => copy.Owner.Destroy());

    private static T Keep<T>(T candidate, T? first, Action<T> removeCopy)
        where T : Component
    {
        if (first is null)
            return candidate;
        removeCopy(candidate);
        return first;
    }
}
