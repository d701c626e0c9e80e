/*
 * Drives one skin button: its picture, price and glow, and its marks for chosen, locked and new.
 * The grid controller calls SetUp and ShowPrice once on spawning, then SetupCurrentState and
 * SetGlowState as states and highlight change; glow and state do not depend on each other. A press
 * goes the other way: the subclass passes the key to its window, then the base reports it to the
 * grid above.
 */
namespace GameNGUI.Scripts;

/// <summary>A skin's picture in the grid, marked as worn, locked or new.</summary>
public abstract class AbstractChangeSkinNGUIButtonController : Component
{
    private const float HighlightedScale = 0.85f;
    private const float NormalScale = 0.75f;

    private static readonly Color InActiveColor = new(0.745f, 0.745f, 0.745f);
    private static readonly Vector3 NewLabelPosition = new(2.9f, 52f, 0f);

    [Authored]
    public Sprite BtnImage = null!;

    [Authored]
    public SceneObject SelectedGlow = null!;

    [Authored]
    private SceneObject _chosenMark = null!;

    [Authored]
    private SceneObject _lockedMark = null!;

    [Authored]
    private Label _price = null!;

    /// <summary>
    /// Spawned the first time the skin is New and then only shown or hidden, so a button that was
    /// never new has none.
    /// </summary>
    private SceneObject? _newSkinLabel;
    private string _nameKey = "";
    /// <summary>
    /// Must be set by ShowPrice before SetupCurrentState runs, which reads it for the locked mark.
    /// </summary>
    private bool _isFree;

    /// <summary>The skin's key, which also names its picture.</summary>
    public string NameKey => _nameKey;

    public SkinState CurrentState { get; private set; }

    private AbstractChangeColorNGUIController Tab => Owner.FindInParents<AbstractChangeColorNGUIController>()!;

    public void SetUp(string nameKey) => BtnImage.SpriteName = _nameKey = nameKey;

    public void ShowPrice(int price)
    {
        _price.ShowNumber(price);
        _isFree = price <= 0;
    }

    /// <summary>Glows if the skin is its own, and says so.</summary>
    public bool SetGlowState(string skinName)
    {
        bool glows = skinName == NameKey;
        SelectedGlow.SetActive(glows);
        Owner.LocalScale = new Vector3(glows ? HighlightedScale : NormalScale);
        BtnImage.Color = glows ? Color.White : InActiveColor;
        return glows;
    }

    public virtual void OnChangeBtnAction() => Tab.Press(NameKey);

    public virtual void SetupCurrentState(SkinState state)
    {
        CurrentState = state;
        _chosenMark.SetActive(state == SkinState.Chosen);
        // A skin with a price of zero or less shows no lock even while its state is Locked.
        _lockedMark.SetActive(state == SkinState.Locked && !_isFree);
        if (state == SkinState.New)
            _newSkinLabel ??= Tab.NewSkinLabel.Spawn(Owner, label => label.LocalPosition = NewLabelPosition);
        _newSkinLabel?.SetActive(state == SkinState.New);
    }
}

public sealed class PlayerChangeSkinNGUIButtonController : AbstractChangeSkinNGUIButtonController
{
    public override void OnChangeBtnAction()
    {
        CharacterWindowNGUIController.Instance?.ChangeSkin(NameKey);
        // Press still finds a new skin in the New state here, since the grid's OnSkinChanged
        // leaves such buttons alone.
        base.OnChangeBtnAction();
    }
}

public sealed class CubChangeSkinNGUIButtonController : AbstractChangeSkinNGUIButtonController
{
    public override void OnChangeBtnAction()
    {
        CubSkinChangerNGUIController.Instance?.ChangeSkin(NameKey);
        base.OnChangeBtnAction();
    }
}
