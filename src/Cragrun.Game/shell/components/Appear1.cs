namespace Cragrun.Game;

/// <summary>Eases a prop's scale over <see cref="AppearBase._Time"/> seconds, to its position plus <see cref="FinishPos"/>.</summary>
public sealed class Appear1 : AppearBase
{
    protected override IEnumerator<Wait> Change()
    {
        for (var t = 0f; t < 1;)
        {
            t += _Time > 0 ? Clock.Delta / _Time : 1;
            Target.Scale = Maths.Lerp(Target.Scale, _finish, t);
            yield return Wait.Frame;
        }

        isChanged = true;
    }
}
