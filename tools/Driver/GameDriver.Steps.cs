using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Sarvoki.Driver;

// The steps that a journey took, kept so that its failure can tell how the game got there.
public sealed partial class GameDriver
{
    private const int StepsKept = 40;

    private readonly int _journeyThread = Environment.CurrentManagedThreadId;
    private Exception? _lastThrown;

    /// <summary>
    /// The latest steps of the journey, oldest first, each with the game time at which it was taken and, where several
    /// games play together, the seat of the game that took it.
    /// </summary>
    public IReadOnlyCollection<string> Steps => _party.Steps;

    /// <summary>Notes a step of the journey in the words that its failure will print.</summary>
    public void Note(string step)
    {
        Queue<string> steps = _party.Steps;
        if (steps.Count == StepsKept)
            steps.Dequeue();
        string seat = _party.Games.Count > 1 || _seat > 0 ? $"game {_seat + 1}: " : "";
        steps.Enqueue(string.Create(CultureInfo.InvariantCulture, $"{_party.Seconds, 7:0.00} s  {seat}{step}"));
    }

    private void WatchForFailures() => AppDomain.CurrentDomain.FirstChanceException += RememberThrown;

    private void RememberThrown(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == _journeyThread)
            _lastThrown = thrown.Exception;
    }

    /// <summary>
    /// Called as the game is put away. When a failure is on its way out of the journey, it goes on with the steps that
    /// led to it; the first game to be put away tells them, and the others let it pass.
    /// </summary>
    private void TellStepsOfFailure()
    {
        AppDomain.CurrentDomain.FirstChanceException -= RememberThrown;
        bool isFailing = Marshal.GetExceptionPointers() != IntPtr.Zero;
        if (isFailing && _lastThrown is { } failure and not JourneyFailure && Steps.Count > 0)
            throw new JourneyFailure(failure, Steps);
    }
}

/// <summary>A journey's failure, told with the steps that came before it.</summary>
public sealed class JourneyFailure(Exception failure, IEnumerable<string> steps)
    : Exception($"{failure.Message}\n\nThe journey's last steps:\n{string.Join('\n', steps)}", failure);
