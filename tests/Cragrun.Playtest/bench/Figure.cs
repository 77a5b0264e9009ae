namespace Cragrun.Playtest;

/// <summary>One measurement, and the most it may be if it has a target.</summary>
internal sealed record Figure(string Name, double Value, string Unit = "", double? Most = null)
{
    public bool FallsShort => Value > Most;

    public override string ToString()
    {
        var target = Most is null ? "" : FormattableString.Invariant($"at most {Most,-6:0.##} {(FallsShort ? "FALLS SHORT" : "ok")}");
        return FormattableString.Invariant($"  {Name,-58} {Value,8:0.##} {Unit,-3} {target}").TrimEnd();
    }
}
