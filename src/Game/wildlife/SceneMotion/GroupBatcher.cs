namespace Vantoro;

/// <summary>Draws the still models below it as one, with a mesh for each material.</summary>
public sealed class GroupBatcher : Component
{
    protected override void OnStart()
    {
        foreach (SceneObject child in Owner.Children)
            child.LocalPosition += Owner.Position;
        (Owner.Position, Owner.Rotation) = (Vector3.Zero, Quaternion.Identity);

        List<ModelView> views = Owner.GetAllInChildren<ModelView>().FindAll(view => view.Owner != Owner);
        if (views.Count == 0)
            return;
        Owner.Add<ModelView>(batch => batch.Model = ModelMerger.Merge(views, Owner));
        views.ForEach(view => view.Enabled = false);
    }
}
