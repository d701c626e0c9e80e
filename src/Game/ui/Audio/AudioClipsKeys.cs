/*
 * Names the sounds for callers of GlobalAudioManager; each value has to equal the clipName of an
 * entry in AudioConfig exactly, case included, or the sound is not found and stays silent.
 */
namespace Vantoro;

/// <summary>The keys of the sounds that the code plays.</summary>
public static class AudioClipsKeys
{
    public const string Jump = "jump";
    public const string Roar = "roar";
    public const string Step = "step";
    public const string Click = "click";
    public const string Claim = "claim";
    public const string Swim = "swim";
    public const string Sweep = "sweep";
    public const string Idle = "idle";
    public const string Attack = "attack";
    public const string Danger = "danger";
    public const string LevelUp = "holy_sound";
    public const string HeroDie = "hero_die";
    public const string Sleeping = "sleeping";
    /// <summary>
    /// Shares its value with HeroDie, so both play one entry, and stopping or restarting one does
    /// the same to the other.
    /// </summary>
    public const string AnimalDie = "hero_die";
    public const string CoinsDrop = "coins_drop";
    public const string EnemyAttack = "enemy_attack";
    public const string SneakAttack = "sneak_attack";
    public const string SpinningWheel = "spinning_wheel";
    public const string AttackSpecial = "attack_special";
    public const string PickUpCoins = "pick_up_coins";
    public const string TombStoneSliding = "tomb_stone_sliding";
}
