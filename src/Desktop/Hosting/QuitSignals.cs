using System.Runtime.InteropServices;

namespace Sarvoki.Desktop;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit. A second one ends the process.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly TaskCompletionSource _raised = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() =>
        _registrations = [
            .. Signals.Select(signal =>
                PosixSignalRegistration.Create(signal, context => context.Cancel = _raised.TrySetResult())
            ),
        ];

    public Task Raised => _raised.Task;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
            registration.Dispose();
    }
}
