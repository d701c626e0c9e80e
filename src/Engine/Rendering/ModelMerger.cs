/*
 * Groups the parts of each view's finest level by the material they are shown with, and joins each
 * group into one mesh. Merge picks materials and matrices, and Join bakes the matrices into
 * positions and normals. The result has a single level without a distance limit, and no skeleton.
 */
namespace Sarvoki.Engine;

/// <summary>Joins the finest levels of still models into one model, to be drawn in fewer calls.</summary>
public static class ModelMerger
{
    /// <param name="space">The object that will show the result.</param>
    public static Model Merge(IEnumerable<ModelView> views, SceneObject space)
    {
        Matrix4x4.Invert(space.WorldMatrix, out Matrix4x4 toSpace);
        // The matrix takes a piece to the world, then into the object's space. Materials are
        // compared by reference, so a copy forms its own group.
        ILookup<Material, (Mesh, Matrix4x4)> pieces = views
            .SelectMany(view => view.Model.Levels[0].Parts, (view, part) => (view, part))
            .ToLookup(
                entry =>
                    entry.view.Materials.ElementAtOrDefault(entry.part.Material)
                    ?? entry.view.Model.Materials[entry.part.Material],
                entry => (entry.part.Mesh, entry.view.Owner.WorldMatrix * toSpace)
            );
        // Both lists follow the lookup's order, so a group's index is also its material's.
        // DetailLevel throws if there are no parts.
        return new Model
        {
            Materials = [.. pieces.Select(group => group.Key)],
            Levels =
            [
                new DetailLevel(
                    float.MaxValue,
                    [.. pieces.Select((group, index) => new ModelPart(Join([.. group]), index))]
                ),
            ],
        };
    }

    private static Mesh Join((Mesh Mesh, Matrix4x4 Matrix)[] pieces)
    {
        List<int> indices = [];
        int first = 0;
        foreach ((Mesh mesh, _) in pieces)
        {
            // Indices count within their own mesh: after one of 24 positions, the next mesh's
            // index 0 becomes 24.
            indices.AddRange(mesh.Indices.Select(index => first + index));
            first += mesh.Positions.Length;
        }
        return new Mesh
        {
            Indices = [.. indices],
            Positions =
            [
                .. pieces.SelectMany(
                    piece => piece.Mesh.Positions,
                    (piece, point) => Vector3.Transform(point, piece.Matrix)
                ),
            ],
            Normals =
            [
                .. pieces.SelectMany(
                    piece => piece.Mesh.Normals,
                    (piece, normal) => Vector3.TransformNormal(normal, piece.Matrix).Unit()
                ),
            ],
            Colors = Gather(mesh => mesh.Colors, Color.White),
            Uvs = Gather(mesh => mesh.Uvs, default),
            Extras = Gather(mesh => mesh.Extras, default),
        };

        // Fills in for a mesh without the channel, or later meshes' entries would land on the
        // wrong vertices.
        T[] Gather<T>(Func<Mesh, T[]?> channel, T fallback) =>
            [
                .. pieces.SelectMany(piece =>
                    channel(piece.Mesh) ?? Enumerable.Repeat(fallback, piece.Mesh.Positions.Length)
                ),
            ];
    }
}
