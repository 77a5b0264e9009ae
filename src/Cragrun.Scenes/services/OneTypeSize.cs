namespace Cragrun.Scenes;

/// <summary>Sets a row of captions in one type size: the largest at which each one shown fits its box on one line.</summary>
public sealed class OneTypeSize(Label[] labels) : Component
{
    private readonly float[] fullSizes = [.. labels.Select(label => label.FontSize)];

    protected override void OnAfterFrame()
    {
        var shared = fullSizes.Max();
        foreach (var (label, fullSize) in labels.Zip(fullSizes))
        {
            if (!label.Owner.ActiveInScene) continue;
            var widthAtFull = label.NaturalWidth * fullSize / label.FontSize;
            shared = Math.Min(shared, Math.Min(fullSize, fullSize * label.Owner.Box!.Size.X / widthAtFull));
        }

        foreach (var label in labels)
            label.FontSize = shared;
    }
}
