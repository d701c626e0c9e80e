namespace Vantoro;

/// <summary>One of the two cameras through which the game is played.</summary>
public abstract class PlayerCamera : Component;

public sealed class CameraMarker : Component;

public sealed class DesktopCameraConfig : Component;
