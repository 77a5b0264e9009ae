using System.Globalization;

namespace Cragrun.Game;

/// <summary>The older shop's hint for a first visit: buy armour, then race.</summary>
public sealed class TutorialShop : Component
{
    public const string FuelClip = "Spent";

    private const int LeastCoins = 100;

    /// <summary>How far the offer's widgets are raised over the dimming.</summary>
    private const int DepthRaise = 20;

    /// <summary>Dims the shop.</summary>
    public required SceneObject transperent;

    /// <summary>The armour offer, over the dimming.</summary>
    public required SceneObject showPanel;

    public required SceneObject textUpgrade;
    public required SceneObject textRace;
    public required SceneObject textEnergy;
    public required SceneObject raceButton;
    public required Label coins;
    public required Label fuelObject;
    public required Animator fuelAnimObject;

    /// <summary>The widgets of the offer, raised while the hint is up.</summary>
    public readonly List<Visual> allWidgets = [];

    public Action? hideDelegate;

    /// <summary>The offer's own button, which the hint listens to.</summary>
    public Button? buttonTrigger;

    /// <summary>The player has not had the hint, and could follow it.</summary>
    public static bool IsDue => Save.tutorial.tutorShop == 0 && Wallet.Coins >= LeastCoins;

    private static ProgressManager Save => ProgressManager.instance;

    public static void MarkDone()
    {
        Save.tutorial.p_tutorShop = 1;
        ProgressManager.SaveAll();
    }

    public void ShowTutorial()
    {
        coins.Text = Wallet.Coins.ToString(CultureInfo.InvariantCulture);
        coins.Owner.Active = true;
        buttonTrigger = showPanel.FindBelow<Button>(includeInactive: true);
        hideDelegate = HideTutorial;
        buttonTrigger?.Clicked += hideDelegate;
        foreach (var widget in allWidgets)
            widget.SortingOrder += DepthRaise;
        transperent.Active = textUpgrade.Active = true;
    }

    public void HideTutorial()
    {
        coins.Owner.Active = showPanel.Active = textUpgrade.Active = false;
        textRace.Active = raceButton.Active = textEnergy.Active = true;
        buttonTrigger?.Clicked -= hideDelegate;
        hideDelegate = null;
        foreach (var widget in allWidgets)
            widget.SortingOrder -= DepthRaise;
        allWidgets.Clear();
        ShowFuel();
        MarkDone();
    }

    public void OnStartThroughTutorial()
    {
        fuelAnimObject.Owner.Active = true;
        ShowFuel();
        fuelAnimObject.Play(FuelClip, () => fuelAnimObject.Owner.Active = false);
    }

    protected override void OnStart()
    {
        if (!IsDue || Save.game.activeCar != Cars.Starter || Save.cars[Cars.Starter].armorActLev > 0)
        {
            Owner.Active = false;
            return;
        }

        allWidgets.AddRange(showPanel.AllBelow<Visual>(includeInactive: true));
        ShowTutorial();
    }

    private void ShowFuel()
    {
        fuelObject.Owner.Active = true;
        fuelObject.Text = GameEnergyLogic.instance.Energy.ToString(CultureInfo.InvariantCulture);
    }
}
