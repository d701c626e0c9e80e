namespace KelmoraAnimations;

/// <summary>Sends its object on to the next of some targets at the press of a key.</summary>
public sealed class ChangeTarget : Component
{
    public List<SceneObject> targets = [];
    public Key key = Key.T;

    private int current;

    protected override void OnUpdate()
    {
        if (targets.Count == 0 || !Keyboard.WentDown(key))
            return;
        current++;
        if (!Owner.Send(nameof(AnimalAIControl.SetTarget), targets[current % targets.Count]))
            EngineLog.Error($"{this}: nothing here takes a target");
    }
}
