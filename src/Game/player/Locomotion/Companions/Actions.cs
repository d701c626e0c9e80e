namespace KelmoraAnimations;

/// <summary>The actions that an animal's animator knows, by name.</summary>
public sealed class Actions : ConfigAsset
{
    public List<ActionsEmotions> actions = [];
}

public sealed class ActionsEmotions
{
    public string name = "";
    public int ID;
}
