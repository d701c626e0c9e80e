namespace Assets.Scripts.Networking;

/// <summary>For the configurators, which fit one template to a room or to a game alone.</summary>
internal static class TemplateParts
{
    public static T? FindOrReport<T>(this SceneObject owner, ILog log)
        where T : Component
    {
        T? part = owner.Find<T>();
        if (part is null)
            log.ErrF("Component not found: {0}", typeof(T).Name);
        return part;
    }

    public static void Strip<T>(this SceneObject owner, ILog log)
        where T : Component
    {
        if (owner.FindOrReport<T>(log) is not { } part)
            return;
        // Destruction waits for the end of the frame, in which the part must not act any more.
        part.Enabled = false;
        part.Destroy();
    }
}
