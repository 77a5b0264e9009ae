namespace Cragrun.Scenes;

/// <summary>The pictures and the cheer that the race's screens share.</summary>
internal static class Flourishes
{
    private static readonly Color[] PartyColors = [Ink.Amber, Ink.Lime, Ink.Sky, Ink.Flame, Color.Hex("#d99bff"), Color.White];

    /// <summary>Stars that twinkle over a prize.</summary>
    public static readonly ParticleStyle Twinkle = new("sparkle")
    {
        Rate = 6,
        Area = new Vector2(150, 140),
        Life = (0.5f, 0.9f),
        Size = (22, 46),
        Spin = (-90, 90),
        SizeOverLife = [0, 1, 0],
        AlphaOverLife = [1],
        IsLocal = true,
    };

    /// <summary>Stars that fly from a prize as it lands.</summary>
    public static readonly ParticleStyle Starburst = new("icon_star", "sparkle")
    {
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (260, 620),
        Drag = 2.5f,
        Gravity = 400,
        Size = (18, 38),
        Spin = (-400, 400),
        IsLocal = true,
    };

    public static readonly ParticleStyle CoinSpray = new("icon_coin")
    {
        Life = (0.5f, 0.8f),
        Direction = (50, 130),
        Speed = (240, 460),
        Gravity = 1500,
        Size = (20, 32),
        Spin = (-300, 300),
        IsLocal = true,
    };

    public static readonly ParticleStyle Confetti = new("hud_confetti")
    {
        Rate = 55,
        Duration = 3,
        Area = new Vector2(1700, 0),
        Life = (3, 4.5f),
        Direction = (240, 300),
        Speed = (150, 420),
        Drag = 1,
        Gravity = 200,
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-420, 420),
        AlphaOverLife = [1, 1, 1, 0],
        Palette = PartyColors,
        IsLocal = true,
    };

    /// <summary>One bang of confetti, thrown up and outwards.</summary>
    public static readonly ParticleStyle Popper = Confetti with
    {
        Rate = 0,
        Burst = 70,
        Delay = 0.15f,
        Area = new Vector2(420, 20),
        Life = (0.8f, 1.4f),
        Direction = (-10, 190),
        Speed = (300, 1000),
        Drag = 2.5f,
        Gravity = 700,
    };

    /// <summary>Particles that fly while the game is paused.</summary>
    public static ParticleEmitter Particles(this SceneObject parent, ParticleStyle style) =>
        parent.Group("Particles").Add(new ParticleEmitter(style) { UsesRealTime = true });

    /// <summary>Makes a figure jump whenever it changes.</summary>
    public static Label Bouncing(this Label figure)
    {
        var jump = new Clip("Jump", 0.25f).Scale(figure.Owner, 1.3f, 1);
        var animator = figure.Owner.Animator().State(jump);
        figure.Owner.Add(new FigureWatcher(figure, () => animator.Play(jump.Name)));
        return figure;
    }

    /// <summary>
    /// All the mission icons on one spot, hidden. The tournament's stand on a burst and have five bosses; the others have a boss
    /// for each location, from the first place up to the last location's number.
    /// </summary>
    private const int TournamentBosses = 5;

    public static RaceMissionImages MissionIcons(this SceneObject parent, float size, bool onBurst = false)
    {
        SceneObject[] bosses = [.. Enumerable.Range(0, onBurst ? TournamentBosses : Locations.Count + 1).Select(_ => Icon("boss"))];
        return new RaceMissionImages(
            Icon("coins"), Icon("flip"), Icon("skull"), Icon("place"), Icon("clock"),
            bosses, Icon("ram"), Icon("obstacle"), Icon("cup"));

        SceneObject Icon(string name)
        {
            var holder = parent.Group(name).Inactive();
            if (onBurst)
                holder.Picture("hud_burst", size * 2, size * 2);
            return holder.Icon(name, size).Owner.Parent!;
        }
    }
}
