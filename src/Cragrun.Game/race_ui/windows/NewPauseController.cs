using Mission = Cragrun.Game.SerializableClasses.LevelData.Mission;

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

    /// <summary>The race's location, as the window was last opened for it.</summary>
    public int CurrentLocation { get; private set; }

    /// <summary>The level's mission, as the window was last opened for it.</summary>
    public Mission? CurrentRaceTipe { get; private set; }

    /// <summary>The active level's record, kept when the window opens.</summary>
    public SerializableClasses.LevelData? leveData { get; private set; }

    public void ShowPause() => ShowPause(ProgressManager.instance.levels.active_pack, Config.ActiveLevel().mission);

    public void ShowPause(int location, Mission data)
    {
        (CurrentLocation, CurrentRaceTipe, leveData) = (location, data, Config.ActiveLevel());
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

    public void SetMissionImage() => Card.SetMissionImage(ChallengeRace.IsOn ? null : CurrentRaceTipe);

    public void SetLocationImage() => Card.SetLocationImage(CurrentLocation);

    /// <summary>Writes the running challenge's progress, the race's own counts included.</summary>
    public void CHEACK() => Card.CHEACK();

    public void ShowToDoForPause(SerializableClasses.LevelData lData) => Card.ShowToDoForPause(lData);

    /// <summary>Writes the two goals; whether they are won is shown by their ticks, not here.</summary>
    public void SetToDoTexts(bool isCup, bool isStar, Mission CurrentRaceTipe, int target) =>
        Card.SetToDoTexts(leveData ?? Config.ActiveLevel(), CurrentRaceTipe, target);
}
