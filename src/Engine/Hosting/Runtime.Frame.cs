namespace Sarvoki.Engine;

public sealed partial class Runtime
{
    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>; <paramref name="draw"/> shows it.</summary>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        Clock.BeginFrame(realSeconds, standsStill: Interruptions > 0 && !Engine.Rooms.IsInRoom);
        Input.BeginFrame();
        Widgets.HandleInput();
        Rooms.Receive();

        while (Clock.BeginStep())
            RunPhysicsStep();

        StartNewcomers();
        Components.Update();
        Routines.Resume(RoutinePhase.Update);

        // What this frame created is started before it is first drawn.
        Components.StartPending();
        Components.Animate();
        Physics.SettleBodies();
        Components.LateUpdate();
        Scenes.DestroyDoomed();
        Audio.Hear();
        Widgets.Arrange();
        Rooms.Flush();

        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        PreferenceStore.Commit();
        PreferenceStore.RetryWhenDue(Clock.RealElapsed);
    }

    private void RunPhysicsStep()
    {
        Components.PhysicsStep();
        Physics.Step();
        Routines.Resume(RoutinePhase.PhysicsStep);
        Clock.EndStep();
    }

    // A scene may add another when it starts; both must be there before a frame is drawn.
    private void StartNewcomers()
    {
        do Components.StartPending();
        while (Scenes.ActivateNextLoad());
    }
}
