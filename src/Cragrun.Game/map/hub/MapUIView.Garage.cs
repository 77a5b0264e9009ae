namespace Cragrun.Game;

// The briefing, car selection and the garage, and the car previews that they share.
public sealed partial class MapUIView
{
    private const float GarageReturnDelay = 0.5f;

    public Button? _btnGarage;
    public NewBriefingWindow _newBriefing = null!;
    public CarSelectNewView _newCarSelect = null!;
    public NewGarageController _newGarageController = null!;

    /// <summary>The badge that says an upgrade is affordable.</summary>
    public SceneObject? _objUpdAvalibl;

    /// <summary>A sheet over the whole map that takes every click and key while it is active.</summary>
    public SceneObject? _objInputShield;

    /// <summary>The preview of each car, by its number. The reduced hub has none.</summary>
    public Car2DController[] CarsController = [];

    /// <summary>The preview object of each car, by its number.</summary>
    public SceneObject[] Cars => [.. CarsController.Select(car => car.Owner)];

    /// <summary>A race is paid for and about to load, so nothing may change its level or its car any more.</summary>
    public bool IsLeaving
    {
        get => _objInputShield?.Active == true;
        set => _objInputShield?.Active = value;
    }

    /// <summary>Opens the briefing of the active level.</summary>
    public void ShowBriefing()
    {
        var levels = ProgressManager.instance.levels;
        ShowBriefingAdd(Utilities.ShownLevelLabel(levels.active_pack, levels.active_level));
        _newBriefing.ShowToDo(Config.ActiveLevel());
    }

    public void ShowBriefingAdd(string label)
    {
        LeaveMain();
        _txtBriefing.Text = "LEVEL 1 - 36".Localize().Replace("*", label, StringComparison.Ordinal);
    }

    public void carsellect()
    {
        LeaveMain();
        _newCarSelect.Show();
    }

    /// <summary>Goes back to the garage that the premium shop was opened from, unless the player has moved on by then.</summary>
    public IEnumerator<Wait> delayOpenGarage()
    {
        yield return Wait.RealSeconds(GarageReturnDelay);
        if (!Settings.OpenShopWhithGarage || Settings.OpenShopPremium) yield break;

        Settings.OpenShopWhithGarage = false;
        if (MapPane.OpenWindow) yield break;

        LeaveMain();
        _newGarageController.Show(Config.ActiveLevel());
    }

    /// <summary>Shows one preview, as its car is now, and hides the others.</summary>
    public void ShowCar(int carNumber)
    {
        foreach (var (number, preview) in CarsController.Index()) preview.Owner.Active = number == carNumber;
        DressCar(carNumber);
    }

    public void DressCar(int carNumber) => CarPreview.Dress(CarsController[carNumber], carNumber);

    public void SpawnCar(int carNumber) => CarPreview.Hang(CarsController[carNumber]);

    private void PrepareCars()
    {
        // A car that was won, lent or bought elsewhere has its own upgrades before it is first seen or raced.
        CarsDefaultUpgrades.instance.UpdateSettings();
        for (var car = 0; car < CarsController.Length; car++) SpawnCar(car);
        ShowCar(ProgressManager.instance.game.activeCar);
    }

    private void OnGarageClick()
    {
        carsellect();
        QelSDK.instance.InterSceneName = "Garage";
        QelSDK.instance.Inter();
    }
}
