namespace Cragrun.Game;

/// <summary>A reward that takes several videos. The count is kept in the store under <paramref name="Key"/>.</summary>
public sealed record VideoSeries(string Key, int Length)
{
    public int Watched => Math.Clamp(Store.GetInt(Key), 0, Length);

    public string Progress => $"({Watched}/{Length})";

    /// <summary>Counts one more video, and tells whether the series is complete.</summary>
    public bool Advance()
    {
        Store.SetInt(Key, Watched + 1);
        return Watched == Length;
    }

    public void Restart() => Store.SetInt(Key, 0);
}
