namespace GameNGUI.Scripts;

/// <summary>Keeps a view in step with the known apps from the end of this frame, when they are loaded, until it is disposed.</summary>
public sealed class MoreAppsWatch : IDisposable
{
    private readonly Action<ItemNGUIContainer> _add;
    private readonly Action _clear;
    private readonly Routine _joining;
    private MoreAppsNGUIHandler? _handler;

    public MoreAppsWatch(Component view, Action<ItemNGUIContainer> add, Action clear)
    {
        (_add, _clear) = (add, clear);
        _joining = view.StartRoutine(Join());
    }

    public void Dispose()
    {
        _joining.Stop();
        _handler?.OnAppAdded -= _add;
        _handler?.OnClearApps -= _clear;
    }

    private IEnumerator Join()
    {
        yield return Wait.EndOfFrame;
        // What the view still holds from its last showing would be there twice.
        _clear();
        _handler = MoreAppsNGUIHandler.I;
        _handler?.Items.ForEach(_add);
        _handler?.OnAppAdded += _add;
        _handler?.OnClearApps += _clear;
    }
}
