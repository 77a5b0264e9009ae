namespace Cragrun.Game;

/// <summary>Lets a pane that is made for one showing fade out before it is destroyed, instead of vanishing under the pointer.</summary>
public static class FadingExit
{
    private const float Seconds = 0.25f;

    /// <summary>Fades the component's object out on real time, deaf to the pointer meanwhile, and then destroys it. Asked again, it goes on.</summary>
    public static void FadeOutAndDestroy(this Component pane)
    {
        var fade = pane.Owner.GetOrAdd<FadeGroup>();
        if (!fade.Interactable) return;

        fade.Interactable = false;
        pane.Begin(FadeOut(pane.Owner, fade));
    }

    private static IEnumerator<Wait> FadeOut(SceneObject pane, FadeGroup fade)
    {
        for (var t = 0f; t < 1; t += Clock.RealDelta / Seconds)
        {
            fade.Alpha = 1 - Ease.InOut(t);
            yield return Wait.Frame;
        }

        pane.Destroy();
    }
}
