/*
 * Runs the wheel's window and the course of a spin, while Fortune draws the sector and turns the
 * wheel. A paid spin is booked in OwedSpins and reaches FakeSpin, either at once or from OnFrame
 * when the wheel is next idle. PreRoll then turns the wheel for a while and releases it, and the
 * wheel's events lead to SpinStart, SpinEnd and, after the prize animation, HandOver. The wheel
 * must stay busy all that way, so canSpin, isSpinning and isDraging take over from one another in
 * fortune.IsBusy.
 */
using static Cragrun.Game.Numerals;

namespace Cragrun.Game;

/// <summary>The fortune wheel's window: its three buttons, their countdowns, and the show of a spin from its start to its prize.</summary>
public sealed partial class FortuneView : Component
{
    /// <summary>The state of <see cref="winAnimator"/> at whose end the prize is handed over.</summary>
    public const string PrizeState = "Prize";

    private const float ClosingSeconds = 0.4f;
    private const int WindUpFrames = 5;
    private const float PreRollSeconds = 3;
    private const int CountSteps = 10;
    private const int FramesPerCountStep = 4;

    /// <summary>
    /// These references must be filled in before OnCreate binds the buttons and OnEnable subscribes
    /// to the wheel.
    /// </summary>
    public Fortune fortune = null!;
    public Animator windowAnimator = null!;
    public Animator winAnimator = null!;
    public Button btnFree = null!;
    public Button btnVideo = null!;
    public Button btnBuy = null!;
    public SceneObject btnFreeStop = null!;
    public SceneObject btnVideoStop = null!;
    public SceneObject btnBuyStop = null!;
    public Label txtFreeText = null!;
    public Label txtFreeTimer = null!;
    public Label txtVideoText = null!;
    public Label txtVideoTimer = null!;
    public Label txtCoinsText = null!;
    public Label Freespins = null!;
    public Image PrizePicture = null!;
    public Label PrizeAmount = null!;
    public Label PrizeName = null!;

    private Action? callbackClose;

    /// <summary>The map that opened the window, if a map did.</summary>
    private MapUIView? _mapUIView;

    /// <summary>
    /// Turns false as soon as Hide starts, not when the closing animation ends.
    /// </summary>
    public bool IsOpen => windowAnimator.GetBool(MapPane.is_ON);

    public void Show(MapUIView? map)
    {
        windowAnimator.SetBool(MapPane.is_ON, true);
        _mapUIView = map;
        Checkout();
        UpdateTimers();
    }

    /// <summary>
    /// The callback given here runs in OnDisable, unlike the one given to Hide. The window is
    /// switched on, but IsOpen is left as it is.
    /// </summary>
    public void Show(Action callbackClose)
    {
        this.callbackClose = callbackClose;
        Owner.Active = true;
    }

    /// <summary>Closes the window and then calls back, unless it has been opened again by then.</summary>
    public void Hide(Action callback)
    {
        // Clearing this first makes Fortune.Hide return early when it is called again in the
        // following frames, so no second callback is queued.
        windowAnimator.SetBool(MapPane.is_ON, false);
        After(ClosingSeconds, () =>
        {
            if (!IsOpen) callback();
        });
    }

    /// <summary>Brings back the three spin buttons.</summary>
    public void RefreshbtnsStop()
    {
        foreach (var button in new[] { btnFree, btnVideo, btnBuy }) button.Owner.Active = true;
    }

    /// <summary>Nothing to refresh: every label is kept up each frame.</summary>
    public void UpdateValues() { }

    public void AnimateTextFromTo(Label label, int from, int to) => Begin(Count(label, from, to));

    protected override void OnCreate()
    {
        btnFree.Bind(SpinFree);
        btnVideo.Bind(SpinVideo);
        btnBuy.Bind(SpinCoins);
    }

    /// <summary>
    /// Paired with OnDisable, so a window switched off and on again hears each event once.
    /// </summary>
    protected override void OnEnable()
    {
        fortune.OnSpinStarted += SpinStart;
        fortune.OnSpinEnded += SpinEnd;
    }

    protected override void OnFrame()
    {
        // Picks up spins left over from an earlier window or run, or booked while the wheel was
        // busy. FakeSpin ignores the call until the wheel is idle.
        if (OwedSpins.Any) FakeSpin();
        UpdateTimers();
    }

    protected override void OnDisable()
    {
        fortune.OnSpinStarted -= SpinStart;
        fortune.OnSpinEnded -= SpinEnd;
        // A busy wheel means that HandOver has not run, so the shop's lock has to be lifted here.
        if (fortune.IsBusy) Save.settings.OpenShopPremium = false;
        callbackClose?.Invoke();
    }

