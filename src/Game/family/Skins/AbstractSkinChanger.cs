namespace Vantoro;

/// <summary>Puts a skin on a model. It works before its object has ever been active, as the menu's models need.</summary>
public abstract class AbstractSkinChanger : Component
{
    public ModelView? MeshRenderer;
    public bool IsUnlited;
    public SkinType SkinType;

    /// <summary>The id under which the wearer's skins are stored.</summary>
    public string Id { get; set; } = "";

    /// <summary>The skin that was last looked up.</summary>
    public SkinInfo? CurrentSkinData { get; private set; }

    public SkinInfo? SkinDataById(string skinId) => CurrentSkinData = SkinsConfig.SkinInfoById(SkinType, skinId);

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
        if (SkinsConfig.SkinInfo(SkinType) is [var first, ..])
            SkinManager.AddToStorage(Id, first.SkinKey);
    }
}
