namespace Sarvoki.Driver;

public sealed partial class GameDriver
{
    /// <summary>Jumps at the animal in reach, and waits until the pounce's targets can be clicked.</summary>
    public void Pounce()
    {
        Tap(Key.Space);
        WaitForWidget("Pounce/PounceTarget");
        Wait(0.3f);
    }

    /// <summary>Uses the special attack on the animal in reach, and waits until swipes count.</summary>
    public void Slash()
    {
        Tap(Key.Q);
        WaitForWidget("Slash/Dial");
    }

    /// <summary>One stroke through the middle of the screen, as wide as this share of it. Negative goes left.</summary>
    public void Swipe(float width)
    {
        Vector2 middle = Runtime.ScreenSize / 2f;
        var half = new Vector2(middle.X * width, 0f);
        Drag(middle - half, middle + half, seconds: 0.2f);
    }
}
