namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's launcher, whose name ends in the weapon level, and the look of the rockets it fires.</summary>
    public sealed class Rocket
    {
        public SpriteRenderer? WeaponSprite { get; set; }

        /// <summary>One sprite to a weapon type, on a car drawn from plain sprites.</summary>
        public List<Sprite> WSprites { get; } = [];

        public void SetSpriteWeapon(int RocketType) => WeaponSprite.ShowPicked(WSprites, RocketType);

        public void SetSprite(string RocketName, SpriteRenderer? RocketSprite) => RocketSprite.Show(RocketName);
    }
}
