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
        Assert.True(ann.ClickedBy(() => ChatController.I!.SendMsg()));
        string unreadBefore = bob.TextOf("ChatButton/Counter");
        ann.Say("Hello: [ff0000]shit, a SHIT classic");
        bob.Step(3);

        const string Filtered = "Hello: [ff0000]****, a **** classic";
        Assert.Equal($"You: {Filtered}", ann.LastLine());
        Assert.Equal($"Ann: {Filtered}", bob.LastLine());
        Assert.Equal((Filtered, 1f), bob.BubbleOver(annsAvatar));
        Assert.Equal(
            int.Parse(unreadBefore, CultureInfo.InvariantCulture) + 1,
            int.Parse(bob.TextOf("ChatButton/Counter"), CultureInfo.InvariantCulture)
        );
        Assert.Contains($"Ann: {Filtered}", bob.ScreenText());

        // Opening the window hides the count and the previews; closing it starts the count again.
        bob.Click("ChatButton");
        bob.Wait(0.5f);
        Assert.False(bob.IsShowing("ChatButton/Counter"));
        Assert.False(bob.Ask(() => ChatController.I!.previewWindow.IsActive));
        // The line is cut after its blanks are trimmed, so leading blanks cost nothing of its length.
        bob.Say("  " + new string('w', 150) + " tail");
        Assert.Equal("You: " + new string('w', 140), bob.LastLine());
        // The field keeps the focus for the next line; Escape leaves it, and then the key closes the window.
        Assert.True(bob.Ask(() => ChatController.I!.input.HasFocus));
        bob.Tap(Key.Escape);
        bob.Tap(Key.T);
        bob.Wait(0.5f);
        Assert.Equal((false, true), bob.Ask(() => (PauseMenuShown(), ChatController.I!.previewWindow.IsActive)));
        ann.Say("again");
        bob.Step(3);
        Assert.Equal("1", bob.TextOf("ChatButton/Counter"));

        // The family bar and the chat window share the left of the screen, and each gives way to the other.
        Assert.Equal(
            (false, true, true, false),
            bob.Ask(() =>
            {
                FamilyBarNGUIController.Instance!.Open();
                bool chatWhileBarIsOut = ChatController.I!.Root.ActiveSelf;
                FamilyBarNGUIController.Instance.Close();
                bool chatAfterwards = ChatController.I.Root.ActiveSelf;
                ChatController.I.Open();
                bool barWhileChatIsOpen = FamilyBarNGUIController.Instance.Root.ActiveSelf;
                ChatController.I.Close();
                return (
                    chatWhileBarIsOut,
                    chatAfterwards,
                    FamilyBarNGUIController.Instance.Root.ActiveSelf,
                    barWhileChatIsOpen
                );
            })
        );

        // The window keeps the last 25 lines and the strip the last 10, the oldest giving way.
        bob.Do(() =>
        {
            for (int line = 1; line <= 30; line++)
                ChatController.I!.SystemMessage($"line {line}");
        });
        Assert.Equal([.. Enumerable.Range(6, 25).Select(line => $"System: line {line}")], bob.ChatLines());
        Assert.Equal(
            [.. Enumerable.Range(21, 10).Select(line => $"System: line {line}")],
            bob.Ask(() =>
                ChatController
                    .I!.previewContent.Children.Where(line => line.IsActive)
                    .Select(line => line.Get<Label>().PlainText)
                    .ToList()
            )
        );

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
        // The pauses double up to half a minute; a minute of steady chat starts them again from a second.
        float[] pauses = [1f, 2f, 4f, 8f, 16f, 30f, 30f];
        foreach (float pause in pauses)
            DropAndReturnAfter(pause);
        ann.Wait(61f);
        DropAndReturnAfter(1f);
        Assert.Equal(
            pauses.Length + 2,
            ann.ChatLines().Count(line => line.EndsWith("You are in the room's chat.", StringComparison.Ordinal))
        );

        void DropAndReturnAfter(float pause)
        {
            ann.Do(() => Runtime.Current.Rooms.Chat!.Disconnect());
            ann.Wait(pause - 0.3f);
            Assert.Null(ann.Ask(() => Runtime.Current.Rooms.Chat));
            ann.Wait(0.6f);
            ann.WaitForChat();
        }
    }

    [Fact]
    public void Icons_are_bought_with_coins_and_shown_with_the_pet_to_everyone_and_to_those_who_come_later()
    {
        using GameDriver ann = Host(() =>
        {
            RpgData.PlayerName = "Ann";
            RpgData.CoinsAmount = 100;
        });
        using GameDriver bob = ann.Invite();
        int annsAvatar = ann.Avatar();
        ann.WaitForChat();
        ann.Tap(Key.T);
        ann.Click("Header/Icon");
        Assert.True(ann.IsShowing("ChatIcons/Answer/Apply"));
        Assert.Equal(
            ann.Ask(() => ChatIconUIController.enlarged),
            ann.Ask(() => Stage.Find<ChatIconView>()!.Owner.LocalScale)
        );

        ann.ClickHeard("Icon3");
        Assert.Equal("150", ann.TextOf("Answer/Price/Amount"));
        ann.Click("Answer/Buy");
        ann.WaitUntil(() => OutOfMoneyNGUIController.I!.Root.IsActive, seconds: 2f);
        ann.Click("OutOfMoney/Close");
        ann.Do(() => RpgData.CoinsAmount = 150);
        ann.ClickHeard("Answer/Buy");
        Assert.Equal((0, true), ann.Ask(() => (RpgData.CoinsAmount, LocalStorage.GetBool("vantoro_icon_3"))));
        ann.ClickHeard("Answer/Apply");
        ann.Step(3);

        Assert.Equal(3, ann.Ask(() => ChatIconUIController.CurrentIconId));
        Assert.Equal(3, ann.Ask(() => IconIdOf(ChatController.I!.playerIcon.Texture)));
        Assert.Equal(3, bob.Ask(() => PlateIcon(annsAvatar)));
        ann.Do(() => PetController.I!.SummonPet(1));
        ann.Step(3);
        using GameDriver cid = ann.Invite();
        cid.Step(3);
        Assert.Equal(3, cid.Ask(() => PlateIcon(annsAvatar)));
        Assert.Equal([true, true], new[] { ann, cid }.Select(game => game.Ask(() => FollowedByOwl(annsAvatar))));

        // The list opens at the end for an icon in its second half.
        Assert.Equal([1f, 0f], new[] { 6, 5 }.Select(id => ann.Ask(() => ScrollFor(id))).ToArray());

        // A free icon is applied at once, without buying.
        ann.Click("Icon1");
        ann.Click("Answer/Apply");
        cid.Step(3);
        Assert.Equal(1, cid.Ask(() => PlateIcon(annsAvatar)));
    }

    [Fact]
    public void Emotions_and_level_ups_show_over_the_player_on_every_other_client()
    {
        using GameDriver ann = Host(() => RpgData.PlayerName = "Ann");
        using GameDriver bob = ann.Invite();
        int annsAvatar = ann.Avatar();
        bob.WaitForChat();
        foreach ((string face, int id) in new[] { ("Laughing", 1), ("Laughing", 1), ("Winking", 7) })
        {
            ann.Tap(Key.Y);
            ann.ClickHeard($"Faces/{face}");
            bob.Wait(0.4f);
            Assert.False(ann.IsShowing("Faces"));
            Assert.Equal((id, 1), bob.Ask(() => BubbleOf(annsAvatar)));
            Assert.Equal(id, ann.Ask(() => BubbleOf(annsAvatar).Emotion));
        }
        bob.Wait(5f);
        Assert.Equal(0, bob.Ask(() => BubbleOf(annsAvatar).Scale));

        ann.Do(() => Player.RPGSYS.IncXp(Player.RPGSYS.XpForCurrentLevel() - Player.RPGSYS.CurrentXp + 1));
        bob.Step(3);
        Assert.Equal("System: Ann reached level 2!", bob.LastLine());
        Assert.DoesNotContain(ann.ChatLines(), line => line.Contains("reached level", StringComparison.Ordinal));
    }

    /// <summary>For use inside a game: the emotion over an avatar, and whether it is popped up.</summary>
    private static (int? Emotion, int Scale) BubbleOf(int avatar)
    {
        PlayerEmotionsController emotions = Copy(avatar).GetInChildren<PlayerEmotionsController>();
        SceneObject face = emotions.EmotionImage.Owner.Parent!;
        int? shown = EmotionsConfig.Data.FirstOrDefault(emotion => emotion.Sprite == emotions.EmotionImage.Texture)?.Id;
        return (emotions.EmotionRoot.IsActive ? shown : null, (int)MathF.Round(face.LocalScale.X));
    }

    /// <summary>For use inside a game: whether the one pet that follows an avatar wears the owl.</summary>
    private static bool FollowedByOwl(int avatar) =>
        Stage
            .FindAll<DecorPetAi>()
            .Where(pet => pet.Owner.Find<NetworkView>()?.CreationData is [int owner] && owner == avatar)
            .Select(pet =>
                pet.Owner.GetInChildren<ModelView>()!.Model == Resources.Require<Model>("Models/Animals/Pet2")
            )
            .SingleOrDefault();

    /// <summary>For use inside a game: where the icon list stands when the window opens on that icon.</summary>
    private static float ScrollFor(int currentIcon)
    {
        ChatIconUIController.CurrentIconId = currentIcon;
        ChatIconUIController.I!.Open();
        return ChatIconUIController.I.Owner.GetInChildren<ScrollView>().Fraction;
    }

    /// <summary>For use inside a game.</summary>
    private static int PlateIcon(int avatar) => IconIdOf(PartOf(Copy(avatar), "ChatIcon").Get<Sprite>().Texture);

    /// <summary>For use inside a game: which of the chat icons a picture is, or -1.</summary>
    private static int IconIdOf(Texture? picture) =>
        Enumerable.Range(0, 10).FirstOrDefault(id => Resources.Load<Texture>($"Icons/Chat/icon_{id}") == picture, -1);

    /// <summary>For use inside a game.</summary>
    private static bool PauseMenuShown() => Stage.Find<PauseMenuNGUIController>()?.Root.IsActive == true;

    private static string ChatMessageRaw(int view, string text, int icon, int clan) => $"{view}:{text}:{icon}:{clan}";
}
