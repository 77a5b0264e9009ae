namespace Cragrun.Game;

/// <summary>The pane that asks whether to take the cloud's copy of the save. It waits, unseen, for the map.</summary>
public sealed class CloudGameSave : Component
{
    public const string Template = "pane_cloud_progress";

    public required SceneObject goPanel1;
    public required Label txtLevel;
    public required Label txtCoins;

    public static void ShowWithText(int level, int coins)
    {
        ProgressManager.instance.settings.OpenWindow = false;
        var pane = Templates.Spawn<CloudGameSave>(Template);
        pane.Owner.SurvivesSceneChange = true;
        (pane.txtLevel.Text, pane.txtCoins.Text) = ($"{level}", $"{coins}");
        pane.Begin(pane.ShowOnMap());
    }

    public void OnConfirmYesClick()
    {
        PushBtn.OnClick();
        GameCenterWrapper.ReplaceLocalSaveFromCloud();
        CloseWindow();
    }

    public void OnConfirmNoClick() => CloseWindow();

    /// <summary>The same answer with the click sound.</summary>
    public void OnNoClick()
    {
        PushBtn.OnClick();
        OnConfirmNoClick();
    }

    public void CloseWindow() => this.FadeOutAndDestroy();

    private IEnumerator<Wait> ShowOnMap()
    {
        while (GameManager.instance.currentState != GameManager.gameState.Levels) yield return Wait.Frame;
        ProgressManager.instance.game.gameCenterCheckedCloudSave = true;
        yield return Wait.Frame;
        goPanel1.Active = true;
    }
}
