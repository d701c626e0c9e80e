namespace GameNGUI.Scripts;

/// <summary>A built-in place that the scene list offers beside the packs.</summary>
public sealed class StaticSceneEntry
{
    /// <summary>The scene's short name, such as "GameScene"; the list makes the full name of it.</summary>
    public string location = "";

    [Term]
    public string name = "";

    public Texture? picture;
}
