namespace Cragrun.Engine;

/// <summary>The services of the current run. Game code imports these names, and holds no state of its own in statics.</summary>
public static partial class Ambient
{
    public static AppServices App => Run.Current.App;

    public static ArtLibrary Art => Run.Current.Content.Art;

    public static FrameClock Clock => Run.Current.Clock;

    public static ContentFiles Content => Run.Current.Content;

    public static RandomSource Dice => Run.Current.Dice;

    public static InputState Input => Run.Current.Input;

    public static RunLog Log => Run.Current.Log;

    public static ScreenArea Screen => Run.Current.Screen;

    public static SceneDirector Stage => Run.Current.Stage;

    public static KeyValueStore Store => Run.Current.Store;

    public static TemplateLibrary Templates => Run.Current.Catalog.Templates;

    public static TextTables Texts => Run.Current.Texts;

    /// <inheritdoc cref="Run.Shared{T}"/>
    public static T PerRun<T>()
        where T : class, new() => Run.Current.Shared<T>();
}
