namespace Cragrun.Game;

/// <summary>The window of a paused race. <see cref="CanvasWindows"/> wires its buttons.</summary>
public sealed class NewPauseController : Component
{
    public required SceneObject _objPauseWindow;
    public required Animator Anim;
    public required LevelCard Card;
    public required Button Pauseresume;
    public required Button PauseRestert;
    public required Button PauseRestertADS;
    public required Button PauseLevels;

    public void ShowPause()
    {
        ProgressManager.instance.settings.OpenWindow = false;
        Card.Show();
        if (ChallengeRace.IsOn)
            Card.SetMissionImage(null);
        PauseRestert.Owner.Active = !InterfaceModel.RestartsByVideo;
        PauseRestertADS.Owner.Active = InterfaceModel.RestartsByVideo && !ChallengeRace.IsOn;
        _objPauseWindow.Active = true;
        Anim.SetBool("is_ON", true);
        Audio.PlayAsync("screen_on");
        QelSDK.instance.ShowInters("Pause");
    }
}
