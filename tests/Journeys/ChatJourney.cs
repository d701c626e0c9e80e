using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

public sealed class ChatJourney
{
    [Fact]
    public void Players_talk_through_the_window_with_bubbles_previews_and_an_unread_count()
    {
        using GameDriver ann = Host(() => RpgData.PlayerName = "Ann");
        using GameDriver bob = ann.Invite(() => RpgData.PlayerName = "Bob");
        int annsAvatar = ann.Avatar();
        ann.WaitForChat();
        bob.WaitForChat();
        Assert.Contains("Bob+", ann.LastLine());
        Assert.EndsWith("came to the hunt.", ann.LastLine());

        ann.Tap(Key.T);
        ann.Say("   ");
        Assert.Equal("", ann.TextOf("Typing/Input"));
        string unreadBefore = bob.TextOf("ChatButton/Counter");
        ann.Say("Hello: [ff0000]shit, a SHIT classic");
        bob.Step(3);

        const string Filtered = "Hello: [ff0000]****, a **** classic";
        Assert.Equal($"You: {Filtered}", ann.LastLine());
        Assert.Equal($"Ann: {Filtered}", bob.LastLine());
        Assert.Equal((Filtered, 1f), bob.BubbleOver(annsAvatar));
        Assert.Equal(int.Parse(unreadBefore) + 1, int.Parse(bob.TextOf("ChatButton/Counter")));
        Assert.Contains($"Ann: {Filtered}", bob.ScreenText());

        // Opening the window hides the count and the previews; closing it starts the count again.
        bob.Click("ChatButton");
        bob.Wait(0.5f);
        Assert.False(bob.IsShowing("ChatButton/Counter"));
        Assert.False(bob.Ask(() => ChatController.I!.previewWindow.IsActive));
        bob.Say(new string('w', 150) + " tail");
        Assert.Equal("You: " + new string('w', 140), bob.LastLine());
        bob.Click("Window/Header/Close");
        ann.Say("again");
        bob.Step(3);
        Assert.Equal("1", bob.TextOf("ChatButton/Counter"));

        // The bubble holds for three seconds from the latest line, then fades out over two.
        bob.Wait(2.5f);
        ann.Say("and again");
        bob.Wait(2.5f);
        Assert.Equal(("and again", 1f), bob.BubbleOver(annsAvatar));
        bob.Wait(3f);
        Assert.Equal(0f, bob.BubbleOver(annsAvatar).Alpha);
    }

    [Fact]
    public void A_line_counts_as_a_players_own_only_from_its_sender_and_comes_cut_and_plain()
    {
        using GameDriver ann = Host(() => RpgData.PlayerName = "Ann");
        using GameDriver bob = ann.Invite(() => RpgData.PlayerName = "[ff0000]Bob");
        (int annsAvatar, int bobsAvatar) = (ann.Avatar(), bob.Avatar());
        ann.WaitForChat();
        bob.WaitForChat();

        // Bob speaks for Ann's avatar, with a line longer than anyone may type.
        string forged = ChatMessageRaw(annsAvatar, "[00ff00]" + new string('x', 300), icon: 2, clan: 1);
        bob.Do(() => Runtime.Current.Rooms.Chat!.Publish(Rooms.RoomName, forged));
        ann.Step(3);
        bob.Step(3);
        Assert.Equal("[ff0000]Bob: [00ff00]" + new string('x', 132), ann.LastLine());
        Assert.Equal(("", 0f), bob.BubbleOver(annsAvatar));
        Assert.Equal(
            0,
            ann.Ask(() =>
                ChatController.I!.chatWindowContent.Children.Count(line =>
                    line.IsActive && line.Get<ChatMsg>().authorName.PlainText == "You"
                )
            )
        );

        // A line that does not parse is shown with what could be read.
        bob.Do(() => Runtime.Current.Rooms.Chat!.Publish(Rooms.RoomName, "no fields here"));
        ann.Step(3);
        Assert.Equal("[ff0000]Bob: ", ann.LastLine());
        Assert.Equal(("", 0f), ann.BubbleOver(bobsAvatar));
    }

    [Fact]
    public void The_chat_comes_back_after_a_growing_pause_while_the_room_lasts()
    {
        using GameDriver ann = Host();
        ann.WaitForChat();
        float[] pauses = [1f, 2f, 4f];
        foreach (float pause in pauses)
        {
            ann.Do(() => Runtime.Current.Rooms.Chat!.Disconnect());
            ann.Wait(pause - 0.3f);
            Assert.Null(ann.Ask(() => Runtime.Current.Rooms.Chat));
            ann.Wait(0.6f);
            ann.WaitForChat();
        }
        Assert.Equal(
            4,
            ann.ChatLines().Count(line => line.EndsWith("You are in the room's chat.", StringComparison.Ordinal))
        );
    }

    private static string ChatMessageRaw(int view, string text, int icon, int clan) => $"{view}:{text}:{icon}:{clan}";
}
