/*
 * A press passes three gates in turn: the button must be ready and allowed, the player present and
 * not attacking, and the energy sufficient. Energy is taken only after all three, so a refused
 * press costs nothing.
 */
namespace GameNGUI.Scripts;

/// <summary>A skill that costs energy and then cools down.</summary>
public sealed class ManaSkillNGUIButton : TimedNGUIButton
{
    public int manaCost = 20;

    public EventBinding OnManaEnded { get; } = new();

    public override void OnPointerDown()
    {
        if (IsUnderTimer || !IsAllowed || RpgPlayerController.Instance is not { BEHAVIOR.IsAttacking: false } player)
            return;
        if (!player.HasEnoughMana(manaCost))
        {
            OnManaEnded.Raise();
            return;
        }
        player.ReduceMana(manaCost);
        player.ResetRestoreTimer();
        Invoke();
        base.OnPointerDown();
    }
}
