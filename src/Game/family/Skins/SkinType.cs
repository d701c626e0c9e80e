namespace Vantoro;

public enum SkinType
{
    Male,
    Female,
    Cub,
}

/// <summary>How a skin stands with its wearer.</summary>
public enum SkinState
{
    Bought,
    Chosen,
    Locked,

    /// <summary>Received as a gift, and not yet seen.</summary>
    New,
}
