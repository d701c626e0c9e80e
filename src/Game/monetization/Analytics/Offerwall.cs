namespace Vantoro;

/// <summary>The offerwall service's place in the game. Without one, offerwall events stay unsent.</summary>
public sealed class Offerwall : Component
{
    public const string TemplatePath = "Prefabs/Offerwall";

    public static Offerwall? Instance
    {
        get => field.OrNull();
        private set;
    }

    public IOfferwallService? Service { get; } = App.Services.Find<IOfferwallService>();

    protected override void OnWake()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
    }
}
