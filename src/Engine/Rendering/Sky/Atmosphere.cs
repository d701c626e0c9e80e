namespace Sarvoki.Engine;

/// <summary>Gives a scene its sun, ambient light, fog and sky.</summary>
public sealed class Atmosphere : Component
{
    [Authored]
    public Climate Climate
    {
        get;
        set
        {
            field = value;
            value.Sample(Blend, Lighting);
        }
    } = null!;

    /// <summary>0 is day, 0.5 dusk and 1 night.</summary>
    public float Blend
    {
        get;
        set
        {
            field = value;
            Climate?.Sample(value, Lighting);
        }
    }

    /// <summary>The light now. What is written here holds until <see cref="Blend"/> is set again.</summary>
    public Lighting Lighting { get; } = new();

    protected internal override void OnEnabled() => Runtime.Current.Scenery.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Scenery.Remove(this);
}
