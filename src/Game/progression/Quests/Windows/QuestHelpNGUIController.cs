/*
 * Fills a window with a quest's picture, title and description; UpdateData does not open it, so
 * the caller has to do that as well.
 */
namespace GameNGUI.Scripts;

/// <summary>The window that explains a quest.</summary>
public sealed class QuestHelpNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public Label questTitle = null!;

    [Authored]
    public Label description = null!;

    [Authored]
    public Sprite image = null!;

    public static QuestHelpNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void UpdateData(SimpleQuest q)
    {
        q.ShowHelpImageIn(image);
        questTitle.Text = q.QuestTitle;
        description.Text = q.QuestDesc;
    }

    protected override void OnWake() => I = this.UnlessCopyOf(I);
}
