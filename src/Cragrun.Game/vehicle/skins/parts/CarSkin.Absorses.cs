namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's shock absorbers, whose names end in the absorber level.</summary>
    public sealed class Absorses
    {
        public List<SpriteRenderer> AbsorsesSprites { get; } = [];

        /// <summary>One sprite to an absorber type, on a car drawn from plain sprites.</summary>
        public List<Sprite> Absor { get; } = [];

        public void SetSprite(int Absorsestype)
        {
            foreach (var absorber in AbsorsesSprites)
                absorber.ShowPicked(Absor, Absorsestype);
        }
    }
}
