using System.Globalization;

namespace Cragrun.Game;

/// <summary>The older shop's hint for a first visit: buy armour, then race.</summary>
public sealed class TutorialShop : Component
{
    public const string FuelClip = "Spent";

    private const int LeastCoins = 100;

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

    /// <summary>The player has not had the hint, and could follow it.</summary>
    public static bool IsDue => Save.tutorial.tutorShop == 0 && Wallet.Coins >= LeastCoins;

    private static ProgressManager Save => ProgressManager.instance;

    private Button buttonTrigger => showPanel.FindBelow<Button>(includeInactive: true)!;

    public static void MarkDone()
    {
        Save.tutorial.p_tutorShop = 1;
        ProgressManager.SaveAll();
    }

    public void ShowTutorial()
    {
        coins.Text = Wallet.Coins.ToString(CultureInfo.InvariantCulture);
        buttonTrigger.Clicked += HideTutorial;
        coins.Owner.Active = transperent.Active = textUpgrade.Active = true;
    }

    public void HideTutorial()
    {
        coins.Owner.Active = showPanel.Active = textUpgrade.Active = false;
        textRace.Active = raceButton.Active = textEnergy.Active = true;
        buttonTrigger.Clicked -= HideTutorial;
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
        if (IsDue && Save.game.activeCar == Cars.Starter && Save.cars[Cars.Starter].armorActLev <= 0) ShowTutorial();
        else Owner.Active = false;
    }

    private void ShowFuel()
    {
        fuelObject.Owner.Active = true;
        fuelObject.Text = GameEnergyLogic.instance.Energy.ToString(CultureInfo.InvariantCulture);
    }
}
