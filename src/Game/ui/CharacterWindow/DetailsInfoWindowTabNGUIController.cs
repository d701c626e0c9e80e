/*
 * Swaps the catalogue of icons for the details of one species and back. ShowObject has the camera
 * select a model, aims both rotate buttons at it, copies its Stats into the labels and then shows
 * the details; OnBack turns the camera off and brings the icons back.
 */
namespace GameNGUI.Scripts;

/// <summary>The page of one species, which takes the catalogue's place.</summary>
public class DetailsInfoWindowTabNGUIController : Component
{
    [Authored]
    public SceneObject iconHolder = null!;

    [Authored]
    public SceneObject detailsHolder = null!;

    [Authored]
    public Label name = null!;

    [Authored]
    public Label health = null!;

    [Authored]
    public Label attack = null!;

    [Authored]
    public Label crit = null!;

    [Authored]
    public Label speed = null!;

    [Authored]
    public ObjectButtonedNGUIRotator rotateRightButton = null!;

    [Authored]
    public ObjectButtonedNGUIRotator rotateLeftButton = null!;

    public Label? miss;
    public Label? aggressive;
    public Label? littleDescription;
    public Button? backButton;

    private SceneObject? _activeObject;

    public void ShowObject(int index)
    {
        MenuCamera.SetOn(true);
        MenuCamera.Current?.SetCurrentAnimalModel(index);
        // Read back only after the selection above, as the buttons and labels need the model now
        // in view.
        _activeObject = MenuCamera.Current?.CurrentAnimalModel;
        // A model without a SimpleRotator, or none at all, leaves the button with its former
        // target.
        rotateRightButton.AimAt(_activeObject);
        rotateLeftButton.AimAt(_activeObject);
        ShowDetailsAboutObject(_activeObject);
        ShowDetails(true);
    }

    public void ShowDetailsAboutObject(SceneObject? model)
    {
        // Without a model or its Stats the labels keep their former text.
        if (model?.Find<Stats>() is not { } stats)
            return;
        name.Text = NameOf(stats);
        health.ShowNumber(stats.maxHealth);
        attack.ShowNumber(stats.attack);
        // The invariant format keeps the number the same in any system language, so 15 reads
        // "15%".
        crit.Text = FormattableString.Invariant($"{stats.critPercents}%");
        speed.ShowNumber(stats.runSpeed);
    }

    public void OnBack()
    {
        MenuCamera.SetOn(false);
        ShowDetails(false);
    }

    /// <summary>
    /// The species' name serves as the translation key; a subclass overrides this to show it
    /// otherwise.
    /// </summary>
    protected virtual string NameOf(Stats stats) => Localisation.Get(stats.name);

    private void ShowDetails(bool isShown)
    {
        // The two holders get opposite states, so one of them is on at a time.
        iconHolder.SetActive(!isShown);
        detailsHolder.SetActive(isShown);
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
    }
}

/// <summary>The older page, which does not translate the name.</summary>
public sealed class DetailsInfoWindowTabController : DetailsInfoWindowTabNGUIController
{
    protected override string NameOf(Stats stats) => stats.name;
}
