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
        /// <summary>Untinted, for a location that the kits give no colours.</summary>
        public static Currency Plain => new()
        {
            ColorLvl1Top = Color.White,
            ColorLvl2Botom = Color.White,
            ColorChal1Top = Color.White,
            ColorChal2Botom = Color.White,
            ColorBoss1Top = Color.White,
            ColorBoss2Botom = Color.White,
            ColorArena1Top = Color.White,
            ColorArena2Botom = Color.White,
        };

        public Color ColorLvl1Top;
        public Color ColorLvl2Botom;
        public Color ColorChal1Top;
        public Color ColorChal2Botom;
        public Color ColorBoss1Top;
        public Color ColorBoss2Botom;
        public Color ColorArena1Top;
        public Color ColorArena2Botom;

        public (Color Top, Color Bottom) Mood(int level, bool isChallenge) => level switch
        {
            _ when isChallenge => (ColorChal1Top, ColorChal2Botom),
            < Locations.BossLevel => (ColorLvl1Top, ColorLvl2Botom),
            Locations.BossLevel => (ColorBoss1Top, ColorBoss2Botom),
            _ => (ColorArena1Top, ColorArena2Botom),
        };
    }
}
