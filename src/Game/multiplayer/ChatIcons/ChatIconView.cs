namespace Assets.Scripts.Networking;

/// <summary>One icon of the icon window, whose picture is the one that the chat and the name plates show.</summary>
public sealed class ChatIconView : Component
{
    public ChatIconData Data = new();

    [Authored]
    private Sprite _picture = null!;

    public Texture? Texture => _picture.Texture;

    public void OnIconSelected()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ChatIconUIController.I?.SelectedIcon = Data;
    }

    public void Show(Vector3 scale, Color color)
    {
        Owner.LocalScale = scale;
        _picture.Color = color;
    }
}
