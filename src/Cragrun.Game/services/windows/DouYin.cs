namespace Cragrun.Game;

/// <summary>The tip that pops up over any screen, and the screen recorder of the short-video channel.</summary>
public sealed class DouYin : Component
{
    public const string Template = "DouYin";
    public const string TipClip = "Tip";
    public const string TipBg = "TipBg";
    public const string TipText = "TipText";

    private const float ShortestRecording = 3;

    /// <summary>The tip, whose text lies at <see cref="TipBg"/>/<see cref="TipText"/> below it.</summary>
    public required Animator Tip;
    public required Image DouYinBtn;
    public required SceneObject ShareUI;

    /// <summary>The record button's sprites.</summary>
    public required (Sprite Idle, Sprite Recording) type;

    public static DouYin instance => Stage.Single<DouYin>() ?? Templates.Spawn<DouYin>(Template);

    public bool Record { get; private set; }

    private static PelloraSdk Sdk => PelloraSdk.Instance;

    /// <summary>Shows a text for a moment, in place of the tip before it.</summary>
    public void ShowTip(string str)
    {
        Tip.Owner.FindChild(TipBg)!.FindChild(TipText)!.Get<Label>().Key = str;
        Tip.Owner.Active = true;
        Tip.Play(TipClip, () => Tip.Owner.Active = false);
    }

    public void ShowDouYinBtn() => DouYinBtn.Owner.Active = true;

    /// <summary>Starts or stops a recording.</summary>
    public void StartLuPing()
    {
        Record = !Record;
        DouYinBtn.Sprite = Record ? type.Recording : type.Idle;
        if (Record)
        {
            Sdk.ClearRecord();
            Sdk.CanRecord();
            Sdk.StartRecord();
        }
        else if (Sdk.GetRecordDuration() > ShortestRecording)
        {
            Sdk.StopRecord();
            ShareUI.Active = true;
            Clock.Scale = 0;
        }
        else
        {
            ShowTip("录制时间过短,录屏失败");
        }
    }

    public void ShareRecord()
    {
        if (Sdk.CanShareRecord())
        {
            Sdk.ShareRecord(CloseShare, fail: null, cancel: null, "Tarnwheel", "Tarnwheel", "赛车特技#整活#这波操作很秀");
            return;
        }

        ShowTip("分享录屏失败!");
        CloseShare();
    }

    public void CloseShare()
    {
        ShareUI.Active = false;
        Sdk.ClearRecord();
        Clock.Scale = 1;
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;
}
