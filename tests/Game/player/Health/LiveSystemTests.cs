/*
 * Checks how health is lost, restored and scaled, and how player avatars enter and leave
 * PlayerController.Players. Most cases run on an empty stage, where Spawn and SpawnPlayer build a
 * bare object from Stats and a health component. The online case runs two game drivers side by
 * side and looks at both avatars from the second one. Components settle in a game step, so the
 * point at which a test steps is part of what it checks.
 */
namespace Sarvoki.Tests;

public sealed class LiveSystemTests
{
    private static readonly GameOptions EmptyStage = new() { FirstScene = null };

    [Fact]
    public void Death_comes_once_and_only_resurrection_undoes_it() =>
        GameDriver.Play(
            EmptyStage with
            {
                AllowedErrors = ["amount must be a positive number"],
            },
            game =>
            {
                LiveSystem health = Spawn(game, maxHealth: 241);
                List<string> heard = [];
                health.onDied += () => heard.Add("died");
                health.onHealthChanged += () => heard.Add($"{health.CurrentHealth}");

                // Negative amounts are logged as errors and raise no change, which is why the
                // first entry heard is 161, from 241 - 80.
                health.decHealth(-5);
                health.incHealth(-5);
                Assert.False(health.takeDamage(80));
                // The sum must neither overflow nor pass the maximum: 161 plus int.MaxValue ends
                // at 241.
                health.incHealth(int.MaxValue);
                // The silent variant stops at 1 instead of killing, and adds nothing to the list.
                health.DecHealthNoCallbacks(500);
                Assert.Equal(1, health.CurrentHealth);
                Assert.True(health.takeDamage(1));
                health.decHealth(1);
                health.RestoreHealth();
                health.Resurrect(fullHP: false);

                // Death is announced before the change to 0. Until the resurrection any further
                // notice still reads 0, and half of 241 in whole numbers is 120.
                Assert.Equal(["161", "241", "died", "0", "0", "120"], heard);
            }
        );

    [Fact]
    public void World_animals_toughen_between_the_levels_ten_and_thirty() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                // The curve adds a share of the base at levels 10, 20 and 30: 100 * (1 + 0.25) =
                // 125. Below 10 nothing is added, and past 30 the last share holds.
                foreach ((int level, int expected) in new[] { (9, 100), (10, 125), (20, 150), (30, 200), (45, 200) })
                {
                    LiveSystem health = Spawn(game, maxHealth: 100);
                    health.Owner.Get<Stats>().healthScaleCurve = [0.25f, 0.5f, 1f];
                    health.ScaleToLevel(level);
                    Assert.Equal(expected, health.MaxHealth);
                }
            }
        );

    [Fact]
    public void A_replaced_player_does_not_take_its_successor_out_of_the_registry() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                PlayerLiveSystem old = SpawnPlayer();
                old.Owner.Destroy();
                // No step runs between the destruction and this spawn, so both avatars compete for
                // key 1 before the registry settles.
                PlayerLiveSystem successor = SpawnPlayer();
                game.Step();
                Assert.Same(successor, PlayerController.Players[1]);

                successor.Owner.Destroy();
                game.Step();
                Assert.Empty(PlayerController.Players);
            }
        );

    [Fact]
    public void A_players_health_grows_with_its_points_and_a_remote_avatar_without_any_has_the_base_health() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                PlayerLiveSystem health = SpawnPlayer();
                RpgSystem progress = health.Owner.Add<RpgSystem>();
                game.Step();
                progress.HealthPts = 3;
                Assert.Equal(120 + 3 * AppModel.GameState.PlayerConfig.HealthPerPoint, health.MaxHealth);

                // Without its RpgSystem the maximum falls back to the base of 120.
                progress.Destroy();
                PlayerLiveSystem remote = SpawnPlayer();
                game.Step();
                Assert.Equal((120, 120), (health.MaxHealth, remote.CurrentHealth));
            }
        );

    [Fact]
    public void Online_every_avatar_is_registered_by_its_view_only_ones_own_moves_itself_and_a_hit_is_capped()
    {
        using GameDriver ann = GameDriver.StartOnline();
        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });

        bob.Do(() =>
        {
            Assert.Equal(2, PlayerController.Players.Count);
            foreach ((int id, PlayerLiveSystem health) in PlayerController.Players)
            {
                NetworkView view = health.Owner.Get<NetworkView>();
                Assert.Equal((view.Id, view.IsMine), (id, health.Owner.Find<Animal>() is not null));
                health.decHealth(80);
                // Taken from the base health of 120, the full 80 would leave 40; 70 means that 50
                // got through.
                Assert.Equal(70, health.CurrentHealth);
            }
        });
    }

    /// <summary>
    /// Does not step the game, so a caller decides when the avatar starts and registers.
    /// </summary>
    private static PlayerLiveSystem SpawnPlayer()
    {
        var avatar = new SceneObject("Avatar");
        avatar.Add<Stats>();
        return avatar.Add<PlayerLiveSystem>();
    }

    private static LiveSystem Spawn(GameDriver game, int maxHealth)
    {
        var animal = new SceneObject("Animal");
        // The maximum is set before LiveSystem is added, so that the component starts with it in
        // the step below.
        animal.Add<Stats>().maxHealth = maxHealth;
        LiveSystem health = animal.Add<LiveSystem>();
        game.Step();
        return health;
    }
}
