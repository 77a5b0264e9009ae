namespace Cragrun.Game;

/// <summary>The fanfare for cars that have just become the player's.</summary>
public sealed class CarReveal : Component
{
    public const string Template = "pane_newCar";

    public required List<Image> Pictures;

    public static void Show(IReadOnlyList<int> cars)
    {
        Audio.PlayAsync("fortune_win");
        foreach (var (car, picture) in cars.Zip(Templates.Spawn<CarReveal>(Template).Pictures))
            (picture.SpriteName, picture.Owner.Active) = ($"car_icon_{car}", true);
    }

    /// <summary>Fades the fanfare out, and then it is gone.</summary>
    public void Close() => this.FadeOutAndDestroy();
}
