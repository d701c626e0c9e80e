namespace Sarvoki.Dev;

/// <summary>
/// Marks a static method as a part of "./dev bench", under the method's name. It takes no arguments and answers with
/// an <c>IEnumerable&lt;(string Name, double Value)&gt;</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;
