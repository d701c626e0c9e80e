/*
 * Runs the chat of a room: opening and closing it, subscribing, publishing and whispering.
 * Room.Handle passes on whatever it does not handle itself, and HandleChat sends the sender any
 * refusal text that comes back. A member's Chat realm decides whom it can reach, as InChatWith
 * pairs only members with an equal one. Published lines also need IsSubscribed, while whispers and
 * status news do not.
 */
namespace Sarvoki.Server;

// A room has one channel, which bears its name. Chat rides on the member's own connection, so nobody can speak under
// another's name or into another room.
internal sealed partial class Room
{
    private readonly Queue<(Realm Chat, ToClient.Published Message)> _history = new();

    private void HandleChat(Member sender, ToServer message)
    {
        // The order of the arms matters. OpenChat must come before the test for a closed chat, or
        // no chat could ever be opened. The rate test stands after the arms that cost no line, so
        // a member that writes too fast can still close or unsubscribe, while a Publish to a wrong
        // channel does use up a line.
        string? refusal = message switch
        {
            ToServer.OpenChat open => OpenChat(sender, open),
            _ when sender.Chat is null => "The chat is not connected.",
            ToServer.CloseChat => CloseChat(sender),
            ToServer.Subscribe subscribe => CheckChannel(subscribe.Channel) ?? Subscribe(sender, subscribe.History),
            ToServer.Unsubscribe unsubscribe => CheckChannel(unsubscribe.Channel) ?? SetSubscribed(sender, false),
            _ when !sender.Client.ChatLines.TryUse() => "You are writing too fast.",
            ToServer.Publish publish => CheckChannel(publish.Channel) ?? Publish(sender, publish.Text),
            ToServer.Whisper whisper => Whisper(sender, whisper),
            _ => throw new WireException("a message out of place"),
        };
        if (refusal is not null)
            sender.Client.Send(new ToClient.ChatRefusal(refusal));
    }

    // Each of these answers with the reason why it refused, or null.

    private string? CheckChannel(string channel) => channel == name ? null : "That channel is not this room's.";

    private string? OpenChat(Member member, ToServer.OpenChat open)
    {
        if (open.User != member.Identity.Name)
            return "That user is not the one in this room.";
        member.Chat = new Realm(open.Application, open.Version);
        member.Client.Send(new ToClient.ChatOpened());
        AnnounceStatus(member, isOnline: true);
        return null;
    }

    private string? CloseChat(Member member)
    {
        // This must come before Chat is cleared, since InChatWith finds the others by it.
        // Room.Remove also calls this for members whose chat is closed, and then nobody is told.
        AnnounceStatus(member, isOnline: false);
        (member.Chat, member.IsSubscribed) = (null, false);
        return null;
    }

    private string? Subscribe(Member member, int history)
    {
        SetSubscribed(member, true);
        // The realm is filtered before the count is taken: with 20 kept lines of this realm and 30
        // asked for, 20 are sent, oldest first. Zero sends none.
        foreach ((_, ToClient.Published line) in _history.Where(kept => kept.Chat == member.Chat).TakeLast(history))
            member.Client.Send(line);
        return null;
    }

    private string? SetSubscribed(Member member, bool isSubscribed)
    {
        member.IsSubscribed = isSubscribed;
        member.Client.Send(new ToClient.Subscription(name, isSubscribed));
        return null;
    }

    private string? Publish(Member author, string text)
    {
        var message = new ToClient.Published(name, new ChatLine(author.Id, author.Identity.Name, text));
        // HandleChat has already refused a sender whose Chat is null, so the value is there. The
        // history is shared by all realms in the room, and at a limit of 50 the 51st line pushes
        // out the oldest, whichever realm it came from.
        _history.Enqueue((author.Chat!.Value, message));
        if (_history.Count > limits.ChatHistory)
            _history.Dequeue();
        foreach (Member reader in InChatWith(author).Where(member => member.IsSubscribed))
            reader.Client.Send(message);
        return null;
    }

    private string? Whisper(Member author, ToServer.Whisper whisper)
    {
        Member? reader = InChatWith(author).FirstOrDefault(member => member.Identity.Name == whisper.User);
        reader?.Client.Send(new ToClient.Whispered(new ChatLine(author.Id, author.Identity.Name, whisper.Text)));
        return reader is null ? "That user is not in this room." : null;
    }

    private void AnnounceStatus(Member member, bool isOnline)
    {
        foreach (Member other in InChatWith(member).Where(other => other != member))
            other.Client.Send(new ToClient.UserStatus(member.Identity.Name, isOnline));
    }

    /// <summary>
    /// The null test is needed because two closed chats would compare as equal. The member itself
    /// is included if its chat is open, so an author who subscribed gets its own line back.
    /// </summary>
    private IEnumerable<Member> InChatWith(Member member) =>
        _members.Where(other => other.Chat is not null && other.Chat == member.Chat);
}
