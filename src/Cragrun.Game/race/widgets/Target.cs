namespace Cragrun.Game;

/// <summary>The crosshair, which wavers over whatever the player's rockets would chase.</summary>
public sealed class Target : Component
{
    /// <summary>The wobble is measured in tenths of the layout's height.</summary>
    private const float WobbleScale = 72;

    private const float max = 0.06f;

    private static readonly Vector2 BelowCentre = new(0, 15);

    private Vector2 offset;
    private Vector2 step = new(0.0012f, 0.0016f);

    public required Image sprit { get; init; }

    /// <summary>Moves to a point of the screen; zero hides the crosshair.</summary>
    public void TargetDirect(Vector2 trans)
    {
        sprit.IsEnabled = trans != Vector2.Zero;
        if (!sprit.IsEnabled)
            return;
        Owner.Position = trans - BelowCentre + offset * WobbleScale;
        Anim();
    }

    protected override void OnStart() => Car2DWeaponModuleBase.TargetEvent += TargetDirect;

    // The weapon falls silent when the race is over, which would leave the crosshair standing.
    protected override void OnAfterFrame()
    {
        if (RaceManager.instance is not { isStarted: true, car.Active: true })
            sprit.IsEnabled = false;
    }

    protected override void OnDestroy() => Car2DWeaponModuleBase.TargetEvent -= TargetDirect;

    private void Anim()
    {
        offset += step;
        step *= new Vector2(Math.Abs(offset.X) > max ? -1 : 1, Math.Abs(offset.Y) > max ? -1 : 1);
    }
}
