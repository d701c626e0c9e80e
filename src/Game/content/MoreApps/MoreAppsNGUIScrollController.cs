/*
 * Builds one row for each app that a MoreAppsWatch reports while the page is enabled. AddItem
 * spawns and fills the row, ClearList destroys the rows, and both keep the count in step.
 */
namespace GameNGUI.Scripts;

/// <summary>One row of the list of apps.</summary>
public sealed class ItemNGUIView : Component
{
    [Authored]
    public Sprite iconTexture = null!;

    [Authored]
    public Label appName = null!;

    [Authored]
    public Button btn = null!;
}

/// <summary>The list on the more-apps page.</summary>
public sealed class MoreAppsNGUIScrollController : Component
{
    [Authored]
    public SceneObject grid = null!;

    [Authored]
    public ScrollView scrollView = null!;

    [Authored]
    private Template _itemPrefab = null!;

    private MoreAppsWatch? _watch;
    private int _itemCount;

    public int ItemCount => _itemCount;

    public void AddItem(ItemNGUIContainer item)
    {
        ItemNGUIView row = _itemPrefab.Spawn(grid).Get<ItemNGUIView>();
        row.btn.Clicked.Add(item.btnAction);
        row.appName.Text = Label.Escape(item.appName);
        row.iconTexture.Texture = item.iconTexture;
        _itemCount++;
        scrollView.ScrollToStart();
    }

    public void ClearList()
    {
        _itemCount = 0;
        foreach (SceneObject row in grid.Children)
            row.Destroy();
    }

    protected override void OnEnabled() => _watch = new MoreAppsWatch(this, AddItem, ClearList);

    /// <summary>
    /// The rows stay in the grid after this. The next watch calls ClearList before it adds
    /// anything, so they do not appear twice.
    /// </summary>
    protected override void OnDisabled() => _watch?.Dispose();
}
