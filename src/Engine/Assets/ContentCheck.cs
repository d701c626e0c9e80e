namespace Sarvoki.Engine;

/// <summary>Puts every YAML file of a source through the real loader, with nothing waking. Faults go to the log.</summary>
public static class ContentCheck
{
    public static void Run(ContentSource source)
    {
        ResourceLibrary library = Runtime.Current.Library;
        library.IsChecking = true;
        foreach (string file in source.Files.Where(file => Path.GetExtension(file) == ContentSource.YamlExtension))
        {
            try
            {
                string path = ContentSource.ResourcePathOf(file);
                if (TermBook.IsTermFile(file))
                    TermCheck.Run(source.ReadYaml(file));
                else if (!Blueprints.IsPartial(source.ReadYaml(file)) && library.FindBlueprint(path) is { } blueprint)
                    Check(library, path, blueprint);
            }
            catch (ContentException fault)
            {
                EngineLog.Error(fault.Message);
            }
        }
        library.IsChecking = false;
    }

    private static void Check(ResourceLibrary library, string path, MapNode blueprint)
    {
        if (ValueReader.NamedType(blueprint, typeof(IContentType), library.Types) is { } type)
        {
            library.Load(type, path);
            foreach (Type recipe in type.GetInterfaces().Where(IsRecipe))
                library.Load(recipe.GenericTypeArguments[0], path);
        }
        else if (path.StartsWith(Stage.Folder, StringComparison.Ordinal))
        {
            new ObjectBuilder(library).BuildScene(blueprint);
        }
        else
        {
            new ObjectBuilder(library).Build(Path.GetFileName(path), blueprint);
        }
    }

    private static bool IsRecipe(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IRecipe<>);
}
