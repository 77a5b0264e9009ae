/*
 * Keeps the current and the previous state of the game, and applies what each state means for
 * audio, time scale and save. Callers report a state to OnStateChange, which stores both values,
 * hands the new one to Enter and then saves. Enter and EnterRace read previousState to tell a
 * return from a pause from a fresh start. OnStart adds the helper components and connects the
 * purchase events, while coroutines handle the waits for focus and for the cloud save.
 */
namespace Cragrun.Game;

/// <summary>The state that the game is in. Each screen announces itself here, and the music, the time scale and the save follow.</summary>
public sealed partial class GameManager : GameManagerBase
{
    private const int ResumeFrames = 5;
    private const int MusicTracks = 5;

    public enum gameState { None, MainPreloader, Menu, Levels, CarSelect, Shop, ToDoList, Pause, Race, StartCounting, Finish, PrevState }

    public static GameManager instance => Stage.Service<GameManager>("_gameManager");

    public gameState currentState { get; private set; }

    private gameState p_previousState;

    public gameState previousState => p_previousState;

    /// <summary>True for the first few frames after the window regains focus.</summary>
    public bool isResumed { get; private set; }

    public static int RandomMusic() => Dice.Range(1, MusicTracks + 1);

    /// <summary>Goes to the map through the loading scene.</summary>
    public void LoadMap() => LoadLevel(SceneNames.Map, showPreloader: true, isLevel: false);

    /// <summary>Goes to the race of the active location and level through the loading scene.</summary>
    public void LoadActiveRace() => LoadLevel(SceneNames.ActiveRace(), showPreloader: true, isLevel: true);

    public override void LoadLevel(string nextLevel, bool showPreloader, bool isLevel) => base.LoadLevel(nextLevel, showPreloader, isLevel);

    public void OnStateChange(gameState gs)
    {
        (p_previousState, currentState) = (currentState, gs);
        // Both states must be stored before this call, because Enter reads previousState.
        Enter(gs);
        ProgressManager.SaveAll();
    }

    /// <summary>Pays the reward of the first social login.</summary>
    public void OnFBLogginIn(bool isLogged)
    {
        var save = ProgressManager.instance;
        // The first login is recognised by an fb_id that is still empty, and this method does not
        // fill it. Call it before the id is stored, or nothing is paid.
        if (!isLogged || !string.IsNullOrEmpty(save.facebook.fb_id)) return;

        save.facebook.p_fb_freeSpin = 1;
        GameEnergyLogic.Reset();
        Wallet.Add(PriceConfig.instance.facebook.FirstLoginReward);
    }

    public void OnRestoreSkuOrderDate(string sku, string order, string date)
    {
        // Only the sku is recorded. Saving at once keeps the purchase even if the game ends before
        // the next state change.
        ProgressManager.instance.purchases.Add(sku);
        ProgressManager.SaveAll();
    }

    /// <summary>A purchase is granted by the payment's own result handler, not here.</summary>
    public void OnPurchaseSkuOrderDate(string sku, string order, string date) { }

    public void OnPurchaseError(string error, string sku) { }

    /// <summary>The store has no page of more games.</summary>
    public void MoreGames() { }

    public void BrantwickVideoIsNotAvailable() { }

    /// <summary>Offers the cloud copy of the save as soon as the player is on the map.</summary>
    public void OnAvailableSaveFound() => Begin(OfferCloudSaveOnMap());

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set after the base call, so this name stands whatever the base has chosen.
        preloaderSceneName = SceneNames.Loading;
    }

    protected override void OnStart()
    {
        App.KeepScreenAwake = true;
        Owner.Add<EscQuitGame>();
        Owner.Add<SaveWatch>();
        GameCenterWrapper.Init();
        Begin(WatchForCloudSave());
        InAppManager.OnPurchaseSkuOrderDate += OnPurchaseSkuOrderDate;
        InAppManager.OnRestoreSkuOrderDate += OnRestoreSkuOrderDate;
        InAppManager.OnPurchaseError += OnPurchaseError;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) return;

        NotificationsWrapper.ClearAll();
        Begin(CountResumeFrames());
    }

    protected override void OnQuit() => ProgressManager.SaveAll();

    protected override void OnSceneUnloaded()
    {
        base.OnSceneUnloaded();
        ProgressManager.instance.settings.ForgetOpenPanes();
    }

    private void Enter(gameState state)
    {
        switch (state)
        {
            case gameState.Menu or gameState.Levels or gameState.Shop:
                // The check lets the track run on between these screens instead of starting again.
                if (!Audio.isBackgroundMusicPlaying) Audio.PlayBackgroundMusic("music_interface");
                break;
            case gameState.CarSelect:
                break;
            case gameState.ToDoList:
                Audio.StopBackgroundMusic();
                break;
            case gameState.Pause:
                PauseAllAudio();
                // Race and StartCounting set the scale back to 1.
                Clock.Scale = 0;
                break;
            case gameState.Race:
                EnterRace();
                break;
            case gameState.StartCounting:
                Clock.Scale = 1;
                // Brings back the sounds only; the background music waits for Race.
                if (previousState == gameState.Pause) Audio.Resume();
                break;
            case gameState.Finish:
                Audio.StopBackgroundMusic();
                // Must precede the intro, which a later stop could cut off.
                Audio.Stop(null);
                Audio.Play("game_finish_intro");
                break;
            case gameState.PrevState:
                // Re-enters the state that was just left: from Shop, previousState is Shop, so the
                // nested call makes Shop current again and PrevState the previous one. The check
                // prevents endless recursion when PrevState follows itself.
                if (previousState != gameState.PrevState) OnStateChange(previousState);
                break;
            // None and MainPreloader end up here, and leave audio and time scale as they are.
            default:
                Log.Info("wtf??!");
                break;
        }
    }

    private void EnterRace()
    {
        Clock.Scale = 1;
        // Only a direct step from Pause resumes the paused track. After Pause, StartCounting, Race
        // the previous state is StartCounting, so the track is played through PlayBackgroundMusic.
        if (previousState != gameState.Pause)
        {
            Audio.PlayBackgroundMusic("music_gameplay");
            return;
        }

        if (!Audio.isBackgroundMusicPlaying) Audio.ResumeBackgroundMusic();
        Audio.Resume();
    }

    private IEnumerator<Wait> CountResumeFrames()
    {
        isResumed = true;
        yield return Wait.Frames(ResumeFrames);
        isResumed = false;
    }

    private IEnumerator<Wait> WatchForCloudSave()
    {
        yield return Wait.Frame;
        // Subscribes only if foundProgress is set one frame after the start; otherwise the event
        // does not lead to an offer here.
        if (ProgressManager.instance.game.foundProgress) GameCenterWrapper.OnAvailableSaveFound += OnAvailableSaveFound;
    }

    /// <summary>
    /// Checks the state once a frame, so the offer waits through a race and appears at once if the
    /// player is already in Levels.
    /// </summary>
    private IEnumerator<Wait> OfferCloudSaveOnMap()
    {
        while (currentState != gameState.Levels) yield return Wait.Frame;
        GameCenterWrapper.ShowCloudProgress();
    }
}
