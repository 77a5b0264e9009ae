namespace Cragrun.Engine;

/// <summary>
/// Sibling labels that read as one set, such as the captions of a column of tabs: all are shown at one size, the largest at
/// which every one of them that is showing fits its box.
/// </summary>
public sealed class LabelSizes
{
    private readonly List<Label> members = [];

    public LabelSizes(params IEnumerable<Label> labels)
    {
        foreach (var label in labels)
            Add(label);
    }

    public void Add(Label label)
    {
        label.Sizes?.members.Remove(label);
        label.Sizes = this;
        members.Add(label);
    }

    /// <summary>The size of the set, or null while none of it is showing.</summary>
    internal float? Size
    {
        get
        {
            float? smallest = null;
            foreach (var member in members)
            {
                if (member.Owner.ActiveInScene)
                    smallest = Math.Min(smallest ?? float.MaxValue, member.Fitted.FontSize);
            }

            return smallest;
        }
    }
}
