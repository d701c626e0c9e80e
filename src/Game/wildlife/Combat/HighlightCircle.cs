/*
 * Shows and hides the ring through its sprite alone, so its object stays active; it is hidden from
 * waking until Enable is called.
 */
namespace Vantoro;

/// <summary>The ring under a chosen target.</summary>
[Requires(typeof(SpriteView))]
public sealed class HighlightCircle : Component
{
    private SpriteView _sprite = null!;

    public void Enable() => _sprite.Enabled = true;

    public void Disable() => _sprite.Enabled = false;

    protected override void OnWake()
    {
        _sprite = Owner.Get<SpriteView>();
        Disable();
    }
}
