/*
 * Spawns a YAML snippet as one object tree on a canvas and gives tests short ways to find its
 * widgets and feed them input. The pointer and key helpers go through Send, which posts its events
 * and steps the world until none is pending, so a test can assert as soon as they return.
 */
namespace Sarvoki.Tests;

/// <summary>A test world that shows one tree of widgets on a canvas.</summary>
internal sealed class WidgetWorld : IDisposable
{
    private readonly SceneObject _root;

    public WidgetWorld(string yaml)
    {
        // The snippet follows the Canvas key on a new line, so it must start at the top level, as
        // "children: { ... }" does.
        World = new TestWorld(("Screen.yaml", "Canvas:\n" + yaml));
        _root = Resources.Require<Template>("Screen").Spawn();
        World.Step(2);
    }

    public TestWorld World { get; }

    public T Get<T>(string name)
        where T : class => _root.FindBelow(name)!.Get<T>();

    public Box BoxOf(string name) => Get<Widget>(name).PixelBox;

    public void Send(params InputEvent[] events)
    {
        foreach (InputEvent inputEvent in events)
            World.Runtime.Input.Post(inputEvent);
        while (World.Runtime.Input.HasPendingEvents)
            World.Step();
    }

    public void Press(Vector2 at) => Send(InputEvent.MouseMoved(at), InputEvent.Of(MouseButton.Left, isDown: true));

    public void Release(Vector2 at)
    {
        // The move is worked off before the button goes up, so the release lands on what is under
        // the new position.
        Send(InputEvent.MouseMoved(at));
        Send(InputEvent.Of(MouseButton.Left, isDown: false));
    }

    public void Click(string name)
    {
        Press(BoxOf(name).Center);
        // The box is read again because the press has stepped the world and the widget may have
        // moved.
        Release(BoxOf(name).Center);
    }

    public void Tap(params Key[] keys) =>
        Send([
            .. keys.SelectMany(key => new[] { InputEvent.Of(key, isDown: true), InputEvent.Of(key, isDown: false) }),
        ]);

    public void Dispose() => World.Dispose();
}
