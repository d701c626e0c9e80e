using System.Reflection;
using System.Text.Json;

namespace Sarvoki.Dev;

/// <summary>Finds the static methods that a command runs, by their attribute.</summary>
internal static class Scripts
{
    /// <summary>Each script with its method's name in lower case with hyphens, sorted by that name.</summary>
    public static List<(string Name, TScript Run)> MarkedWith<TAttribute, TScript>()
        where TAttribute : Attribute
        where TScript : Delegate =>
        [
            .. typeof(Scripts)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                .Where(method => method.IsDefined(typeof(TAttribute)))
                .Select(method =>
                    (Name: JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name), method.CreateDelegate<TScript>())
                )
                .OrderBy(script => script.Name, StringComparer.Ordinal),
        ];
}
