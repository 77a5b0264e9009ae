namespace Cragrun.Game;

/// <summary>Objects that share one spot, of which one shows at a time.</summary>
public static class Alternatives
{
    public static void ShowOnly(this IEnumerable<SceneObject> objects, int index)
    {
        foreach (var (place, alternative) in objects.Index()) alternative.Active = place == index;
    }
}
