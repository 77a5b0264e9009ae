namespace Cragrun.Engine;

/// <summary>Seeded random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    public int Seed => seed;

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>; an empty range gives its start.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
