namespace Cragrun.Game;

/// <summary>Draws the older menu's location cards, and celebrates once each location in which everything is won.</summary>
public sealed class LocationsSelectView : LocationsSelectLogic
{
    /// <summary>The trigger that stamps the completion badge.</summary>
    public const string isShowed = "isShowed";

    /// <summary>The animator parameter that is true while the completion badge shines.</summary>
    public const string Compleated = "Compleated";

    public required Color OpenColor;
    public required Color ClosedColor;

    /// <summary>By location number, from the first.</summary>
    public required IReadOnlyList<LocationView> LocationsView;

    public override void ResetInfo()
    {
        base.ResetInfo();
        foreach (var (card, view) in LocationsView.Index())
        {
            var info = LocationsInfo[card];
            view.Face.Show(Locations.Title(card + 1), info);
            foreach (var part in view.Colored) part.Color = info.isOpen ? OpenColor : ClosedColor;
            if (info.progress == 100) ShowCompleted(view.CompleatedAnimator, card);
            AddLocationButton(view.Face._btn, card);
        }
    }

    public void AddLocationButton(Button btn, int location) => btn.Bind(() => SelectLocation(location));

    public override void SelectLocation(int p)
    {
        if (!LocationsInfo[p].isOpen)
        {
            Audio.PlayAsync("access_denied");
            return;
        }

        PushBtn.OnClick();
        base.SelectLocation(p);
    }

    private static void ShowCompleted(Animator badge, int card)
    {
        // Saves keep this mark under the card's number, which is one below the location's.
        var record = Levels.Pack(card);
        badge.Owner.Active = true;
        if (!record.packAnimed) badge.SetTrigger(isShowed);
        record.packAnimed = true;
        badge.SetBool(Compleated, true);
    }

    /// <summary>The map's location card, with the parts that this screen tints and its completion badge.</summary>
    public sealed record LocationView(NewLocationController.LocationView Face, Visual[] Colored, Animator CompleatedAnimator);
}
