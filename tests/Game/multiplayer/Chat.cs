using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

/// <summary>What the tests of the chat share.</summary>
internal static class Chat
{
    /// <summary>The lines of the chat window, oldest first, as "author: text".</summary>
    public static List<string> ChatLines(this GameDriver game) =>
        game.Ask(() =>
            ChatController
                .I!.chatWindowContent.Children.Where(line => line.IsActive)
                .Select(line => line.Get<ChatMsg>())
                .Select(line => $"{line.authorName.PlainText}: {line.msgText.PlainText}")
                .ToList()
        );

    public static string LastLine(this GameDriver game) => game.ChatLines()[^1];

    public static void WaitForChat(this GameDriver game) =>
        game.WaitUntil(
            () =>
                ChatController.I?.playerName.Text.Length > 0
                && Runtime.Current.Rooms.Chat?.State == ChatState.Connected,
            seconds: 5f,
            what: "the chat"
        );

    /// <summary>Types a line into the open chat window and sends it by the Enter key.</summary>
    public static void Say(this GameDriver game, string text)
    {
        game.TypeInto("Typing/Input", text);
        game.Tap(Key.Enter);
        game.Step(3);
    }

    /// <summary>The bubble over another player's avatar: its text and how opaque it is.</summary>
    public static (string Text, float Alpha) BubbleOver(this GameDriver game, int avatar) =>
        game.Ask(() =>
        {
            SceneObject bubble = Copy(avatar).GetInChildren<ChatMessageOverPlayer>().Owner;
            return (PartOf(bubble, "Text").Get<Label>().Text, bubble.Get<Panel>().Alpha);
        });
}
