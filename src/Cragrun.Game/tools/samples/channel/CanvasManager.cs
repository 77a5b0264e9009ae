/*
 * Pairs each tab button with the panel at the same position, so both lists must keep the same
 * order; a click shows that panel and hides the others.
 */
namespace Cragrun.Game;

/// <summary>The channel demo's tabs.</summary>
public sealed class CanvasManager : Component
{
    public required Button LoginButton, AdsButton, PayButton, OtherMethodsButton;
    public required SceneObject LoginPanel, AdsPanel, PayPanel, OtherMethodsPanel;

    public List<SceneObject> GamePanel => [LoginPanel, AdsPanel, PayPanel, OtherMethodsPanel];

    protected override void OnStart()
    {
        foreach (var (tab, own) in new[] { LoginButton, AdsButton, PayButton, OtherMethodsButton }.Zip(GamePanel))
            tab.Clicked += () => GamePanel.ForEach(panel => panel.Active = panel == own);
    }
}
