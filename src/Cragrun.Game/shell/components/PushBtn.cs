namespace Cragrun.Game;

/// <summary>Gives the button on its object the click sound.</summary>
public sealed class PushBtn : Component
{
    public static void OnClick() => Audio.PlayAsync("btn_push");

    protected override void OnCreate() => Owner.Get<PointerTarget>().Clicked += OnClick;
}
