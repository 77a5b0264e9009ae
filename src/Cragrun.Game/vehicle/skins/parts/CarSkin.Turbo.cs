namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's booster, whose name ends in the turbo level.</summary>
    public sealed class Turbo
    {
        public SpriteRenderer? TurboSprite { get; set; }

        /// <summary>One sprite to a turbo type, on a car drawn from plain sprites.</summary>
        public List<Sprite> TSprites { get; } = [];

        public void SetSprite(int turbotype) => TurboSprite.ShowPicked(TSprites, turbotype);
    }
}
