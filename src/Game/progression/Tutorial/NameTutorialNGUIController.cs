/*
 * Takes the name and sex of the player's animal and puts the matching bodies in place before the
 * tutorial goes on. The name window's toggles write the sex to RpgData, and OnOkBtnAction reads it
 * from there after it has stored the name. A good name leads through the swap of the world's
 * animal and of the menu model to Close and then to the next tutorial block; an empty one only
 * flashes the notice.
 */
namespace Vantoro;

/// <summary>The tutorial's window in which the player names the animal and picks its sex.</summary>
public sealed class NameTutorialNGUIController : AbstractNGUIController
{
    public const string FemalePlayerPath = "Prefabs/AnimalPlayerFemale";

    private const float NotificatorSeconds = 1.5f;

    [Authored]
    public TextField name = null!;

    /// <summary>Tells that the name is missing.</summary>
    [Authored]
    public SceneObject notificator = null!;

    public static NameTutorialNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsBoy => RpgData.IsPlayerBoy;

    public void FocusName() => name.Focus();

    public void OnOkBtnAction()
    {
        // A name of nothing but blanks counts as empty: the window stays open and the tutorial
        // stays on this block.
        string chosen = name.Text.Trim();
        if (chosen.Length == 0)
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
            // Drops the hide timer of an earlier notice. Without this, a second press after 1 s
            // would have its notice hidden 0.5 s later, not after the full 1.5 s.
            StopAllRoutines();
            StartRoutine(ShowNotificator());
            return;
        }
        RpgData.PlayerName = chosen;
        SetPlayerPrefabAndMenuModel();
        Close();
        TutorialController.I?.EndTutorialBlock();
    }

    public override void OnOpened() => FocusName();

    protected override void OnWake() => Instance = this;

    private IEnumerator ShowNotificator()
    {
        notificator.SetActive(true);
        notificator.Find<Animator>()?.Restart();
        yield return Wait.Seconds(NotificatorSeconds);
        notificator.SetActive(false);
    }

    private void SetPlayerPrefabAndMenuModel()
    {
        // Position and rotation are read before the male is destroyed, for the female spawns in
        // the same spot only at the end of the frame.
        if (!RpgData.IsPlayerBoy && RpgPlayerController.Instance is { } male)
        {
            (Vector3 position, Quaternion rotation) = (male.Owner.Position, male.Owner.Rotation);
            male.Owner.Destroy();
            StartRoutine(SpawnFemaleAtEndOfFrame(position, rotation));
        }
        MakeMenuModel();
    }

    private static IEnumerator SpawnFemaleAtEndOfFrame(Vector3 position, Quaternion rotation)
    {
        yield return Wait.EndOfFrame;
        AppModel.ResourceManager.Load<Template>(FemalePlayerPath, cache: false)?.Spawn(position, rotation);
    }

    private static void MakeMenuModel()
    {
        if (GeneralActions.Instance is not { Camera2Animals: { } camera } actions)
            return;
        // Loaded before the old model is destroyed, so that a failed load leaves the menu with the
        // model it had.
        if (AppModel.ResourceManager.Load<Template>(GeneralActions.PlayerModelPath, cache: false) is not { } template)
            return;
        SceneObject place = camera.MenuModelsTransform;
        // The model of the other sex would stand in the same place.
        actions.PlayerMenuGO.OrNull()?.Destroy();
        SceneObject model = template.Spawn(place.Position, place.Rotation, camera.Owner);
        actions.PlayerMenuGO = model;
        camera.AnimalModels = [model];
        camera.SetPlayerAnimalModel();
    }
}
