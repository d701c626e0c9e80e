/*
 * Drives whole fights through a running game and checks both the damage done and the state the
 * game is left in. Apart from the sandbox test, the scripts start through Play and call Prepare,
 * which fixes attack and critical chance so that wounds can be foretold. A pounce or a slash slows
 * the global Time settings and puts its own widgets in place of the controls, so AssertPlayGoesOn
 * checks that speed, camera and controls come back. WoundsOf reads the damage from the target's
 * LiveSystem.
 */
namespace Sarvoki.Tests;

public sealed class CombatJourney
{
    private const int Attack = 20;
    /// <summary>
    /// Written into critPercents to take chance out of a bite: 99 has to give the critical damage
    /// and -1 the plain one.
    /// </summary>
    private const int AlwaysCritical = 99;
    private const int NeverCritical = -1;

    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    /// <summary>
    /// Damage is Attack times the factor passed to OnAttack, doubled from behind and raised by a
    /// quarter when critical: 20 * 2 * 1.25 = 50 in the fifth row. Turns of 0 and 45 count as
    /// behind, 75 and 180 do not. Prey that is 6 away, or 2.5 behind the player's back, takes
    /// nothing.
    /// </summary>
    [Fact]
    public void A_bite_counts_double_from_behind_and_a_quarter_more_when_critical() =>
        Play(game =>
        {
            Prepare(game);
            foreach (
                (float distance, float turn, int crit, float times, int damage) in ((float, float, int, float, int)[])
                    [
                        (2.5f, 180f, NeverCritical, 1f, 20),
                        (2.5f, 180f, AlwaysCritical, 1f, 25),
                        (2.5f, 75f, NeverCritical, 1.5f, 30),
                        (2.5f, 45f, NeverCritical, 1f, 40),
                        (2.5f, 0f, AlwaysCritical, 1f, 50),
                        (6f, 0f, NeverCritical, 1f, 0),
                        (-2.5f, 0f, NeverCritical, 1f, 0),
                    ]
            )
            {
                Player.STATS.critPercents = crit;
                SceneObject prey = game.SpawnAhead("Buffalo", distance, turn);
                Player.OnAttack(times);
                // Distance and turn stand on both sides only so that a failure names the row it
                // came from.
                Assert.Equal((distance, turn, damage), (distance, turn, WoundsOf(prey)));
                prey.Destroy();
                game.Step(3);
            }
        });

