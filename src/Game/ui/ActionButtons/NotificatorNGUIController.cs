/*
 * Listens to the player's level-ups while enabled, and after a delay opens the window with the
 * text that NoteOf finds for the level. Levels without a text pass unnoticed.
 */
namespace GameNGUI.Scripts;

/// <summary>Tells the player what a new level brings.</summary>
public sealed class NotificatorNGUIController : AbstractWindowNGUIController
{
    /// <summary>
    /// These are case labels in NoteOf, so two of them with the same value would not compile.
    /// </summary>
    public const int JUMP_LEVEL = 3;
    public const int SPECIAL_ATTACK = 5;
    public const int MORE_THAN_ONE_CHILD = 7;
    public const int SWIM_LEVEL = -1;

    /// <summary>Lets the level-up effect play first.</summary>
    private const float NoteDelay = 2f;

    [Authored]
    public Label Description = null!;

    /// <summary>
    /// Kept so that OnDisabled detaches from the very object that Subscribe attached to, even if
    /// the player has changed since.
    /// </summary>
    private RpgSystem? _progression;

    public static NotificatorNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => I = this.UnlessSilentCopyOf(I);

    protected override void OnEnabled() => StartRoutine(Subscribe());

    protected override void OnDisabled() => _progression?.OnLevelUp -= OnLevelUp;

    private static string? NoteOf(int level) =>
        level switch
        {
            SWIM_LEVEL => "SwimLevelOpenDescriptionKey",
            JUMP_LEVEL => "JumpLevelOpenDescriptionKey",
            SPECIAL_ATTACK => "AttackLevelOpenDescriptionKey",
            MORE_THAN_ONE_CHILD => "ChildrenLevelOpenDescriptionKey",
            _ => null,
        };

    // The player may be made later in this frame.
    private IEnumerator Subscribe()
    {
        yield return Wait.EndOfFrame;
        _progression = RpgPlayerController.Instance?.RPGSYS;
        _progression?.OnLevelUp += OnLevelUp;
    }

    private void OnLevelUp(int level) => After(NoteDelay, () => ShowNote(level));

    private void ShowNote(int level)
    {
        if (NoteOf(level) is not { } term)
            return;
        Description.Term = term;
        // A window that is still open from an earlier note just gets the new text.
        if (!Root.ActiveSelf)
            Open();
    }
}
