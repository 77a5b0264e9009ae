namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's booster, whose name ends in the turbo level.</summary>
    public sealed class Turbo
    {
        public SpriteRenderer? TurboSprite { get; set; }

        public void SetSprite(int turbotype) => TurboSprite.ShowDigit(turbotype);
    }
}
