namespace Cragrun.Game;

/// <summary>The colours that tint each location's background. They are declared in the locations' kits.</summary>
public sealed class CollorForParallax
{
    /// <summary>Location n is at index n − 1.</summary>
    public readonly List<Currency> Location = [];

    public static CollorForParallax instance => PerRun<CollorForParallax>();

    /// <summary>A location's top and bottom colours for each kind of race.</summary>
    public sealed class Currency
    {
        public Color ColorLvl1Top = Color.White;
        public Color ColorLvl2Botom = Color.White;
        public Color ColorChal1Top = Color.White;
        public Color ColorChal2Botom = Color.White;
        public Color ColorBoss1Top = Color.White;
        public Color ColorBoss2Botom = Color.White;
        public Color ColorArena1Top = Color.White;
        public Color ColorArena2Botom = Color.White;

        public (Color Top, Color Bottom) Mood(int level, bool isChallenge) => level switch
        {
            _ when isChallenge => (ColorChal1Top, ColorChal2Botom),
            < Locations.BossLevel => (ColorLvl1Top, ColorLvl2Botom),
            Locations.BossLevel => (ColorBoss1Top, ColorBoss2Botom),
            _ => (ColorArena1Top, ColorArena2Botom),
        };
    }
}
