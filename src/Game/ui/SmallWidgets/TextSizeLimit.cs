/*
 * Shortens the text of the label on its object when asked.
 */
namespace GameNGUI.Scripts;

public sealed class TextSizeLimit : Component
{
    private const string TrippleDot = "...";

    private static readonly ILog Log = LogManager.GetLogger("TextSizeLimit");

    /// <summary>
    /// The dots come on top of the limit: at 5, "Elephant" becomes "Eleph...", 8 characters long.
    /// </summary>
    public void ApplyLimit(int limit)
    {
        if (Owner.Find<Label>() is not { } label)
            Log.Err("Text component not found");
        else if (label.Text.Length > limit)
            label.Text = label.Text[..limit] + TrippleDot;
    }
}
