namespace Sarvoki.Desktop;

/// <summary>What a stand-in lays over the game. It stays through scene changes until it is answered.</summary>
public abstract class ServiceSheet : Component
{
    private Action<bool>? _answered;

    protected static T Open<T>(string templatePath, Action<bool> answered)
        where T : ServiceSheet
    {
        T sheet = Resources.Require<Template>(templatePath).Spawn().Get<T>();
        sheet._answered = answered;
        sheet.Owner.KeepAcrossScenes();
        return sheet;
    }

    protected void Answer(bool isAccepted)
    {
        if (IsDoomed)
            return;
        Owner.SetActive(false);
        Owner.Destroy();
        _answered?.Invoke(isAccepted);
    }
}
