using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Sarvoki.Desktop;

namespace Sarvoki.Driver;

/// <summary>
/// A private copy of the game's assembly, and so of its statics. The assemblies that script the game are copied too,
/// and a lambda from one of them is run as its twin in here, where "RpgData" means this game's.
/// </summary>
internal sealed class GameContext : AssemblyLoadContext
{
    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly string[] Copied = [GameHost.GameAssemblyName, "Sarvoki.Dev", "Sarvoki.Tests"];

    public Assembly Twin(Assembly assembly) => IsCopied(assembly) ? LoadFromAssemblyName(assembly.GetName()) : assembly;

    public Type Twin(Type type) =>
        IsCopied(type.Assembly) ? Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)! : type;

    /// <summary>
    /// Calls the lambda's twin. Captured variables are carried in and back, except those that hold objects of the
    /// game's own classes: these cannot leave the lambda that got them.
    /// </summary>
    public object? Invoke(Delegate lambda, params object?[] arguments)
    {
        MethodInfo method = lambda.Method;
        Type home = Twin(method.DeclaringType!);
        if (home == method.DeclaringType)
            return method.Invoke(lambda.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        var twin = (MethodInfo)
            Array.Find(home.GetMethods(Everything), candidate => candidate.MetadataToken == method.MetadataToken)!;
        object? closure = lambda.Target is null ? null : RuntimeHelpers.GetUninitializedObject(home);
        CopyFields(lambda.Target, closure);
        object? result = twin.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        CopyFields(closure, lambda.Target);
        return result is Enum ? Enum.ToObject(method.ReturnType, result) : result;
    }

    protected override Assembly? Load(AssemblyName name) =>
        Copied.Contains(name.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private static bool IsCopied(Assembly assembly) => Copied.Contains(assembly.GetName().Name);

    private static bool HoldsVariables(Type type) =>
        IsCopied(type.Assembly)
        && type.Assembly.GetName().Name != GameHost.GameAssemblyName
        && type.IsClass
        && !type.IsAbstract
        && !type.IsAssignableTo(typeof(SceneElement))
        && !type.IsArray;

    private static void CopyFields(object? from, object? to)
    {
        if (from is null || to is null)
            return;
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (FieldInfo source in from.GetType().GetFields(instance))
        {
            // The compiler caches inner lambdas in such fields; each side must keep its own.
            if (source.Name.StartsWith("<>9", StringComparison.Ordinal))
                continue;
            FieldInfo target = to.GetType().GetField(source.Name, instance)!;
            object? value = source.GetValue(from);
            if (source.FieldType == target.FieldType)
            {
                target.SetValue(to, value);
            }
            else if (value is Enum)
            {
                target.SetValue(
                    to,
                    Enum.ToObject(Nullable.GetUnderlyingType(target.FieldType) ?? target.FieldType, value)
                );
            }
            else if (value is not null && HoldsVariables(source.FieldType))
            {
                object inner = target.GetValue(to) ?? RuntimeHelpers.GetUninitializedObject(target.FieldType);
                CopyFields(value, inner);
                target.SetValue(to, inner);
            }
        }
    }
}
