namespace Vantoro;

/// <summary>Follows a character in x and y, at its own depth.</summary>
public sealed class FogOfWarAlphaPositioner : Component
{
    [Authored]
    public SceneObject dungeonCharacter = null!;

    protected override void OnUpdate()
    {
        if (dungeonCharacter.Exists())
            Owner.Position = dungeonCharacter.Position with { Z = Owner.Position.Z };
    }
}
