namespace Cragrun.Game;

/// <summary>The jerrycan that fills up as the next unit of fuel regenerates.</summary>
public sealed class ItemRestorFuel : Component
{
    public required Image _imgFill;

    /// <summary>Its parent is hidden while the tank is full.</summary>
    public required Label _txtTimer;

    public required Label _txtFull;

    private static GameEnergyLogic Tank => GameEnergyLogic.instance;

    public bool CheckFuel() => Tank.IsFull;

    public void SetJerrycanFillAmount() => _imgFill.FillAmount = CheckFuel() ? 1 : (float)Tank.GetTotalTime() / Tank.restoreTime;

    public void UpdateFuelTimer()
    {
        _txtTimer.Text = Tank.FuelTimer;
        _txtTimer.Owner.Parent!.Active = !CheckFuel();
        _txtFull.Owner.Active = CheckFuel();
    }

    protected override void OnFrame()
    {
        SetJerrycanFillAmount();
        UpdateFuelTimer();
    }
}
