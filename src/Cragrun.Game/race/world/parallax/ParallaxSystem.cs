namespace Cragrun.Game;

/// <summary>The sky and the distant scenery, which hang under the camera and scroll more slowly than the track.</summary>
public sealed class ParallaxSystem : Component
{
    /// <summary>The decor and the planet are laid out for a view this many units from the middle to the top, and zoom with it.</summary>
    private const float LayoutHalfHeight = 10;

    private const int LastLocation = 7;
    private const int VariedLayer = 3;
    private const int PlanetOrder = -4;
    private const int DecorOrder = -1;
    private const float SpeedUnit = 1000;

    public readonly List<DecorPart> LocationComponent = [];

    /// <summary>The decor drifts by the camera's step divided by x across, and multiplied by y in height.</summary>
    public required Vector2 DecorSpeed;

    public required SpriteRenderer Planet;

    /// <summary>From front to back.</summary>
    public required List<ParallaxPart> ParallaxParts;

    private Vector2 lastPosition;

    /// <summary>The camera's step since the last update, in world units.</summary>
    private float speedX;

    /// <inheritdoc cref="speedX"/>
    private float speedY;

    /// <summary>The camera that the next background to set itself up follows.</summary>
    public static Camera? mainCamera
    {
        get => PerRun<Settings>().mainCamera;
        private set => PerRun<Settings>().mainCamera = value;
    }

    /// <summary>The location whose art the next background to set itself up shows, from 1 to 7.</summary>
    public static int location
    {
        get => PerRun<Settings>().location;
        private set => PerRun<Settings>().location = value;
    }

    private Camera camera = null!;
    private int shown;

    public static void Create(SceneObject _camera, int _location)
    {
        mainCamera = _camera.Get<Camera>();
        location = _location is >= 1 and <= LastLocation ? _location : Locations.Egypt;
        Templates.Spawn("Parallax", _camera);
    }

    /// <summary>The set-up under the mini-game host's name: its art comes from the same library here.</summary>
    public void CreateDouYin() => Create();

    protected override void OnCreate()
    {
        Create();
        for (var j = 0; j < ParallaxParts.Count; j++)
            ParallaxParts[j] = ParallaxParts[j] with { Speed = ParallaxParts[j].Speed with { Y = 0 } };
    }

    protected override void OnAfterFrame()
    {
        if (!camera.Exists())
            return;
        var c = camera.Owner.Position;
        (speedX, speedY, lastPosition) = (c.X - lastPosition.X, c.Y - lastPosition.Y, c);
        Owner.Scaled(camera.HalfHeight / LayoutHalfHeight);
        UpdateOffset(speedX >= 0);
        UpdatePos();
    }

    private static void Dress(Visual visual, int order, Color tint) =>
        (visual.SortingLayer, visual.SortingOrder, visual.Color) = (SortingLayers.Parallax, order, tint);

    private void Create()
    {
        (camera, shown) = (mainCamera!, location);
        var save = ProgressManager.instance;
        var colours = CollorForParallax.instance.Location.ElementAtOrDefault(save.levels.active_pack - 1) ?? CollorForParallax.Currency.Plain;
        var (top, bottom) = colours.Mood(save.levels.active_level, save.settings.chalengesStart);

        var order = 0;
        foreach (var part in ParallaxParts)
        {
            var layer = part.Parallax;
            Log.Info(FormattableString.Invariant(
                $"ParallaxParts[j].Parallax.material.mainTexture.name.Substring(ParallaxParts[j].Parallax.material.mainTexture.name.Length - 1) ====> {part.Digit}"));

            // The varied layer of the necropolis stays, bare, on the levels that have no variant for it.
            var isVaried = shown == Locations.Necropolis && part.Digit == VariedLayer;
            layer.Owner.Active = isVaried || Art.Find($"world_{shown}_{part.Digit}") is not null;
            if (!layer.Owner.Active)
                continue;
            layer.Sprite = isVaried ? Variant(save.levels.active_level) : Art.Find($"world_{shown}_{part.Digit}");
            (layer.TopTint, layer.BottomTint, layer.SortingOrder) = (top, bottom, order--);
        }

        Dress(Planet, PlanetOrder, top);
        Planet.Owner.Active = shown == Locations.Nemesis;
        Resize();
        CreateDecor(Color.Lerp(top, bottom, 0.5f));
    }

