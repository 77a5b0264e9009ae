namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's shock absorbers, whose names end in the absorber level.</summary>
    public sealed class Absorses
    {
        public List<SpriteRenderer> AbsorsesSprites { get; } = [];

        public void SetSprite(int Absorsestype)
        {
            foreach (var absorber in AbsorsesSprites)
                absorber.ShowDigit(Absorsestype);
        }
    }
}
