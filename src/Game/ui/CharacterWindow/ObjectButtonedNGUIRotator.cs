namespace GameNGUI.Scripts;

/// <summary>Spins a model at its own speed for as long as the button is held.</summary>
public class ObjectButtonedNGUIRotator : Component
{
    public SimpleRotator? target;

    /// <summary>Degrees a second.</summary>
    public Vector3 rotation;

    // Has a value only during a press.
    private Vector3? _initRotation;

    public void AimAt(SceneObject? model) => target = model?.Find<SimpleRotator>() ?? target;

    public void OnPointerDown()
    {
        _initRotation ??= target?.rotation;
        target?.rotation = rotation;
    }

    public void OnPointerUp()
    {
        if (_initRotation is { } before)
            target?.rotation = before;
        _initRotation = null;
    }

    protected override void OnDisabled() => OnPointerUp();
}

public class MenuHeroNGUIRotator : ObjectButtonedNGUIRotator
{
    protected override void OnWake() => AimAt(GeneralActions.Instance?.PlayerMenuGO);
}

public class MenuCubNGUIRotator : ObjectButtonedNGUIRotator
{
    protected override void OnWake() => AimAt(GeneralActions.Instance?.SharedCubMenuGO);
}

// The same three, as the older screens name them.

public sealed class ObjectButtonedRotator : ObjectButtonedNGUIRotator;

public sealed class MenuHeroRotator : MenuHeroNGUIRotator;

public sealed class MenuCubRotator : MenuCubNGUIRotator;
