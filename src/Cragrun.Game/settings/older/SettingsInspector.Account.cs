/*
 * Handles the reset of progress, the restore of purchases, the consent window and the web pages,
 * mostly by switching scene objects on and off. A reset takes two steps: ShowConfirmResetBtns
 * swaps the reset button for yes and no, and the yes handler clears the game. A restore request
 * goes out through RestoredProducts, and its answer comes back into SetRestoreWindow, which covers
 * the settings view until HideRestoreWindow brings it back.
 */
using static Cragrun.Game.InAppSettings;

namespace Cragrun.Game;

// The reset, the restore of purchases, the consent window and the web pages.
public sealed partial class SettingsInspector
{
    /// <summary>The clip with which each confirmation button comes in.</summary>
    public const string ConfirmClip = "Confirm";

    public SceneObject ResetBtn = null!;
    public SceneObject ResetBtnText = null!;
    public SceneObject ClearedBtnText = null!;
    public Animator ResetYesBtn = null!;
    public Animator ResetNoBtn = null!;
    public SceneObject RestoreWindow = null!;
    public SceneObject RestoreLabel = null!;
    public SceneObject RestoredCompleteLabel = null!;
    public SceneObject NonPurchases = null!;
    public SceneObject RestoredPurchases = null!;
    public SceneObject fbTextLogin = null!;

    private readonly ConsentEntry consent = new();

    public static void OnTermsOfUseClick() => App.OpenUrl(Links.instance.TermsOfUse);

    public static void OnPrivacyPolicyClick() => App.OpenUrl(Links.instance.PrivacyPolicy);

    /// <summary>This screen knows no coin packs or single locations, and its "all levels" are those of a smaller world.</summary>
    public static void RestoreProduct(string sku, bool hasRecept) => RestoredProducts.Restore(sku, product =>
    {
        // Deals with cars and fuel only. A level product passes through it without effect and is
        // picked up by the check below.
        RestoredProducts.GrantEquipment(product);
        if (product is Purchases.OpenAllLevelsAnd or Purchases.OpenAllLevelsIOS)
            ProgressManager.instance.OpenAllLevels(Locations.Nemesis, Locations.LevelCount - 1);
    });

    public void ShowResetBtn() => AskToReset(false);

    public void ShowConfirmResetBtns()
    {
        AskToReset(true);
        // AskToReset has switched both buttons on by now, so the clip runs on objects that are
        // active.
        Utilities.RunActor(ConfirmClip, isForward: true, callBack: null, ResetYesBtn, ResetNoBtn);
    }

    public void OnResetYesBtnClick() => Preferences.ResetGame(afterClearing: () =>
    {
        // Puts the yes and no buttons away first; the lines below then change only the captions
        // around the reset button.
        ShowResetBtn();
        ResetBtnText.Active = fbTextLogin.Active = false;
        ClearedBtnText.Active = true;
        // Reads the id after the clearing, so the flag follows what the reset left behind: no id
        // means that the next login counts as a first one. Without a gallery window nothing is
        // set.
        Stage.Find<GalleryCanvasViewWindows>()?.isFirstFbLogin = string.IsNullOrEmpty(ProgressManager.instance.facebook.fb_id);
    });

    public void OnRestoreBtnClick() => RestoredProducts.Request(SetRestoreWindow);

    public void SetRestoreWindow(bool restored)
    {
        (SettingsView.Active, RestoreWindow.Active) = (false, true);
        // The answer picks one of two pairs of texts, so a window that is shown again never mixes
        // both outcomes.
        RestoredPurchases.Active = RestoredCompleteLabel.Active = restored;
        RestoreLabel.Active = NonPurchases.Active = !restored;
    }

    public void HideRestoreWindow() => (SettingsView.Active, RestoreWindow.Active) = (true, false);

    /// <summary>Opens the consent window.</summary>
    public void ShowWindow()
    {
        consent.Show();
        fbTextLogin.Active = false;
    }

    private void AskToReset(bool isAsked)
    {
        ResetBtn.Active = !isAsked;
        ResetYesBtn.Owner.Active = ResetNoBtn.Owner.Active = isAsked;
    }
}
