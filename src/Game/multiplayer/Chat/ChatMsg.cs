/*
 * Holds the parts of one line, which ChatController.AddLocalMessage overwrites whenever it reuses
 * the object.
 */
namespace Assets.Scripts.Networking;

/// <summary>One line of the chat window.</summary>
public sealed class ChatMsg : Component
{
    [Authored]
    public Sprite icon = null!;

    [Authored]
    public Label authorName = null!;

    [Authored]
    public Label msgText = null!;

    [Authored]
    public Sprite clanIcon = null!;
}
