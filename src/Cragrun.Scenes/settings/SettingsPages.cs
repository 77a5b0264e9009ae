namespace Cragrun.Scenes;

/// <summary>The pages that both settings screens show.</summary>
internal static class SettingsPages
{
    public const float Width = 880;
    public const float Height = 556;

    /// <summary>How tall a switch's row is: slimmer where the pages' links take a row of entries of their own.</summary>
    public static float SwitchHeight => HasPageLinks ? 76 : 96;

    /// <summary>Whether the terms of use or the privacy policy have an address, and so an entry.</summary>
    public static bool HasPageLinks => Links.instance.TermsOfUse != "" || Links.instance.PrivacyPolicy != "";

    // Two lines of a key's action keep a margin inside its row of 72, and a single line shrinks before it wraps.
    private const float KeyCaptionHeight = 44;

    private static readonly (string Name, string Use, string Licence)[] Borrowed =
    [
        ("MonoGame", "Window and input", "Ms-PL"),
        ("SDL, OpenAL Soft", "Devices", "zlib, LGPL"),
        ("Aether.Physics2D", "Physics", "Ms-PL"),
        ("SkiaSharp, Svg.Skia", "Drawing", "MIT, Ms-PL"),
        (".NET", "Runtime", "MIT"),
        ("Rubik", "Font", "SIL Open Font License 1.1"),
        ("Noto Sans CJK", "Font", "SIL Open Font License 1.1"),
        ("Droid Sans Fallback", "Font", "Apache License 2.0"),
    ];

    /// <summary>An empty page, hidden until it is chosen.</summary>
    public static SceneObject Page(this SceneObject well, string name)
    {
        var page = well.Sheet(name).Inactive();
        return page.Animator().Entry(new Clip("Turn", 0.2f).Fade(page, 0, 1)).Owner;
    }

    /// <summary>A setting's card, with room for its control on the right.</summary>
    public static SceneObject SettingRow(this SceneObject parent, string icon, string title, string explanation, float height = 96)
    {
        var card = parent.Card(Width - 36, height);
        card.Icon(icon, 68).Anchored(Anchor.Left, 56);
        // A slimmer row draws its two lines closer together.
        var spread = height / 96;
        card.Caption(title, 30, 440).Aligned(TextAlign.Left).At(-96, 17 * spread);
        card.Caption(explanation, 19, 440, 28, Ink.Soft).Aligned(TextAlign.Left).At(-96, -19 * spread);
        return card;
    }

    /// <summary>The width of an entry whose caption is too long for the usual one, with room to spare at its ends.</summary>
    public const float WideEntry = 420;

    /// <summary>How wide an entry may grow for a caption that its language makes long.</summary>
    public const float WidestEntry = 440;

    // A long caption keeps this much more room at an entry's ends than a button's usual, so that it does not run up to the rim.
    private const float EntryEnds = 8;

    public static Button Entry(
        this SceneObject parent, string caption, string icon, Action? click = null, Tone tone = Tone.Blue, float width = 272, float widest = 0)
    {
        var button = parent.Button(caption, click, tone, icon, width, height: 62, widest);
        var box = button.Caption().Owner.Box!;
        box.Margin += new Vector2(EntryEnds, 0);
        if (button.Owner.Box!.Widening is { } widening)
            button.Owner.Box.Widening = widening with { Margin = widening.Margin + 2 * EntryEnds };
        return button;
    }

    /// <summary>Sets the captions of a page's entries at one size.</summary>
    public static void OneSize(params IEnumerable<Button> entries) => _ = new LabelSizes(entries.Select(Caption));

    /// <summary>The caption on a button's face.</summary>
    public static Label Caption(this Button button) => button.Face().FindBelow<Label>(includeInactive: true)!;

    /// <summary>A gold rim and a tick, for the chosen one of several cards.</summary>
    public static SceneObject ChosenMark(this SceneObject card)
    {
        var mark = card.Sheet("Chosen").Inactive();
        mark.Picture("settings_chosen").Stretched();
        mark.Icon("check", 42).Anchored(Anchor.TopRight, -16, -14).Owner.PoppingIn();
        return mark;
    }

