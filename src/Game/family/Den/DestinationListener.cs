/*
 * Makes the Destination on its object reachable when each decor element in Places is unlocked.
 * This is checked at start and after a purchase of one of them.
 */
namespace Vantoro;

/// <summary>Opens its point to the den's animals once all the decor that it depends on is built.</summary>
[Requires(typeof(Destination))]
public sealed class DestinationListener : Component
{
    public List<BuyableObjectName> Places = [];

    private Destination _destination = null!;

    protected override void OnWake() => _destination = Owner.Get<Destination>();

    protected override void OnEnabled() => RpgData.OnHomeItemBought += OnHomeItemBought;

    protected override void OnDisabled() => RpgData.OnHomeItemBought -= OnHomeItemBought;

    protected override void OnStart() => OpenIfBuilt();

    private void OnHomeItemBought(string name)
    {
        if (Places.Exists(place => place == name))
            OpenIfBuilt();
    }

    private void OpenIfBuilt()
    {
        // An empty list passes, so such a point opens at start. With one of two places built, the
        // point keeps the type it had.
        if (Places.TrueForAll(place => RpgData.IsHomeElementUnlocked(place)))
            _destination.type = Destination.Type.Reachable;
    }
}
