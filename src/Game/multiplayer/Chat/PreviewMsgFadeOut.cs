namespace Assets.Scripts.Networking;

/// <summary>A line of the chat's preview strip, which fades away over <c>Duration</c> after each reset.</summary>
public sealed class PreviewMsgFadeOut : CanvasRendererFadeOut;
