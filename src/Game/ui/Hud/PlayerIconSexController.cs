/*
 * Picks one of two selectors by RpgData.IsPlayerBoy, once at start, and applies it to the sprite
 * on its own object.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows the male's or the female's portrait.</summary>
public sealed class PlayerIconSexController : Component
{
    [Authored]
    private AtlaseSpriteSelector _boy = null!;

    [Authored]
    private AtlaseSpriteSelector _girl = null!;

    protected override void OnStart() => (RpgData.IsPlayerBoy ? _boy : _girl).ApplyTo(Owner.Get<Sprite>());
}
