namespace Sarvoki.Dev;

/// <summary>
/// Marks a static method that takes a <see cref="Studio"/> as a script of "./dev shots". Its pictures are named after
/// it: "StartMenu" gives "start-menu.png".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
