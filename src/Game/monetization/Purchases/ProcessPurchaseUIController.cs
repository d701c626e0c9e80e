namespace Vantoro;

/// <summary>An overlay for the time of a purchase. It removes itself, since the service shows a sheet of its own.</summary>
public sealed class ProcessPurchaseUIController : Component
{
    [Authored]
    private SceneObject _root = null!;

    protected override void OnWake() => Owner.Destroy();

    protected override void OnEnabled()
    {
        AppModel.Store.OnProductPurchaseStart += Show;
        AppModel.Store.OnProductPurchaseSuccess += OnPurchased;
        AppModel.Store.OnProductPurchaseFail += Hide;
    }

    protected override void OnDisabled()
    {
        AppModel.Store.OnProductPurchaseStart -= Show;
        AppModel.Store.OnProductPurchaseSuccess -= OnPurchased;
        AppModel.Store.OnProductPurchaseFail -= Hide;
    }

    private void Show() => _root.SetActive(true);

    private void Hide() => _root.SetActive(false);

    private void OnPurchased(string gameSku) => Hide();
}
