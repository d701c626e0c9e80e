namespace Vantoro;

/// <summary>The love scene: a place, a couple and a camera of their own.</summary>
public sealed class MakeLoveController : Component
{
    [Authored]
    public SceneObject PreviewCamera = null!;

    [Authored]
    public SceneObject LoveParticleSystem = null!;

    [Authored]
    private ModelView _male = null!;

    [Authored]
    private ModelView _female = null!;

    public static MakeLoveController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsMakingLove { get; private set; }

    public void ShowLove(bool state)
    {
        if (RpgPlayerController.Instance?.Owner.Get<PlayerSkinChanger>().MeshRenderer is { } player)
            (RpgData.IsPlayerBoy ? _male : _female).Materials = player.Materials;
        PreviewCamera.SetActive(state);
        GameController.Instance?.PlayerCamera?.Owner.SetActive(!state);
        LoveParticleSystem.SetActive(state);
        // The stick is live again after the first fade, but has no place in this picture.
        RootController.Instance?.AttackActive(state);
        IsMakingLove = state;
    }

    protected override void OnWake() => Instance = this;
}
