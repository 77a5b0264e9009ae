namespace Cragrun.Game;

/// <summary>The scrolled picture of all levels, with the two cars that are won along the way.</summary>
public sealed class GalleryCanvasView : Component, ILevelsView
{
    /// <summary>The level of Pompei whose completion opens the tournament.</summary>
    public const int TournamentGate = 3;

    /// <summary>The cells of this level in the first and the last location stand for the two ends of the scroll.</summary>
    public const int MiddleLevel = 5;

    /// <summary>The room kept beside a location's end cells, for the cup and the star that stand out of them.</summary>
    private const float IslandMargin = 60;

    public float animSpeed = 2;

    private readonly HashSet<SceneObject> objectForAnim = [];
    private ILevelsController? controller;
    private ScrollView? scrollRect;
    private CellContainer? playersCell;

    /// <summary>The scale of the pulsing cells over a time from 0 to 1.</summary>
    public required Func<float, float> IconAnimCurve { get; init; }

    public required SceneObject previewPredatorLocked { get; init; }

    public required SceneObject previewPredatorUnLocked { get; init; }

    public required SceneObject previewDefenderLocked { get; init; }

    public required SceneObject previewDefenderUnLocked { get; init; }

    /// <summary>By location and level, both counted from 1.</summary>
    public CellContainer[,] cells { get; } = new CellContainer[Locations.Count + 1, Locations.LevelCount + 1];

    public static bool IsTournamentDue => Save.levels.Pack(Locations.Pompei).Level(TournamentGate).isComplete && !Save.game.TurnireShowed;

    private static ProgressManager Save => ProgressManager.instance;

    public void Init(ILevelsController cont)
    {
        scrollRect = Owner.Parent!.Get<ScrollView>();
        foreach (var cell in Owner.AllBelow<CellContainer>(includeInactive: true))
        {
            cell.Init(OnLevelClick);
            cells[cell.Pack, cell.Level] = cell;
        }

        controller = cont;
        Begin(AnimateActiveCells());
    }

    public void SetActiveLevel(int pack, int level)
    {
        cells[pack, level].SetActive(true);
        objectForAnim.UnionWith(cells[pack, level].ObjectsForAnimation);
    }

    public void SetLevelState(int pack, int level, bool isLocked, bool isComplete, bool star, bool mission)
    {
        cells[pack, level].SetState(isLocked, isComplete, star, cup: mission);
        if ((pack, level) == (Locations.Pompei, TournamentGate) && IsTournamentDue) OpenTournament();
    }

    public void OnLevelClick(int pack, int level) => controller?.OnLevelClick(pack, level);

    /// <summary>
    /// Scrolls to the cell, nudged where the screen is wide enough so that its location's first and last cells both show whole.
    /// </summary>
    public void AutoScroll(int pack, int level)
    {
        if (scrollRect is null) return;
        var location = Math.Clamp(pack, 1, Locations.Count);
        scrollRect.Position = KeptWhole(location, GetLevelIconPosition(location, level));
    }

    /// <summary>The scroll position of a cell, which is outside 0 to 1 for the cells near either end.</summary>
    public float GetLevelIconPosition(int pack, int level)
    {
        var (first, last) = (X(Locations.Egypt, MiddleLevel), X(Locations.Nemesis, MiddleLevel));
        return (X(pack, level) - first) / (last - first);

        float X(int location, int number) => cells[location, number].Owner.LocalPosition.X;
    }

    private float KeptWhole(int location, float position)
    {
        var travel = scrollRect!.Content.Size.X - scrollRect.Owner.Box!.Size.X;
        var halfView = scrollRect.Owner.Box.Size.X / 2 - IslandMargin;
        var (first, last) = (X(1), X(Locations.LevelCount));
        if (travel <= 0 || last - first > 2 * halfView) return position;

        // The middle of the view lies this far from the content's origin, which is the middle of the scroll.
        var middle = Math.Clamp((position - 0.5f) * travel, last - halfView, first + halfView);
        return middle / travel + 0.5f;

        float X(int number) => cells[location, number].Owner.LocalPosition.X;
    }

    /// <summary>Shows every level and both cars as the save has them.</summary>
    public void ShowProgress()
    {
        for (var pack = 1; pack <= Locations.Count; pack++)
        {
            for (var level = 1; level <= Locations.LevelCount; level++)
            {
                var progress = Save.levels.Pack(pack).Level(level);
                SetLevelState(pack, level, !progress.isOpen, progress.isComplete, progress.isMissionWin, progress.isFirstPlace);
                if (progress is { isOpen: true, isComplete: false }) SetActiveLevel(pack, level);
            }
        }

        RefreshPreviews();
    }

    public void RefreshPreviews()
    {
        var hasPredator = CarDealer.IsPredatorOpen;
        var hasDefender = Store.Has(InterfaceModel.TournamentWonKey) || Save.game.boughtCars[Cars.Defender];
        (previewPredatorLocked.Active, previewPredatorUnLocked.Active) = (!hasPredator, hasPredator);
        (previewDefenderLocked.Active, previewDefenderUnLocked.Active) = (!hasDefender, hasDefender);
    }

    public IEnumerator<Wait> AnimateActiveCells()
    {
        var (time, direction) = (0f, 1);
        while (true)
        {
            direction = time > 1 ? -1 : time < 0 ? 1 : direction;
            foreach (var part in objectForAnim) part.Scale = new Vector2(IconAnimCurve(Maths.Clamp01(time)));
            time += direction * Clock.Delta * animSpeed;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        previewPredatorUnLocked.Get<Button>().Bind(() => ShowCars("levels_predator_clicked"));
        previewDefenderUnLocked.Get<Button>().Bind(() => ShowCars("levels_defender_clicked"));
        RefreshPreviews();
    }

    protected override void OnFrame()
    {
        if (controller is null) return;

        var cell = cells[Save.levels.active_pack, Save.levels.active_level];
        if (cell != playersCell) playersCell?.HideAvatar();
        playersCell = cell;
        cell.ShowAvatar(Save.game.activeCar);
    }

    private static void ShowCars(string clickedKey)
    {
        Store.SetInt(clickedKey, 1);
        MapUIView.Current?.carsellect();
    }

    private void OpenTournament()
    {
        var tournament = Save.levels.Pack(Locations.Nemesis);
        tournament.isOpen = tournament.Level(1).isOpen = Save.game.TurnireShowed = true;
        Save.levels.SetActive(Locations.Nemesis, 1);
        AutoScroll(Locations.Nemesis, 1);
        ProgressManager.SaveAll();
    }
}
