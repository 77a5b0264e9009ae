/*
 * Forwards to the tabs, switches and scheme marks that the window holds. The properties compute
 * their result on each access and store nothing, so they follow whatever tab, switch or mark is
 * currently set, and nothing can be assigned through them.
 */
namespace Cragrun.Game;

// Each part of the window under its own name, as the tabs and switches hold them.
public sealed partial class NewSettingController
{
    public Button _btnGeneral => General.Button;
    public Button _btnControlls => Controlls.Button;
    public Button _btnLanguages => Languages.Button;
    public Button _btnCredits => Credits.Button;
    public Button _btnGift => Gift.Button;

    public Animator _animGeneral => General.Highlight;
    public Animator _animControlls => Controlls.Highlight;
    public Animator _animLanguages => Languages.Highlight;
    public Animator _animCredits => Credits.Highlight;
    public Animator _animGift => Gift.Highlight;

    /// <summary>
    /// Choose treats a tab as open while its pane is active, so switching a pane by hand also
    /// changes what the next click on that tab does.
    /// </summary>
    public SceneObject _objPaneGeneral => General.Pane;
    public SceneObject _objPaneControlls => Controlls.Pane;
    public SceneObject _objPaneLanguage => Languages.Pane;
    public SceneObject _objPaneCredits => Credits.Pane;
    public SceneObject _objPaneGift => Gift.Pane;

    /// <summary>
    /// The marker and the button of one half are never visible together after Show: with the music
    /// on, the on marker and the off button are active.
    /// </summary>
    public SceneObject _objInactiveMusicOn => Music.OnMarker;
    public SceneObject _objInactiveMusicOff => Music.OffMarker;
    public Button _btnMusicOn => Music.OnButton;
    public Button _btnMusicOff => Music.OffButton;
    public SceneObject _objInactiveSoundOn => Sound.OnMarker;
    public SceneObject _objInactiveSoundOff => Sound.OffMarker;
    public Button _btnSoundOn => Sound.OnButton;
    public Button _btnSoundOff => Sound.OffButton;
    /// <summary>
    /// The shadow names lead to the Ghost switch, which shows Settings.isGhost.
    /// </summary>
    public SceneObject _objInactiveShadowOn => Ghost.OnMarker;
    public SceneObject _objInactiveShadowOff => Ghost.OffMarker;
    public Button _btnShadowOn => Ghost.OnButton;
    public Button _btnShadowOff => Ghost.OffButton;

    /// <summary>
    /// Looked up by key, so reading a scheme that has no entry in SchemeMarks throws.
    /// </summary>
    public SceneObject _togLeftHanded => SchemeMarks[ControlScheme.LeftHanded];
    public SceneObject _togRightHanded => SchemeMarks[ControlScheme.RightHanded];
    public SceneObject _togTilt => SchemeMarks[ControlScheme.Tilt];
    public SceneObject _togExtra => SchemeMarks[ControlScheme.Extra];

    /// <summary>The presses of the General tab so far, towards the developer mode.</summary>
    public int cheatCount => gesture.cheatCount;
}
