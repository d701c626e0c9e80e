/*
 * Covers the text side of the chat: how a raw line is split into its fields, which words the
 * filter masks, and that a lone player gets no chat controls. Parsing needs only a TestWorld,
 * while the filter and the controls are checked inside a started game.
 */
namespace Sarvoki.Tests;

public sealed class ChatTextTests
{
    /// <summary>
    /// The view ends at the first colon and the last two fields are icon and clan, so colons
    /// between them belong to the text: "3001:::2:1" gives ":". The nickname ends at the last plus
    /// sign. A number that is not readable or exceeds an int becomes 0, and a line with too few
    /// fields has an empty text.
    /// </summary>
    [Theory]
    [InlineData("Bob+1234", "1001:hi:3:0", 1001, "Bob", "hi", 3, 0)]
    [InlineData("Ann+Lee+77", "2001:at 10:30: meet me:9:-1", 2001, "Ann+Lee", "at 10:30: meet me", 9, -1)]
    [InlineData("Eve", "3001:::2:1", 3001, "Eve", ":", 2, 1)]
    [InlineData("Eve+1", "3001::2:1", 3001, "Eve", "", 2, 1)]
    [InlineData("Eve+1", "x:hello:y:z", 0, "Eve", "hello", 0, 0)]
    [InlineData("Eve+1", "3001:hello", 3001, "Eve", "", 0, 0)]
    [InlineData("Eve+1", "no fields here", 0, "Eve", "", 0, 0)]
    [InlineData("Eve+1", "99999999999:a:1:1", 0, "Eve", "a", 1, 1)]
    public void A_line_is_read_as_view_text_icon_and_clan_whatever_the_text_holds(
        string user,
        string raw,
        int view,
        string nickname,
        string text,
        int icon,
        int clan
    )
    {
        using var world = new TestWorld();
        ChatMessage message = ChatMessage.FromRaw(user, raw);
        Assert.Equal(
            (view, nickname, text, icon, clan),
            (message.ViewId, message.Nickname, message.Message, message.IconID, message.ClanID)
        );
    }

    [Fact]
    public void The_filter_hides_whole_bad_words_in_english_and_russian_in_any_case()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Sandbox));
        (string Said, string Shown)[] table =
        [
            ("what the SHIT", "what the ****"),
            ("Shit, shitty Bullshit!", "****, ****** ********!"),
            ("a classic Scunthorpe assessment", "a classic Scunthorpe assessment"),
            ("ну ты и СУКА", "ну ты и ****"),
            ("Блядь... ёбаный", "*****... ******"),
            ("сукно и скука", "сукно и скука"),
            ("", ""),
        ];
        // Each letter of a masked word becomes one asterisk and punctuation stays, so the length
        // is kept. Harmless words that merely contain a bad one must come back unchanged.
        Assert.Equal(
            table.Select(row => row.Shown),
            game.Ask(() => table.Select(row => BadWordsFilter.ReplaceBadWords(row.Said)).ToArray())
        );
    }

    [Fact]
    public void Alone_there_is_no_chat_and_no_emotion_picker()
    {
        using GameDriver game = GameDriver.StartPlaying();
        Assert.Equal(
            (false, false, false),
            (game.IsShowing("ChatButton"), game.IsShowing("Emotions/Show"), game.IsShowing("ChatIcons"))
        );
        Assert.Equal(1, game.Log.Count("Destroying. not multiplayer"));
    }
}
