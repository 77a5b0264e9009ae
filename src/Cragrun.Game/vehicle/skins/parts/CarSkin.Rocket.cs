namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's launcher, whose name ends in the weapon level, and the look of the rockets it fires.</summary>
    public sealed class Rocket
    {
        public SpriteRenderer? WeaponSprite { get; set; }

        public void SetSpriteWeapon(int RocketType) => WeaponSprite.ShowDigit(RocketType);

        public void SetSprite(string RocketName, SpriteRenderer? RocketSprite) => RocketSprite.Show(RocketName);
    }
}
