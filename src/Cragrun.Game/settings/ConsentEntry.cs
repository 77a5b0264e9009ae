namespace Cragrun.Game;

/// <summary>Asks the consent question again. Its window comes with the splash scene, which is loaded only once.</summary>
public sealed class ConsentEntry
{
    private const float LoadSeconds = 0.5f;

    private SceneObject? cahs;
    private bool isLoading;

    public void Show()
    {
        if (cahs.Exists()) cahs.Active = true;
        else if (!isLoading) Load();
    }

    private void Load()
    {
        isLoading = true;
        Stage.LoadAdditive(SceneNames.Splash);
        Utilities.instance.RunAfterTime(LoadSeconds, () => (cahs, isLoading) = (Stage.Find<GDPR_Controller>()?._GdprWindow, false));
    }
}
