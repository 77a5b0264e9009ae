namespace Cragrun.Game;

/// <summary>Gives Escape its meaning where no window's own button has taken the press.</summary>
public sealed class EscQuitGame : Component
{
    private NewQuitController? _newQuitController;

    /// <summary>The wheel never answers the key, and the coins-and-fuel window leaves it untaken only while it comes or goes.</summary>
    private static bool IsWindowShown => Fortune.p_instance is not null || Stage.Find<ShopWindowView>() is { MainPanel.Active: true };

    /// <summary>Opens the quit pane, once the map tutorial is done.</summary>
    public void Escape()
    {
        if (ProgressManager.instance.tutorial.p_tutorShop == 0) return;

        if (!_newQuitController.Exists())
            _newQuitController = Templates.Spawn<NewQuitController>(NewQuitController.Template, MapUIView.Current?._objParrentOverlay);
        _newQuitController!.Show();
    }

    // Late in the frame, so that a screen which takes the press itself comes first.
    protected override void OnAfterFrame()
    {
        if (!GameManager.instance.IsLoading && Input.TakePress(Key.Escape)) Route(GameManager.instance.currentState);
    }

    private static bool CheckShop() => IsWindowShown || Stage.Find<UIShopView>()?.TakesBackKey() == true;

    private void Route(GameManager.gameState state)
    {
        switch (state)
        {
            case GameManager.gameState.Menu when !MapPane.OpenWindow:
            case GameManager.gameState.Levels when MapUIView.Current is { IsFree: true }:
            case GameManager.gameState.Levels when Stage.Find<GalleryCanvasViewWindows>() is not null && !IsWindowShown:
                Escape();
                break;
            case GameManager.gameState.CarSelect when !MapPane.OpenWindow && !IsWindowShown:
            case GameManager.gameState.Shop when !CheckShop():
            case GameManager.gameState.Finish when InterfaceModel.instance is { IsLeaving: false }:
                GameManager.instance.LoadMap();
                break;
            case GameManager.gameState.ToDoList:
                InterfaceModel.instance?.OnButtonStartClick();
                break;
            case GameManager.gameState.Race or GameManager.gameState.StartCounting:
                InterfaceModel.instance?.OnButtonPauseClick();
                break;
        }
    }
}
