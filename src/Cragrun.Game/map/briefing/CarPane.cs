namespace Cragrun.Game;

/// <summary>What the briefing and the garage share: the active car between two arrows, and the buttons that start a level's race.</summary>
public abstract class CarPane : MapPane
{
    public required MapUIView _mapUI;
    public required Button _btnLeft;
    public required Button _btnRight;
    public required Label _txtNamecar;
    public required Button _btnRace;
    public required SceneObject _objFuelPrice;

    /// <summary>Stands in for the race button in the tournament, whose races cost a video.</summary>
    public required Button _btnRaceADS;

    /// <summary>The owned cars as the pane last opened, in ascending order.</summary>
    public readonly List<int> idBoundsCars = [];

    /// <summary>The position in <see cref="idBoundsCars"/> of the car shown.</summary>
    public int numberElement;

    public static int CurrentCar => ProgressManager.instance.game.activeCar;

    /// <summary>The level that the race buttons start; none before the first opening.</summary>
    public SerializableClasses.LevelData? leveData { get; private set; }

    protected static ProgressManager.Settings Settings => ProgressManager.instance.settings;

    protected static ProgressManager.Levels Levels => ProgressManager.instance.levels;

    public abstract void ToDoLoadLevel();

    /// <summary>Makes the previous (-1) or the next (1) owned car the player's.</summary>
    public void LeftRightBtn(int direction)
    {
        if (idBoundsCars.Count == 0) ListOwnedCars();
        numberElement += direction;
        if (numberElement < 0) numberElement = idBoundsCars.Count - 1;
        else if (numberElement >= idBoundsCars.Count) numberElement = 0;
        CarDealer.Choose(idBoundsCars[numberElement]);
        ShowCar();
    }

    protected void OpenFor(SerializableClasses.LevelData? level)
    {
        leveData = level;
        Audio.PlayAsync("screen_on");
        _btnRace.Owner.Active = !RaceStart.CostsVideo;
        _btnRaceADS.Owner.Active = RaceStart.CostsVideo;
        _objFuelPrice.Active = !ProgressManager.instance.game.isInfinite;

        ListOwnedCars();

        // The lent car cannot be swapped: the tournament would run another on the lent one's start values.
        _btnLeft.Owner.Active = _btnRight.Owner.Active = idBoundsCars.Count > 1 && !Levels.isTurnire;
        Open();
        ShowCar();
    }

    protected abstract void OnCarShown();

    protected override void OnEnable()
    {
        _btnRace.Bind(ToDoLoadLevel);
        _btnRaceADS.Bind(ToDoLoadLevel);
        _btnLeft.Bind(() => Step(-1));
        _btnRight.Bind(() => Step(1));
    }

    // The carousel moves on from the car that is shown, which the tournament may have lent.
    private void ListOwnedCars()
    {
        idBoundsCars.Clear();
        idBoundsCars.AddRange(Enumerable.Range(0, Cars.Count).Where(CarDealer.Owns));
        if (idBoundsCars.IndexOf(CurrentCar) is var shown and >= 0) numberElement = shown;
    }

    private void Step(int direction)
    {
        PushBtn.OnClick();
        LeftRightBtn(direction);
    }

    private void ShowCar()
    {
        _mapUI.ShowCar(CurrentCar);
        _txtNamecar.Key = Cars.Title(CurrentCar);
        OnCarShown();
    }
}
