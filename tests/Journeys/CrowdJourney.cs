/*
 * Lets six copies of the game hunt in one room over lines that lose and delay traffic, then
 * requires that they agree on the animals. Join puts a LossyProxy between each player and the
 * shared server and starts the game through it. The main loop picks a hunter by dice, sends it to
 * the weakest animal it knows of and lets it bite. Afterwards the censuses of the games have a
 * minute to become equal.
 */
using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

public sealed class CrowdJourney
{
    private const int Players = 6;
    private const int FramesPerSecond = 10;
    private static readonly TimeSpan Played = TimeSpan.FromMinutes(5);

    [Fact]
    public void Six_hunters_on_a_bad_line_agree_at_the_end_on_which_animals_live_and_on_their_health()
    {
        // A new id for the run keeps its room apart from others on the shared server.
        var settings = new RoomSettings { ApplicationId = $"{Guid.NewGuid():N}" };
        List<LossyProxy> lines = [];
        List<GameDriver> games = [];
        try
        {
            for (int seat = 0; seat < Players; seat++)
                games.Add(Join(games.FirstOrDefault(), seat));
            games[^1].WaitForOutside(() => Rooms.Members.Count == Players);

            // The fixed seed repeats the same sequence of picks. The length of play is measured in
            // the first game's own time, not in real time.
            var dice = new Random(7);
            for (double played = 0; played < Played.TotalSeconds; played = games[0].TimePlayed.TotalSeconds)
            {
                GameDriver hunter = games[dice.Next(Players)];
                // They hunt as a pack: the weakest animal first.
                int? prey = hunter.Ask(() => LivingAnimals.MinBy(animal => animal.LS.CurrentHealth)?.View.Id);
                // A hunter that sees no living animal skips the bite and only waits.
                if (prey is { } view)
                {
                    hunter.TeleportToView(view, 2.4f, bearing: dice.Next(360));
                    hunter.Tap(Key.F);
                }
                hunter.Wait(0.8f);
            }

            // Bodies go and new animals come; once that has settled, every game must see the same animals.
            long deadline = Environment.TickCount64 + 60_000;
            while (games.Select(game => game.Census()).Distinct().Count() > 1)
            {
                Assert.True(Environment.TickCount64 < deadline, string.Join('\n', games.Select(game => game.Census())));
                games[0].Step();
                Thread.Sleep(5);
            }
            // Censuses that are equal but empty would end the loop above as well.
            Assert.NotEqual("", games[0].Census());
            Assert.InRange(games.Sum(game => game.Log.Count("Received reward")), Players, int.MaxValue);
        }
        finally
        {
            // The games close before their lines, so none loses its connection while shutting
            // down.
            foreach (GameDriver game in games)
                game.Dispose();
            foreach (LossyProxy line in lines)
                line.Dispose();
        }

        // A line of its own for each player, as each has its own way to the server.
        GameDriver Join(GameDriver? host, int seat)
        {
            var line = new LossyProxy(TestServer.Shared.Address) { Loss = 0.05, DelayMilliseconds = 150 };
            // Listed before the game starts, so the line is disposed even if the start throws.
            lines.Add(line);
            GameDriver game = GameDriver.Start(
                GameOptions.In(SceneNames.Start, () => RpgData.ClanId = seat % 2) with
                {
                    Alongside = host,
                    FramesPerSecond = FramesPerSecond,
                    Services = services =>
                        services.Set(settings).Set(services.Get<Addresses>() with { Rooms = line.Address }),
                }
            );
            game.Click("Online");
            game.WaitForOutside(() => Stage.FindByName(LogicSceneLoader.AvatarName) is not null);
            return game;
        }
    }
}
