/*
 * Acts as the controller behind GalleryCanvasViewWindows. On start it hands itself to the windows,
 * fills in the cup and star counts, then loads the gallery view and draws its progress. A click on
 * an open level makes that level active and shows its task; a locked one leads to an offer. A
 * completed purchase grants the levels and redraws the same view.
 */
using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

/// <summary>Runs the level gallery under its older windows, in place of the hub.</summary>
public sealed class WindowedGallery : Component, ILevelsController
{
    public required GalleryCanvasViewWindows windowsView;

    /// <summary>
    /// Filled by LoadGallery's callback in StartGallery, so it is null until the gallery has
    /// loaded.
    /// </summary>
    private GalleryCanvasView view = null!;

    private static ProgressManager Save => ProgressManager.instance;

    private static string Price => InAppManager.instance.GetPrice(Purchases.OpenAllLevelsAnd) ?? "";

    public void OnBackClick()
    {
        PushBtn.OnClick();
        GameManager.instance.LoadLevel(SceneNames.Menu, showPreloader: false, isLevel: false);
    }

    public void OnLevelClick(int pack, int level)
    {
        if (!Save.levels.Pack(pack).Level(level).isOpen)
        {
            // Only a boss level counts cups. If it needs 20 and the player has 17, Refuse gets 3
            // and names the shortage; with 20 or more, or at an ordinary level, it offers the
            // pack.
            Refuse(missingCups: level == Locations.BossLevel ? LevelGalleryModel.needCupsWithBoss(pack) - LevelTotals.Cups : 0);
            return;
        }

        // Set on each open level, with false for a pack that lends no car. SetActive must precede
        // ShowToDo, whose argument is read from the active level.
        CarDealer.SetLoan(isLent: LevelGalleryModel.LendsCar(pack));
        Save.levels.SetActive(pack, level);
        windowsView.ShowToDo(Config.ActiveLevel());
    }

    public void OnPurchaseClick() => Checkout.BuyFromStore(Purchases.OpenAllLevelsAnd, "Debug buy all levels", () =>
    {
        // Granted before ShowProgress, so the redraw comes after the unlocking. ShowCongrats then
        // closes the offer.
        Goods.AllLevels.Grant(Checkout.StoreReason);
        Checkout.Complete();
        view.ShowProgress();
        windowsView.ShowCongrats();
    });

    protected override void OnStart() => Begin(StartGallery());

    private IEnumerator<Wait> StartGallery()
    {
        CarsDefaultUpgrades.instance.UpdateSettings();
        windowsView.Init(this);
        windowsView.SetCupsStar($"{LevelTotals.Cups}/{LevelTotals.Most}", $"{LevelTotals.Stars}/{LevelTotals.Most}");
        // Waits here because the ShowProgress call below needs the view that the callback stores.
        yield return Wait.For(LevelGalleryModel.LoadGallery(this, loaded => view = loaded));
        if (GalleryCanvasView.IsTournamentDue) windowsView.ShowTurnireOpened();
        view.ShowProgress();
    }

    private void Refuse(int missingCups)
    {
        Audio.PlayAsync("access_denied");
        if (missingCups > 0) windowsView.ShowNoCups(missingCups, Price);
        else windowsView.ShowBuyPack(Price);
    }
}
