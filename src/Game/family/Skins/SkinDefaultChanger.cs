namespace Vantoro;

/// <summary>Goes on a page where skins are tried on: when that hides, the menu's model wears its own skin again.</summary>
public sealed class SkinDefaultChanger : AbstractSkinChanger
{
    protected override void OnDisabled() => SkinManager.Instance?.MenuSkinChanger.OrNull()?.WearLastSkin();
}
