namespace Cragrun.Game;

/// <summary>A ball on hills of which only the nearby pieces are shown. Home stands in for a second finger.</summary>
public sealed class @test : Component
{
    private const float Push = 100;
    private const float CullingReach = 0.5f;

    protected override void OnStart()
    {
        var culling = ObjectsActivator.Create(Owner, CullingReach);
        culling.SetObjects<HillPiece>();
        culling.StartActivation();
    }

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Space) || Input.PointerHeld)
            Owner.Get<Body>().AddForce(-Vector2.UnitY * Push);
        if (Input.WasReleased(Key.Escape))
            App.Quit();
        if (Input.IsHeld(Key.Home))
            Stage.Load(SceneNames.Consent);
        Overlay.Current.Label(25, 25, 400, 200, " Touch screen or press Space to accelerate the ball downwards.");
    }
}
