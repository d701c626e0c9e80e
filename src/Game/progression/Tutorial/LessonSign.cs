namespace Vantoro;

/// <summary>What tells a <see cref="LessonWatch"/> that its lesson was learnt.</summary>
public enum LessonSign
{
    Walking,
    Running,
    Biting,

    /// <summary>The window that the lesson opens shows, by whatever way the player opened it.</summary>
    Opened,
}
