namespace Cragrun.Engine;

/// <summary>
/// Controls for developer tools, asked for anew on every frame. Places are measured from the screen's top left corner.
/// They are ordinary widgets underneath, copied from the templates named here.
/// </summary>
public sealed class Overlay : Component
{
    public const string ButtonTemplate = "OverlayButton";
    public const string LabelTemplate = "OverlayLabel";
    public const string FieldTemplate = "OverlayField";

    // Above every canvas, the developer's dialogs included, so that the tools stay within reach whatever is shown.
    private const int CanvasOrder = 1200;

    private readonly Dictionary<(string Template, Vector2 Corner), Control> controls = [];

    /// <summary>The current scene's overlay.</summary>
    public static Overlay Current => Ambient.Stage.SceneService<Overlay>("_overlay");

    /// <summary>Shows a button, and tells whether it was just clicked; one that repeats tells whether it is held.</summary>
    public bool Button(float x, float y, float width, float height, string caption, bool repeats = false)
    {
        var control = Show(ButtonTemplate, x, y, width, height);
        control.Widget.FindBelow<Label>()!.Text = caption;
        return repeats ? control.Widget.FindBelow<Button>()!.IsHeld : control.TakeUse();
    }

    public void Label(float x, float y, float width, float height, string text) =>
        Show(LabelTemplate, x, y, width, height).Widget.FindBelow<Label>()!.Text = text;

    /// <summary>Shows a text field, and returns its text as the player has left it.</summary>
    public string TextField(float x, float y, float width, float height, string text)
    {
        var control = Show(FieldTemplate, x, y, width, height);
        var field = control.Widget.FindBelow<TextField>()!;
        if (!control.TakeUse())
            field.Text = text;
        control.TakeUse();
        return field.Text;
    }

    protected override void OnCreate() => Owner.Add(new Canvas { Order = CanvasOrder });

    protected internal override void OnAfterFrame()
    {
        foreach (var control in controls.Values)
            control.Widget.Active = control.LastShown == Ambient.Clock.Frame;
    }

    private Control Show(string template, float x, float y, float width, float height)
    {
        var corner = new Vector2(x, -y);
        if (!controls.TryGetValue((template, corner), out var control))
            controls[(template, corner)] = control = new Control(Ambient.Templates.Spawn(template, Owner).At(corner));

        var box = control.Widget.Box!;
        (box.Anchor, box.Pivot, box.Size) = (Anchor.TopLeft, Anchor.TopLeft, new Vector2(width, height));
        control.LastShown = Ambient.Clock.Frame;
        return control;
    }

    private sealed class Control
    {
        private bool wasUsed;

        public Control(SceneObject widget)
        {
            Widget = widget;
            widget.FindBelow<Button>()?.Clicked += () => wasUsed = true;
            widget.FindBelow<TextField>()?.Changed += _ => wasUsed = true;
        }

        public SceneObject Widget { get; }

        public long LastShown { get; set; }

        /// <summary>Whether the control was clicked or changed since this was last asked.</summary>
        public bool TakeUse() => Interlocked.Exchange(ref wasUsed, false);
    }
}
