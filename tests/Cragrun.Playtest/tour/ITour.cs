namespace Cragrun.Playtest;

/// <summary>A walk through one feature's screens, with a picture at each stop.</summary>
internal interface ITour
{
    void Walk(Tourist tourist);
}
