/*
 * Builds the well that holds the garage's ram kits and decals, as two rows of cards on one spot.
 * The constructor makes the tabs, fills both rows, and then ties the rows to the animator value
 * `NewGarageController.tuning`, so that each of its two states plays a clip that brings in one row
 * and hides the other. The tabs get no click handler here; GarageLayout hands them, the cards and
 * the animators to NewGarageController.
 */
namespace Cragrun.Scenes;

/// <summary>The garage's tray: two tabs beside a well that shows either the ram kits or the decals.</summary>
internal sealed class GarageTray
{
    public GarageTray(SceneObject parent)
    {
        var tray = parent.Well(630, 166);
        TuningTab = Tab(tray, "TUNING", "ram").At(-262, 39);
        DecalsTab = Tab(tray, "DECALS", "paint").At(-262, -37);
        // Both rows take the same place, the middle of the room beside the tabs: a tab ends at
        // -262 + 46 = -216 and the well at 315, which puts the middle near 49.
        var (kits, decals) = (tray.Row(spacing: 6).At(49, 1), tray.Row(spacing: 6).At(49, 1));
        Kits = Items(kits, "Kit");
        Decals = Items(decals, "Decal");
        Swap = tray.Animator()
            .OnValue(NewGarageController.tuning, NewGarageController.TuningTab, Turn("Tuning", kits, decals))
            .OnValue(NewGarageController.tuning, NewGarageController.DecalsTab, Turn("Decals", decals, kits));
    }

    public Button TuningTab { get; }

    public Button DecalsTab { get; }

    public Animator Swap { get; }

    public GarageItemTuningOrDecals[] Kits { get; }

    public GarageItemTuningOrDecals[] Decals { get; }

    /// <summary>
    /// The hidden row fades from 0 to 0, so it is gone from the clip's start and never shows
    /// through the row that fades in over it.
    /// </summary>
    private static Clip Turn(string name, SceneObject shown, SceneObject hidden) =>
        new Clip(name, 0.25f).Fade(hidden, 0, 0).Fade(shown, 0, 1).Scale(shown, 0.9f, 1, Ease.Overshoot);

    private static Button Tab(SceneObject tray, string caption, string icon)
    {
        var tab = tray.BareButton(caption, click: null, 92, 74);
        tab.Face().Picture("button_blue_up", 92, 74);
        // The orange picture covers the blue one when it fades in, so it has to come before the
        // icon and the caption, which stay on top of both.
        var chosen = tab.Face().Picture("button_orange_up", 92, 74).Owner;
        tab.Face().Icon(icon, 40).At(0, 13);
        tab.Face().Caption(caption, 16, 78).At(0, -15);
        var padlock = tab.Owner.Icon("lock", 34).At(30, 22).Owner;
        tab.Owner.Animator()
            .Switch(Skin.IsOn, new Clip("Chosen", 0.12f).Fade(chosen, 0, 1))
            .Switch(NewGarageController.is_INACTIVE, new Clip("Locked", 0.12f).Fade(padlock, 0, 1));
        return tab;
    }

    public static GarageItemTuningOrDecals[] Items(SceneObject row, string name) =>
        [.. Enumerable.Range(1, Workshop.Slots).Select(number => Item(row.Card(124, 150), $"{name}{number}"))];

    private static GarageItemTuningOrDecals Item(SceneObject card, string name)
    {
        card.Name = name;
        card.Picture("glow", 120, 100).Tinted(Color.White.WithAlpha(0.3f)).At(0, 26);
        var icon = card.Group("Icon", 98, 78).At(0, 27).Add<Image>();
        var (buy, price, tooDear) = card.PriceButton(110, 50);
        // The button, the EQUIPPED mark and the lock share the card's foot, so moving one means
        // moving the others.
        buy.At(0, -41);
        // The mark takes the card's width inside its rim, and two lines where its words need them.
        var worn = card.Caption("EQUIPPED", 18, 112, 44, Ink.Green).At(0, -40);
        worn.Owner.Icon("check", 38).At(40, 34);
        return card.Add(new GarageItemTuningOrDecals
        {
            _ico = icon,
            _btnBuy = buy,
            _txtPrice = price,
            _txtPriceInactive = tooDear,
            _txtEqiped = worn,
            _txtEqiped2 = buy.Face().Caption("EQUIP", 21, 98),
            _lock = card.Icon("lock", 44).At(0, -41).Owner.Inactive(),
            _anim = card.Celebrating(new Vector2(0, 26)).GoldWhile(GarageItemTuningOrDecals.is_active),
        });
    }
}
