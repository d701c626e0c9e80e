namespace GameNGUI.Scripts;

/// <summary>Lets a button switch this object on or off.</summary>
public sealed class ActivateNGUITrigger : Component
{
    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);
}
