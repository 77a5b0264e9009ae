namespace Cragrun.Game;

/// <summary>How an attempt to buy something for a car ends.</summary>
public enum Sale
{
    /// <summary>There is no such thing to buy, or no further level.</summary>
    NotOffered,
    TooDear,
    AlreadyOwned,
    Sold,
}
