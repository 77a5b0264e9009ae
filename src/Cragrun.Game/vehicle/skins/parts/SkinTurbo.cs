namespace Cragrun.Game;

/// <summary>A car's booster, whose name ends in the turbo level.</summary>
public sealed class SkinTurbo
{
    public SpriteRenderer? TurboSprite { get; set; }

    public void SetSprite(int turbotype) => TurboSprite.ShowDigit(turbotype);
}
