namespace Assets.Scripts.Networking;

/// <summary>Lets the online button ask for attention, but only when there is a connection.</summary>
[Requires(typeof(Animator))]
public sealed class MultiplayerBtnController : Component
{
    private Animator _anim = null!;

    protected override void OnWake() => _anim = Owner.Get<Animator>();

    protected override void OnStart() => NetworkUtils.WhenOnline(this, () => _anim.Enabled = true);
}
