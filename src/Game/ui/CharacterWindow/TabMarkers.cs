namespace GameNGUI.Scripts;

// These only hold what a screen's own bindings read.

public sealed class TabButton : Component
{
    public SceneObject? tabToActivate;
}

public sealed class UIToggleGroup : Component
{
    public TabButton[] group = [];
}

public sealed class BottomButtonTab : Component
{
    public Texture? Active;
    public Texture? Pressed;
}
