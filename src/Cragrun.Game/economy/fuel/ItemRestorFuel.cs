namespace Cragrun.Game;

/// <summary>The jerrycan that fills up as the next unit of fuel regenerates.</summary>
public sealed class ItemRestorFuel : Component
{
    public required Image _imgFill;

    /// <summary>Its parent is hidden while the tank is full.</summary>
    public required Label _txtTimer;

    public required Label _txtFull;

    public bool CheckFuel() => GameEnergyLogic.instance.IsFull;

    protected override void OnFrame()
    {
        var (fuel, isFull) = (GameEnergyLogic.instance, CheckFuel());
        _imgFill.FillAmount = isFull ? 1 : (float)fuel.GetTotalTime() / fuel.restoreTime;
        _txtTimer.Text = fuel.FuelTimer;
        _txtTimer.Owner.Parent!.Active = !isFull;
        _txtFull.Owner.Active = isFull;
    }
}
