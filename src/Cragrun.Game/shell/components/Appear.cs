namespace Cragrun.Game;

/// <summary>Grows a prop by a fixed step for <see cref="AppearBase._Time"/> frames.</summary>
public sealed class Appear : AppearBase
{
    private const float GrowthPerFrame = 0.2f;

    protected override IEnumerator<Wait> Change()
    {
        while (_Time > 0)
        {
            Target.Scale += new Vector2(GrowthPerFrame);
            _Time--;
            yield return Wait.Frame;
        }

        isChanged = true;
    }
}
