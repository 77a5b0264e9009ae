namespace Cragrun.Playtest;

/// <summary>One command of the playtest.</summary>
internal interface IVerb
{
    /// <summary>The verb's name and what it takes, as in "race LOCATION [--car N] [--idle]". Arguments are read by this pattern.</summary>
    string Usage { get; }

    Verdict Run(Arguments arguments);
}
