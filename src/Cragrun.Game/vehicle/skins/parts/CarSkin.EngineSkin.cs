namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's engine sprites, one to a level.</summary>
    /// <param name="isCumulative">Each level adds a part to the ones before it, rather than taking their place.</param>
    public sealed class EngineSkin(bool isCumulative = false)
    {
        public List<SpriteRenderer> EngineSprites { get; } = [];

        public void SetSprite(int EngineType)
        {
            for (var level = 0; level < EngineSprites.Count; level++)
                EngineSprites[level].IsEnabled = isCumulative ? level <= Math.Max(EngineType, 0) : level == EngineType;
        }
    }
}
