namespace Vantoro;

/// <summary>Gives the camera on its object the configured distance for each layer.</summary>
public sealed class HomeCameraConfig : Component
{
    public IReadOnlyList<LayerCullDistance> LayerSettings => CameraConfig.LayerSettings;

    protected override void OnStart()
    {
        float[] distances = new float[Layers.Count];
        foreach (LayerCullDistance setting in LayerSettings)
            distances[setting.Layer.LayerIndex] = setting.Distance;
        Owner.Get<Camera>().CullDistances = distances;
    }
}
