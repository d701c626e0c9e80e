/*
 * Reports progress through quests, the wheel, the tutorial and the extra coins window. Most calls
 * choose between a label sent by Mark with the value 1 and a value sent by Send. Some put the
 * changing part into the event name instead, which makes a separate event for each value.
 */
namespace Vantoro;

public static partial class AnalyticsController
{
    public static void Claim() => Mark("quest", "claim_reward");

    public static void QuestOpen() => Mark("quest", "quest_open");

    public static void QuestDone(int questId) => Send("quest", ("quests_id", questId));

    public static void ShowQuestHelp(int questId) => Send("show_quest_help", ("questId", questId));

    /// <summary>
    /// The delay ends up in the event name: 3 gives "double_quest_reward_open_3".
    /// </summary>
    public static void WatchForDoubleQuestOpened(float delay) => SendNumbered("double_quest_reward_open_", delay);

    public static void WatchForDoubleQuest(float delay) => SendNumbered("double_quest_reward_clicked_", delay);

    /// <summary>
    /// The wheel's events take their name from GameConfig, so a change there renames them all
    /// together, and the parameter name alone tells them apart.
    /// </summary>
    public static void TrackFreeSpin() => Mark(GameConfig.WheelEventName, "free_spin");

    public static void TrackPaidSpin() => Mark(GameConfig.WheelEventName, "paid_spin");

    public static void TrackSkipWithVideo() => Mark(GameConfig.WheelEventName, "skip_cooldown_with_video");

    public static void TrackSkipConstructionVideo() => Mark(GameConfig.WheelEventName, "skip_construction_with_video");

    public static void StartTutorial() => Send("start_tutorial");

    public static void CompleteTutorial() => Send("complete_tutorial");

    /// <summary>
    /// The step is appended to the event name, so "intro" is sent as "tutorial_intro", without
    /// parameters.
    /// </summary>
    public static void RegisterTutorialStep(string step) => Send("tutorial_" + step);

    public static void ExtraCoinsWindowOpened() => Mark("extracoins", "extra_coins_window_opened");

    public static void ExtraCoinsVK() => Mark("extracoins", "extra_coins_vk");

    public static void ExtraCoinsFB() => Mark("extracoins", "extra_coins_fb");

    public static void ExtraCoinsDravik() => Mark("extracoins", "extra_coins_dravik");

    public static void ExtraCoinsSarvoki() => Mark("extracoins", "extra_coins_sarvoki");
}
