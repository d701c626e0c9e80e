namespace Assets.Scripts.Networking;

/// <summary>Finds the templates of networked objects that live only in the scene's template database.</summary>
public static class SceneObjectLoader
{
    public static Template? Find(string name) => PrefabDb.I?.Objects.FirstOrDefault(template => template.Name == name);
}
