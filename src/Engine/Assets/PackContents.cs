namespace Sarvoki.Engine;

/// <summary>A component that content names: placed on an object, or with the method of a binding that calls it.</summary>
public readonly record struct NamedComponent(string Name, string? Method, ContentLocation Where)
{
    public override string ToString() => Method is null ? Name : $"{Name}.{Method}";
}

/// <summary>
/// Tells which components a pack would bring into play, before anything of it is built. Each of its files is read as
/// the loader reads it once the pack is mounted behind the built-in content: unfolded, so that what a file extends
/// counts as its own, and followed into every template and config asset that it refers to, built-in ones included.
/// What the loader could not read it would not build either, so such a piece is passed over.
/// </summary>
public static class PackContents
{
    public static IReadOnlyList<NamedComponent> ComponentsOf(ContentSource pack)
    {
        var walk = new Walk(pack);
        foreach (string file in pack.Files.Where(IsObjectOrData))
            walk.Visit(ContentSource.ResourcePathOf(file));
        return walk.Found;
    }

    private static bool IsObjectOrData(string file) =>
        Path.GetExtension(file) == ContentSource.YamlExtension && !TermBook.IsTermFile(file);

    private sealed class Walk : ContentWalker
    {
        private readonly ContentSource[] _sources;
        private readonly Blueprints _blueprints;

        public Walk(ContentSource pack)
            : base(Runtime.Current.Library.Types)
        {
            _sources = [Runtime.Current.Host.Content, pack];
            _blueprints = new Blueprints(FindYaml);
        }

        public List<NamedComponent> Found { get; } = [];

        protected override Blueprints Unfolder => _blueprints;

        public void Visit(string path) => VisitFile(path);

        private MapNode? FindYaml(string path)
        {
            // Built-in files come first, as they do for the loader: a pack cannot replace one, and is judged by it.
            foreach (ContentSource source in _sources)
            {
                if (source.FilesOf(path).FirstOrDefault(IsObjectOrData) is { } file)
                    return source.ReadYaml(file);
            }
            return null;
        }

        protected override MapNode? Read(string path)
        {
            try
            {
                return FindYaml(path) is { } file ? _blueprints.UnfoldFile(file) : null;
            }
            catch (ContentException)
            {
                return null;
            }
        }

        protected override void OnComponent(string name, ContentNode fields) =>
            Found.Add(new NamedComponent(name, Method: null, fields.Location));

        protected override void VisitMember(Type type, ContentNode value)
        {
            if (type.IsAssignableTo(typeof(EventBinding)))
                VisitBindings(value);
            else
                base.VisitMember(type, value);
        }

        private void VisitBindings(ContentNode value)
        {
            foreach (ContentNode item in PlainValues.Items(value))
            {
                if (AuthoredCall.Split(PlainValues.Text(item)) is not var (typeName, methodName, argument))
                    continue;
                Found.Add(new NamedComponent(typeName, methodName, item.Location));
                if (argument is null || Types.Find(typeName) is not { } type)
                    continue;
                foreach (System.Reflection.MethodInfo taker in TypeRegistry.PublicMethods(type, methodName))
                {
                    if (taker.GetParameters() is [var parameter])
                        VisitValue(new ScalarNode(item.Location, argument), parameter.ParameterType);
                }
            }
        }
    }
}
