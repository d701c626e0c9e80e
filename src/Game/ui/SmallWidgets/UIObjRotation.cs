namespace GameNGUI.Scripts;

/// <summary>Turns a model as the pointer is dragged.</summary>
public sealed class UIObjRotation : Component
{
    /// <summary>Turned by dragging up and down.</summary>
    public SceneObject? RotationY;

    /// <summary>Turned by dragging sideways.</summary>
    public SceneObject? RotationX;

    public float rotSpeed = 1f;

    /// <summary>At the start 1 allows turning and 0 forbids it.</summary>
    public int rotType;

    public bool CanRotationSoldier;

    private Vector2 regMousePos;

    protected override void OnStart()
    {
        if (rotType is 0 or 1)
            CanRotationSoldier = rotType == 1;
    }

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld())
            return;
        Vector2 mousePos = Pointer.Position;
        Vector2 direction = Pointer.WentDown() ? Vector2.Zero : mousePos - regMousePos;
        regMousePos = mousePos;
        if (!CanRotationSoldier)
            return;
        RotationX.OrNull()?.Turn(0f, -rotSpeed * direction.X, 0f);
        // The signs differ because the screen's y points down.
        RotationY.OrNull()?.Turn(rotSpeed * direction.Y, 0f, 0f);
    }
}
