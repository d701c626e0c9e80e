namespace GameNGUI.Scripts;

/// <summary>A species' button in the catalogue.</summary>
public sealed class AcademyIconBtnController : Component
{
    [Authored]
    private Sprite _icon = null!;

    [Authored]
    private Label _caption = null!;

    private DetailsInfoWindowTabNGUIController? _detailsController;

    /// <summary>The index of its model among the menu camera's.</summary>
    public int Id { get; set; }

    public void SetUp(int id, string species, SpriteAtlas icons) =>
        (Id, _icon.Atlas, _icon.SpriteName, _caption.Term) = (id, icons, species, species);

    public void OnBtnAction() => _detailsController?.ShowObject(Id);

    protected override void OnStart() => _detailsController = Stage.Find<DetailsInfoWindowTabNGUIController>();
}