    /// <summary>
    /// Three targets have to be clicked before the blow lands, and it then deals 3 * 20 * 1.5 = 90,
    /// in both camera modes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pounce_waits_in_slow_motion_until_every_target_is_clicked(bool isCameraFixed) =>
        Play(game =>
        {
            Prepare(game);
            RpgData.IsCameraFixed = isCameraFixed;
            SceneObject prey = game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
            game.Pounce();
            // The physics step shrinks with the time scale, so physics takes as many steps per
            // real second as at full speed.
            Assert.Equal((0.05f, 0.05f * Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
            Assert.False(game.IsShowing("Cluster/Attack"));

            game.Click("Pounce/PounceTarget");
            game.Click("Pounce/PounceTarget");
            // With two of the three targets clicked, waiting alone must not land the pounce.
            game.Wait(5f);
            Assert.Equal(0, WoundsOf(prey));
            game.Click("Pounce/PounceTarget");
            Assert.Equal(3 * Attack * 1.5f, WoundsOf(prey));
            Assert.True(prey.Get<MobAi>().IsPounced);
            AssertPlayGoesOn(game);
        });

    /// <summary>
    /// Covers both ends of a slash: strokes to and fro until the dial goes, for 60 to 66 wounds,
    /// and a single stroke after which the time runs out, for 12 to 15.
    /// </summary>
    [Fact]
    public void A_slash_ends_with_a_full_bar_or_with_its_dial() =>
        Play(game =>
        {
            Prepare(game);
            SceneObject prey = game.SpawnAhead("Rhino", 3.2f, turn: 180f);
            game.Slash();
            for (int stroke = 0; game.IsShowing("Slash/Dial"); stroke++)
                game.Swipe(stroke % 2 == 0 ? 0.7f : -0.7f);
            Assert.Contains("Combo!", game.ScreenText());
            game.WaitUntil(() => !Player.IsInCombo, seconds: 1.1f);
            Assert.InRange(WoundsOf(prey), 3 * Attack, 3 * Attack + 6);
            prey.Destroy();
            AssertPlayGoesOn(game);

            game.Wait(3f);
            prey = game.SpawnAhead("Rhino", 3.2f, turn: 180f);
            game.Slash();
            game.Swipe(0.75f);
            // Brackets the length of an unfinished slash: it still runs after 3.3 seconds and gets
            // 0.8 more to end.
            game.Wait(3.3f);
            Assert.True(Player.IsInCombo);
            game.WaitUntil(() => !Player.IsInCombo, seconds: 0.8f);
            Assert.InRange(WoundsOf(prey), 12, 15);
            AssertPlayGoesOn(game);
        });

    [Fact]
    public void A_pause_in_a_combo_keeps_its_slow_motion_and_its_blows() =>
        Play(game =>
        {
            Prepare(game);
            SceneObject prey = game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
            game.Pounce();
            game.Click("Pounce/PounceTarget");
            PauseAWhile(game);
            // Resuming has to bring back the slow motion of the pounce, not full speed.
            Assert.Equal((0.05f, 0.05f * Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
            Assert.True(Player.IsInCombo);
            game.Click("Pounce/PounceTarget");
            game.Click("Pounce/PounceTarget");
            Assert.Equal(3 * Attack * 1.5f, WoundsOf(prey));
            AssertPlayGoesOn(game);
            prey.Destroy();

            game.Wait(3f);
            prey = game.SpawnAhead("Rhino", 3.2f, turn: 180f);
            game.Tap(Key.Q);
            game.WaitForWidget("Slash/GetReady");
            PauseAWhile(game);
            // Time stands still in the get-ready stage, so here resuming has to restore 0 rather
            // than 1 or 0.05.
            Assert.Equal(0f, Time.Scale);
            game.WaitForWidget("Slash/Dial");
            // Swipes until the combo widget shows, not until the dial goes, so that the next pause
            // falls between the last stroke and the end of the combo.
            for (int stroke = 0; !game.IsShowing("Slash/Combo"); stroke++)
                game.Swipe(stroke % 2 == 0 ? 0.7f : -0.7f);
            PauseAWhile(game);
            Assert.Equal((0.05f, 0.05f * Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
            game.WaitUntil(() => !Player.IsInCombo, seconds: 1.1f);
            game.Wait(3f);
            Assert.InRange(WoundsOf(prey), 3 * Attack, 3 * Attack + 6);
            AssertPlayGoesOn(game);
        });

    /// <summary>
    /// Takes the target away in the get-ready stage and in mid-pounce, then leaves the scene in
    /// mid-pounce. None of these combos reaches its normal end, so time and controls have to be
    /// given back without it.
    /// </summary>
    [Fact]
    public void A_combo_whose_target_or_scene_ends_gives_everything_back() =>
        Play(game =>
        {
            Prepare(game);
            SceneObject prey = game.SpawnAhead("Buffalo", 3f, turn: 180f);
            game.Tap(Key.Q);
            game.WaitForWidget("Slash/GetReady");
            prey.Destroy();
            game.Wait(2f);
            AssertPlayGoesOn(game);

            prey = game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
            game.Pounce();
            prey.Destroy();
            AssertPlayGoesOn(game);

            game.Wait(1f);
            game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
            game.Pounce();
            Player.LoadMenu();
            game.WaitForScene(SceneNames.Start);
            // Only time is checked here, because the camera and controls that AssertPlayGoesOn
            // looks for belong to the hunting scene.
            Assert.Equal((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
        });

    [Fact]
    public void Death_in_a_pounce_lands_it_with_the_targets_clicked_so_far() =>
        Play(game =>
        {
            Prepare(game);
            SceneObject prey = game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
            game.Pounce();
            game.Click("Pounce/PounceTarget");
            Player.TakeDamage(Player.LS.MaxHealth);
            game.Step(2);
            // One clicked target gives 20 * 1.5 = 30, and time has to be back at full speed
            // although the player is dead.
            Assert.Equal((Attack * 1.5f, 1f), (WoundsOf(prey), Time.Scale));
            Assert.False(game.IsShowing("Pounce/PounceTarget") || game.IsShowing("Joystick/Stick"));
        });

    [Fact]
    public void In_the_sandbox_the_prototype_boosts_its_attack_once_and_beats_its_opponent() =>
        GameDriver.Play(
            GameOptions.In("Sandbox"),
            game =>
            {
                game.Wait(0.5f);
                SceneObject hero = PlayerControllerTest.playerObject!.Owner;
                // Single throws unless exactly one animal in the sandbox is not scared, which
                // makes it the opponent.
                SceneObject hyena = Stage.FindAll<AnimalAi>().Single(animal => !animal.isScared).Owner;
                game.Hold(Key.W);
                game.WaitUntil(() => Vector3.Distance(hero.Position, hyena.Position) < 5f);
                game.Release(Key.W);
                game.WaitUntil(() => WoundsOf(hero) > 0);
                Assert.Equal("108/120", game.TextOf("Vitals/Points"));

                game.Click("Side/Power");
                game.Tap(PadButton.North);
                game.Tap(PadButton.East);
                game.Tap(Key.Space);
                // 28 is 8 above the attack of 20 that the hero is back to at the end, so these
                // presses together may count as one boost only.
                Assert.Equal(28, WoundsOf(hyena));
                // Stops when either side dies, so a lost fight cannot loop for ever; the wait for
                // the hyena's end then shows who won.
                while (!hyena.Get<LiveSystem>().isDead() && !hero.Get<LiveSystem>().isDead())
                    game.Click("Side/Hit");
                game.WaitUntil(() => hyena.IsDestroyed);
                Assert.Equal(20, hero.Get<Stats>().attack);
            }
        );

    private static void Play(Action<GameDriver> script) =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5)),
            script
        );

    /// <summary>
    /// Has to run before any blow: the player is there only after WaitForPlayer, and the expected
    /// wounds rest on the values set here.
    /// </summary>
    private static void Prepare(GameDriver game)
    {
        game.WaitForPlayer();
        game.Wait(0.5f);
        (Player.STATS.attack, Player.STATS.critPercents) = (Attack, NeverCritical);
    }

    // As a focus lost in the middle of a combo would: no key of the hidden controls pauses it.
    private static void PauseAWhile(GameDriver game)
    {
        GameController.Instance!.PauseGame();
        PauseMenuNGUIController.Instance!.Open();
        // Longer than the four seconds or so that an unfinished slash lasts, so a slash whose
        // clock ran on during the pause would be caught by the next check.
        game.Wait(6f);
        Assert.True(Player.IsInCombo);
        game.Click("PauseMenu/Resume");
    }

    /// <summary>
    /// Counts down from full health, so healing between the blow and the reading would hide part of
    /// the damage.
    /// </summary>
    private static int WoundsOf(SceneObject animal) =>
        animal.Get<LiveSystem>().MaxHealth - animal.Get<LiveSystem>().CurrentHealth;

    private static void AssertPlayGoesOn(GameDriver game)
    {
        // Gives the game three frames to hand back time, camera and controls before they are
        // checked.
        game.Step(3);
        Assert.Equal((1f, Time.DefaultPhysicsStep), (Time.Scale, Time.PhysicsStep));
        Assert.True(GameController.Instance!.PlayerCamera!.IsLive);
        Assert.True(game.IsShowing("Cluster/Attack") && game.IsShowing("Joystick/Stick"));
        Assert.False(game.IsShowing("Pounce/Root") || game.IsShowing("Slash/Root"));
    }
}
