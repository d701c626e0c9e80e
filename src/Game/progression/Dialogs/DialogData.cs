/*
 * Holds the authored dialogs as plain data: a dialog is a list of phrases, and each phrase points
 * at the entity that says it and carries its text.
 */
namespace Vantoro;

/// <summary>What is said at the dialog zones, and by whom.</summary>
public sealed class DialogData : ConfigAsset
{
    public const string ResourcePath = "Data/DialogData";

    public List<DialogEntity> entities = [];
    public List<Dialog> dialogs = [];
}

public sealed class DialogEntity
{
    [Term]
    public string name = "";

    public Texture? icon;
}

public sealed class Dialog
{
    public string dialogId = "";
    public List<DialogPhrase> phrases = [];
}

public sealed class DialogPhrase
{
    public DialogEntity? entity;

    [Term]
    public string text = "";
}
