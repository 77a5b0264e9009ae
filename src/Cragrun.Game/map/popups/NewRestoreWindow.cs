namespace Cragrun.Game;

/// <summary>Tells how a restore of purchases went, and restarts the game if it brought any back.</summary>
public sealed class NewRestoreWindow : Component
{
    public const string Template = "pane_restore_purchase";

    private const float ClosingSeconds = 0.4f;

    public required SceneObject RestoreLabel { get; init; }

    public required SceneObject NonPurchases { get; init; }

    public required SceneObject RestoredPurchases { get; init; }

    public required SceneObject RestoredCompleteLabel { get; init; }

    public required Animator Global { get; init; }

    /// <summary>The two ways to close: the button and the veil around the window.</summary>
    public required Button Close { get; init; }

    public required PointerTarget CloseTint { get; init; }

    public void SetRestoreWindow(bool restore)
    {
        RestoreLabel.Active = NonPurchases.Active = !restore;
        RestoredPurchases.Active = RestoredCompleteLabel.Active = restore;
    }

    /// <summary>Closes the window; after a restore the game starts over with what it brought back.</summary>
    public void Closing()
    {
        Global.SetBool(MapPane.is_ON, false);
        AfterReal(ClosingSeconds, Leave);
    }

    protected override void OnEnable()
    {
        Close.Bind(Closing);
        CloseTint.Bind(Closing);
    }

    private void Leave()
    {
        if (RestoredCompleteLabel.Active) Stage.Load(SceneNames.Title);
        Owner.Destroy();
    }
}
