namespace GameNGUI.Scripts;

/// <summary>The base of the older screens, which are not counted as open windows.</summary>
public abstract class AbstractUIConroller : Component
{
    [Authored]
    public SceneObject Root = null!;

    public virtual void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Root.SetActive(true);
        OnOpened();
    }

    public virtual void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Root.SetActive(false);
    }

    public virtual void OnOpened() { }

    public void SetInfoWindow(bool state) => Root.SetActive(state);
}
