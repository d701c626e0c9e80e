/*
 * Stores skins under the player's id and grants the first one.
 */
namespace Vantoro;

public sealed class PlayerSkinChanger : AbstractSkinChanger
{
    protected override void OnStart()
    {
        Id = RpgData.PlayerID;
        OwnFirstSkin();
    }
}
