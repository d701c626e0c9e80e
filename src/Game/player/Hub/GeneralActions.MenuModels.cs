/*
 * Builds the player and cub models for the menu and dresses them. CreateMenuModels must run first:
 * it fills PlayerMenuGO and SharedCubMenuGO, which the skin and cub methods read and silently skip
 * while they are null. One cub model serves all family members, taking on a member's id each time
 * it is shown.
 */
using System.Globalization;

namespace Vantoro;

public sealed partial class GeneralActions
{
    public const int ORDER_NUMBER_OF_CUB_IN_MENU = 1;

    private const string CubModelPath = "MenuModels/CubModel";

    public static string PlayerModelPath =>
        RpgData.IsPlayerBoy ? "MenuModels/PlayerModelMale" : "MenuModels/PlayerModelFemale";

    public OverlayStoreButtonsController? TabsActivator =>
        CharacterWindowNGUIController.Instance?.Owner.Find<OverlayStoreButtonsController>();

    public void CreateMenuModels()
    {
        PlayerMenuGO = Camera2Animals.SpawnModel(PlayerModelPath);
        SharedCubMenuGO = Camera2Animals.SpawnModel(CubModelPath);
        // The order matters: ORDER_NUMBER_OF_CUB_IN_MENU is 1, the cub's index in this array.
        Camera2Animals.AnimalModels = [PlayerMenuGO, SharedCubMenuGO];
        Camera2Animals.SetPlayerAnimalModel();
    }

    public void SkinManagerSetPlayer()
    {
        if (SkinManager.Instance is not { } skins)
            return;
        // Becomes null when there is no player, while the menu model is still dressed.
        skins.GameSkinChanger = Player?.Owner.Get<PlayerSkinChanger>();
        skins.MenuSkinChanger = PlayerMenuGO?.Get<PlayerSkinChanger>();
        skins.MenuSkinChanger?.ChangeSkin(RpgPlayerController.GetPlayerSkinUgly());
    }

    public void ShowCubInViewWindow(int memberId)
    {
        Camera2Animals.Owner.SetActive(true);
        string id = memberId.ToString(CultureInfo.InvariantCulture);
        // Both components take the id before the cub becomes the current model.
        SharedCubMenuGO?.Get<CubIdHolder>().Id = id;
        SharedCubMenuGO?.Get<CubSkinChanger>().Id = id;
        Camera2Animals.SetCurrentAnimalModel(ORDER_NUMBER_OF_CUB_IN_MENU);
    }
}
