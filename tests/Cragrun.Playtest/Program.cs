/*
 * Picks the verb whose usage begins with the first argument, runs it on the rest and reports by
 * exit code: 0 for a passed verdict, 1 for a missed one or a play or content failure, 2 for a
 * command line that does not fit.
 */
using Cragrun.Playtest;

var verbs = Implementations.Of<IVerb>();
if (verbs.Find(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Verbs:");
    verbs.ForEach(verb => Console.Error.WriteLine($"  {verb.Usage}"));
    return 2;
}

try
{
    // Arguments are parsed inside the try, so a bad option also prints the chosen verb's usage.
    var verdict = chosen.Run(new Arguments(args[1..], chosen.Usage));
    Console.WriteLine(verdict.Summary);
    return verdict.Passed ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message} Usage: {chosen.Usage}");
    return 2;
}
catch (Exception failure) when (failure is PlayException or ContentException)
{
    Console.Error.WriteLine(failure);
    Console.WriteLine($"Failed: {failure.Message}");
    return 1;
}
