/*
 * Gives other code one place to reach the run and attack buttons, and passes the no-energy notice
 * on to GeneralActions, doing nothing while that has no instance.
 */
namespace GameNGUI.Scripts;

/// <summary>The cluster of the attack, run and skill buttons.</summary>
public sealed class ActionButtonsNGUIController : AbstractNGUIController
{
    [Authored]
    public SceneObject RunButton = null!;

    [Authored]
    public SceneObject AttackButton = null!;

    public static ActionButtonsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void InfoNoMana() => GeneralActions.Instance?.InfoNoMana();

    protected override void OnWake() => Instance = this.UnlessCopyOf(Instance);
}
