namespace Cragrun.Game;

/// <summary>A tip that can hide itself.</summary>
public sealed class TipsShow : Component
{
    private const float ShownSeconds = 10;

    public IEnumerator<Wait> waitHideTips()
    {
        yield return Wait.Seconds(ShownSeconds);
        Owner.Active = false;
    }
}
