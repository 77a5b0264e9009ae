namespace Cragrun.Game;

/// <summary>The older comic, whose five panels arrive by themselves and lead nowhere.</summary>
public sealed class ComicsController : Component
{
    public const string PanelClip = "Arrive";

    private static readonly float[] SecondsBeforePanel = [0.3f, 1, 1, 1, 0.5f];

    public required Animator[] animationList;

    /// <summary>The older comic leads nowhere: this is left as it was, doing nothing.</summary>
    public void LoadLevelsGallery()
    {
    }

    protected override void OnStart() => Begin(ShowPanels());

    private IEnumerator<Wait> ShowPanels()
    {
        foreach (var (seconds, panel) in SecondsBeforePanel.Zip(animationList))
        {
            yield return Wait.Seconds(seconds);
            panel.Owner.Active = true;
            panel.Play(PanelClip);
        }
    }
}
