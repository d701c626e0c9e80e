using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

/// <summary>What the tests of a room share. Objects go by their view ids, which are the same in every game.</summary>
internal static class SharedHunt
{
    public static GameDriver Host(Action? prepare = null) =>
        GameDriver.StartOnline(new GameOptions { Prepare = prepare });

    public static GameDriver Invite(this GameDriver host, Action? prepare = null) =>
        GameDriver.StartOnline(new GameOptions { Alongside = host, Prepare = prepare });

    /// <summary>For use inside a game.</summary>
    public static SceneObject Copy(int view) => Rooms.FindView(view)!.Owner;

    /// <summary>For use inside a game.</summary>
    public static MobAi Animal(int view) => Copy(view).Get<MobAi>();

    public static int Avatar(this GameDriver game) => game.Ask(() => Player.LS.Id);

    public static int FirstOf(this GameDriver game, string kind) =>
        game.Ask(() => LivingAnimals.Where(animal => animal.Stats.name.Contains(kind)).Min(animal => animal.View.Id));

    public static int HealthOf(this GameDriver game, int view) => game.Ask(() => Animal(view).LS.CurrentHealth);

    /// <summary>Every living animal with its health.</summary>
    public static string Census(this GameDriver game) =>
        game.Ask(() =>
            string.Join(' ', LivingAnimals.Select(animal => $"{animal.View.Id}:{animal.LS.CurrentHealth}").Order())
        );

    /// <summary>Goes up to an animal and bites it by key, until one bite has landed.</summary>
    public static void Bite(this GameDriver game, int view, float bearing = 0f)
    {
        int before = game.HealthOf(view);
        for (int tries = 0; game.HealthOf(view) == before; tries++)
        {
            Assert.True(tries < 5, "No bite landed");
            game.TeleportToView(view, 2.2f + game.Ask(() => Animal(view).Stats.ExtraDamageRadius), bearing);
            game.Tap(Key.F);
            game.Wait(0.8f);
        }
    }

    /// <summary>
    /// Kills an animal from where the player stands, before it can lose sight of anybody. A master strikes all blows at
    /// once; another player as fast as the master takes one player's blows, and is healed meanwhile, so that it outlives
    /// the animal's bites.
    /// </summary>
    public static void Slay(this GameDriver game, int view)
    {
        const int blow = LiveSystem.HardestOnlineHit;
        CallRate pace = CallRates.All[nameof(MobAi.TakeDmgRpc)];
        int blowsLeft = (game.HealthOf(view) + blow - 1) / blow;
        while (blowsLeft > 0)
        {
            bool isPaced = !game.Ask(() => Rooms.IsMaster);
            int blows = isPaced ? Math.Min(blowsLeft, (int)pace.PerSecond) : blowsLeft;
            game.Do(() =>
            {
                for (int i = 0; i < blows; i++)
                    Animal(view).Strike(blow);
                if (isPaced)
                    Player.LS.RestoreHealth();
            });
            blowsLeft -= blows;
            game.Wait(blowsLeft > 0 ? 1f : 0.05f);
        }
        game.WaitUntil(() => Animal(view).LS.isDead(), what: "the master's word of the death");
    }

    /// <summary>The texts and the health that the plate over another player shows.</summary>
    public static (string Texts, float Health) PlateOf(this GameDriver game, int avatar) =>
        game.Ask(() =>
        {
            SceneObject plate = Copy(avatar).GetInChildren<NetworkPlayerWorldUi>().Owner;
            return (
                $"{PartOf(plate, "Name").Get<Label>().Text} {PartOf(plate, "Number").Get<Label>().Text}",
                1f - PartOf(plate, "Lost").Get<Panel>().FillAmount
            );
        });

    public static SceneObject PartOf(SceneObject whole, string name) =>
        whole.GetAllInChildren<Widget>(includeInactive: true).First(part => part.Owner.Name == name).Owner;

    /// <summary>The newest state of an object's animator.</summary>
    public static string StateOf(this GameDriver game, int view) =>
        game.Ask(() =>
            Copy(view).Get<Animator>() is var animator && animator.IsInTransition
                ? animator.Next.Name
                : animator.Current.Name
        )!;
}
