namespace Assets.Scripts.Ads;

/// <summary>The places that ask for an ad. The game data, providers and analytics know them by name.</summary>
public enum AdTags
{
    StartScene,
    SceneLoaded,
    AfterDeath,
    FreeCoins,
    Revival,
    QuestDoubleReward,
    OnRestart,
    GotoMenu,
    OpenCharacterWindow,
    SpiningWheelWaitSkip,
    ElementConstructionSkip,
}
