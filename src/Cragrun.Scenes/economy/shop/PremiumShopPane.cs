/*
 * Builds the premium shop's fixed parts: the frame, three category tabs, and a scrolling list in a
 * well with its scroll bar. The list is left empty here and handed to PremiumShopController with
 * the tabs' buttons and highlight animators. ListWidth is shared with PremiumShopRows, which
 * divides it among a row's cells.
 */
namespace Cragrun.Scenes;

/// <summary>The premium shop's pane: three tabs over a scrolling list.</summary>
internal static class PremiumShopPane
{
    public const float ListWidth = 1110;

    /// <summary>
    /// The height is a whole number of rows, so no row is cut off when the list rests at its top.
    /// </summary>
    private const float ListHeight = PremiumShopController.RowsInView * PremiumShopItemLine.Height;

    public static void Build(SceneObject root)
    {
        var frame = new PaneFrame(root, 1216, 604);
        var tabs = frame.Body.Row(spacing: 30).Anchored(Anchor.Top, 0, -68);
        var (coins, fuel, special) = (Tab(tabs, "COINS", "coins"), Tab(tabs, "FUEL", "fuel"), Tab(tabs, "SPECIAL", "gift"));
        var well = frame.Body.Well(ListWidth + 46, ListHeight + 16).Anchored(Anchor.Bottom, 0, 258);
        // The list sits 14 left of centre in a well 46 wider, which leaves 9 free on the left and
        // 37 on the right for the scroll bar.
        var list = well.Scroller(Axes.Vertical, ListWidth, ListHeight, view => view.Column(spacing: 0)).At(-14, 0);
        well.ScrollBar(list, ListHeight - 12).Anchored(Anchor.Right, -21);

        root.Add(new PremiumShopController
        {
            _animGlobalAnimator = frame.Animator,
            _scrScrollRect = list,
            _btnCoinCategory = coins.Button,
            _btnFuelCategory = fuel.Button,
            _btnSpecialCategory = special.Button,
            _animCoinCategoryAnimator = coins.Highlight,
            _animFuelCategoryAnimator = fuel.Highlight,
            _animSpecialCategoryAnimator = special.Highlight,
        });
    }

    private static (Button Button, Animator Highlight) Tab(SceneObject row, string caption, string icon)
    {
        var button = row.BlankButton(caption, click: null, Tone.Blue, 320, 72);
        var picture = button.Face().Icon(icon, 68).Anchored(Anchor.Left, 56, 2).Owner;
        button.Face().Caption(caption, 32, 200).At(40, 0);
        var look = button.Owner.Get<ButtonLook>();
        var swell = new Clip("Chosen", 0.2f).Scale(picture, 0.85f, 1.25f, Ease.Overshoot);
        // The switch swells the icon and swaps both plates together, so a chosen tab stays orange
        // while it is pressed.
        var highlight = picture.Animator().Switch(Skin.IsOn, swell, isChosen =>
            (look.Up, look.Down) = (Plate(isChosen, "up"), Plate(isChosen, "down")));
        return (button, highlight);

        static Sprite Plate(bool isChosen, string state) => Art.Get($"button_{(isChosen ? "orange" : "blue")}_{state}");
    }
}
