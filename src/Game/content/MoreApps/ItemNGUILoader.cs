namespace GameNGUI.Scripts;

/// <summary>An app as the page shows it.</summary>
public sealed record ItemNGUIContainer(Texture iconTexture, string appName, Action btnAction);

public sealed class ItemNGUIElement
{
    public required Texture AppIcon;
    public required string AppName;
    public required string AppId;
}

/// <summary>The apps that are known without the server, for each store.</summary>
public sealed class ItemNGUILoader : Component
{
    public ItemNGUIElement[] AndroidApps = [];
    public ItemNGUIElement[] IosApps = [];
    public ItemNGUIElement[] WSAApps = [];
}
