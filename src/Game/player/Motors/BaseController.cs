namespace Vantoro.Faunix;

/// <summary>Whatever steers an animal towards something.</summary>
public abstract class BaseController : Component
{
    public abstract SceneObject? getTarget();
}
