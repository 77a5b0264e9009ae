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

    private const float FadeSeconds = 0.25f;

    private bool isClosing;

    /// <summary>Fades the fanfare out, and then it is gone.</summary>
    public void Close()
    {
        if (isClosing) return;

        isClosing = true;
        Begin(FadeOut());
    }

    private IEnumerator<Wait> FadeOut()
    {
        var fade = Owner.GetOrAdd<FadeGroup>();
        fade.Interactable = false;
        for (var t = 0f; t < 1; t += Clock.RealDelta / FadeSeconds)
        {
            fade.Alpha = 1 - Ease.InOut(t);
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }
}
