/*
 * Turns content nodes into typed values by reflection and sets them on objects. Fill goes through
 * SetMembers to SetMember, which calls Read for each value; Read picks a form by the wanted type
 * and comes back to Fill for nested maps, so one call walks a whole tree. Faults below a member
 * travel up as ContentException and are logged by SetMembers, which then goes on with the next
 * member. While the library is checking, Fill also notes what it filled and where, and RunChecks
 * goes through those notes once the filling is done. Context has to be set before reading values
 * that refer to scene objects.
 */
using System.Collections;
using System.Globalization;

namespace Sarvoki.Engine;

/// <summary>
/// Fills objects from content nodes. A faulty member is logged with its file, line and name and keeps its default, so
/// one pass finds every fault and a scene with a typo still opens.
/// </summary>
internal sealed class ValueReader(ResourceLibrary library)
{
    private readonly List<(ICheckable Subject, ContentLocation Location)> _checkables = [];
    /// <summary>
    /// Keyed by identity, so two parts that compare equal still lead to their own places in the
    /// file.
    /// </summary>
    private readonly Dictionary<object, ContentLocation> _partLocations = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Placed, ContentLocation Location)> _placedComponents = [];

    /// <summary>The object from which references and bindings are looked up; null in a data file.</summary>
    public SceneObject? Context { get; set; }

    public static void Report(ContentLocation location, string problem) => EngineLog.Error($"{location}: {problem}");

    /// <summary>
    /// Takes arrays and those one-argument generics that a List can be assigned to: IReadOnlyList
    /// of int gives int, while a nullable int or a HashSet gives null.
    /// </summary>
    public static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
        : null;

    /// <summary>
    /// Answers the concrete Dictionary to create, so a member declared as IReadOnlyDictionary can
    /// be filled too.
    /// </summary>
    public static Type? DictionaryTypeOf(Type type) =>
        type.GenericTypeArguments is [_, _] arguments
        && typeof(Dictionary<,>).MakeGenericType(arguments) is var dictionary
        && type.IsAssignableFrom(dictionary)
            ? dictionary
            : null;

    public void Fill(object target, MapNode node)
    {
        // A styled target is set from the node that the theme hands back, but missing members are
        // still reported at the node that was passed in.
        List<AuthoredMember> given = SetMembers(
            target,
            target is IStyled ? Theme.Current.Dress(target.GetType(), node) : node
        );
        foreach (AuthoredMember member in library.Types.MembersOf(target.GetType()).Required)
        {
            // A default satisfies an ordinary required member, since a non-null value is enough;
            // one with MustBeGiven has to be in the content whatever its default.
            if (!given.Contains(member) && (member.MustBeGiven || member.Get(target) is null))
                Report(node.Location, $"{target.GetType().Name}.{member.Name} is required");
        }
        if (!library.IsChecking)
            return;
        // The first place wins if the same object is filled again.
        _partLocations.TryAdd(target, node.Location);
        if (target is ICheckable checkable)
            _checkables.Add((checkable, node.Location));
        if (target is Component component)
            _placedComponents.Add((component, node.Location));
    }

    /// <summary>Answers the members that were given a value.</summary>
    public List<AuthoredMember> SetMembers(object target, MapNode node)
    {
        string typeName = target.GetType().Name;
        AuthoredMembers members = library.Types.MembersOf(target.GetType());
        List<AuthoredMember> given = [];
        foreach ((string key, ContentNode value) in node.Entries)
        {
            if (members.Find(key) is not { } member)
            {
                Report(value.Location, $"{typeName} has no field {key}");
                continue;
            }
            // A key with a null value is still set below, but does not count as given, so a
            // required member left blank is reported.
            if (value is not ScalarNode { Text: null })
                given.Add(member);
            try
            {
                SetMember(target, member, value);
            }
            catch (ContentException fault)
            {
                // The fault carries its own location, which may lie deeper than this member, such
                // as one item of a list.
                Report(fault.Location, $"{typeName}.{key}: {fault.Problem}");
            }
            catch (Exception exception)
            {
                Report(value.Location, $"{typeName}.{key}: {exception}");
            }
        }
        return given;
    }

    /// <summary>Lets all that was filled look for faults in itself.</summary>
    public void RunChecks()
    {
        // This waits until the end because a needed component may be filled later than the one
        // that needs it.
        foreach ((Component placed, ContentLocation location) in _placedComponents)
        {
            foreach (Type missing in RequiresAttribute.MissingBeside(placed))
                Report(location, $"{placed.GetType().Name} needs a {missing.Name} on its object");
        }
        foreach ((ICheckable subject, ContentLocation location) in _checkables)
        {
            // The faults may be produced lazily, so the loop over them stays inside the try: a
            // check that throws midway keeps the faults already reported, and the other subjects
            // are still checked.
            try
            {
                IEnumerable<(object? Part, string Fault)> faults = subject is ICheckableParts parts
                    ? parts.FindPartFaults()
                    : subject.FindFaults().Select(fault => ((object?)null, fault));
                foreach ((object? part, string fault) in faults)
                    Report(LocationOf(part) ?? location, $"{subject.GetType().Name}: {fault}");
            }
            catch (Exception exception)
            {
                Report(location, $"{subject.GetType().Name} could not be checked: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Null for a part that was not filled from content; the caller then falls back to the location
    /// of the subject.
    /// </summary>
    private ContentLocation? LocationOf(object? part) =>
        part is not null && _partLocations.TryGetValue(part, out ContentLocation at) ? at : null;

    /// <summary>
    /// The order of the cases matters. Lists come before the null test, so a null node for a list
    /// type goes to ReadList instead of giving null. Raw nodes come before maps, so a member that
    /// wants the node itself gets it unread.
    /// </summary>
    public object? Read(ContentNode node, Type type)
    {
        if (ElementTypeOf(type) is { } element)
            return ReadList(node, type, element);
        if (node is ScalarNode { Text: null })
            return null;

        // Null has been answered above, so a nullable int can be read as a plain int from here on.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.Read(node, type) is { } plain)
            return plain;
        if (type.IsAssignableTo(typeof(ContentNode)) && type.IsInstanceOfType(node))
            return node;
        if (node is MapNode map)
            return ReadMap(map, type);
        // A value type written as a list is parsed from its items joined by spaces: [1, 2, 3]
        // becomes the text "1 2 3".
        if (node is ListNode list && type.IsValueType)
            return Parse(new ScalarNode(node.Location, string.Join(' ', list.Items.Select(PlainValues.Text))), type);

        string text = PlainValues.Text(node);
        if (ResourceLibrary.IsResource(type))
            return library.Load(type, text)
                ?? throw new ContentException(node.Location, $"there is no {type.Name} at {text}");
        if (type.IsAssignableTo(typeof(SceneElement)) || type.IsInterface)
            return ReadReference(node, type);
        return Parse(node, type);
    }

    /// <summary>The class that a map's <c>type</c> key names, where the wanted type allows a choice.</summary>
    public static Type? NamedType(MapNode map, Type wanted, TypeRegistry types)
    {
        // For other wanted types the key has no special meaning and is left in the map as an
        // ordinary member.
        bool allowsChoice = wanted.IsAssignableTo(typeof(IContentType)) || wanted.IsAssignableTo(typeof(IAsset));
        if (!allowsChoice || map.Text(Blueprints.TypeKey) is not { } name)
            return null;
        return types.Find(name)
            ?? throw new ContentException(map[Blueprints.TypeKey]!.Location, $"there is no type {name}");
    }

    private void SetMember(object target, AuthoredMember member, ContentNode value)
    {
        if (member.Type.IsAssignableTo(typeof(EventBinding)))
        {
            // Calls are added to the binding that the member already holds, so it must not be
            // null; the member itself is not replaced.
            var binding = (EventBinding)member.Get(target)!;
            foreach (ContentNode item in PlainValues.Items(value))
                binding.Bind(AuthoredCall.Parse(item, Context, binding.ValueType, library.Types));
            return;
        }

        member.Set(target, Read(value, member.Type));
        if (!library.IsChecking)
            return;
        // Rules look at the written text of each item, not at the converted value, and run after
        // the member is set: a value that breaks a rule is reported but stays.
        foreach (ContentRuleAttribute rule in member.Rules)
        {
            foreach (ContentNode item in PlainValues.Items(value))
            {
                if (rule.FindFault(PlainValues.Text(item)) is { } fault)
                    Report(item.Location, $"{target.GetType().Name}.{member.Name}: {fault}");
            }
        }
    }

    private object ReadList(ContentNode node, Type type, Type element)
    {
        IReadOnlyList<ContentNode> items = PlainValues.Items(node);
        // Storing null in an array of value types gives the default, so a blank item in a list of
        // ints becomes 0.
        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        // An array serves for interfaces such as IReadOnlyList; a List is constructed from it. The
        // brackets pass the array as one argument.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, args: [array])!;
    }

    private object ReadMap(MapNode map, Type type)
    {
        if (DictionaryTypeOf(type) is { } dictionaryType)
        {
            var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
            Type[] arguments = dictionaryType.GenericTypeArguments;
            // Keys are read like values, so they can be numbers or other types. If two different
            // texts read as equal keys, the later entry replaces the earlier.
            foreach ((string key, ContentNode value) in map.Entries)
                dictionary[Read(new ScalarNode(value.Location, key), arguments[0])!] = Read(value, arguments[1]);
            return dictionary;
        }

        // Unfolding comes before the type is looked up, so NamedType and Fill both work on the
        // unfolded map.
        map = library.Blueprints.Unfold(map);
        // A template keeps its map unread; objects are built from it at each spawn.
        if (type == typeof(Template))
            return new Template(map.Text(ObjectBuilder.NameKey) ?? nameof(Template), map);

        Type? named = NamedType(map, type, library.Types);
        Type actual = named ?? type;
        // If an asset A is wanted and the named class is not an A, that class must be a recipe
        // that makes an A.
        Type? recipe =
            type.IsAssignableTo(typeof(IAsset)) && !actual.IsAssignableTo(type)
                ? typeof(IRecipe<>).MakeGenericType(type)
                : null;
        // Scene elements are refused even if the type fits, because here they would be created
        // outside any object.
        if (actual.IsAbstract || actual.IsAssignableTo(typeof(SceneElement)) || !actual.IsAssignableTo(recipe ?? type))
            throw new ContentException(
                map.Location,
                named is null ? $"expected a path, or a type for this {type.Name}" : $"{named.Name} is no {type.Name}"
            );

        object created = Activator.CreateInstance(actual, nonPublic: true)!;
        // The type key has done its work and would otherwise be reported as an unknown field.
        Fill(created, named is null ? map : map.Without(Blueprints.TypeKey));
        return recipe is null ? created : Make((IRecipe<IAsset>)created, recipe, map.Location);
    }

    // Through the interface asked for, because one recipe may make several kinds of asset.
    private static object Make(IRecipe<IAsset> recipe, Type recipeInterface, ContentLocation location)
    {
        try
        {
            return recipeInterface.GetMethod(nameof(recipe.Make))!.Invoke(recipe, null)!;
        }
        catch (System.Reflection.TargetInvocationException failure)
        {
            // Reflection wraps what the recipe threw, so the inner exception is the one worth
            // showing.
            throw new ContentException(location, $"{recipe.GetType().Name} failed: {failure.InnerException}");
        }
    }

    private object ReadReference(ContentNode node, Type type)
    {
        SceneObject found = ObjectPaths.Resolve(node, PlainValues.Text(node), Context);
        if (type == typeof(SceneObject))
            return found;
        return found.Find(type) ?? throw new ContentException(node.Location, $"{found.Name} has no {type.Name}");
    }

    /// <summary>Any other type can be written as a text if it has a static <c>Parse</c>.</summary>
    private static object? Parse(ContentNode node, Type type)
    {
        string text = PlainValues.Text(node);
        try
        {
            // The overload with a culture is preferred, so that "1.5" reads the same on a machine
            // that writes decimals with a comma.
            if (type.GetMethod("Parse", [typeof(string), typeof(IFormatProvider)]) is { IsStatic: true } cultured)
                return cultured.Invoke(null, [text, CultureInfo.InvariantCulture]);
            if (type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } simple)
                return simple.Invoke(null, [text]);
        }
        catch (System.Reflection.TargetInvocationException failure)
        {
            throw new ContentException(node.Location, failure.InnerException!.Message);
        }
        throw new ContentException(node.Location, $"expected a map for this {type.Name}");
    }
}
