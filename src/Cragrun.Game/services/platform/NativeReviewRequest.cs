namespace Cragrun.Game;

/// <summary>The platform's own review prompt, which a desktop does not have.</summary>
public static class NativeReviewRequest
{
    public static float GetOsVersion() => 0;

    public static void RequestReview() { }
}
