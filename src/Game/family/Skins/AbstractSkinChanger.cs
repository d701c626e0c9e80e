namespace Vantoro;

/// <summary>Puts a skin on a model. It works before its object has ever been active, as the menu's models need.</summary>
public abstract class AbstractSkinChanger : Component
{
    public ModelView? MeshRenderer;
    public bool IsUnlited;
    public SkinType SkinType;

    private IReadOnlyList<SkinInfo>? _skins;
    private SkinInfo? _currentSkindata;

    /// <summary>The id under which the wearer's skins are stored.</summary>
    public string Id { get; set; } = "";

    /// <summary>The skin that was last looked up.</summary>
    public SkinInfo? CurrentSkinData => _currentSkindata;

    private IReadOnlyList<SkinInfo> Skins => _skins ??= SkinsConfig.SkinInfo(SkinType);

    public SkinInfo? SkinDataById(string skinId) =>
        _currentSkindata = Skins.FirstOrDefault(skin => skin.SkinKey == skinId);

    public Material[] GetMaterial(SkinInfo data) =>
        [IsUnlited ? data.Data.Materials.Materials_Unlited : data.Data.Materials.Materials_Real];

    /// <summary>A key that the catalogue lacks, from an old save or another player, leaves the model as it is.</summary>
    public void ChangeSkin(string skinId)
    {
        if (SkinDataById(skinId) is { } skin)
            MeshRenderer?.Materials = GetMaterial(skin);
    }

    public void WearLastSkin() => ChangeSkin(SkinManager.GetLastSkinById(Id));

    protected void OwnFirstSkin()
    {
        if (Skins is [var first, ..])
            SkinManager.AddToStorage(Id, first.SkinKey);
    }
}
