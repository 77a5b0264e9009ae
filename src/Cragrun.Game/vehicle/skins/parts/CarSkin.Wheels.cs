namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's wheel sprites, whose names end in the wheel type and the blur degree.</summary>
    public sealed class Wheels
    {
        public List<SpriteRenderer> WheelsSprites { get; } = [];

        public void SetSprite(int wheelstype)
        {
            foreach (var wheel in WheelsSprites)
                wheel.ShowType(wheelstype);
        }
    }
}