    /// <summary>A card for each scheme, made by <paramref name="choice"/> in a box of its size, above the keys.</summary>
    public static void Controls(SceneObject page, Func<SceneObject, ControlScheme, SceneObject> choice)
    {
        page.Caption("BUTTONS ON THE SCREEN", 26, 800, paint: Ink.Gold).At(0, 244);
        var row = page.Row(spacing: 10).At(0, 124);
        var names = new LabelSizes();
        foreach (var scheme in Enum.GetValues<ControlScheme>())
            names.Add(ShowScheme(choice(row.Group($"{scheme}", 204, 190), scheme), scheme));

        page.Caption("KEYBOARD", 26, 800, paint: Ink.Gold).At(0, -4);
        var keys = page.Grid(columns: 2, spacing: 8).At(0, -146);
        var actions = new LabelSizes();
        ToTheRight(KeyRow(keys, "rotate_left", "TILT BACK", actions).KeyCaps(ControlKind.Left));
        ToTheRight(KeyRow(keys, "rotate_right", "TILT FORWARD", actions).KeyCaps(ControlKind.Right));
        ToTheRight(KeyRow(keys, "turbo", "NITRO", actions).KeyCaps(ControlKind.Turbo));
        ToTheRight(KeyRow(keys, "rocket", "FIRE A ROCKET", actions).KeyCaps(ControlKind.Rocket));
        ToTheRight(KeyRow(keys, "pause", "PAUSE OR GO BACK", actions).KeyCap("ESC"));
        ToTheRight(KeyRow(keys, "check", "CONFIRM", actions).KeyCap("ENTER"));

        // Caps of any width end on one line down the table.
        static void ToTheRight(SceneObject caps) => caps.Box!.Pivot = Anchor.Right;
    }

    /// <summary>A button for each language, named by its code, with its flag and its own name for itself.</summary>
    public static void Languages(SceneObject page, Action<Button, Image> wire)
    {
        var grid = page.Grid(columns: 3, spacing: 9);
        foreach (var language in Texts.Languages.OrderBy(language => language.NativeName, StringComparer.Ordinal))
        {
            var button = grid.BareButton(language.Code, click: null, 276, 80);
            var card = button.Face().Card(276, 80);
            card.Value(language.NativeName, 24, 166).Aligned(TextAlign.Left).At(42, 0);
            wire(button, card.Picture(Flags.Of(language.Code)).Anchored(Anchor.Left, 52));
        }
    }

    /// <returns>The game's logo.</returns>
    public static SceneObject Credits(SceneObject page)
    {
        CreditsText(page);
        return page.Picture("logo_game", 340, 108).At(-250, 196).Owner;
    }

    /// <summary>The credits beside the studio's emblem, for a screen that shows the game's logo already.</summary>
    public static void StudioCredits(SceneObject page)
    {
        CreditsText(page);
        var studio = page.Group("Studio").At(-250, 196);
        studio.Picture("logo_studio", 104, 104).At(-96, 0);
        studio.Value("RAMSHACKLE WORKS", 26, 190, 64, Ink.Gold).Aligned(TextAlign.Left).At(58, 0).Balanced = true;
    }

    private static void CreditsText(SceneObject page)
    {
        page.Paragraph("Cragrun's code, pictures, sounds and music were made for this game. It also uses these free works:", 480, 120)
            .At(176, 196);
        var list = page.Column(spacing: 2).At(0, -83);
        TableRow(list.Group("Heading", Width - 36, 30), "NAME", "USED FOR", "LICENCE", Ink.Gold);
        foreach (var (name, use, licence) in Borrowed)
            TableRow(list.Card(Width - 36, 46), name, use, licence, Ink.White);
    }

    private static void TableRow(SceneObject row, string name, string use, string licence, TextPaint paint)
    {
        row.Caption(name, 20, 260, paint: paint).Aligned(TextAlign.Left).At(-266, 0);
        row.Caption(use, 20, 220, paint: paint).Aligned(TextAlign.Left).At(-14, 0);
        row.Caption(licence, 20, 290, paint: paint).Aligned(TextAlign.Left).At(254, 0);
    }

    private static Label ShowScheme(SceneObject card, ControlScheme scheme)
    {
        var screen = card.Picture("location_1", 188, 118).At(0, 27).Tinted(Color.Hex("#9d94bd")).Owner;
        ControlPads.Miniature(screen.Group("Pads", 570, 350).Scaled(0.31f), scheme);
        return card.Caption(scheme switch
        {
            ControlScheme.LeftHanded => "LEFT-HANDED",
            ControlScheme.RightHanded => "RIGHT-HANDED",
            ControlScheme.Tilt => "TILT BY KEYS",
            _ => "BOTH SIDES",
        }, 22, 180, 48).At(0, -60);
    }

    /// <returns>The place for the key caps.</returns>
    private static SceneObject KeyRow(SceneObject table, string icon, string action, LabelSizes actions)
    {
        var row = table.Card(418, 72);
        row.Icon(icon, 52).Anchored(Anchor.Left, 42);
        var caption = row.Caption(action, 22, 206, KeyCaptionHeight).Aligned(TextAlign.Left).At(-24, 0);
        caption.Balanced = true;
        actions.Add(caption);
        return row.Group("Keys").Anchored(Anchor.Right, -20).Scaled(1.3f);
    }
}
