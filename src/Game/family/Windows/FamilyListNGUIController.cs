/*
 * Keeps one spawned entry for each cub that CubSystem knows. OnWake initialises CubSystem before
 * OnEnabled reads it; a new cub then adds a single entry, while a release rebuilds the whole list.
 */
namespace GameNGUI.Scripts;

/// <summary>Lists the cubs, oldest first.</summary>
public sealed class FamilyListNGUIController : Component
{
    [Authored]
    public Template viewPrefab = null!;

    [Authored]
    public SceneObject list = null!;

    [Authored]
    public ScrollView scrollView = null!;

    /// <summary>Shown in place of an empty list.</summary>
    [Authored]
    private SceneObject _noCubs = null!;

    public void AddCub(string cubName, bool isBoy) => CubSystem.AddCub(cubName, isBoy);

    public void FillList()
    {
        // The children are copied first, so that destroying them cannot disturb the loop.
        foreach (SceneObject item in list.Children.ToArray())
        {
            item.SetActive(false);
            item.Destroy();
        }
        // Shown up front and hidden by the first AddCubToList, so it stays only when there are no
        // ids.
        _noCubs.SetActive(true);
        foreach (int id in CubSystem.GetCubIds())
            AddCubToList(CubSystem.GetCubeById(id));
    }

    public void AddCubToList(CubData data)
    {
        // The id is handed over while spawning because the view looks up its record in OnEnabled.
        viewPrefab.Spawn(list, item => item.Get<FamilyItemNGUIView>().memberId = data.id);
        scrollView.ScrollToStart();
        _noCubs.SetActive(false);
    }

    protected override void OnWake() => CubSystem.Init();

    protected override void OnEnabled()
    {
        FillList();
        CubSystem.OnCubAdded += AddCubToList;
        CubSystem.OnCubReleased += FillList;
    }

    protected override void OnDisabled()
    {
        CubSystem.OnCubAdded -= AddCubToList;
        CubSystem.OnCubReleased -= FillList;
    }
}
