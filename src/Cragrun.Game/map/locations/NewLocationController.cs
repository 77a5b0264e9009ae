/*
 * Shows the location cards and turns a click on one into either a refusal or a jump to that
 * location. Show opens the pane and calls ResetInfo, which rebuilds LocationsInfo from the save,
 * redraws each card and binds its button to SelectLocation. Rows count from zero and location
 * numbers from one, so row + 1 stands wherever a location number is wanted.
 */
namespace Cragrun.Game;

/// <summary>The location picker: shows the progress in each location, and scrolls the map to the one picked.</summary>
public sealed class NewLocationController : MapPane
{
    public const string Template = "pane_selectLocation";

    private const float NoticeSeconds = 2;
    private const int ScrolledToLevel = 4;

    /// <summary>By location number, from the first.</summary>
    public required IReadOnlyList<LocationView> LocationsView { get; init; }

    public required Animator Global { get; init; }

    public IReadOnlyList<LocationInfo> LocationsInfo { get; private set; } = [];

    protected override Animator PaneAnimator => Global;

    public static void hideTint() => OpenWindow = false;

    public void Show()
    {
        Audio.PlayAsync("screen_on");
        Open();
        ResetInfo();
    }

    public void ResetInfo()
    {
        // The new records must be in place before the loop, which reads them by row: entry 0 holds
        // location 1. Each card in LocationsView needs a record here, or the index runs past the
        // end.
        LocationsInfo = [.. Enumerable.Range(1, Locations.Count).Select(LocationInfo.Of)];
        foreach (var (row, view) in LocationsView.Index())
        {
            view.Show(Locations.Title(row + 1), LocationsInfo[row]);
            AddLocationButton(view._btn, row);
        }
    }

    public void AddLocationButton(Button button, int row) => button.Bind(() => SelectLocation(row));

    public void SelectLocation(int row)
    {
        // This reads the record of the last ResetInfo, not the save, so a location opened since
        // then still counts as closed until the cards are rebuilt.
        if (!LocationsInfo[row].isOpen)
        {
            Audio.PlayAsync("access_denied");
            var notice = LocationsView[row]._objClose;
            notice.Active = true;
            AfterReal(NoticeSeconds, () => notice.Active = false);
            return;
        }

        PushBtn.OnClick();
        hideTint();
        // The pane is already closing by now; with no gallery on the stage the scroll is simply
        // skipped.
        Stage.Find<GalleryCanvasView>()?.AutoScroll(row + 1, ScrolledToLevel);
    }

    /// <summary>What has been won in one location.</summary>
    public sealed record LocationInfo(bool isOpen, int currentStars, int currentCup)
    {
        /// <summary>
        /// One star and one cup per level make up the full score. The percentage multiplies by 100
        /// before its whole-number division, so fractions are dropped and a sum one short of full
        /// shows 99 at most.
        /// </summary>
        public const int maxStars = Locations.LevelCount;
        public const int maxCups = Locations.LevelCount;

        /// <summary>In per cent.</summary>
        public int progress => 100 * (currentCup + currentStars) / (maxCups + maxStars);

        /// <summary>
        /// Egypt is open whatever the save says. Stars count levels with isMissionWin and cups
        /// those with isFirstPlace, so one level can add to both.
        /// </summary>
        public static LocationInfo Of(int location) => new(
            location == Locations.Egypt || ProgressManager.instance.levels.Pack(location).isOpen,
            LevelTotals.LevelsOf(location).Count(level => level.isMissionWin),
            LevelTotals.LevelsOf(location).Count(level => level.isFirstPlace));
    }

    /// <summary>One location's card.</summary>
    public sealed class LocationView
    {
        public required SceneObject[] _objsOpen { get; init; }

        public required SceneObject[] _objsClose { get; init; }

        /// <summary>The notice that answers a click while the location is closed.</summary>
        public required SceneObject _objClose { get; init; }

        public required Label _txtLocationName { get; init; }

        public required Label _txtStarstext { get; init; }

        public required Label _txtCupText { get; init; }

        public required Label _txtProgressText { get; init; }

        public required Button _btn { get; init; }

        public void Show(string title, LocationInfo info)
        {
            foreach (var part in _objsOpen) part.Active = info.isOpen;
            foreach (var part in _objsClose) part.Active = !info.isOpen;
            _txtLocationName.Key = title;
            _txtStarstext.Text = $"{info.currentStars}/{LocationInfo.maxStars}";
            _txtCupText.Text = $"{info.currentCup}/{LocationInfo.maxCups}";
            _txtProgressText.Text = $"{info.progress}%";
        }
    }
}
