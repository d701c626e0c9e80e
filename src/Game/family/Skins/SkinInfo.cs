namespace Vantoro;

/// <summary>A skin of the catalogue: its built-in materials, and its names and price from the game data.</summary>
public sealed record SkinInfo(SkinData Data, SkinDto Dto)
{
    public string SkinKey => Data.skinId;
}
