namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's wheel sprites, whose names end in the wheel type and the blur degree.</summary>
    public sealed class Wheels : Car2DModuleBase
    {
        public List<SpriteRenderer> WheelsSprites { get; } = [];

        /// <summary>One sprite to a wheel type, on a car drawn from plain sprites; empty on the others, whose names carry the type.</summary>
        public List<Sprite> WSprites { get; } = [];

        public void SetSprite(int wheelstype)
        {
            foreach (var wheel in WheelsSprites)
            {
                if (WSprites.Count > 0)
                    wheel.ShowEntry(WSprites.ElementAtOrDefault(wheelstype));
                else
                    wheel.ShowType(wheelstype);
            }
        }
    }
}
