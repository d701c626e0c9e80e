/*
 * Builds one button per configured skin of _type and keeps their states, the glow, the name label
 * and the scroll position in step with the skin manager. OnStart creates the buttons through Init,
 * so a subclass must have set _type by then. From there on each enabling runs ShowWardrobe, which
 * reads the states, queues the new skins, scrolls and highlights the skin last worn. The first
 * scroll and later presses on new skins consume the queue, and disabling empties it.
 */
namespace GameNGUI.Scripts;

/// <summary>A scrolling grid with a button for each skin of one type.</summary>
public abstract class AbstractChangeColorNGUIController : Component
{
    /// <summary>
    /// A button whose index is below this is reached by scrolling to the start; with 2, that is the
    /// buttons at 0 and 1.
    /// </summary>
    private const int NumberOfButtonsInTab = 2;
    private const float ButtonScale = 0.7f;
    private const float SpringStrength = 6f;

    private readonly List<AbstractChangeSkinNGUIButtonController> _buttons = [];
    /// <summary>
    /// Holds positions in _buttons, not skin keys, in grid order.
    /// </summary>
    private readonly Queue<int> _newSkinsIds = [];

    [Authored]
    public Template ButtonPrefab = null!;

    [Authored]
    public Template NewSkinLabel = null!;

    [Authored]
    public SceneObject Grid = null!;

    [Authored]
    public ScrollView ScrollView = null!;

    [Authored]
    public Label SkinName = null!;

    protected SkinType _type;

    /// <summary>
    /// An enabling before OnStart finds no buttons yet, so it leaves the first ShowWardrobe to
    /// OnStart.
    /// </summary>
    private bool _isInited;

    private static string WearerId => SkinManager.Instance?.GameSkinChanger?.Id ?? "";

    public void Init()
    {
        foreach (SkinInfo skin in SkinsConfig.SkinInfo(_type))
        {
            SceneObject button = ButtonPrefab.Spawn(Grid);
            (button.Name, button.LocalScale) = (skin.SkinKey, new Vector3(ButtonScale));
            _buttons.Add(button.Get<AbstractChangeSkinNGUIButtonController>());
            _buttons[^1].SetUp(skin.SkinKey);
            _buttons[^1].ShowPrice(skin.Dto.Price);
        }
        ScrollView.ScrollToStart();
    }

    public void SetSkinsStateAndCheckForNewSkins()
    {
        foreach ((int index, AbstractChangeSkinNGUIButtonController button) in _buttons.Index())
        {
            button.SetupCurrentState(SkinManager.GetSkinState(WearerId, button.NameKey));
            if (button.CurrentState == SkinState.New)
                _newSkinsIds.Enqueue(index);
        }
    }

    /// <summary>
    /// Prefers the first queued new skin to the chosen one. If no button is chosen either,
    /// FindIndex gives -1, which SetScrollToButton treats as the start of the grid.
    /// </summary>
    public void SetCurrentSkinScroll() =>
        SetScrollToButton(
            _newSkinsIds.TryDequeue(out int index)
                ? index
                : _buttons.FindIndex(button => button.CurrentState == SkinState.Chosen)
        );

    public void SetCurrentSkinScrollWithDelay() => StartRoutine(ScrollOnceLaidOut());

    public void SetScrollToButton(int index)
    {
        if (index < NumberOfButtonsInTab)
            ScrollView.ScrollToStart();
        else
            ScrollView.SpringTo(_buttons[index].Owner.Get<Widget>(), SpringStrength);
    }

    public void HighlightCurrentSkinBtn(AbstractChangeSkinNGUIButtonController button) => Highlight(button.NameKey);

    public void Press(string skinName)
    {
        // Highlight runs on each press, but only a press on a new skin takes from the queue. With
        // new skins at 3, 5 and 8, opening the page scrolls to 3, and the next two such presses
        // scroll to 5 and 8.
        if (Highlight(skinName)?.CurrentState == SkinState.New && _newSkinsIds.TryDequeue(out int next))
            SetScrollToButton(next);
    }

    public void ChangeLableSkinName(string skinId) =>
        SkinName.Text = Utils.GetLocalizedValue(SkinsConfig.SkinInfoById(_type, skinId)?.Dto.LocalizedName ?? []);

    protected override void OnEnabled()
    {
        SkinManager.OnSkinChanged += OnSkinChanged;
        if (_isInited)
            ShowWardrobe();
    }

    protected override void OnDisabled()
    {
        SkinManager.OnSkinChanged -= OnSkinChanged;
        // Indexes left over from this visit would be scrolled to on the next one, ahead of the
        // skins queued then.
        _newSkinsIds.Clear();
        foreach (AbstractChangeSkinNGUIButtonController button in _buttons)
            button.SelectedGlow.OrNull()?.SetActive(false);
    }

    protected override void OnStart()
    {
        Init();
        _isInited = true;
        ShowWardrobe();
    }

    private void ShowWardrobe()
    {
        SetSkinsStateAndCheckForNewSkins();
        // Has to follow the reading of states, so that what it moves still gets its new mark and
        // its place in the queue.
        SkinManager.MoveNewSkinsToStorage(WearerId);
        SetCurrentSkinScrollWithDelay();
        // The model wears its own skin again, so the price of what was last tried on must not linger.
        SkinManager.Instance?.SetStateSkinPrice(false);
        Highlight(SkinManager.GetLastSkinById(WearerId));
    }

    /// <summary>
    /// Visits the whole list without stopping at a match, because SetGlowState also puts out the
    /// glow of the others. Returns null if no button has the key, though the name label is still
    /// changed.
    /// </summary>
    private AbstractChangeSkinNGUIButtonController? Highlight(string skinName)
    {
        AbstractChangeSkinNGUIButtonController? glowing = null;
        foreach (AbstractChangeSkinNGUIButtonController button in _buttons)
        {
            if (button.SetGlowState(skinName))
                glowing = button;
        }
        ChangeLableSkinName(skinName);
        return glowing;
    }

    // A gift stays marked as new for as long as the page shows.
    private void OnSkinChanged(string key)
    {
        foreach (AbstractChangeSkinNGUIButtonController button in _buttons)
        {
            if (button.CurrentState != SkinState.New)
                button.SetupCurrentState(SkinManager.GetSkinState(WearerId, button.NameKey));
        }
    }

    private IEnumerator ScrollOnceLaidOut()
    {
        // Gives the grid two steps to place its freshly spawned buttons before a scroll aims at
        // one of them.
        yield return null;
        yield return null;
        SetCurrentSkinScroll();
    }
}