    private void Resize() => ParallaxParts.ForEach(static part => part.Parallax.SortingLayer = SortingLayers.Parallax);

    /// <summary>Scrolls each layer by the camera's step; past a whole width either way, an offset takes one back off.</summary>
    private void UpdateOffset(bool dirBool)
    {
        foreach (var part in ParallaxParts)
        {
            if (!part.Parallax.Exists())
            {
                ParallaxParts.Remove(part);
                return;
            }

            var step = speedX * part.Speed.X / SpeedUnit;
            var offset = part.Parallax.Offset + step;
            part.Parallax.Offset = offset is > 1 or < -1 ? offset + step - (dirBool ? 1 : -1) : offset;
        }

        Drift(speedX / DecorSpeed.X);
    }

    private void UpdatePos()
    {
        foreach (var part in ParallaxParts)
            part.Parallax.Owner.Position -= new Vector2(0, part.Speed.Y * speedY);
        foreach (var copy in LocationComponent)
            copy.Decor.LocalPosition -= new Vector2(0, DecorSpeed.Y * speedY);
    }

    /// <summary>The varied layer's drawing: one for the middle three levels, another for the rest up to the boss, none after.</summary>
    private static Sprite? Variant(int level) => level switch
    {
        >= 4 and <= 6 => Art.Find($"world_{Locations.Necropolis}_{VariedLayer}_1"),
        >= 1 and <= Locations.BossLevel => Art.Find($"world_{Locations.Necropolis}_{VariedLayer}_2"),
        _ => null,
    };

    private void CreateDecor(Color tint)
    {
        if (LocationComponent.Count > 0 || Templates.Find($"decor_{shown}") is not { } strip)
            return;

        LocationComponent.AddRange(new DecorPart(strip.Spawn(Owner)), new DecorPart(strip.Spawn(Owner)));
        LocationComponent[1].Left = LocationComponent[0].Right;
        foreach (var visual in LocationComponent.SelectMany(copy => copy.Decor.AllBelow<Visual>()))
            Dress(visual, DecorOrder, tint);
    }

    private void Drift(float drift)
    {
        foreach (var copy in LocationComponent)
            copy.Left -= drift;

        var screenEdge = LayoutHalfHeight * camera.Aspect;
        for (var i = 0; i < LocationComponent.Count; i++)
        {
            var (copy, partner) = (LocationComponent[i], LocationComponent[^(i + 1)]);
            if (copy.Right < -screenEdge)
                copy.Left = partner.Right;
            if (copy.Left > screenEdge && partner.Left > -screenEdge)
                copy.Right = partner.Left;
        }
    }

    /// <summary>One layer.</summary>
    /// <param name="Digit">Picks the layer's art.</param>
    /// <param name="Speed">
    /// x: thousandths of its width that it scrolls for each unit the camera moves. y: how far it lags the camera's rise; the
    /// background sets it to 0 as it starts, so that every layer keeps its place on the screen.
    /// </param>
    /// <param name="Parallax">Shows it.</param>
    /// <param name="Revers">Set in the template; the background does not use it.</param>
    public sealed record ParallaxPart(int Digit, Vector2 Speed, ScrollingLayer Parallax, bool Revers = false);

    /// <summary>One of the two copies of the decor strip, and where its ends are.</summary>
    public sealed class DecorPart
    {
        /// <summary>Bare horizon kept at each end, so that two copies never crowd each other.</summary>
        private const float Margin = 20;

        private readonly float reachLeft = -Margin;
        private readonly float reachRight = Margin;

        public DecorPart(SceneObject decor)
        {
            Decor = decor;
            foreach (var child in decor.Children)
            {
                reachLeft = Math.Min(reachLeft, child.LocalPosition.X - Margin);
                reachRight = Math.Max(reachRight, child.LocalPosition.X + Margin);
            }
        }

        public SceneObject Decor { get; }

        public float Left
        {
            get => Decor.LocalPosition.X + reachLeft;
            set => Decor.LocalPosition = Decor.LocalPosition with { X = value - reachLeft };
        }

        public float Right
        {
            get => Decor.LocalPosition.X + reachRight;
            set => Left = value - (reachRight - reachLeft);
        }
    }

    private sealed class Settings
    {
        public Camera? mainCamera;
        public int location = Locations.Egypt;
    }
}
