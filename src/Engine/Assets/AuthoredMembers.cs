using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sarvoki.Engine;

/// <summary>The members of one type that content can set. Keys ignore case and a leading underscore.</summary>
internal sealed class AuthoredMembers
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, AuthoredMember> _byKey = new(StringComparer.OrdinalIgnoreCase);

    public AuthoredMembers(Type type)
    {
        List<MemberInfo> members = [];
        for (Type? level = type; level is not null; level = level.BaseType)
            members.AddRange([.. level.GetFields(Declared), .. level.GetProperties(Declared)]);

        // Of a marked field and a property of the same name, the field is the one that was meant.
        foreach (MemberInfo member in members.Where(IsMarked).Concat(members.Where(IsOpen)))
            _byKey.TryAdd(member.Name.TrimStart('_'), new AuthoredMember(member));
        Required = [.. _byKey.Values.Where(member => member.MustBeGiven || member.MustNotBeNull)];
    }

    public IReadOnlyList<AuthoredMember> Required { get; }

    public AuthoredMember? Find(string key) => _byKey.GetValueOrDefault(key.TrimStart('_'));

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    private static bool IsOpen(MemberInfo member) =>
        member switch
        {
            FieldInfo field => field.IsPublic && (!field.IsInitOnly || IsBinding(field.FieldType)),
            PropertyInfo property => property.SetMethod?.IsPublic == true
                || (property.GetMethod?.IsPublic == true && IsBinding(property.PropertyType)),
            _ => false,
        };

    private static bool IsBinding(Type type) => type.IsAssignableTo(typeof(EventBinding));
}

internal sealed class AuthoredMember
{
    private readonly MemberInfo _member;

    public AuthoredMember(MemberInfo member)
    {
        _member = member;
        Type = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;
        MustBeGiven = member.IsDefined(typeof(RequiredMemberAttribute));
        MustNotBeNull = !Type.IsValueType && member.IsDefined(typeof(AuthoredAttribute)) && !IsNullable(member);
    }

    public string Name => _member.Name;
    public Type Type { get; }
    public bool MustBeGiven { get; }
    public bool MustNotBeNull { get; }
    public IEnumerable<ContentRuleAttribute> Rules => _member.GetCustomAttributes<ContentRuleAttribute>();

    public object? Get(object target) =>
        _member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)_member).GetValue(target);

    public void Set(object target, object? value)
    {
        if (_member is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)_member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static bool IsNullable(MemberInfo member)
    {
        var context = new NullabilityInfoContext();
        NullabilityInfo info = member is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member);
        return info.ReadState != NullabilityState.NotNull;
    }
}
