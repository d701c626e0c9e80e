namespace GameNGUI.Scripts;

/// <summary>Gives a button a second face, which lies over its first.</summary>
public sealed class NGUISpriteChanger : Component
{
    [Authored]
    public Widget activeImage = null!;

    private bool _active;

    public void Swap()
    {
        _active = !_active;
        activeImage.Owner.SetActive(_active);
    }
}
