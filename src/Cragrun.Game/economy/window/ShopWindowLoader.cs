namespace Cragrun.Game;

/// <summary>Loads the coins-and-fuel window into the current screen once, however often it is asked for.</summary>
public sealed class ShopWindowLoader : Component
{
    private ShopWindowModel? _shopWindowModel;
    private Action<ShopWindowModel>? waiting;

    public static ShopWindowLoader instance => Stage.SceneService<ShopWindowLoader>("_shopWindow");

    /// <summary>While the scene is loading, a later call takes an earlier one's place.</summary>
    public void WhenLoaded(Action<ShopWindowModel> use)
    {
        if (_shopWindowModel is not null) use(_shopWindowModel);
        else waiting = use;
    }

    protected override void OnCreate() => Stage.LoadAdditive(ShopWindowModel.Scene);

    protected override void OnFrame()
    {
        if (_shopWindowModel is not null || Stage.Find<ShopWindowView>() is not { } view) return;

        _shopWindowModel = new ShopWindowModel(view);
        waiting?.Invoke(_shopWindowModel);
    }
}
