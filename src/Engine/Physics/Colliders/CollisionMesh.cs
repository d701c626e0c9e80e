namespace Sarvoki.Engine;

/// <summary>The very triangles of a model, for rocks and floors that are climbed.</summary>
public sealed class CollisionMesh : Collider
{
    /// <summary>Without one, the model that the object shows is taken.</summary>
    public Model? Model { get; set; }

    /// <summary>Which of the model's detail levels is solid; a number past the last means the coarsest.</summary>
    public int Level { get; set; }

    private protected override void PlaceShapes()
    {
        if ((Model ?? Owner.Find<ModelView>()?.Model) is not { } model)
            return;
        IReadOnlyList<ModelPart> parts = model.Levels[Math.Min(Level, model.Levels.Count - 1)].Parts;
        for (int i = 0; i < parts.Count; i++)
        {
            if (i == Shapes.Count)
                Shapes.Add(new MeshShape(this));
            ((MeshShape)Shapes[i]).Set(parts[i].Mesh, Owner.WorldMatrix);
        }
    }
}
