/*
 * Fills a sheet spawned from its template with one product's title and price, then passes the
 * player's choice to the callback through the base class, which also closes the sheet.
 */
namespace Sarvoki.Desktop;

/// <summary>Asks the player to confirm a test purchase.</summary>
public sealed class PurchaseSheet : ServiceSheet
{
    private const string TemplatePath = "Ui/Services/Purchase";

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Button _confirm = null!;

    [Authored]
    private SceneObject _ownedNote = null!;

    internal static void Open(string titleTerm, string price, bool isOwned, Action<bool> answered)
    {
        var sheet = Open<PurchaseSheet>(TemplatePath, answered);
        sheet._title.Term = titleTerm;
        sheet._price.Text = price;
        // An owned product cannot be confirmed, so its sheet is left to Cancel and the callback
        // receives false.
        sheet._confirm.Enabled = !isOwned;
        sheet._ownedNote.SetActive(isOwned);
    }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);
}
