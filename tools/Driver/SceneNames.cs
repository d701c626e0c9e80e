namespace Sarvoki.Driver;

/// <summary>The shipped scenes, for code outside a game, which cannot ask the game's own configuration.</summary>
public static class SceneNames
{
    public const string Loading = "LoadScene";
    public const string Start = "StartScene-Savannah-Android";
    public const string Game = "GameScene-Savannah-Android";
    public const string Home = "HomeScene-Savannah-Android";
    public const string Tutorial = "TutorialScene-Savannah-Android";
    public const string Sandbox = "Sandbox";
}
