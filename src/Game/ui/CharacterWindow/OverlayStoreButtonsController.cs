/*
 * Turns on the overlay at the given index and the others off, remembers it as CurrentObject, and
 * tells listeners when the row itself is enabled or disabled.
 */
namespace GameNGUI.Scripts;

/// <summary>Lights one of a row of tab buttons.</summary>
public sealed class OverlayStoreButtonsController : Component
{
    public SceneObject?[] overlays = [];

    public event Action? OnOverlaysEnabled;
    public event Action? OnOverlaysDisabled;

    public SceneObject? CurrentObject { get; private set; }

    public void SetActiveOverlay(int index)
    {
        // Gives null for an index outside the row, so CurrentObject is cleared even when the call
        // ends in the error below.
        CurrentObject = overlays.ElementAtOrDefault(index);
        if (index >= overlays.Length)
        {
            EngineLog.Error($"Current index: {index} is greater than array lenght");
            return;
        }
        for (int i = 0; i < overlays.Length; i++)
            overlays[i]?.SetActive(i == index);
    }

    protected override void OnEnabled() => OnOverlaysEnabled?.Invoke();

    protected override void OnDisabled() => OnOverlaysDisabled?.Invoke();
}
