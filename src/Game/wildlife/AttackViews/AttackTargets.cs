namespace Vantoro;

/// <summary>On an animal that can be pounced on.</summary>
public sealed class PounceTargetController : Component
{
    /// <summary>The points of its body that the player must tap.</summary>
    public SceneObject[] targets = [];
}

/// <summary>On an animal that can be slashed.</summary>
public sealed class SlashAttackController : Component;
