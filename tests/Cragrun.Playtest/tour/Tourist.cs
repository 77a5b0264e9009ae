namespace Cragrun.Playtest;

/// <summary>Starts games in the language and at the size that the tour was asked for, and files their pictures.</summary>
internal sealed class Tourist(string folder, Func<PlayOptions> newMachine)
{
    public int Pictures { get; private set; }

    /// <summary>A machine with an empty save.</summary>
    public PlayOptions NewMachine() => newMachine();

    /// <inheritdoc cref="Play.Scene"/>
    public Play Visit(string scene, Action? prepare = null) => Play.Scene(scene, prepare, NewMachine());

    /// <inheritdoc cref="Play.Map"/>
    public Play VisitMap(Action? prepare = null) => Play.Map(prepare, NewMachine());

    public void Snap(Play game, string name)
    {
        game.Screenshot(Path.Combine(folder, $"{name}.png"));
        Pictures++;
    }
}