    /// <summary>
    /// Takes ten steps of four frames. The step is a whole number: 0 to 1500 goes by 150 up to
    /// 1350, while 0 to 55 goes by 5 up to 45. The last line then writes the exact target.
    /// </summary>
    private static IEnumerator<Wait> Count(Label label, int from, int to)
    {
        for (var step = 0; step < CountSteps; step++)
        {
            label.Text = Digits(from + step * ((to - from) / CountSteps));
            yield return Wait.Frames(FramesPerCountStep);
        }

        label.Text = Digits(to);
    }

    private static void ShowWait(Label caption, Label timer, int seconds)
    {
        caption.Owner.Active = seconds == 0;
        timer.Owner.Active = seconds > 0;
        timer.Text = Countdown.Text(seconds);
    }

    private void UpdateTimers()
    {
        Checkout();
        // BookSpin starts the wait before the wheel turns, so the labels of the kind being spun
        // are left alone until SpinEnd resets spinType.
        if (spinType != SpinType.Free) ShowWait(txtFreeText, txtFreeTimer, HasFreeSpin ? 0 : SpinCooldown.Free.SecondsLeft);
        if (spinType != SpinType.Video) ShowWait(txtVideoText, txtVideoTimer, SpinCooldown.Video.SecondsLeft);
        // A timed spin that is due counts as one, when none is held.
        Freespins.Text = Digits(SpinCooldown.Free.IsOver ? Math.Max(Save.game.freespins, 1) : Save.game.freespins);
        Freespins.Owner.Parent!.Active = HasFreeSpin;
        if (ticketPrice == 0) txtCoinsText.Key = "FREE";
        else txtCoinsText.Text = Digits(ticketPrice);
    }

    /// <summary>Covers each button that cannot be used just now.</summary>
    private void Checkout()
    {
        Offer(btnFree, btnFreeStop, HasFreeSpin);
        Offer(btnVideo, btnVideoStop, SpinCooldown.Video.IsOver);
        Offer(btnBuy, btnBuyStop, Wallet.Coins >= ticketPrice);

        void Offer(Button button, SceneObject cover, bool isAvailable)
        {
            // A busy wheel covers all three buttons, whatever the player could afford.
            button.Interactable = isAvailable && !fortune.IsBusy;
            cover.Active = !button.Interactable;
        }
    }

    private void FakeSpin()
    {
        if (!IsIdle) return;

        // The shop would open over the wheel, so it stays shut until the prize is handed over.
        Save.settings.OpenShopPremium = true;
        // Makes the wheel busy at once, so the next OnFrame cannot start a second pre-roll for the
        // same owed spin.
        fortune.canSpin = false;
        foreach (var sector in fortune.sectors) sector.Highlight(isWon: false);
        Audio.Play("fortune_spin");
        Checkout();
        Begin(PreRoll());
    }

    private IEnumerator<Wait> PreRoll()
    {
        yield return Wait.Frames(WindUpFrames);
        fortune.canSpin = true;
        fortune.DoFakeSpin();
        yield return Wait.Seconds(PreRollSeconds);
        // Ends the loop in the wheel's iDoFakeSpin, which only then draws the sector and begins
        // the real spin.
        StopFakeSpin();
    }

    private void StopFakeSpin() => fortune.isFakeSpining = false;

    /// <summary>
    /// DoSpin clears isSpinning just before it reports the end; canSpin keeps the wheel busy across
    /// that gap.
    /// </summary>
    private void SpinStart() => fortune.canSpin = false;

    private void SpinEnd(int sectorNum)
    {
        var sector = fortune.sectors[sectorNum];
        // isDraging now holds the wheel busy in place of canSpin, so it can be neither closed nor
        // spun before HandOver.
        fortune.canSpin = fortune.isDraging = true;
        SaveAndResetSpinType();
        Audio.Play("fortune_win");
        ShowPrize(sector);
        winAnimator.Play(PrizeState, () => HandOver(sector.Prize));
    }

    private void ShowPrize(FortuneSector sector)
    {
        PrizePicture.Sprite = sector.Picture;
        PrizeAmount.Text = sector.AmountText;
        PrizeName.Key = sector.sectorType switch
        {
            FortuneSector.SectorType.Coins => "COINS",
            FortuneSector.SectorType.Fuel => "FUEL",
            _ => "ON ALIEN AND DRAGON",
        };
        // Replaces the amount just written with a count up from 0; fuel and discounts keep their
        // fixed text.
        if (sector.sectorType == FortuneSector.SectorType.Coins) AnimateTextFromTo(PrizeAmount, 0, sector.amount);
    }

    private void HandOver(Goods prize)
    {
        prize.Grant("SpinEndCoin");
        // Does nothing after a discount, which Fortune.SpinEnd has already settled. Otherwise the
        // spin is struck off before the wheel is freed, or OnFrame would run it again.
        OwedSpins.Settle();
        RefreshbtnsStop();
        Checkout();
        fortune.isDraging = Save.settings.OpenShopPremium = false;
        ProgressManager.SaveAll();
        Delivery.Show(prize, PrizePicture.Owner);
    }
}
