namespace Vantoro;

/// <summary>What tells a <see cref="LessonWatch"/> that its lesson was learnt.</summary>
public enum LessonSign
{
    Walking,
    Running,
}
