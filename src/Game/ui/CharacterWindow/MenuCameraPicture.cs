namespace GameNGUI.Scripts;

/// <summary>Makes its sprite show what the menu's camera sees. That camera is in another scene than the windows.</summary>
public sealed class MenuCameraPicture : Component
{
    protected override void OnStart() => Owner.Get<Sprite>().Texture = MenuCamera.Current?.Picture;
}
