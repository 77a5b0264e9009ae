namespace Cragrun.Game;

/// <summary>A car's shock absorbers, whose names end in the absorber level.</summary>
public sealed class SkinAbsorbers
{
    public List<SpriteRenderer> AbsorsesSprites { get; } = [];

    public void SetSprite(int Absorsestype)
    {
        foreach (var absorber in AbsorsesSprites)
            absorber.ShowDigit(Absorsestype);
    }
}
