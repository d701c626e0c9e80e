namespace Vantoro;

/// <summary>Makes the one cub template a den cub at home, and a follower everywhere else.</summary>
[Requires(typeof(Animator))]
public sealed class CubSceneConfigurator : Component
{
    [Authored]
    public AnimatorGraph HomeAnimator = null!;

    [Authored]
    public AnimatorGraph GameAnimator = null!;

    public SceneObject[] cubHomeElements = [];

    protected override void OnWake()
    {
        Owner.Get<Animator>().Graph = Utils.IsHomeScene ? HomeAnimator : GameAnimator;
        if (Utils.IsHomeScene)
            StayHome();
        else
            Follow();
    }

    private void StayHome()
    {
        PetAi follower = Owner.Get<PetAi>();
        follower.Enabled = false;
        follower.Destroy();
        Owner.Get<Walker>().Enabled = false;
        Owner.Get<PathAgent>().Enabled = true;
        Owner.Get<CubController>().Enabled = true;
        Owner.Get<CubEmotionsController>().Enabled = true;
        // Cubs do not look where they are going, and must not shove their parent about.
        Physics.LetPass(Owner.Layer, Layers.IndexOf("Player"));
    }

    private void Follow()
    {
        Owner.Get<CubController>().Destroy();
        Owner.Get<PathAgent>().Destroy();
        Owner.GetAll<CollisionCapsule>().Find(capsule => capsule is not Walker)?.Destroy();
        Owner.Get<CubEmotionsController>().Destroy();
        foreach (SceneObject element in cubHomeElements)
        {
            element.SetActive(false);
            element.Destroy();
        }
    }
}
