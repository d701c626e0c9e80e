namespace Vantoro;

/// <summary>The store's own review sheet, which this platform does not have.</summary>
public sealed class NativeReviewRequest
{
    public bool IsNativeReviewSupported() => false;

    public void RequestReview() { }
}
