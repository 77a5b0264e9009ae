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

    private Camera mainCamera = null!;
    private int location;
    private Vector2 lastPosition;

    public static void Create(SceneObject _camera, int _location) => Templates.Get("Parallax").Spawn(_camera, root =>
    {
        var background = root.Get<ParallaxSystem>();
        background.mainCamera = _camera.Get<Camera>();
        background.location = _location is >= 1 and <= LastLocation ? _location : Locations.Egypt;
    });

    /// <summary>The set-up under the mini-game host's name: its art comes from the same library here.</summary>
    public void CreateDouYin() => Create();

    protected override void OnCreate() => Create();

    protected override void OnAfterFrame()
    {
        var step = mainCamera.Owner.Position - lastPosition;
        lastPosition = mainCamera.Owner.Position;
        Owner.Scaled(mainCamera.HalfHeight / LayoutHalfHeight);
        UpdateOffset(step.X);
        UpdatePos(step.Y);
    }

    private static void Dress(Visual visual, int order, Color tint) =>
        (visual.SortingLayer, visual.SortingOrder, visual.Color) = (SortingLayers.Parallax, order, tint);

    private void Create()
    {
        var save = ProgressManager.instance;
        var colours = CollorForParallax.instance.Location.ElementAtOrDefault(save.levels.active_pack - 1) ?? new();
        var (top, bottom) = colours.Mood(save.levels.active_level, save.settings.chalengesStart);

        var order = 0;
        foreach (var part in ParallaxParts)
        {
            var layer = part.Parallax;
            layer.Sprite = Art.Find(ArtName(part.Digit, save.levels.active_level));
            layer.Owner.Active = layer.Sprite is not null;
            (layer.TopTint, layer.BottomTint, layer.SortingOrder) = (top, bottom, layer.Owner.Active ? order-- : order);
        }

        Dress(Planet, PlanetOrder, top);
        Planet.Owner.Active = location == Locations.Nemesis;
        Resize();
        CreateDecor(Color.Lerp(top, bottom, 0.5f));
    }

    private void Resize() => ParallaxParts.ForEach(static part => part.Parallax.SortingLayer = SortingLayers.Parallax);

    private void UpdateOffset(float speedX)
    {
        foreach (var part in ParallaxParts)
            part.Parallax.Offset = (part.Parallax.Offset + speedX * part.Speed / SpeedUnit) % 1;

        Drift(speedX / DecorSpeed.X);
    }

    private void UpdatePos(float speedY)
    {
        foreach (var copy in LocationComponent)
            copy.Decor.LocalPosition -= new Vector2(0, DecorSpeed.Y * speedY);
    }

    private string ArtName(int digit, int level) => (location, digit, level) switch
    {
        (Locations.Necropolis, VariedLayer, >= 4 and <= 6) => $"world_{location}_{digit}_1",
        (Locations.Necropolis, VariedLayer, <= Locations.BossLevel) => $"world_{location}_{digit}_2",
        _ => $"world_{location}_{digit}",
    };

    private void CreateDecor(Color tint)
    {
        if (LocationComponent.Count > 0 || Templates.Find($"decor_{location}") is not { } strip)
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

        var screenEdge = LayoutHalfHeight * mainCamera.Aspect;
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
    /// <param name="Speed">Thousandths of its width that it scrolls for each unit the camera moves.</param>
    /// <param name="Parallax">Shows it.</param>
    public sealed record ParallaxPart(int Digit, float Speed, ScrollingLayer Parallax);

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
}
