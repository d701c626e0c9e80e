namespace Assets.Scripts;

public static class SceneSingletons
{
    /// <summary>For a singleton that keeps its first instance: answers the one that stays, and destroys a copy.</summary>
    public static T UnlessCopyOf<T>(this T candidate, T? first)
        where T : Component
    {
        if (first is null)
            return candidate;
        EngineLog.Info($"[{candidate.Owner.Name}] : copy was deleted");
        candidate.Destroy();
        return first;
    }
}
