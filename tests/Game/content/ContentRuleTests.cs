/*
 * Plants small faulty files in one pack, runs the content check over all of them at once, and
 * looks for each expected fault by its place and its words. A place is the file's path and line
 * number, and must open the message, while the words may stand anywhere in it. A new case needs a
 * file in the pack and a row in the expected list.
 */
using Sarvoki.Dev;

namespace Sarvoki.Tests;

/// <summary>The game's own rules of the content check, each planted once in a pack that stands on the built-in content.</summary>
public sealed class ContentRuleTests
{
    [Fact]
    public void Each_rule_of_the_game_names_the_file_and_line_of_its_planted_fault()
    {
        (string File, string Text)[] pack =
        [
            (
                "Odd/Unicorn.yaml",
                "# An animal that the game data does not know\nStats: { name: Unicorn }\nStatUpdater:\n"
            ),
            (
                "Odd/Mute.yaml",
                """
                type: AnimatorGraph
                states:
                  Idle:
                    behaviours:
                      - { type: SoundEffectStateBehaviour, audioKey: hiccup }
                """
            ),
            ("Odd/Puppet.yaml", "Animator: { graph: { states: { Idle: {} } } }\nAnimalBehaviorTest:\n"),
            (
                "Odd/Quests.yaml",
                "SimpleQuestSystem:\n  location: Savannah\n  questDb:\n"
                    + "    - { extends: Quests/Task, with: { item: VisitMoon, icon: Lake, coins: 1, xp: 1 } }\n"
            ),
            ("Odd/Keys.yaml", "type: InputData\nactionMap: [{ action: Jump, button: JumpButton }]\n"),
            ("Odd/Lost.yaml", "Animator: { graph: Animators/Nowhere }\nAnimalBehaviorTest:\n"),
            (
                "Odd/Trail.yaml",
                "# Claw marks with nothing to draw them\nSlashParticlesController: { minDistance: 0.1 }\n"
            ),
            (
                "Odd/Slash.yaml",
                "extends: Ui/Combat/Slash\nchildren:\n  Root/Swiping/Trail: { remove: [ParticleEmitter] }\n"
            ),
            (
                "Odd/Sounds.yaml",
                "type: AudioConfigDataHolder\nsoundClips: [{ clipName: hum, clip: Sounds/Idle, group: choir }]\n"
            ),
        ];

        // The name given to the source becomes the first part of its places, as in
        // "pack/Odd/Keys.yaml:1: ", while faults in built-in files begin with "assets/".
        IReadOnlyList<string> faults = CheckCommand.FindFaults(ContentSource.FromTexts("pack", pack));

        (string Place, string Fault)[] expected =
        [
            ("pack/Odd/Unicorn.yaml:3: ", "the game data has no animal Unicorn"),
            ("pack/Odd/Mute.yaml:5: ", "there is no sound hiccup"),
            ("pack/Odd/Puppet.yaml:2: ", "the animator has no parameter StartIdle"),
            ("pack/Odd/Quests.yaml:1: ", "nothing in this scene reports the quest item VisitMoon"),
            ("pack/Odd/Keys.yaml:1: ", "Attack needs exactly one button"),
            ("pack/Odd/Lost.yaml:1: ", "there is no AnimatorGraph at Animators/Nowhere"),
            ("pack/Odd/Trail.yaml:2: ", "SlashParticlesController needs a ParticleEmitter on its object"),
            // Left without one by a file that extends it, it is named where it stands.
            ("assets/Ui/Combat/Slash.yaml:48: ", "SlashParticlesController needs a ParticleEmitter on its object"),
            ("pack/Odd/Sounds.yaml:1: ", "the mix has no group choir for the sound hum"),
        ];
        // Each row only has to be found somewhere in the list, so the order of the faults does not
        // matter and further ones do not fail this loop.
        foreach ((string place, string fault) in expected)
        {
            bool isNamed = faults.Any(found =>
                found.StartsWith(place, StringComparison.Ordinal) && found.Contains(fault)
            );
            // The message lists what was found, so a fault that merely moved to another line is
            // easy to spot.
            Assert.True(isNamed, $"{place}{fault} is not among:\n{string.Join('\n', faults)}");
        }
        // A fault is told once, and does not trip up the rules that stand on what it left out.
        Assert.DoesNotContain(faults, found => found.StartsWith("pack/Odd/Lost.yaml:2: ", StringComparison.Ordinal));
    }
}
